/*
 * Checks a camera shake step by step: how long it lasts, how far it strays and that it ends
 * exactly on the rest pose. The constructor builds a host with a tagged camera at Rest, adds the
 * controller and runs one frame. A test then starts a shake and mostly lets FramesWhile advance
 * the host a frame at a time, checking the jitter while it counts. The expected counts follow from
 * steps of 0.002 s and a loss of 0.03 intensity per decaying step, the first step being taken
 * inside the call that starts a shake.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Behaviours;
using LaneShooter.Game.Util.Random;
using LaneShooter.Game.Util.Shake;

namespace LaneShooter.Game.Tests.Util;

public sealed class ShakeControllerTests : IDisposable
{
    private static readonly Vector3 Rest = new(1f, 2f, 3f);
    private readonly TestHost _kit = new();
    private readonly ShakeController _shake;

    public ShakeControllerTests()
    {
        _kit.Host.Random.Reseed(5);
        var camera = _kit.Host.Scenes.CreateObject("Main Camera");
        camera.Tag = MainCameraTransform.Tag;
        camera.AddComponent<LaneShooter.Engine.Rendering.Camera>();
        // The position has to be set before the controller is added, because the pose it wakes in
        // becomes the rest pose that the tests compare with.
        camera.Transform.Position = Rest;
        _shake = camera.AddComponent(new ShakeController { m_shakeIntensity = 0.3f, isChangeRotation = true });
        // One frame lets the controller start, which fills in the saved intensity and the step
        // length before a test uses them.
        _kit.Run(1);
    }

    public void Dispose()
    {
        _kit.Dispose();
        // The source is static and would outlive this test, so it is cleared for whichever test
        // runs next.
        GameRandomSource.Source = null;
    }

    private Vector3 Position => _shake.Transform.Position;

    /// <summary>
    /// Runs frame by frame while <paramref name="going"/> holds, keeping the jitter within <paramref name="magnitude"/>
    /// of the rest pose on every frame; the count of frames it took. One step runs per frame, and a decay of 0.03 a
    /// step takes 17 steps from 0.5 and 10 from 0.3, give or take the float rounding of the last one.
    /// </summary>
    private int FramesWhile(Func<bool> going, ShakeController shake, float magnitude)
    {
        int frames = 0;
        // The cap of 2000 frames keeps a shake that never ends from hanging the run; the count
        // returned then falls far outside what AboutFrames accepts.
        while (going() && frames < 2000)
        {
            _kit.Run(1);
            frames++;
            // Local position serves both set-ups: for the camera without a parent it equals the
            // world position, and for the child of a moved rig it leaves out the rig's offset.
            Assert.InRange(Vector3.Distance(shake.Transform.LocalPosition, Rest), 0f, magnitude + 1e-5f);
        }
        return frames;
    }

    private int FramesUntilRest(ShakeController shake, float magnitude) =>
        FramesWhile(() => shake.state == ShakeController.State.shake, shake, magnitude);

    /// <summary>
    /// One frame either way absorbs rounding: 0.3 less ten times 0.03 may end just above zero
    /// instead of at it, which costs an eleventh step.
    /// </summary>
    private static void AboutFrames(int expected, int frames) => Assert.InRange(frames, expected - 1, expected + 1);

    [Fact]
    public void Starting_takes_the_default_intensity_and_a_tenth_of_the_physics_step()
    {
        Assert.Equal(0.3f, _shake.save_shakeIntensity);
        Assert.Equal(0.002f, _shake.fixedDeltaTime, 6);
        Assert.Same(_shake, ShakeController.FromMainCamera(_kit.Host));
    }

    [Fact]
    public void A_zero_time_shake_decays_at_once_over_seventeen_steps_and_lands_on_the_rest_pose()
    {
        _shake.SetUpShakeWorldPoint(0f, 0.5f);
        Assert.Equal(ShakeController.State.shake, _shake.state);
        // The call has already taken one decaying step, 0.5 - 0.03 = 0.47, so the object is off
        // its rest pose before a frame has run.
        Assert.Equal(0.47f, _shake.m_shakeIntensity, 5);
        Assert.NotEqual(Rest, Position);

        // The first of the 17 steps ran with the call.
        AboutFrames(16, FramesUntilRest(_shake, 0.5f));
        Assert.Equal(Rest, Position);
        Assert.Equal(Quaternion.Identity, _shake.Transform.Rotation);
    }

    [Fact]
    public void A_timed_shake_counts_250_steps_before_it_decays_even_with_the_game_paused()
    {
        // With the time scale at zero no game time passes, so the count can advance only if it
        // goes by steps and not by scaled time.
        _kit.Host.Time.TimeScale = 0f;
        _shake.SetUpShakeWorldPoint(0.5f, 0.5f);

        // 0.5 s of 0.002 s steps, the first with the call; the step that ends the count decays too.
        AboutFrames(249, FramesWhile(() => !_shake.canDecay, _shake, 0.5f));
        // The step that set canDecay has brought the intensity to 0.47, and 0.47 / 0.03 rounds up
        // to 16 further steps.
        AboutFrames(16, FramesUntilRest(_shake, 0.5f));
        Assert.Equal(Rest, Position);
    }

    [Fact]
    public void An_endless_shake_uses_the_default_intensity_until_stopped()
    {
        // A negative intensity selects the saved default, here 0.3. It is still exactly 0.3 after
        // the call's first step, since an endless shake does not decay.
        _shake.SetUpShakeWorldPoint(ShakeController.Endless, -1f);
        Assert.Equal(0.3f, _shake.m_shakeIntensity);
        _kit.Run(600);
        Assert.Equal(ShakeController.State.shake, _shake.state);
        Assert.InRange(Vector3.Distance(Position, Rest), 0f, 0.3f + 1e-5f);
        _shake.SetUpStopShake();
        AboutFrames(10, FramesUntilRest(_shake, 0.3f));
        Assert.Equal(Rest, Position);
    }

    [Fact]
    public void Stopping_with_no_shake_running_does_nothing()
    {
        _shake.SetUpStopShake();
        Assert.False(_shake.canDecay);
        _kit.Run(5);
        Assert.Equal(ShakeController.State.none, _shake.state);
        Assert.Equal(Rest, Position);
    }

    [Fact]
    public void A_second_shake_rearms_the_running_one_and_keeps_its_rest_pose()
    {
        _shake.SetUpShakeWorldPoint(0f, 0.5f);
        _kit.Run(10);
        int routines = _kit.Host.Routines.RunningCount;
        // Moving the object mid-shake shows that the second call does not take a new rest pose,
        // and that a step places the object from the rest pose instead of adding to where it
        // stands.
        _shake.Transform.Position = new Vector3(9f, 9f, 9f);
        _shake.SetUpShakeWorldPoint(0f, 0.5f);
        // An unchanged routine count means that the running routine was rearmed. The intensity is
        // therefore the full 0.5 until that routine takes its next step in the coming frame.
        Assert.Equal(routines, _kit.Host.Routines.RunningCount);
        Assert.Equal(0.5f, _shake.m_shakeIntensity);
        // All 17 steps again, none of them with the call.
        AboutFrames(17, FramesUntilRest(_shake, 0.5f));
        Assert.Equal(Rest, Position);
    }

    [Fact]
    public void The_rest_pose_is_the_wake_pose_not_the_pose_at_the_call()
    {
        _shake.Transform.Position = new Vector3(-4f, 0f, 0f);
        _shake.SetUpShakeWorldPoint(0f, 0.5f);
        _kit.Run(20);
        Assert.Equal(Rest, Position);
    }

    [Fact]
    public void While_shaking_is_suspended_no_step_jitters_or_counts_and_resuming_goes_on()
    {
        _shake.SetUpShakeWorldPoint(0f, 0.5f);
        // Four steps have run by now, one with the call and three in frames, leaving about 0.38.
        // The remaining 13 steps fit in the 20 frames after resuming.
        _kit.Run(3);
        _shake.canShake = false;
        var frozen = Position;
        float intensity = _shake.m_shakeIntensity;
        _kit.Run(100);
        Assert.Equal(frozen, Position);
        Assert.Equal(intensity, _shake.m_shakeIntensity);
        _shake.canShake = true;
        _kit.Run(20);
        Assert.Equal(ShakeController.State.none, _shake.state);
        Assert.Equal(Rest, Position);
    }

    [Fact]
    public void Reset_puts_the_object_back_and_clears_the_shake()
    {
        _shake.SetUpShakeWorldPoint(ShakeController.Endless, 1f);
        _shake.Reset();
        Assert.Equal(ShakeController.State.none, _shake.state);
        Assert.Equal(Rest, Position);
        // Two more frames would show a jitter if a routine had survived the reset.
        _kit.Run(2);
        Assert.Equal(Rest, Position);
    }

    [Fact]
    public void A_local_shake_returns_to_the_local_wake_pose_under_a_parent_that_moved()
    {
        var rig = _kit.Host.Scenes.CreateObject("rig");
        var child = rig.CreateChild("camera");
        child.Transform.LocalPosition = Rest;
        child.SetActive(false);
        var shake = child.AddComponent(new ShakeController());
        child.SetActive(true);
        _kit.Run(1);
        // The rig moves after the child has woken, so a rest pose kept in world space would put
        // the child back 5 units away from its place under the rig.
        rig.Transform.Position = new Vector3(5f, 0f, 0f);
        shake.SetUpShakeLocalPoint(0f, 0.5f);
        AboutFrames(16, FramesUntilRest(shake, 0.5f));
        Assert.Equal(Rest, child.Transform.LocalPosition);
        Assert.Equal(Rest + new Vector3(5f, 0f, 0f), child.Transform.Position);
    }

    [Fact]
    public void A_shake_cut_short_by_deactivation_does_not_block_the_next_one()
    {
        _shake.SetUpShakeWorldPoint(ShakeController.Endless, 0.5f);
        _shake.SceneObject.SetActive(false);
        _shake.SceneObject.SetActive(true);
        _shake.SetUpShakeWorldPoint(0f, 0.5f);
        // The endless shake had no end of its own. If the second call merely rearmed a routine
        // that the deactivation had stopped, nothing would decay and the count would run to the
        // cap.
        AboutFrames(16, FramesUntilRest(_shake, 0.5f));
        Assert.Equal(Rest, Position);
    }

    [Fact]
    public void A_shake_once_the_first_has_run_allocates_nothing()
    {
        // One whole shake runs first, so that what is allocated once on first use is not measured.
        _shake.SetUpShakeWorldPoint(0f, 0.5f);
        FramesUntilRest(_shake, 0.5f);
        _kit.Run(2);
        Assert.Equal(0L, AllocationMeter.Least(() =>
        {
            _shake.SetUpShakeWorldPoint(0f, 0.5f);
            while (_shake.state == ShakeController.State.shake) _kit.Run(1);
        }));
    }

    [Fact]
    public void Without_a_main_camera_there_is_no_shake_to_fetch()
    {
        _shake.SceneObject.Tag = "Untagged";
        Assert.Null(ShakeController.FromMainCamera(_kit.Host));
    }
}
