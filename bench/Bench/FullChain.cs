using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Gameplay.Ship.Survivors;
using LaneShooter.Game.Templates.Survivors;

namespace LaneShooter.Bench;

/// <summary>The ship kept immortal with a full chain behind it: one survivor of every kind, the throwers attacking every second.</summary>
public static class FullChain
{
    public static SurvivorGroup? Chain => PcPlayerManager.ins?.GetCurrentControlerOfShip()?.droneGroup;

    /// <summary>Outside the measured frame: the ship cannot die, and the chain is topped up with every kind it lacks.</summary>
    public static void Keep()
    {
        if (PcPlayerManager.ins?.GetCurrentControlerOfShip() is not { } ship || ship.droneGroup is not { } chain) return;
        ship.isImmortal = true;
        chain.limitDroneAmount = SurvivorLook.All.Length;
        if (chain.Count == chain.limitDroneAmount) return;
        foreach (var look in SurvivorLook.All)
        {
            bool there = false;
            foreach (var s in chain.listSurvivor) there |= s.ID == look.Id;
            if (there) continue;
            chain.CreateDrone(look.Id);
            if (chain.GetLastDrone()?.survivalAttack is { } attack) attack.delayBetweenAttacks = 1f;
        }
    }
}
