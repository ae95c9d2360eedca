using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Tweens;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.Ship.Guns;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Gameplay.World.Bosses;
using LaneShooter.Game.Gameplay.World.Bosses.Guns;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Util.Constants;
using LaneShooter.Game.Util.Physics2D;
using LaneShooter.Engine.Physics;

namespace LaneShooter.Game.Tests.Gameplay.World.Bosses;

public sealed class BossTests : IDisposable
{
    private readonly RunDriver _game = new(data: new DataManager());

    // What a boss asks of the score popups and the boss bar is what these tests read.
    public BossTests()
    {
        _game.InFlight();
        // Set after the run is in flight, and only these two seams change; the rest stay as the
        // driver made them.
        GamePlaySeams.Current = GamePlaySeams.Current with { ScorePopups = new ScorePopupsStandIn(), BossPanels = new BossPanelsStandIn() };
    }

    public void Dispose() => _game.Dispose();

    private BossPanelsStandIn Panels => _game.StandIn<BossPanelsStandIn>(s => s.BossPanels);

    /// <summary>
    /// Level 1 adds nothing. At 200 there are 199 steps: bullets gain 1.99, the intro is 2.5 + 2.5
    /// * 1.99 = 7.475 and the move 4.485. At 350 the bullets stay at 199 steps while the walks
    /// count 349, giving 11.225 and 6.735.
    /// </summary>
    [Theory]
    [InlineData(1, 0f, 2.5f, 1.5f)]
    [InlineData(200, 199f, 2.5f + 2.5f * 199f / 100f, 1.5f + 1.5f * 199f / 100f)]
    [InlineData(350, 199f, 2.5f + 2.5f * 349f / 100f, 1.5f + 1.5f * 349f / 100f)]
    public void The_attack_level_speeds_up_the_bullets_to_level_200_and_the_walks_without_a_cap(int atkLevel, float extraSteps, float intro, float move)
    {
        var boss = _game.SpawnBoss(BossDriver.Spreader, atkLevel: atkLevel);
        boss.percentIncreaseMoveSpeedPerLevel = 1f;
        boss.additionalSpeed = 0.01f;
        // Installed a second time because the rates were changed after the spawn had installed the
        // boss. The results start from 2.5 and 1.5 again, so repeated installs do not pile up.
        boss.Install(1, atkLevel);

        Assert.Equal(0.01f * extraSteps, boss.gunOnMiddleControler!.additionalSpeed, 5);
        Assert.Equal(intro, boss.introSpeed, 4);
        Assert.Equal(move, boss.speed, 4);
        Assert.Equal(move, boss.save_speed, 4);
    }

    [Fact]
    public void The_warning_waits_for_the_rush_and_the_boss_walks_in_at_3_5_s_and_is_hurt_only_once_in()
    {
        var info = _game.Manager.waveManagerInfo!;
        // While the speed-up flag is set the boss waits beyond the top of the lane, and no call to
        // hide the progress bar is made.
        info.isUsingSpeedUp = true;
        var boss = _game.SpawnBoss(BossDriver.Spreader);
        boss.Run();
        Assert.Equal(StaticObj.gamePlayRect.YMax + 20f, boss.Transform.Position.Z);
        _game.RunSeconds(2f);
        Assert.Equal(0, Panels.record.Count(BossPanelsStandIn.Call.HideBossProgressBar));

        info.isUsingSpeedUp = false;
        // Stops at 3.4 seconds, just before the walk-in; the 0.2 added below crosses the 3.5 mark.
        _game.RunSeconds(3.4f);
        Assert.Equal(1, Panels.record.Count(BossPanelsStandIn.Call.HideBossProgressBar));
        Assert.False(boss.animator!.GetBool(ShootingBossControler.WalkingFlag));
        _game.RunSeconds(0.2f);
        Assert.True(boss.animator.GetBool(ShootingBossControler.WalkingFlag));
        Assert.True(boss.Transform.Position.Z < 90f);

        float hp = boss.currentHp;
        boss.SetUpHit(_game.Bullet(boss.Transform.Position, 5f).SceneObject.GetComponent<Collider>()!);
        // A hit during the walk-in leaves the health as it was. The same hit is repeated once the
        // boss is in place.
        Assert.Equal(hp, boss.currentHp);
        Assert.False(boss.canBeDamaged);

        // Time enough to cover 90 units at the intro speed; at 2.5 units a second that is 36
        // seconds.
        _game.RunSeconds(90f / boss.introSpeed);
        Assert.True(boss.canBeDamaged);
        Assert.InRange(boss.Transform.Position.Z, boss.rdRangeMoveY.min, boss.rdRangeMoveY.max);
        boss.SetUpHit(_game.Bullet(boss.Transform.Position, 5f).SceneObject.GetComponent<Collider>()!);
        Assert.True(boss.currentHp < hp);
    }

    [Theory]
    [InlineData(3, new[] { -15f, 0f, 15f })]
    [InlineData(1, new[] { -15f })]
    public void The_three_way_spread_fans_around_the_aim_from_one_step_left(int bullets, float[] yaws)
    {
        var boss = _game.SpawnBoss(BossDriver.Spreader, x: 3f);
        var gun = (GunSpread3BulletFollowTarget)boss.gunOnMiddleControler!;
        gun.Degree = 15f;
        // Yaws run from one step left of the aim in steps of Degree: three bullets give -15, 0 and
        // 15, while a single one goes to -15 and not to the aim itself.
        gun.bulletQuantityPerShot = bullets;
        float aim = gun.AimYaw();
        var toShip = _game.Ship.Transform.Position - gun.Transform.Position;
        // X comes first in Atan2 because a yaw of 0 looks along +Z. An offset of -3 and -60 gives
        // about -177.1 degrees; Around brings the gun's own yaw into the same range.
        Assert.Equal(MathF.Atan2(toShip.X, toShip.Z) * MathUtil.Rad2Deg, Around(aim), 1);

        gun.FireBullet(Ease.None);

        var fired = _game.BossBullets();
        Assert.Equal(bullets, fired.Count);
        var got = fired.ConvertAll(b => MathF.Round(Around(b.Transform.EulerAngles.Y - aim)));
        // Sorted, so the test does not depend on the order in which the pool lists its bullets.
        got.Sort();
        Assert.Equal(yaws, got);
    }

    [Fact]
    public void The_stream_aims_each_bullet_far_past_the_ship_and_with_orientate_off_only_sounds()
    {
        var boss = _game.SpawnBoss(BossDriver.Streamer);
        var gun = (GunSpreadFollowTarget)boss.gunOnMiddleControler!;
        gun.bulletQuantityPerShot = 2;
        gun.Orientate = false;
        gun.FireBullet(Ease.None);
        // With Orientate off the call puts no bullet on the lane.
        Assert.Empty(_game.BossBullets());

        gun.Orientate = true;
        gun.FireBullet(Ease.None);
        var fired = _game.BossBullets();
        Assert.Equal(2, fired.Count);
        var offset = _game.Ship.Transform.Position - gun.Transform.Position;
        var flight = fired[0].GetComponent<LaneShooter.Game.Gameplay.Ship.Bullets.BulletControler>()!;
        // The destination is the gun-to-ship offset times 1000, without the gun's position added.
        // At that distance the bullet flies on past the ship instead of stopping at it.
        Assert.Equal(offset.X * 1000f, flight.destination.X, 0);
        Assert.Equal(offset.Z * 1000f, flight.destination.Z, 0);
    }

    [Fact]
    public void A_burst_ends_after_its_shot_count_each_shot_a_delay_apart()
    {
        var boss = _game.SpawnBoss(BossDriver.Spreader);
        var gun = (BossGun)boss.gunOnMiddleControler!;
        gun.numShotLoop = 3;
        gun.bulletQuantityPerShot = 1;
        gun.timeDelayBetweenShots = 0.5f;
        gun.weaponAttackSpeed = 2f;
        // The attack speed divides the delay: 0.5 / 2 = 0.25 seconds between shots.
        Assert.Equal(0.25f, gun.CalculatorCurrentDelayTime(), 5);

        gun.SetUpShot();
        _game.Run(1);
        Assert.Single(_game.BossBullets());
        // The first shot came on the first frame. At about 0.2 seconds the next is not due yet,
        // and at 0.3 it has been fired.
        _game.RunSeconds(0.2f);
        Assert.Single(_game.BossBullets());
        _game.RunSeconds(0.1f);
        Assert.Equal(2, _game.BossBullets().Count);
        _game.RunSeconds(1f);
        // The further second leaves room for more shots, so staying at three shows that the burst
        // stopped by its count.
        Assert.Equal(3, _game.BossBullets().Count);
        Assert.Equal(IGunController.State.none, gun.state);
    }

    [Fact]
    public void Its_death_clears_the_bullets_adds_its_score_once_without_a_popup_counts_it_and_goes_back_for_reuse()
    {
        var manager = _game.Manager;
        var boss = _game.SpawnBoss(BossDriver.Spreader);
        boss.Run();
        _game.RunSeconds(4f);
        boss.gunOnMiddleControler!.SetUpShot();
        _game.Run(2);
        Assert.NotEmpty(_game.BossBullets());
        // Adds a bullet from the test driver to the boss's own, so the emptied pool below covers
        // both.
        _game.Bullet(Vector3.Zero, 1f);
        // Turned by 30 degrees so that the reset to no rotation can be seen; a boss taken from the
        // pool again must not keep its last pose.
        boss.body!.Transform.LocalRotation = MathUtil.FromEulerDegrees(0f, 30f, 0f);
        long killing = manager.collectionInfo.killingScore;
        int killed = manager.collectionInfo.totalEnemiesKilled;
        int popups = _game.Popups.record.Total;
        // The cast drops the fraction: a multiplier of 1.5 and a bonus of 25 add 37.
        int expected = (int)(manager.collectionInfo.scoreMultiplier * boss.scoreBonus);

        boss.SetUpDie(true);

        Assert.Equal(0, _game.Host.Pools.SpawnedCount(Constant.poolNameBullets));
        Assert.Equal(killing + expected, manager.collectionInfo.killingScore);
        Assert.Equal(expected, manager.killBossInfo.totalScoreKillBoss);
        Assert.Equal(popups, _game.Popups.record.Total);
        Assert.Equal(killed + 1, manager.collectionInfo.totalEnemiesKilled);
        Assert.Equal(1, manager.collectionInfo.missionStatistic.killBoss);
        // The boss has gone back to its pool, so the checks after this read the state the next
        // user would receive.
        Assert.False(_game.Host.Pools.IsSpawned(boss.SceneObject));
        Assert.Equal(IGunController.State.none, boss.gunOnMiddleControler.state);
        Assert.Equal(Quaternion.Identity, boss.body.Transform.LocalRotation);
        Assert.False(boss.canBeDamaged);
    }

    [Fact]
    public void The_fight_allocates_nothing_once_warm()
    {
        var boss = _game.SpawnBoss(BossDriver.Spreader);
        // Health far beyond what the ship can take away, so the boss survives the warm-up and the
        // measured seconds.
        boss.currentHp = 1e9f;
        boss.Run();
        // Outlasts the warning and the walk-in, so the fight itself is warm before it is measured;
        // the next check confirms that the boss is in.
        _game.RunSeconds(40f);
        Assert.True(boss.canBeDamaged);

        Assert.Equal(0, AllocationMeter.Least(() => _game.RunSeconds(8f)));
    }

    // Every boss of a run is announced: the warning, its popup and the walk-in's start must make nothing once warm.
    [Fact]
    public void A_boss_s_arrival_allocates_nothing_once_warm()
    {
        var boss = _game.SpawnBoss(BossDriver.Spreader);
        boss.currentHp = 1e9f;
        void Arrives()
        {
            boss.Run();
            // The walk-in is a tween on the boss, so its presence marks the end of the arrival.
            // The cap of 600 frames keeps a missing walk-in from hanging the test.
            for (int i = 0; i < 600 && !_game.Host.Tweens.HasTweens(boss.SceneObject); i++) _game.Run(1);
        }
        // Without this the old tween would still be there and the next arrival would end before
        // running a frame.
        void Back() => boss.SceneObject.KillTweens();
        Arrives();
        Back();

        Assert.Equal(0, AllocationMeter.Least(Arrives, between: Back));
        // An arrival that did nothing would also allocate nothing, so the walk-in is confirmed.
        Assert.True(_game.Host.Tweens.HasTweens(boss.SceneObject), "the walk-in never began");
    }

    // The walk-in's end starts the first move: a boss copy new to the run must make nothing for it.
    [Fact]
    public void A_new_copys_walk_in_ending_in_its_first_move_allocates_nothing()
    {
        ShootingBossControler boss = null!;
        void NewCopyWalkingIn()
        {
            // The old copy is destroyed and not returned to the pool, so the spawn cannot hand the
            // same warmed object back.
            if (boss is not null) boss.SceneObject.Destroy();
            boss = _game.SpawnBoss(BossDriver.Spreader);
            boss.currentHp = 1e9f;
            boss.Run();
            for (int i = 0; i < 600 && !_game.Host.Tweens.HasTweens(boss.SceneObject); i++) _game.Run(1);
            Assert.True(_game.Host.Tweens.HasTweens(boss.SceneObject), "the walk-in never began");
        }
        void WalkInEnds()
        {
            for (int i = 0; i < 60 * 60 && !boss.canBeDamaged; i++) _game.Run(1);
            // One more frame after the boss becomes vulnerable, so the start of its first move
            // falls inside the measured part.
            _game.Run(1);
        }
        // One unmeasured round warms what is shared between copies; what remains is the cost a new
        // copy brings.
        NewCopyWalkingIn();
        WalkInEnds();

        Assert.Equal(0, AllocationMeter.Least(WalkInEnds, between: NewCopyWalkingIn));
        Assert.True(boss.canBeDamaged);
        Assert.True(_game.Host.Tweens.HasTweens(boss.SceneObject), "the first move did not start");
    }

    /// <summary>
    /// Maps an angle to the range above -180 up to 180, so that turns to the left compare as
    /// negative: 350 becomes -10, and 180 stays 180.
    /// </summary>
    private static float Around(float degrees)
    {
        float d = MathUtil.Wrap360(degrees);
        return d > 180f ? d - 360f : d;
    }
}
