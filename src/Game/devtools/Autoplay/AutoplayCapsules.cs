using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Gameplay.World.Capsules;

namespace LaneShooter.Game.Devtools.Autoplay;

/// <summary>What the scripted player reads of the survivor capsules: the one worth going for while the chain has room.</summary>
public static class AutoplayCapsules
{
    private const float MaxDepth = 35f;

    /// <summary>The nearest capsule up the lane that it means to rescue; it lets about a third of them go, as a player busy shooting would.</summary>
    public static bool NearestCapsuleX(out float x)
    {
        x = 0f;
        if (PcPlayerManager.ins?.GetCurrentControlerOfShip()?.droneGroup is not { } chain || chain.Count >= chain.limitDroneAmount) return false;
        float best = float.PositiveInfinity;
        var lane = CollectableDrone.OnLane;
        for (int i = 0; i < lane.Count; i++)
        {
            var capsule = lane[i];
            // The walk's number, not the object's id: ids count every object made before, in other runs too.
            if (capsule.WalkNumber % 3 == 0) continue;
            var p = capsule.Transform.Position;
            if (p.Z < -1f || p.Z > MaxDepth || p.Z >= best) continue;
            best = p.Z;
            x = p.X;
        }
        return best < float.PositiveInfinity;
    }
}
