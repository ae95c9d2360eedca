/*
 * Sets a monster alight in a real run and follows its pooled fire object to the end. One test lets
 * the burn run out and checks that the fire stops emitting, fades while riding the body and only
 * then goes back to its pool. The other returns the monster to its pool in mid-burn and expects no
 * fade at all. Both start from Burning and use Out to ask whether the fire is still spawned.
 */
using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.World.Effects;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Tests.Gameplay.World.Enemies;
using LaneShooter.Game.Util.Constants;
using Id = LaneShooter.Game.Gameplay.World.Enemies.MonsterControler.IDMonster;

namespace LaneShooter.Game.Tests.Gameplay.World.Effects;

/// <summary>The fire on a burning monster: it rides the body, fades when the burn ends, and goes when the monster goes.</summary>
public sealed class BurnEffectTests : IDisposable
{
    private static readonly Vector3 UpTheLane = new(0f, 0f, 40f);
    private readonly RunDriver _lane = new RunDriver().InFlight();

    public void Dispose() => _lane.Dispose();

    private bool Out(SceneObject o) => _lane.Host.Pools.IsSpawned(o);

    private MonsterControler Burning(float duration)
    {
        var monster = _lane.Spawn(Id.monsterLv01, UpTheLane, hpLevel: 100);
        monster.AddBurnEffect(1f, duration);
        return monster;
    }

    [Fact]
    public void The_fire_rides_the_body_and_fades_out_half_a_second_after_the_last_burn_still_riding_it()
    {
        var monster = Burning(0.4f);
        var fire = monster.burnEffect!;
        // Taken as body minus fire, so the fire's expected place later is the body's position
        // minus this offset, wherever the body has moved.
        var offset = RunDriver.Body(monster).Transform.Position - fire.Transform.Position;
        Assert.Equal(monster.sizeOnCamera, fire.Transform.LocalScale);

        _lane.RunSeconds(0.3f);
        // This burn comes 0.1 seconds before the first would end. The loop then steps one frame at
        // a time, so stoppedAt is the time of the frame on which the routine ended.
        monster.AddBurnEffect(1f, 0.4f);
        while (monster.burnRoutine is not null) _lane.Run(1);
        var stoppedAt = _lane.Host.Time.GameTime;
        var burn = fire.GetComponent<BurnController>()!;
        Assert.True(burn.IsStopped);
        Assert.All(burn.particleSystems, ps => Assert.False(ps.Emission.Enabled));

        // The fire is checked 0.1 seconds before FadeTime is up and again 0.05 seconds after it.
        _lane.RunSeconds(BurnController.FadeTime - 0.1f);
        Assert.True(Out(fire));
        Assert.Equal(RunDriver.Body(monster).Transform.Position - offset, fire.Transform.Position);
        _lane.RunSeconds(0.15f);
        Assert.False(Out(fire));
        // Emission has to be on again in the pool, or the next monster to burn would get a fire
        // without particles.
        Assert.All(burn.particleSystems, ps => Assert.True(ps.Emission.Enabled));
        Assert.True(_lane.Host.Time.GameTime - stoppedAt >= BurnController.FadeTime);
    }

    [Fact]
    public void A_burning_monster_that_goes_back_to_its_pool_takes_its_fire_with_it_at_once()
    {
        var monster = Burning(5f);
        var fire = monster.burnEffect!;
        _lane.RunSeconds(0.3f);

        monster.DestroyEnemy();

        Assert.False(Out(fire));
        Assert.Equal(0, _lane.Host.Pools.SpawnedCount(Constant.poolNameEffects, EffectManager.ins!.burnEffectTemplate!));
    }
}
