/*
 * Drives monsters through a live run and checks how pushes, burns, the ram and changes of pace act
 * on them. A test spawns a monster, triggers the effect by a bullet hit or a direct call, lets the
 * run advance by frames or seconds, and then reads the monster's state. The order matters, because
 * tweens, burn ticks and the return to the pool need the run to advance. xUnit builds a new
 * instance for each test case, so the run in _lane is fresh each time and Dispose ends it.
 */
using System.Numerics;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.World.Effects;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Constants;
using Id = LaneShooter.Game.Gameplay.World.Enemies.MonsterControler.IDMonster;

namespace LaneShooter.Game.Tests.Gameplay.World.Enemies;

public sealed class MonsterKnockBackAndBurnTests : IDisposable
{
    private static readonly Vector3 UpTheLane = new(0f, 0f, 40f);
    private readonly RunDriver _lane = new RunDriver().InFlight();

    public void Dispose() => _lane.Dispose();

    [Fact]
    public void A_knock_back_bullet_pushes_the_monster_along_the_bullet_and_the_walk_resumes_after_it()
    {
        var monster = _lane.Spawn(Id.monsterLv01, UpTheLane, hpLevel: 50);
        // A trigger chance of 100 takes luck out of the test, so the push of 3 units over 0.2
        // seconds must happen.
        var bullet = _lane.Bullet(UpTheLane, 1f, b => b.knockBackInfo = new KnockBackInfo { triggerChance = 100f, knockBackRange = 3f, timeKnockBack = 0.2f });

        _lane.Hit(monster, bullet);
        _lane.RunSeconds(0.2f);

        Assert.Equal(UpTheLane.Z + 3f, monster.Transform.Position.Z, 1);
        Assert.False(monster.knockBackTween.IsActive);
        _lane.RunSeconds(0.5f);
        // The bound of 42.9 lies below any height that rounds to the 43.0 checked above, so
        // passing it takes real walking and not rounding.
        Assert.True(monster.Transform.Position.Z < UpTheLane.Z + 2.9f, "the monster did not walk on after the knock-back");
    }

    /// <summary>
    /// The push is cut at 7.25 on either side: 6 + 5 = 11 ends at 7.25 and -6 - 5 = -11 at -7.25,
    /// while 0 + 2 stays inside and is carried out in full.
    /// </summary>
    [Theory]
    [InlineData(6f, 5f, 7.25f)]
    [InlineData(-6f, -5f, -7.25f)]
    [InlineData(0f, 2f, 2f)]
    public void A_knock_back_stops_at_the_edge_of_the_lane(float x, float push, float expectedX)
    {
        var monster = _lane.Spawn(Id.monsterLv01, new Vector3(x, 0f, 40f));

        monster.KnockBack(new Vector3(push, 0f, 0f), 0.1f);
        _lane.RunSeconds(0.1f);

        Assert.Equal(expectedX, monster.Transform.Position.X, 3);
    }

    [Fact]
    public void A_monster_touching_an_obstacle_ignores_knock_backs_and_the_contact_ends_a_running_one()
    {
        var monster = _lane.Spawn(Id.monsterLv01, UpTheLane);
        monster.KnockBack(new Vector3(0f, 0f, 10f), 1f);
        // Three frames are far less than the one second of the push, so it is still running when
        // the contact begins.
        _lane.Run(3);

        monster.OnContactEnterWithObstacle();
        // Measured after the contact: from here the monster may only lose height, although a
        // second push up the lane is asked for at once.
        float z = monster.Transform.Position.Z;
        monster.KnockBack(new Vector3(0f, 0f, 10f), 1f);
        _lane.RunSeconds(0.3f);

        Assert.False(monster.knockBackTween.IsActive);
        Assert.True(monster.Transform.Position.Z < z, "the monster was pushed while touching the obstacle");
    }

    [Fact]
    public void A_burn_ticks_every_fifth_of_a_second_and_leaving_exactly_zero_does_not_kill()
    {
        var monster = _lane.Spawn(Id.monsterLv01, UpTheLane);
        Assert.Equal(10f, monster.currentHp);

        // One second holds five ticks of 0.2 seconds, so 10 damage is 2 a tick. The first tick
        // falls at once, which takes 10 hit points to 8 before any time has passed.
        monster.AddBurnEffect(10f, 1f);
        Assert.Equal(8f, monster.currentHp, 3);
        _lane.RunSeconds(0.1f);
        // A second burn with no damage joins between two ticks. It must not set off a tick of its
        // own, so the hit points stay at 8.
        monster.AddBurnEffect(0f, 1f);
        Assert.Equal(8f, monster.currentHp, 3);
        // The four ticks left take 4 × 2 = 8 and reach zero. The wait, 1.35 seconds in all, also
        // outlasts the second burn, which ends at 1.1.
        _lane.RunSeconds(1.25f);

        Assert.Equal(0f, monster.currentHp, 3);
        Assert.Equal(EnemyControler.State.move, monster.state);
        Assert.Empty(monster.burnBuffs);
        Assert.Null(monster.burnRoutine);
        var effects = new List<SceneObject>();
        _lane.Host.Pools.GetSpawned(Constant.poolNameEffects, effects);
        // The flame effect is still out of its pool here but already stopped, so it ends a little
        // later than the burn itself.
        Assert.Contains(effects, o => o.GetComponent<BurnController>() is { IsStopped: true });

        // At zero hit points the monster still walks; the next hit is what kills it.
        _lane.Hit(monster, _lane.Bullet(UpTheLane, 1f));
        Assert.True(_lane.InPool(monster));
    }

    [Fact]
    public void An_armoured_monster_loses_one_hit_point_per_burn_and_tick_whatever_the_damage()
    {
        var monster = _lane.Spawn(Id.superArmoredMonster, UpTheLane);
        float before = monster.currentHp;

        monster.AddBurnEffect(1000f, 1f);
        // Burns tick side by side: one second gives 5 ticks and 0.4 seconds gives 2, at one hit
        // point each, so 7 are lost and not thousands.
        monster.AddBurnEffect(1000f, 0.4f);
        _lane.RunSeconds(1.1f);

        Assert.Equal(before - 5f - 2f, monster.currentHp, 3);
    }

    [Fact]
    public void A_burning_bullet_adds_its_share_of_the_hit_as_a_burn_that_can_kill()
    {
        var monster = _lane.Spawn(Id.superArmoredMonster, UpTheLane);
        var bullet = _lane.Bullet(UpTheLane, 1f, b => b.burnInfo = new BurnInfo { damageRatio = 50f, duration = 60f });

        _lane.Hit(monster, bullet);
        Assert.Single(monster.burnBuffs);
        // Armour loses one hit point a tick, so hit points times the tick length is the time to
        // empty; the half second is slack.
        _lane.RunSeconds(monster.currentHp * EnemyControler.BurnTick + 0.5f);

        Assert.True(_lane.InPool(monster));
        Assert.Equal(1, _lane.Manager.collectionInfo.totalEnemiesKilled);
    }

    [Fact]
    public void The_ram_of_the_speed_up_throws_the_monster_off_and_it_dies_with_no_score()
    {
        _lane.Ship.isUsingSpeedUpItem = true;
        var monster = _lane.Spawn(Id.monsterLv01, UpTheLane);
        var aura = _lane.Host.Scenes.CreateObject("Ram");
        aura.Tag = EnemyControler.TagSpeedUpAura;
        var ram = aura.AddComponent(new LaneShooter.Engine.Physics.SphereCollider { IsTrigger = true });
        aura.Transform.Position = UpTheLane + new Vector3(-1f, 0f, -1f);

        monster.SetUpHit(ram);
        // The collider is off while the monster is thrown and must be on again once it is pooled,
        // since the same object can be spawned again.
        Assert.False(monster.collider!.Enabled);
        _lane.RunSeconds(0.1f);
        Assert.False(_lane.InPool(monster));
        _lane.RunSeconds(0.15f);

        Assert.True(_lane.InPool(monster));
        Assert.Equal(0, _lane.Manager.collectionInfo.killingScore);
        Assert.Equal(1, _lane.Manager.collectionInfo.totalEnemiesKilled);
        Assert.True(monster.collider.Enabled);
    }

    [Fact]
    public void Speed_up_and_slow_wave_change_the_walking_pace_and_the_stop_restores_it()
    {
        var monster = _lane.Spawn(Id.monsterLv01, UpTheLane);
        var world = _lane.Manager.waveManagerInfo!;
        float own = monster.save_speed;

        // The flag changes before the broadcast, which carries no argument, so receivers that look
        // at the world find the new state.
        world.isUsingSpeedUp = true;
        _lane.Manager.BroadcastShipStartUseSpeedUp();
        Assert.Equal(world.scrollingSpeed, monster.navMeshAgent!.Speed, 3);
        world.isUsingSpeedUp = false;
        _lane.Manager.BroadcastShipStopUseSpeedUp();
        Assert.Equal(own, monster.navMeshAgent.Speed, 3);

        world.SetSpeedWhenUseSlowItem(50f);
        _lane.Manager.BroadcastSlowSpeedWave();
        Assert.Equal(monster.WalkingSpeed(monster.atkLevel), monster.navMeshAgent.Speed, 3);
        // Guards the check above, which would also hold if the slow wave had changed nothing.
        Assert.True(monster.navMeshAgent.Speed < own);
    }
}
