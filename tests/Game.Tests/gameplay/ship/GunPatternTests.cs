/*
 * Pins down the bullet pattern of each kind of gun: where bullets start, which way they head, when
 * they spawn and what damage data they carry. A test configures a gun from the WeaponsDriver,
 * calls SetUpShot, lets time run where the pattern needs it, then reads the driver's recorded
 * spawns. Settings must be in place before SetUpShot, as the first bullet leaves at time 0. Tests
 * of random draws put a FractionRandom in the static GameRandomSource, which makes the draws
 * predictable.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Gameplay.Ship.Bullets;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Gameplay.Ship.Guns;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Tests.Gameplay.Ship;

public sealed class GunPatternTests : IDisposable
{
    private readonly WeaponsDriver _h = new();

    /// <summary>
    /// GameRandomSource.Source is static and outlives the test, so it is cleared here; otherwise
    /// later tests would go on drawing the fixed fraction.
    /// </summary>
    public void Dispose()
    {
        _h.Dispose();
        GameRandomSource.Source = null;
    }

    /// <summary>
    /// Built anew from the spawn records at each use, in spawn order, so positions and states are
    /// those at the moment of reading and not those at launch.
    /// </summary>
    private List<BulletControler> Bullets => _h.Spawns.Select(s => s.bullet.GetComponent<BulletControler>()!).ToList();

    /// <summary>
    /// Three bullets 0.4 wide stand one width apart around the centre, at -0.4, 0 and 0.4. An angle
    /// of 10 means a yaw between -5 and 5, and fraction 1 picks the upper end, 5. Three requests
    /// for that range show that each bullet draws its own yaw, while the single sound shows that
    /// they form one shot.
    /// </summary>
    [Fact]
    public void Machine_gun_lays_its_bullets_side_by_side_each_with_its_own_yaw_inside_the_angle()
    {
        var random = new FractionRandom(fraction: 1f);
        GameRandomSource.Source = random;
        var gun = _h.Gun<GunMachineController>(_h.RoundBullet(new Vector2(0.4f, 1f)), 1f);
        gun.bulletQuantityPerShot = 3;
        gun.angle = 10f;
        gun.SetUpShot();

        Assert.Equal([-0.4f, 0f, 0.4f], Bullets.Select(b => MathF.Round(b.Transform.Position.X, 4)));
        Assert.All(Bullets, b => Assert.Equal(0.5f, b.Transform.Position.Z, 4));
        Assert.All(Bullets, b => Assert.Equal(5f, b.Transform.EulerAngles.Y, 2));
        Assert.Equal(3, random.FloatRequests.Count(r => r == (-5f, 5f)));
        Assert.Equal(["shot"], _h.World.Sounds);
    }

    /// <summary>
    /// With a step of 15 degrees, three bullets get yaws of 15, 0 and -15, the last read back as
    /// 345. The first one's destination lies 10 units out along its yaw: x = 10 × sin 15° ≈ 2.588
    /// and z = 10 × cos 15° ≈ 9.659.
    /// </summary>
    [Fact]
    public void Spread_gun_fans_out_from_left_to_right_around_its_yaw()
    {
        var gun = _h.Gun<GunSpreadControler>(_h.RoundBullet(), 1f);
        gun.bulletQuantityPerShot = 3;
        gun.dDegree = 15f;
        gun.SetUpShot();

        Assert.Equal([15f, 0f, 345f], Bullets.Select(b => MathF.Round(b.Transform.EulerAngles.Y, 2)));
        var d = Bullets[0].destination;
        Assert.Equal(10f * MathF.Sin(15f * MathUtil.Deg2Rad), d.X, 3);
        Assert.Equal(10f * MathF.Cos(15f * MathUtil.Deg2Rad), d.Z, 3);
    }

    /// <summary>
    /// A sweep of 360 degrees over four bullets makes steps of 90, and the first bullet is already
    /// one step in. Clockwise counts down, so -90 reads as 270. Spawns come 0.1 seconds apart, and
    /// 0.35 seconds covers the fourth at 0.3.
    /// </summary>
    [Theory]
    [InlineData(GunSpiralControler.StyteRotate.counter_Clockwise, new[] { 90f, 180f, 270f, 0f })]
    [InlineData(GunSpiralControler.StyteRotate.clockwise, new[] { 270f, 180f, 90f, 0f })]
    public void Spiral_gun_sweeps_its_angle_one_bullet_per_step_in_time(GunSpiralControler.StyteRotate direction, float[] angles)
    {
        var gun = _h.Gun<GunSpiralControler>(_h.RoundBullet(), 1f);
        gun.bulletQuantityPerShot = 4;
        gun.angleZ = 360f;
        gun.dTimeRotate = 0.1f;
        gun.styteRotate = direction;
        gun.SetUpShot();
        _h.RunSeconds(0.35f);

        // Rounding comes before the remainder so that a last angle of 359.99 or 360 both turn into
        // 0.
        Assert.Equal(angles, Bullets.Select(b => MathF.Round(b.Transform.EulerAngles.Z, 1) % 360f));
        Assert.Equal([0.0, 0.1, 0.2, 0.3], _h.Spawns.Select(s => Math.Round(s.time, 1)));
        // Each bullet heads along its own x axis on the z = 0 plane.
        Assert.Equal(direction == GunSpiralControler.StyteRotate.clockwise ? -10f : 10f, Bullets[0].destination.Y, 3);
        Assert.Equal(0f, Bullets[0].destination.Z);
    }

    /// <summary>
    /// The bullets leave one at a time, so they share x = 0 instead of standing side by side, even
    /// with a width of 0.4. Running 0.25 seconds takes in the third bullet at 0.2.
    /// </summary>
    [Fact]
    public void Normal_gun_with_a_delay_fires_one_bullet_after_another_from_its_centre_line()
    {
        var gun = _h.Gun<GunNormalControler>(_h.RoundBullet(new Vector2(0.4f, 1f)), 1f);
        gun.bulletQuantityPerShot = 3;
        gun.delayBetweenEachBullet = 0.1f;
        gun.SetUpShot();
        _h.RunSeconds(0.25f);

        Assert.Equal([0.0, 0.1, 0.2], _h.Spawns.Select(s => Math.Round(s.time, 1)));
        Assert.All(Bullets, b => Assert.Equal(0f, b.Transform.Position.X, 4));
    }

    /// <summary>
    /// Three waves make three spawns and three sounds but raise countTimeShot only to 1, so
    /// numShotLoop = 1 does not cut the shot off after its first wave.
    /// </summary>
    [Fact]
    public void Wave_gun_fires_its_waves_apart_and_counts_them_as_one_shot()
    {
        var gun = _h.Gun<GunWaveController>(_h.RoundBullet(), 1f);
        gun.numWavePerShot = 3;
        gun.timeDelayForEachWave = 0.2f;
        gun.numShotLoop = 1;
        gun.SetUpShot();
        _h.RunSeconds(1f);

        var times = _h.Spawns.Select(s => s.time).ToArray();
        Assert.Equal(3, times.Length);
        // A wave may come late by up to 2.5 sixtieths of a second, about 0.242 seconds after the
        // one before, but not early.
        Assert.InRange(times[1] - times[0], 0.2, 0.2 + 2.5 / 60);
        Assert.InRange(times[2] - times[1], 0.2, 0.2 + 2.5 / 60);
        Assert.Equal(1, gun.countTimeShot);
        Assert.Equal(3, _h.World.Sounds.Count);
    }

    /// <summary>
    /// The expected counts match the whole part of 2 + 3 × fraction: 0.5 gives 3.5 and so 3, 0.7
    /// gives 4.1 and so 4, 0.99 still gives 4. Only the very top of the draw, fraction 1, reaches
    /// 5, one above the range's own maximum.
    /// </summary>
    [Theory]
    [InlineData(0f, 2)]
    [InlineData(0.5f, 3)]
    [InlineData(0.7f, 4)]
    [InlineData(0.99f, 4)]
    [InlineData(1f, 5)]
    public void Spread_random_gun_draws_its_bullet_count_from_the_range_with_one_extra(float fraction, int bullets)
    {
        GameRandomSource.Source = new FractionRandom(fraction: fraction);
        var gun = _h.Gun<GunSpreadRandomController>(_h.RoundBullet(), 1f);
        gun.randomBullet = new RandomValue(2, 4);
        gun.randomSpeed = new RandomValue(5, 10);
        gun.SetUpShot();
        Assert.Equal(bullets, _h.Spawns.Count);
        Assert.Equal(bullets, gun.bulletQuantityPerShot);
    }

    /// <summary>
    /// With nothing to lock on, the bullet gets a point 10 units ahead on z, keeping the gun's x of
    /// 1, and flies in the ordinary move state.
    /// </summary>
    [Fact]
    public void Pursue_gun_without_enemies_shoots_straight_along_its_heading()
    {
        var gun = _h.Gun<GunPursueControler>(_h.RoundBullet(), 1f, position: new Vector3(1, 0, 0));
        gun.SetUpShot();
        var bullet = Bullets.Single();
        Assert.Equal(new Vector3(1, 0, 10), bullet.destination);
        Assert.Equal(BulletControler.State.move, bullet.state);
    }

    /// <summary>
    /// The target finder has to be attached before SetUpShot, which is when the gun locks its
    /// target. The homing bullet is in state none, not move, and after a second its x must be
    /// within 3 of the enemy's 6; a straight shot would have stayed near x = 0.
    /// </summary>
    [Fact]
    public void Pursue_gun_with_an_enemy_in_view_sends_homing_bullets_at_it()
    {
        var enemy = _h.Enemy(new Vector3(6, 0, 20));
        var gun = _h.Gun<GunPursueControler>(_h.RoundBullet(), 1f);
        gun.findTargetController = gun.SceneObject.AddComponent(new FindTargetController { targetType = FindTargetController.TargetType.enemy });
        gun.SetUpShot();
        var bullet = Bullets.Single();
        Assert.Same(enemy.SceneObject, gun.targetLocked);
        Assert.Equal(BulletControler.State.none, bullet.state);
        _h.RunSeconds(1f);
        Assert.InRange(bullet.Transform.Position.X, 3f, 9f);
    }

    /// <summary>
    /// Skills are applied before the shot because the bullet takes its damage data from the gun.
    /// The ShotRow2Bullet entry with its value of 99 must not add bullets, which Single checks.
    /// </summary>
    [Fact]
    public void Bullets_carry_the_guns_damage_data_with_its_passive_skills()
    {
        var gun = _h.Gun<GunMachineController>(_h.RoundBullet(), 1f);
        gun.elementOfBullet = BulletInfo.Element.ice;
        gun.additionalSpeed = 0.5f;
        gun.canPenetrated = true;
        gun.ApplyPassiveSkill([new Skill(GunPassiveSkillId.IncreasePercentDamage, 50f), new Skill(GunPassiveSkillId.IncreaseArmorPieceDamage, 4f), new Skill(GunPassiveSkillId.ShotRow2Bullet, 99f)]);
        gun.SetUpShot();

        var bullet = Bullets.Single();
        Assert.Equal(30f, bullet.speed);
        Assert.Equal((BulletInfo.Element.ice, 15f, 5f, true),
            (bullet.info!.element, bullet.info.damageBasic, bullet.info.armorPierceDamage, bullet.info.canPenetrated));
    }

    /// <summary>
    /// Two anchors give two bullets, 0.1 seconds apart. The run ends at 0.15 seconds, short of the
    /// 0.2 set in timeDelayToPursue, so both are still on the way to their first point.
    /// </summary>
    [Fact]
    public void Spread_and_pursue_gun_sends_one_bullet_per_anchor_apart_in_time()
    {
        var gun = _h.Gun<GunSpreadAndPursueControler>(_h.RoundBullet(), 5f);
        gun.anchorPoints.Add(new AnchorPointToStartPursue { r = 2, angleZ = 45 });
        gun.anchorPoints.Add(new AnchorPointToStartPursue { r = 2, angleZ = 135 });
        gun.dTime = 0.1f;
        gun.timeDelayToPursue = 0.2f;
        gun.SetUpShot();
        _h.RunSeconds(0.15f);

        Assert.Equal([0.0, 0.1], _h.Spawns.Select(s => Math.Round(s.time, 1)));
        Assert.All(Bullets, b => Assert.Equal(BulletControler.State.moveToFirstPointAndShot, b.state));
    }

    /// <summary>
    /// The positional parameters become the properties that satisfy IGunPassiveSkill, hence their
    /// lower-case names.
    /// </summary>
    private sealed record Skill(GunPassiveSkillId id, float value) : IGunPassiveSkill;
}
