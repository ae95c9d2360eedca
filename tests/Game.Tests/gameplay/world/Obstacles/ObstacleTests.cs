using System.Numerics;
using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Gameplay.Ship;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Gameplay.World.Explosions;
using LaneShooter.Game.Gameplay.World.Obstacles;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Templates;
using LaneShooter.Game.Templates.Hazards;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Tests.Gameplay.World.Obstacles;

public sealed class ObstacleTests : IDisposable
{
    private readonly RunDriver _lane = new RunDriver().InFlight();

    public void Dispose() => _lane.Dispose();

    /// <summary>
    /// The z of 10 given to the pool does not last: once Install and Run are done the obstacle
    /// stands at z 88, with x kept. Tests that need it elsewhere move it after this call.
    /// </summary>
    private ObstacleController Lay(string name, float x = 0f)
    {
        var o = _lane.Host.Pools.Spawn(Constant.poolNameMiniBoss, TemplateCatalogue.Get(_lane.Host, name), new Vector3(x, 0f, 10f), Quaternion.Identity);
        var obstacle = o.GetComponent<ObstacleController>()!;
        obstacle.Install(1, 1);
        obstacle.Run();
        return obstacle;
    }

    /// <summary>
    /// Asks both questions, so an object that has merely stopped being spawned without reaching the
    /// pool does not count.
    /// </summary>
    private bool InPool(ObstacleController o) => !_lane.Host.Pools.IsSpawned(o.SceneObject) && _lane.Host.Pools.IsPooled(o.SceneObject);

    [Fact]
    public void An_obstacle_comes_in_at_z_88_keeps_still_on_the_ground_and_is_finished_past_z_minus_25()
    {
        var obstacle = Lay(ObstacleTemplates.Barricade, x: 3f);
        float? endedAt = null;
        int finished = 0;
        // Reads z inside the callback, at the moment of finishing, because the run goes on
        // afterwards with the obstacle already back in the pool.
        obstacle.OnFinished = _ => { finished++; endedAt = obstacle.Transform.Position.Z; };

        Assert.Equal(88f, obstacle.Transform.Position.Z, 3);
        _lane.Run(30);
        Assert.True(obstacle.Transform.Position.Z < 88f, "the obstacle did not scroll");
        Assert.Equal(3f, obstacle.Transform.Position.X, 3);
        _lane.RunSeconds(60f);

        Assert.Equal(1, finished);
        // The obstacle moves in steps, so it finishes at the first position past -25 and not on
        // it; the half unit leaves room for that last step.
        Assert.InRange(endedAt!.Value, -25.5f, -25f);
        Assert.True(InPool(obstacle));
        // Ending an obstacle that is already pooled must not raise OnFinished again, so the count
        // stays at 1.
        obstacle.DestroyEnemy();
        Assert.Equal(1, finished);
    }

    [Fact]
    public void Target_finders_never_see_an_obstacle_but_a_bullet_touching_it_still_hits()
    {
        var obstacle = Lay(ObstacleTemplates.Barrel);
        obstacle.Transform.Position = new Vector3(0f, 0f, 40f);
        float before = obstacle.currentHp;

        _lane.Bullet(new Vector3(0f, 0.8f, 40f), 3f);
        _lane.Run(2);

        Assert.DoesNotContain<IEnemyTarget>(obstacle, _lane.Manager.enemyContainer!.listEnemies);
        Assert.True(obstacle.currentHp < before, "the bullet passed through the obstacle");
    }

    [Theory]
    [InlineData(ObstacleTemplates.Barricade, 1)]
    [InlineData(ObstacleTemplates.Wall, 0)]
    public void Fire_burns_an_obstacle_unless_it_is_immune_and_the_direct_damage_lands_either_way(string name, int burns)
    {
        var obstacle = Lay(name);
        float before = obstacle.currentHp;

        // One hit carries both the burn and the direct damage, and the two asserts tell them
        // apart: the Wall row must end with no burn buff and still lose hp.
        _lane.Hit(obstacle, _lane.Bullet(obstacle.Transform.Position, 2f, b => b.burnInfo = new BurnInfo { damageRatio = 50f, duration = 10f }));

        Assert.Equal(burns, obstacle.burnBuffs.Count);
        Assert.True(obstacle.currentHp < before);
    }

    [Fact]
    public void The_ram_stops_the_obstacle_throws_it_off_for_a_fifth_of_a_second_and_it_blows_up_with_a_slow_die_effect()
    {
        var effects = new EffectSpeeds();
        // The with expression copies the current seams and swaps two of them, leaving the rest of
        // the run wired as before. It comes before the hit so that the death is reported to these
        // recorders.
        GamePlaySeams.Current = GamePlaySeams.Current with { Effects = effects, Explosions = new ExplosionsStandIn() };
        var obstacle = Lay(ObstacleTemplates.Barrel);
        var aura = _lane.Host.Scenes.CreateObject("Ram");
        aura.Tag = EnemyControler.TagSpeedUpAura;
        var ram = aura.AddComponent(new SphereCollider { IsTrigger = true });
        // One unit off on both x and z, so there is a direction between the ram and the obstacle
        // to throw it along.
        aura.Transform.Position = obstacle.Transform.Position + new Vector3(-1f, 0f, -1f);

        // Called directly, with no frame run in between, so the stop and the disabled collider are
        // shown to happen at once.
        obstacle.SetUpHit(ram);
        Assert.False(obstacle.isMoving);
        Assert.False(obstacle.collider!.Enabled);
        // The two waits bracket the fifth of a second: at 0.15 s the obstacle is still out, at
        // 0.25 s it has gone.
        _lane.RunSeconds(0.15f);
        Assert.False(InPool(obstacle));
        _lane.RunSeconds(0.1f);

        Assert.True(InPool(obstacle));
        Assert.Equal(1, _lane.Explosions.record.Count(ExplosionsStandIn.Call.CreateExplosion));
        Assert.Equal(_lane.Manager.waveManagerInfo!.scrollingSpeed / 3f, effects.lastSpeed, 3);
    }

    [Theory]
    [InlineData(ObstacleTemplates.Barrel)]
    [InlineData(ObstacleTemplates.Wall)]
    public void An_obstacle_blows_up_in_a_blast_that_drifts_with_the_world_and_hurts_nothing(string name)
    {
        var obstacle = Lay(name);
        obstacle.SetUpDie(false);
        _lane.Run(1);

        // The state filter skips explosion controllers that are not exploding at the moment;
        // Single fails on two blasts as well as on none.
        var blast = Assert.Single(_lane.Host.Scenes.FindComponents<ExplosionControler>(), b => b.state == ExplosionControler.State.explode);
        Assert.Equal(_lane.Manager.waveManagerInfo!.scrollingSpeed, blast.speed, 3);
        Assert.True(blast.speed > 0f);
        // With no collider anywhere under the blast there is nothing for other objects to touch,
        // which is how the test shows that it hurts nothing.
        Assert.Null(blast.SceneObject.GetComponentInChildren<Collider>());
        Assert.Equal(0, _lane.Host.Log.WarningCount);
    }

    private sealed class EffectSpeeds : IEffects
    {
        /// <summary>
        /// Starts as NaN so that a death which never creates an effect fails the speed comparison.
        /// </summary>
        public float lastSpeed = float.NaN;

        public void CreateEffect(ObjectTemplate? template, Vector3 position, SceneObject? follow, float speed, Vector3 destination) => lastSpeed = speed;

        public SceneObject? SpawnBurnEffect(LaneShooter.Engine.Scenes.Transform body, Vector3 position, Vector3 scale) => null;

        public void StopBurnEffect(SceneObject? effect) { }

        public void ReturnBurnEffect(SceneObject effect) { }
    }
}
