/*
 * Checks how bullets travel: straight shots, homing flight, the move to a first point followed by
 * a shot, the boomerang's round trip and the laser's fade. Each test takes a bullet from the
 * driver, installs it, starts its movement with a set-up call and then steps time, comparing
 * position, rotation and state with values worked out from distance over speed. Run counts frames,
 * sixty to the second, while RunSeconds takes seconds. The run lengths sit just before or after an
 * expected event, so changing a speed or distance means working them out again.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Tweens;
using LaneShooter.Game.Gameplay.Ship.Bullets;
using LaneShooter.Game.Gameplay.Ship.Guns;

namespace LaneShooter.Game.Tests.Gameplay.Ship;

public sealed class BulletMovementTests : IDisposable
{
    private readonly WeaponsDriver _h = new();

    public void Dispose() => _h.Dispose();

    // An ended bullet is back in its pool: no longer active in the scene.
    private static bool Ended(BulletControler bullet) => !bullet.SceneObject.ActiveInHierarchy;

    private BulletControler Straight(Vector3 from, Vector3 to, float speed)
    {
        var bullet = _h.Bullet<BulletControler>(_h.RoundBullet(), from);
        WeaponsDriver.Install(bullet, to, speed);
        bullet.SetUpMove(Ease.None);
        return bullet;
    }

    [Fact]
    public void Straight_shot_reaches_its_destination_at_distance_over_speed_and_ends_there()
    {
        var bullet = Straight(Vector3.Zero, new Vector3(0, 0, 10), speed: 10f);
        Assert.Equal(1f, bullet.timeToMove, 4);

        _h.Run(30);
        Assert.Equal(5f, bullet.Transform.Position.Z, 0.2f);
        // A second set-up in mid flight must not restart the move. The bullet is still flying
        // after 58 frames and has ended after 61, around the 60 frames of the first one-second
        // move; a restart here would keep it active beyond that.
        bullet.SetUpMove(Ease.Linear);
        _h.Run(28);
        Assert.False(Ended(bullet));

        _h.Run(3);
        Assert.True(Ended(bullet));
        Assert.Equal(new Vector3(0, 0, 10), bullet.Transform.Position);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void Straight_shot_with_an_odd_speed_ends_without_a_nan_position(float speed)
    {
        // Distance over speed gives infinity for speed 0, NaN for NaN and 0 for infinity. All
        // three must end the bullet within two frames and leave a finite position.
        var bullet = Straight(Vector3.Zero, new Vector3(0, 0, 10), speed);
        _h.Run(2);
        Assert.True(MathUtil.IsFinite(bullet.Transform.Position));
        Assert.True(Ended(bullet));
    }

    [Fact]
    public void Homing_bullet_turns_toward_its_target_no_faster_than_eighty_degrees_a_second_and_keeps_its_height()
    {
        var target = _h.Host.Scenes.CreateObject("target");
        // The target lies about 84 degrees to the side, more than the 40 degrees the bullet can
        // turn in half a second, so the turn limit is what gets measured. Its height of 3 would
        // show up in the bullet's Y if homing followed it vertically.
        target.Transform.Position = new Vector3(20, 3, 12);
        var bullet = _h.Bullet<BulletControler>(_h.RoundBullet(), new Vector3(0, 0, 10));
        WeaponsDriver.Install(bullet, Vector3.Zero, speed: 10f);
        bullet.FollowTarget(target);

        _h.RunSeconds(0.5f);
        float turned = MathUtil.Angle(Quaternion.Identity, bullet.Transform.Rotation);
        // The 2 degrees of slack cover one extra step, which turns 80 x 0.02 = 1.6 degrees.
        Assert.InRange(turned, 30f, 80f * 0.5f + 2f);
        Assert.True(bullet.Transform.Position.X > 0.1f);
        Assert.Equal(0f, bullet.Transform.Position.Y, 3);
        Assert.Equal(BulletControler.State.none, bullet.state);
    }

    [Fact]
    public void Homing_bullet_fired_below_the_release_line_turns_once_and_then_flies_straight_until_it_leaves_the_lane()
    {
        var target = _h.Host.Scenes.CreateObject("target");
        target.Transform.Position = new Vector3(10, 0, 2);
        var bullet = _h.Bullet<BulletControler>(_h.RoundBullet(), new Vector3(0, 0, 2));
        WeaponsDriver.Install(bullet, Vector3.Zero, speed: 30f);
        bullet.FollowTarget(target);

        _h.RunSeconds(0.5f);
        // A single step's turn of 1.6 degrees is all that remains after half a second, although
        // the target is a full 90 degrees to the side.
        Assert.Equal(80f * 0.02f, MathUtil.Angle(Quaternion.Identity, bullet.Transform.Rotation), 1);

        _h.RunSeconds(5f);
        Assert.True(Ended(bullet));
        Assert.True(bullet.Transform.Position.Z > 70f);
    }

    [Fact]
    public void First_point_then_turn_then_straight_shot_to_the_install_destination()
    {
        var bullet = _h.Bullet<BulletControler>(_h.RoundBullet(), Vector3.Zero);
        WeaponsDriver.Install(bullet, new Vector3(3, -6, 0), speed: 10f);
        // The first point is 5 units away, so the bullet arrives after 0.5 s. The 0.2 s argument
        // then passes before the shot starts at 0.7 s, and the 10 units down to the install
        // destination take one more second, ending at about 1.7 s.
        bullet.SetUpMoveToFirstPointAndShot(new Vector2(3, 4), 0.2f, 10f, orientate: false, null, Ease.Linear, Ease.None);

        _h.RunSeconds(0.55f);
        Assert.Equal(new Vector3(3, 4, 0), bullet.Transform.Position);
        Assert.Equal(BulletControler.State.moveToFirstPointAndShot, bullet.state);

        _h.RunSeconds(0.25f);
        Assert.Equal(BulletControler.State.move, bullet.state);
        // The shot goes from (3, 4) down to (3, -6). Zero rotation about z points up +y, so facing
        // down reads 180.
        Assert.Equal(180f, bullet.Transform.EulerAngles.Z, 1);

        _h.RunSeconds(1.1f);
        Assert.True(Ended(bullet));
        Assert.Equal(new Vector3(3, -6, 0), bullet.Transform.Position);
    }

    [Fact]
    public void Pursue_aim_turns_toward_the_target_about_z_and_shoots_to_its_own_spot_on_the_z_zero_plane()
    {
        var target = _h.Host.Scenes.CreateObject("target");
        target.Transform.Position = new Vector3(12, 0, 5);
        var bullet = _h.Bullet<BulletControler>(_h.RoundBullet(), new Vector3(0, 0, 5));
        WeaponsDriver.Install(bullet, new Vector3(2, 0, 0), speed: 10f);
        // Reaching the first point takes 0.2 s and the aiming 0.5 s, so the shot is under way at
        // 0.75 s. From z 5 to the zero plane is another 0.5 s, which the last run of 0.6 s covers.
        bullet.SetUpMoveToFirstPointAndShot(new Vector2(2, 0), 0.5f, 10f, orientate: true, target, Ease.Linear, Ease.Linear);

        _h.RunSeconds(0.2f + 0.55f);
        Assert.Equal(BulletControler.State.move, bullet.state);
        // Seen from (2, 0, 5) the target lies along +x, a turn of -90 degrees from +y, which reads
        // as 270.
        Assert.Equal(270f, bullet.Transform.EulerAngles.Z, 1);
        Assert.Equal(2f, bullet.destination.X, 3);
        Assert.Equal(0f, bullet.destination.Y, 3);
        Assert.Equal(0f, bullet.destination.Z);

        _h.RunSeconds(0.6f);
        Assert.True(Ended(bullet));
    }

    /// <summary>
    /// Builds a gun at the origin and a boomerang thrown from x 1 to x 5, an outward leg of 0.4 s
    /// at speed 10. Both need myCollider set, because the fake world reports an overlap only when
    /// two live components are given.
    /// </summary>
    private (GunBoomerangController gun, BoomerangController boomerang) Boomerang()
    {
        var gunObject = _h.Host.Scenes.CreateObject("gun");
        var gun = gunObject.AddComponent<GunBoomerangController>();
        gun.myCollider = gunObject.Transform;
        var boomerang = _h.Bullet<BoomerangController>(_h.BulletOfKind<BoomerangController>(), new Vector3(1, 0, 0));
        boomerang.myCollider = boomerang.Transform;
        boomerang.rotSpeed = 360f;
        // Heading along +x, so the flight stays on the lane's x axis.
        boomerang.compass!.Transform.Rotation = MathUtil.FromEulerDegrees(0, 0, -90);
        WeaponsDriver.Install(boomerang, new Vector3(5, 0, 0), speed: 10f);
        boomerang.SetUpReturnToGun(gun);
        boomerang.SetUpMove(Ease.Linear);
        return (gun, boomerang);
    }

    [Fact]
    public void Boomerang_coasts_about_thirty_steps_turns_and_comes_back_to_be_caught_by_its_gun()
    {
        var (_, boomerang) = Boomerang();
        _h.RunSeconds(0.42f);
        Assert.Equal(BoomerangController.SubState.returning, boomerang.currentSubState);

        float farthest = 0f;
        int frames = 0;
        // The frame limit makes a boomerang that is never caught fail the test instead of looping
        // for ever.
        while (!Ended(boomerang) && frames++ < 400)
        {
            farthest = MathF.Max(farthest, boomerang.Transform.Position.X);
            _h.Run(1);
        }
        // The 15.5 is the sum of the falling speed shares, 30/30 + 29/30 + ... + 1/30, and the
        // outward end is x 5.
        Assert.True(Ended(boomerang));
        // Coasting from 10 down by a thirtieth per step covers 10 x 0.02 x 15.5 = 3.1 units past the outward end.
        Assert.Equal(8.1f, farthest, 0.25f);
        // The gun stands at the origin, so the distance from it is just the position's length. The
        // limit is the fake world's catch distance of 0.5 plus one step of 0.2.
        Assert.True(boomerang.Transform.Position.Length() <= 0.5f + 10f * 0.02f);
    }

    [Fact]
    public void Boomerang_whose_gun_is_switched_off_turns_by_its_own_heading_and_ends_only_off_the_lane()
    {
        var (gun, boomerang) = Boomerang();
        _h.RunSeconds(0.6f);
        // At 0.6 s the outward leg is over and the boomerang is still coasting, so the gun
        // vanishes before the return flight begins.
        gun.SceneObject.SetActive(false);
        _h.RunSeconds(0.8f);
        Assert.Null(boomerang.gun);
        Assert.False(Ended(boomerang));

        _h.RunSeconds(2f);
        Assert.True(Ended(boomerang));
        // Ending left of -7.25 means it has crossed the origin, where the switched-off gun stands,
        // without being caught.
        Assert.True(boomerang.Transform.Position.X < -7.25f);
    }

    private (LaserBulletController laser, SceneObject target) Laser()
    {
        var target = _h.Host.Scenes.CreateObject("target");
        target.Transform.Position = new Vector3(0, 10, 0);
        var laser = _h.Bullet<LaserBulletController>(_h.BulletOfKind<LaserBulletController>(), Vector3.Zero);
        WeaponsDriver.Install(laser, Vector3.Zero);
        laser.SetUpFire(Vector3.Zero, target, 0.4f);
        return (laser, target);
    }

    [Fact]
    public void Laser_slides_its_body_to_the_target_while_it_fades_and_ends_after_its_duration()
    {
        var (laser, target) = Laser();
        Assert.True(laser.body!.ActiveSelf);
        // Half of the 0.4 s duration has passed, so an alpha that fades evenly from 1 is near 0.5.
        // The line's far end is already on the target while the body is still sliding towards it.
        _h.RunSeconds(0.2f);
        Assert.InRange(laser.body.Transform.Position.Y, 2f, 9.9f);
        Assert.InRange(laser.alphaColor1, 0.4f, 0.6f);
        Assert.InRange(laser.startWidth, 0.2f, 0.4f);
        Assert.Equal(target.Transform.Position, laser.linePositions[1]);
        Assert.Equal(laser.alphaColor1, laser.lineRenderer!.Color.A);
        Assert.Equal(target.Transform.Position, laser.lineRenderer.GetPosition(1));

        _h.RunSeconds(0.25f);
        Assert.True(Ended(laser));
    }

    [Fact]
    public void Laser_whose_target_dies_hides_its_body_and_keeps_fading_until_the_duration_ends()
    {
        var (laser, target) = Laser();
        _h.RunSeconds(0.1f);
        target.SetActive(false);
        _h.Run(1);
        Assert.False(laser.body!.ActiveSelf);
        // About 0.27 s have passed by the next check and 0.47 s by the last one, on either side of
        // the 0.4 s duration. Losing the target therefore neither shortens nor extends the laser's
        // life.
        _h.RunSeconds(0.15f);
        Assert.False(Ended(laser));
        _h.RunSeconds(0.2f);
        Assert.True(Ended(laser));
    }
}
