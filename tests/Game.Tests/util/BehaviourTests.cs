/*
 * Covers the small movement, rotation and pooling behaviours by attaching them to objects in a
 * test host, stepping frames and comparing transforms with values worked out by hand. The fixture
 * makes one host per test and disposes it afterwards. Frames default to a sixtieth of a second,
 * while the orbit tests pass 0.02 s. Several tests run a frame or two before measuring, so that
 * start-up does not count, or keep the object inactive until its component is configured, because
 * the behaviour acts on activation.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Behaviours;
using LaneShooter.Game.Util.Constants;
using LaneShooter.Game.Util.Pooling;

namespace LaneShooter.Game.Tests.Util;

public sealed class BehaviourTests : IDisposable
{
    private readonly TestHost _kit = new();

    // A despawner set by a test is its host's, so it goes with the host.
    public void Dispose() => _kit.Dispose();

    /// <summary>
    /// Takes the place of the host's pools and only notes the calls, so the object stays active and
    /// a second despawn would show up as another entry.
    /// </summary>
    private sealed class RecordingDespawner : IDespawner
    {
        public List<(SceneObject obj, string pool)> Calls { get; } = new();
        public void Despawn(SceneObject obj, string poolName) => Calls.Add((obj, poolName));
    }

    /// <summary>
    /// Euler angles come back in the range 0 to 360, so a lean of -12 degrees reads as 348. Values
    /// above 180 are shifted down by 360 to make left and right leans comparable around zero.
    /// </summary>
    private static float ZAngle(Transform t)
    {
        float z = t.EulerAngles.Z;
        return z > 180f ? z - 360f : z;
    }

    [Fact]
    public void Spin_at_the_default_speed_turns_a_quarter_in_a_quarter_second_and_stops_when_time_stands_still()
    {
        var spin = _kit.Add<SelfRotate>();
        _kit.Run(1);
        var start = spin.Transform.Rotation;
        // Fifteen frames are a quarter second, so a turn of 90 degrees means a speed of 360
        // degrees per second. The second check on Z also fixes the direction, which the angle
        // between two rotations leaves open.
        _kit.Run(15);
        Assert.Equal(90f, MathUtil.Angle(start, spin.Transform.Rotation), 2);
        Assert.Equal(MathUtil.Wrap360(MathUtil.ToEulerDegrees(start).Z + 90f), spin.Transform.EulerAngles.Z, 2);
        _kit.Host.Time.TimeScale = 0f;
        var paused = spin.Transform.Rotation;
        _kit.Run(30);
        Assert.Equal(paused, spin.Transform.Rotation);
    }

    [Fact]
    public void Auto_despawn_returns_the_object_to_its_pool_after_its_time()
    {
        var despawner = new RecordingDespawner();
        Despawner.Current = despawner;
        var effect = _kit.Host.Scenes.CreateObject("effect");
        // Activation starts the countdown, so the time and pool name must be in place before the
        // object is switched on.
        effect.SetActive(false);
        effect.AddComponent(new AutoDespawn { selfDestructionTime = 1f, poolName = Constant.poolNameEffects });
        effect.SetActive(true);
        // Fifty-nine frames stop just short of the 1 s limit. Two more pass it, with a frame to
        // spare for rounding.
        _kit.Run(59);
        Assert.Empty(despawner.Calls);
        _kit.Run(2);
        Assert.Equal([(effect, "Effects")], despawner.Calls);
    }

    [Fact]
    public void Auto_despawn_disabled_early_never_fires_for_that_activation_and_starts_afresh_when_enabled()
    {
        var despawner = new RecordingDespawner();
        Despawner.Current = despawner;
        var auto = _kit.Add<AutoDespawn>("effect");
        auto.selfDestructionTime = 1f;
        // Add leaves the object active with the default time already in use. Switching it off and
        // on starts a new countdown that uses the 1 s set above.
        auto.SceneObject.SetActive(false);
        auto.SceneObject.SetActive(true);
        _kit.Run(40);
        auto.SceneObject.SetActive(false);
        _kit.Run(40);
        Assert.Empty(despawner.Calls);
        auto.SceneObject.SetActive(true);
        // If the earlier 40 frames still counted, the object would go after 20 more. Staying
        // through 55 frames shows a full restart, and 61 frames in all then pass the limit.
        _kit.Run(55);
        Assert.Empty(despawner.Calls);
        _kit.Run(6);
        Assert.Single(despawner.Calls);
    }

    [Fact]
    public void By_default_auto_despawn_returns_the_object_to_its_host_pool()
    {
        var template = _kit.Host.Templates.Register("Spark", o =>
            o.AddComponent(new AutoDespawn { selfDestructionTime = 0.5f, poolName = Constant.poolNameEffects }));
        var effect = _kit.Host.Pools.Spawn(Constant.poolNameEffects, template, Vector3.Zero, Quaternion.Identity);
        // The limit of 0.5 s is 30 frames, so 35 are enough. No despawner was set in this test, so
        // the object goes to the host's pools: inactive and counted there, but not destroyed.
        _kit.Run(35);
        Assert.False(_kit.Host.Pools.IsSpawned(effect));
        Assert.Equal(1, _kit.Host.Pools.DespawnedCount(Constant.poolNameEffects));
        Assert.False(effect.ActiveSelf);
        Assert.False(effect.IsDestroyed);
    }

    /// <summary>
    /// The direction is scaled to unit length before the speed applies: (3, 4) has length 5 and
    /// becomes (0.6, 0.8), and at speed 5 moves (3, 4) in one second. A zero direction must not
    /// divide by zero, and one as short as 0.000001 also counts as no direction.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 3f, 0f, 3f)]
    [InlineData(3f, 4f, 5f, 3f, 4f)]
    [InlineData(0f, 0f, 5f, 0f, 0f)]
    [InlineData(0.000001f, 0f, 5f, 0f, 0f)]
    public void Drift_moves_along_the_unit_direction_at_its_speed(float dx, float dy, float speed, float ex, float ey)
    {
        var drift = _kit.Add<MoveDown>();
        drift.direction = new Vector2(dx, dy);
        drift.speed = speed;
        _kit.Run(1);
        var start = drift.Transform.Position;
        _kit.Run(60);
        var moved = drift.Transform.Position - start;
        Assert.Equal(ex, moved.X, 3);
        Assert.Equal(ey, moved.Y, 3);
        Assert.Equal(0f, moved.Z);
    }

    [Fact]
    public void Orbit_advances_its_angle_per_physics_step_and_ignores_a_second_set_up()
    {
        var orbit = _kit.Add<MoveAroundController>();
        orbit.SetUpMoveAround(2f, 1f, 0f, 90f, MoveAroundController.FOREVER, null, 5f, 10f);
        Assert.Equal(MoveAroundController.State.move, orbit.CurrentState);
        // The orbit is already moving, so this call must change nothing; rA staying at 2 shows it.
        orbit.SetUpMoveAround(9f, 9f, 45f, 1000f, 3, null, 0f, 0f);
        Assert.Equal(2f, orbit.rA);
        _kit.Run(1, 0.02f);
        // One step adds speed times step, 90 × 0.02 = 1.8 degrees, and fifty steps make 90. There
        // the ellipse with radii 2 and 1 round (5, 10) gives x = 5 + 2 × cos 90° = 5 and y = 10 +
        // 1 × sin 90° = 11.
        Assert.Equal(1.8f, orbit.alpha, 4);
        _kit.Run(49, 0.02f);
        Assert.Equal(90f, orbit.alpha, 2);
        var p = orbit.Transform.Position;
        Assert.Equal(5f, p.X, 3);
        Assert.Equal(11f, p.Y, 3);
        Assert.Equal(0f, p.Z);
        orbit.StopMove();
        // A few steps run before the angle is read, so a step still pending when StopMove was
        // called cannot upset the comparison.
        _kit.Run(5, 0.02f);
        float stopped = orbit.alpha;
        _kit.Run(20, 0.02f);
        Assert.Equal(stopped, orbit.alpha);
    }

    [Fact]
    public void Orbit_follows_a_moving_object()
    {
        var centre = _kit.Host.Scenes.CreateObject("centre");
        var orbit = _kit.Add<MoveAroundController>();
        orbit.SetUpMoveAround(1f, 1f, 0f, 0f, MoveAroundController.FOREVER, centre, MoveAroundController.DEFAULT, MoveAroundController.DEFAULT);
        // At angle 0 with radius 1 the orbit sits one unit to the right of the centre, at (4, 4).
        // The centre's z of 7 is not followed.
        centre.Transform.Position = new Vector3(3f, 4f, 7f);
        _kit.Run(2, 0.02f);
        Assert.Equal(new Vector3(4f, 4f, 0f), orbit.Transform.Position);
    }

    [Fact]
    public void Orbit_takes_one_last_step_round_a_centre_switched_off_during_the_wait_and_then_stops()
    {
        var centre = _kit.Host.Scenes.CreateObject("centre");
        var orbit = _kit.Add<MoveAroundController>();
        orbit.SetUpMoveAround(1f, 1f, 0f, 0f, MoveAroundController.FOREVER, centre, MoveAroundController.DEFAULT, MoveAroundController.DEFAULT);
        _kit.Run(2, 0.02f);
        // The routine is between two steps here. The step it is waiting for still runs and reads
        // the centre's new position, giving (4, 4). Only after it does the routine see that the
        // centre is inactive and stop, so the later move to (10, 10) has no effect.
        centre.SetActive(false);
        centre.Transform.Position = new Vector3(3f, 4f, 7f);

        _kit.Run(1, 0.02f);
        Assert.Equal(new Vector3(4f, 4f, 0f), orbit.Transform.Position);
        centre.Transform.Position = new Vector3(10f, 10f, 0f);
        _kit.Run(5, 0.02f);
        Assert.Equal(new Vector3(4f, 4f, 0f), orbit.Transform.Position);
    }

    [Fact]
    public void Banking_eases_toward_minus_twelve_degrees_while_moving_toward_plus_x_and_back_to_level_when_still()
    {
        // The object is moved by hand before each frame, because the behaviour derives its lean
        // from the change in position. The lean eases in, hence 120 frames before checking. Yaw
        // settles at half the lean with the opposite sign, 6 degrees for -12.
        var bank = _kit.Add<AutoZRotationBaseOnMovement>();
        for (int i = 0; i < 120; i++)
        {
            bank.Transform.Position += new Vector3(0.1f, 0f, 0f);
            _kit.Run(1);
        }
        Assert.Equal(-12f, ZAngle(bank.Transform), 1);
        Assert.Equal(6f, bank.Transform.EulerAngles.Y, 1);
        _kit.Run(120);
        Assert.Equal(0f, ZAngle(bank.Transform), 1);
    }

    [Fact]
    public void Banking_stops_when_disabled()
    {
        var bank = _kit.Add<AutoZRotationBaseOnMovement>();
        _kit.Run(2);
        bank.Enabled = false;
        // Disabling also clears the running action, so the movement below has nothing left to turn
        // it into a lean.
        Assert.Null(bank.actionAutoZRotation);
        for (int i = 0; i < 30; i++)
        {
            bank.Transform.Position += new Vector3(0.1f, 0f, 0f);
            _kit.Run(1);
        }
        Assert.Equal(0f, ZAngle(bank.Transform), 3);
    }

    [Fact]
    public void Banking_switched_off_and_on_for_each_burst_allocates_nothing_and_banks_again()
    {
        var bank = _kit.Add<AutoZRotationBaseOnMovement>();
        // Start-up may allocate, so it is run through before the measurement begins.
        _kit.Run(2);

        long allocated = AllocationMeter.Least(() =>
        {
            for (int i = 0; i < 5; i++)
            {
                bank.Enabled = false;
                _kit.Run(2);
                bank.Enabled = true;
                _kit.Run(2);
            }
        });

        Assert.Equal(0, allocated);
        Assert.NotNull(bank.actionAutoZRotation);
        // Zero allocation would also result if re-enabling did nothing, so the lean is checked
        // again after the switching.
        for (int i = 0; i < 120; i++)
        {
            bank.Transform.Position += new Vector3(0.1f, 0f, 0f);
            _kit.Run(1);
        }
        Assert.Equal(-12f, ZAngle(bank.Transform), 1);
    }

    [Fact]
    public void Target_banking_leans_by_the_targets_distance_from_the_centre_line()
    {
        var target = _kit.Host.Scenes.CreateObject("target");
        target.Transform.Position = new Vector3(-5f, 0f, 0f);
        var bank = _kit.Add<AutoZRotationBaseOnTargetMovement>();
        bank.target = target.Transform;
        _kit.Run(200);
        // The lean is the target's x with the sign turned, 5 degrees for x = -5, and the yaw is
        // minus half of that. Euler Y reads 357.5, so 360 is taken off to get -2.5.
        Assert.Equal(5f, ZAngle(bank.Transform), 1);
        Assert.Equal(-2.5f, bank.Transform.EulerAngles.Y - 360f, 1);
    }

    [Fact]
    public void Facing_the_screen_tilts_only_about_x_away_from_the_main_camera()
    {
        var camera = _kit.Host.Scenes.CreateObject("Main Camera");
        // The label is given no camera reference, and this tag marks the camera as the main one
        // for it to find.
        camera.Tag = "MainCamera";
        camera.AddComponent<Camera>();
        camera.Transform.Position = new Vector3(50f, 10f, -10f);
        var label = _kit.Add<LookAtScreen>("label");
        _kit.Run(2);
        // Leaving out the sideways offset of 50, the line from the camera to the label is (0, -10,
        // 10), which at unit length is (0, -0.707, 0.707). A tilt that also turned about y would
        // give a non-zero x.
        var forward = label.Transform.Forward;
        Assert.Equal(0f, forward.X, 4);
        Assert.Equal(-MathF.Sqrt(0.5f), forward.Y, 4);
        Assert.Equal(MathF.Sqrt(0.5f), forward.Z, 4);
    }

    [Fact]
    public void Follower_keeps_its_offset_and_shadow_stays_on_the_ground()
    {
        var leader = _kit.Host.Scenes.CreateObject("leader");
        var follower = _kit.Add<TransformFollower>("follower");
        follower.transformToFollow = leader.Transform;
        follower.offset = new Vector3(0f, 1f, -2f);
        var shadow = _kit.Host.Scenes.CreateObject("shadow");
        var caster = _kit.Add<ShadowController>("caster");
        caster.shadowTransform = shadow.Transform;
        leader.Transform.Position = new Vector3(3f, 4f, 5f);
        caster.Transform.Position = new Vector3(1f, 7f, 2f);
        _kit.Run(2);
        // The offset is added in each axis: (3, 4, 5) + (0, 1, -2) = (3, 5, 3). The shadow copies
        // the caster's x and z and stays at height 0.
        Assert.Equal(new Vector3(3f, 5f, 3f), follower.Transform.Position);
        Assert.Equal(new Vector3(1f, 0f, 2f), shadow.Transform.Position);
    }

    [Fact]
    public void Texture_scroll_moves_the_offset_back_half_a_unit_per_second()
    {
        var o = _kit.Host.Scenes.CreateObject("ground");
        var renderer = o.AddComponent(new ShapeRenderer());
        o.AddComponent(new UvScroll());
        _kit.Run(60);
        Assert.Equal(-0.5f, renderer.TextureOffset.X, 3);
        Assert.Equal(-0.5f, renderer.TextureOffset.Y, 3);
    }

    [Fact]
    public void Position_randomiser_replaces_only_the_flagged_components()
    {
        _kit.Host.Random.Reseed(1);
        var o = _kit.Host.Scenes.CreateObject("rock");
        o.Transform.Position = new Vector3(1.25f, 2.5f, 3.75f);
        // The position is drawn on activation, so the flag and range have to be set while the
        // object is off. Only randomY is set, so x and z must come through exactly.
        o.SetActive(false);
        o.AddComponent(new PositionRandomMizer { randomY = true, yRange = new Vector2(10f, 11f) });
        o.SetActive(true);
        var p = o.Transform.Position;
        Assert.Equal(1.25f, p.X);
        Assert.InRange(p.Y, 10f, 11f);
        Assert.Equal(3.75f, p.Z);
    }
}
