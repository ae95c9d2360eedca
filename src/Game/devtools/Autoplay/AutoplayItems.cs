using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Gameplay.Ship.PowerUps;
using LaneShooter.Game.Gameplay.World.Items;

namespace LaneShooter.Game.Devtools.Autoplay;

/// <summary>What the scripted player reads of the items: the item worth steering to, and the helicopter's aim point.</summary>
public static class AutoplayItems
{
    private const float MaxDepth = 25f;

    /// <summary>The nearest power-up up the lane, else the nearest gold; items falling behind are let go.</summary>
    public static bool NearestItemX(out float x)
    {
        x = 0f;
        if (ItemManager.ins is not { } items) return false;
        float bestGold = float.PositiveInfinity, bestPowerUp = float.PositiveInfinity, goldX = 0f, powerUpX = 0f;
        var lane = items.itemsOnLane;
        for (int i = 0; i < lane.Count; i++)
        {
            var p = lane[i].Transform.Position;
            if (p.Z < -1f || p.Z > MaxDepth) continue;
            if ((int)lane[i].id < 4)
            {
                if (p.Z < bestGold) (bestGold, goldX) = (p.Z, p.X);
            }
            else if (p.Z < bestPowerUp) (bestPowerUp, powerUpX) = (p.Z, p.X);
        }
        if (bestPowerUp < float.PositiveInfinity) x = powerUpX;
        else if (bestGold < float.PositiveInfinity) x = goldX;
        else return false;
        return true;
    }

    /// <summary>The helicopter's aim point while it flies.</summary>
    public static bool HelicopterAimX(out float x)
    {
        x = 0f;
        var ship = PcPlayerManager.ins?.GetCurrentControlerOfShip();
        if (ship?.powerUps.helicopterAuraControler is not { } heli || ship.powerUps.currentSpeedUpAura != heli
            || !ship.isUsingSpeedUpItem || heli.shotTarget is null) return false;
        x = heli.shotTarget.Transform.Position.X;
        return true;
    }
}
