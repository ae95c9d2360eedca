/*
 * Checks when guns fire: the wait between shots for each firing pattern, shot limits, pause and
 * stop, and that a gun in steady use allocates nothing. Make builds a gun for a pattern name with
 * the least set-up it needs, the test starts it with SetUpShot, and the driver's log of spawned
 * bullets is read back through Shots. A gun fires its first shot as soon as it starts, so a run of
 * length t holds one shot more than the full waits in it. Run lengths mostly stop between two
 * ticks, so frame rounding cannot change the count.
 */
using System.Numerics;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Gameplay.Ship.Bullets;
using LaneShooter.Game.Gameplay.Ship.Guns;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Tests.Gameplay.Ship;

public sealed class GunCadenceTests : IDisposable
{
    private readonly WeaponsDriver _h = new();

    public void Dispose()
    {
        _h.Dispose();
        // The random source is static, so it is cleared here to keep it from reaching another
        // test.
        GameRandomSource.Source = null;
    }

    /// <summary>
    /// Counts moments of firing, not bullets: spawns within the same millisecond are one shot, so a
    /// volley counts once. A pattern that staggers the bullets of one shot would count several
    /// times.
    /// </summary>
    private int Shots => _h.Spawns.Select(s => Math.Round(s.time, 3)).Distinct().Count();

    private GunControler Make(string pattern, float delay)
    {
        var bullet = pattern == "laser" ? _h.BulletOfKind<LaserBulletController>() : _h.RoundBullet();
        GunControler gun = pattern switch
        {
            "normal" => _h.Gun<GunNormalControler>(bullet, delay),
            "machine" => _h.Gun<GunMachineController>(bullet, delay),
            "spread" => _h.Gun<GunSpreadControler>(bullet, delay),
            "shotgun" => _h.Gun<Gun_ShortGun>(bullet, delay),
            "pursue" => _h.Gun<GunPursueControler>(bullet, delay),
            "boomerang" => _h.Gun<GunBoomerangController>(bullet, delay),
            "spiral" => _h.Gun<GunSpiralControler>(bullet, delay),
            "wave" => _h.Gun<GunWaveController>(bullet, delay),
            "spreadRandom" => _h.Gun<GunSpreadRandomController>(bullet, delay),
            "spreadAndPursue" => _h.Gun<GunSpreadAndPursueControler>(bullet, delay),
            "laser" => _h.Gun<GunLaserController>(bullet, delay),
            _ => throw new ArgumentException(pattern),
        };
        // One wave and exactly one random bullet keep each shot to a single spawn time, as Shots
        // requires. The spread and pursue gun fires nothing without an anchor, and the laser needs
        // both a finder and an enemy in view.
        switch (gun)
        {
            case GunWaveController wave: wave.numWavePerShot = 1; break;
            case GunSpreadRandomController random: random.randomBullet = new RandomValue(1, 1); break;
            case GunSpreadAndPursueControler pursue: pursue.anchorPoints.Add(new AnchorPointToStartPursue { r = 1, angleZ = 90 }); break;
            case GunLaserController laser:
                _h.Enemy(new Vector3(0, 0, 10));
                laser.findTargetController = laser.SceneObject.AddComponent(new FindTargetController { targetType = FindTargetController.TargetType.enemy });
                break;
        }
        return gun;
    }

    [Theory]
    [InlineData("normal", 1f, 10)]
    [InlineData("normal", 2f, 10)]
    [InlineData("machine", 1f, 10)]
    [InlineData("machine", 2f, 20)]
    [InlineData("spread", 1f, 10)]
    [InlineData("spread", 2f, 20)]
    [InlineData("shotgun", 2f, 10)]
    [InlineData("pursue", 2f, 10)]
    [InlineData("boomerang", 2f, 10)]
    [InlineData("spiral", 2f, 10)]
    [InlineData("wave", 2f, 10)]
    [InlineData("spreadRandom", 2f, 10)]
    [InlineData("spreadAndPursue", 2f, 10)]
    [InlineData("laser", 2f, 10)]
    public void Each_pattern_fires_at_its_cadence_and_only_machine_and_spread_divide_it_by_attack_speed(string pattern, float attackSpeed, int shotsInTwoSeconds)
    {
        var gun = Make(pattern, delay: 0.2f);
        gun.weaponAttackSpeed = attackSpeed;
        gun.SetUpShot();
        // With a wait of 0.2 s the shots fall at 0, 0.2 and so on to 1.8, which makes 10. Where
        // attack speed 2 halves the wait to 0.1 s, they run on to 1.9 and make 20.
        _h.RunSeconds(1.95f);
        Assert.Equal(shotsInTwoSeconds, Shots);
    }

    [Fact]
    public void Slow_time_slows_the_cadence_with_it()
    {
        var gun = Make("machine", delay: 0.25f);
        _h.Host.Time.TimeScale = 0.5f;
        gun.SetUpShot();
        // At half speed only 0.975 s of game time pass, with shots at 0, 0.25, 0.5 and 0.75.
        _h.RunSeconds(1.95f);
        Assert.Equal(4, Shots);
    }

    [Fact]
    public void Dual_gun_multiplier_and_attack_speed_bonus_divide_the_wait()
    {
        var gun = Make("normal", delay: 0.5f);
        gun.timeDelayToShotMultiplier = 0.5f;
        gun.ApplyPassiveSkill([new Skill(GunPassiveSkillId.IncreasePercentAttackSpeed, 100f)]);
        // The multiplier halves 0.5 to 0.25 and the bonus of 100 percent doubles the rate, giving
        // 0.125. In 0.99 s that allows shots from 0 to 0.875, eight in all. This skill bonus does
        // act on the normal gun, while weaponAttackSpeed does not.
        Assert.Equal(0.125f, gun.Cadence(), 5);
        gun.SetUpShot();
        _h.RunSeconds(0.99f);
        Assert.Equal(8, Shots);
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void A_limited_gun_fires_its_shots_and_then_stops_itself(int numShotLoop, int shots)
    {
        var gun = Make("machine", delay: 0.1f);
        // Zero is a real limit: the gun starts, fires nothing and stops at once. The run of 2 s is
        // far longer than three shots need, so extra ones would be counted.
        gun.numShotLoop = numShotLoop;
        gun.SetUpShot();
        _h.RunSeconds(2f);
        Assert.Equal(shots, Shots);
        Assert.Equal(shots, gun.countTimeShot);
        Assert.Equal(IGunController.State.none, gun.state);
    }

    [Fact]
    public void An_endless_gun_never_stops_itself()
    {
        var gun = Make("machine", delay: 0.1f);
        gun.SetUpShot();
        _h.RunSeconds(5f);
        Assert.Equal(IGunController.State.shot, gun.state);
        // Shots at 0 to 4.9 s make 50, and the one due at 5.0 may fall just inside the run.
        Assert.InRange(Shots, 50, 51);
    }

    [Fact]
    public void A_paused_gun_keeps_its_loop_and_fires_again_on_the_next_cadence_tick_after_resuming()
    {
        var gun = Make("machine", delay: 0.5f);
        gun.SetUpShot();
        _h.RunSeconds(0.1f);
        gun.PauseShot();
        // The tick at 0.5 s passes during the pause without a shot. Resuming at 0.7 s neither
        // makes up for it nor restarts the wait, so the next shot comes on the old rhythm at 1.0
        // s.
        _h.RunSeconds(0.6f);
        Assert.Equal(1, Shots);

        gun.ResumeShot();
        _h.Run(1);
        Assert.Equal(1, Shots);
        _h.RunSeconds(0.35f);
        Assert.Equal(2, Shots);
        Assert.Equal(1.0, _h.Spawns[^1].time, 1);
    }

    [Fact]
    public void A_stopped_gun_fires_nothing_more_while_its_bullets_fly_on()
    {
        var gun = Make("machine", delay: 0.1f);
        gun.SetUpShot();
        _h.RunSeconds(0.05f);
        gun.SetUpStopShot();
        // The bullet is taken from the spawn log after the stop, and its position then shows that
        // it keeps moving without the gun.
        var bullet = _h.Spawns[0].bullet;
        _h.RunSeconds(0.3f);
        Assert.Equal(1, Shots);
        Assert.False(gun.isShooting);
        Assert.True(bullet.Transform.Position.Z > 5f);
    }

    [Fact]
    public void A_laser_without_a_damageable_target_in_view_counts_no_shot()
    {
        var gun = (GunLaserController)Make("laser", delay: 0.1f);
        // This is the enemy Make put in the list. It stays in view the whole time, so being
        // damageable is the only thing that changes.
        var enemy = (EnemyDummy)_h.World.listEnemies![0];
        enemy.canBeDamaged = false;
        gun.numShotLoop = 5;
        gun.SetUpShot();
        _h.RunSeconds(0.5f);
        Assert.Equal(0, gun.countTimeShot);
        Assert.Empty(_h.Spawns);

        enemy.canBeDamaged = true;
        _h.RunSeconds(0.05f);
        // Failed searches have not used up any of the five shots, and the gun fires within 0.05 s
        // of the enemy becoming damageable.
        Assert.Equal(1, gun.countTimeShot);
    }

    [Fact]
    public void Anchorless_spread_and_pursue_gun_counts_shots_but_fires_nothing()
    {
        var gun = (GunSpreadAndPursueControler)Make("spreadAndPursue", delay: 0.1f);
        // Removes the anchor that Make added. Both shots still count towards the limit, so the gun
        // ends by itself even though no bullet was spawned.
        gun.anchorPoints.Clear();
        gun.numShotLoop = 2;
        gun.SetUpShot();
        _h.RunSeconds(0.5f);
        Assert.Empty(_h.Spawns);
        Assert.Equal(IGunController.State.none, gun.state);
    }

    [Theory]
    [InlineData("normal")]
    [InlineData("machine")]
    [InlineData("spread")]
    [InlineData("shotgun")]
    [InlineData("spreadRandom")]
    [InlineData("normalDelayed")]
    [InlineData("spiral")]
    [InlineData("wave")]
    [InlineData("pursue")]
    [InlineData("boomerang")]
    [InlineData("spreadAndPursue")]
    [InlineData("laser")]
    public void A_warm_gun_fires_without_allocating(string pattern)
    {
        var gun = Make(pattern == "normalDelayed" ? "normal" : pattern, delay: 0.1f);
        gun.bulletQuantityPerShot = 3;
        // Turns on the branches that Make keeps simple, such as delayed bullets, several waves,
        // random ranges and homing with a target, so that these are measured as well.
        switch (gun)
        {
            case GunNormalControler normal when pattern == "normalDelayed": normal.delayBetweenEachBullet = 0.02f; break;
            case GunSpreadRandomController random: random.randomBullet = new RandomValue(2, 4); random.randomDegree = new RandomValue(-30, 30); random.randomSpeed = new RandomValue(5, 10); break;
            case GunSpiralControler spiral: spiral.dTimeRotate = 0.02f; spiral.angleZ = 90f; break;
            case GunWaveController wave: wave.numWavePerShot = 3; wave.timeDelayForEachWave = 0.02f; break;
            case GunPursueControler:
                _h.Enemy(new Vector3(2, 0, 30));
                gun.findTargetController = gun.SceneObject.AddComponent(new FindTargetController { targetType = FindTargetController.TargetType.enemy });
                break;
            case GunBoomerangController boomerang:
                boomerang.myCollider = boomerang.Transform;
                // Replaces the round bullet from Make with a real boomerang. Together with the
                // gun's own myCollider this lets it fly out, return and be caught.
                boomerang.bulletTemplate = _h.BulletOfKind<BoomerangController>( b => { b.myCollider = b.Transform; b.rotSpeed = 720f; });
                boomerang.bulletFlyingRange = 3f;
                break;
        }
        gun.SetUpShot();
        // Long enough for the slowest bullets (homing ones leave the lane after about five seconds) to come back to the pool.
        _h.RunSeconds(6f);

        // The guns have no shot limit and fire on through the measured second, so zero covers
        // spawning, flight and return to the pool. The long run before it is needed because
        // filling a pool does allocate.
        Assert.Equal(0, AllocationMeter.Least(() => _h.RunSeconds(1f)));
    }

    private sealed record Skill(GunPassiveSkillId id, float value) : IGunPassiveSkill;
}
