/*
 * Puts one survivor of each look in a single chain and lets them fire for 360 frames at a row of
 * monsters. The number of bullet objects is taken before the chain exists and compared afterwards,
 * and the allocation check comes last because it relies on those frames as warm-up.
 */
using System.Numerics;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Templates.Ship;
using LaneShooter.Game.Templates.Survivors;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Tests.Gameplay.Survivors;

/// <summary>A chain of every kind firing at monsters ahead: its rounds come from the pools the run filled, and its warm frames allocate nothing.</summary>
public sealed class FullChainFireTests
{
    [Fact]
    public void A_full_chain_fires_from_the_pools_the_run_filled_and_allocates_nothing_once_warm()
    {
        using var game = new RunDriver();
        game.Load();
        var ship = game.FlyAlone();
        ship.isImmortal = true;
        var pools = game.Host.Pools;
        // In flight plus resting is the number of bullets ever made and kept, so a rise means a
        // pool ran dry and had to build more.
        int Rounds() => pools.SpawnedCount(Constant.poolNameBullets) + pools.DespawnedCount(Constant.poolNameBullets);
        int filled = Rounds();
        // The six stand 1.6 apart, from -4 to -4 + 1.6 * 5 = 4 across.
        for (int i = 0; i < 6; i++) game.Spawn(MonsterControler.IDMonster.monsterLv01, new Vector3(-4f + 1.6f * i, 0f, 16f), hpLevel: 5000, run: false);
        var chain = ship.droneGroup!;
        // The limit goes up before the rescues, because a full chain turns newcomers away.
        chain.limitDroneAmount = SurvivorLook.All.Length;
        foreach (var look in SurvivorLook.All) chain.CreateDrone(look.Id);

        var dart = ShipBulletTemplates.Get(game.Host, ShipBulletTemplates.Kind.Dart, BulletInfo.Element.normal);
        var pellet = ShipBulletTemplates.Get(game.Host, ShipBulletTemplates.Kind.Pellet, BulletInfo.Element.normal);
        int mostInFlight = 0;
        for (int i = 0; i < 6 * 60; i++)
        {
            game.Run(1);
            int survivorRounds = pools.SpawnedCount(Constant.poolNameBullets, dart) + pools.SpawnedCount(Constant.poolNameBullets, pellet);
            // The peak is kept since the last frame alone could fall between two volleys.
            mostInFlight = Math.Max(mostInFlight, survivorRounds);
        }

        Assert.Equal(SurvivorLook.All.Length, chain.Count);
        Assert.True(mostInFlight >= 5, $"at most {mostInFlight} of the survivors' rounds in flight");
        Assert.Equal(filled, Rounds());
        Assert.Equal(0, AllocationMeter.Least(() => game.RunSeconds(3f)));
    }
}
