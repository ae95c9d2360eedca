/*
 * Exercises routines and delayed calls on a headless EngineHost, where time moves by explicit Tick
 * calls of 1/60 s. A test starts an enumerator on a component, ticks a counted number of frames,
 * then looks at the handle's IsRunning or at a log written by the body. Frame counts sit a little
 * past or short of the wait under test, so float rounding of the summed time cannot decide the
 * result. The two allocation tests warm the code first and then meter it with AllocationMeter.
 */
using System.Collections;
using LaneShooter.Engine.Routines;
using LaneShooter.Engine.Scenes;
using LaneShooter.Tests;

namespace LaneShooter.Engine.Tests.Routines;

public class RoutineTests
{
    /// <summary>
    /// Adds no hooks, so whatever happens in a test comes from the routines started on it.
    /// </summary>
    private sealed class Owner : Behaviour { }

    /// <summary>
    /// The caller owns the returned host and must dispose it.
    /// </summary>
    private static (EngineHost host, Owner owner) Boot()
    {
        var host = new EngineHost();
        var owner = host.Scenes.CreateObject("owner").AddComponent<Owner>();
        return (host, owner);
    }

    [Fact]
    public void First_step_runs_at_once_and_null_waits_one_frame_even_when_paused()
    {
        var (host, owner) = Boot();
        // A using cannot be put on a deconstruction, so this second variable, really named _,
        // disposes the host when the test ends.
        using var _ = host;
        int steps = 0;
        IEnumerator Body() { steps++; yield return null; steps++; }
        host.Time.TimeScale = 0;
        owner.StartRoutine(Body());
        // Checked before any Tick: the first step runs inside StartRoutine itself.
        Assert.Equal(1, steps);
        host.Tick(1 / 60f);
        Assert.Equal(2, steps);
    }

    [Theory]
    [InlineData(1f, 1f, true)]
    [InlineData(0f, 1f, false)]
    [InlineData(0.5f, 1f, false)]
    public void Game_time_wait_follows_the_time_scale(float scale, float seconds, bool done)
    {
        var (host, owner) = Boot();
        using var _ = host;
        host.Time.TimeScale = scale;
        var r = owner.StartRoutine(Wait(seconds));
        // 61 frames give about 1.017 s, one frame more than the wait needs at scale 1. At scale
        // 0.5 the game clock has reached about 0.51 s, and at 0 it has not moved, so both are
        // still waiting.
        for (int i = 0; i < 61; i++) host.Tick(1 / 60f);
        Assert.Equal(done, !r.IsRunning);
        static IEnumerator Wait(float s) { yield return new WaitForSeconds(s); }
    }

    [Fact]
    public void Real_time_wait_ignores_a_paused_clock()
    {
        var (host, owner) = Boot();
        using var _ = host;
        host.Time.TimeScale = 0;
        var r = owner.StartRoutine(Wait());
        // 11 frames are 0.183 s and 13 are 0.217 s, so the checks fall on either side of 0.2 s and
        // avoid frame 12, where rounding would decide.
        for (int i = 0; i < 11; i++) host.Tick(1 / 60f);
        Assert.True(r.IsRunning);
        for (int i = 0; i < 2; i++) host.Tick(1 / 60f);
        Assert.False(r.IsRunning);
        static IEnumerator Wait() { yield return new WaitForSecondsRealtime(0.2f); }
    }

    [Fact]
    public void Deactivating_the_owner_stops_its_routines_and_a_self_stop_finishes_the_step()
    {
        var (host, owner) = Boot();
        using var _ = host;
        var log = new List<string>();
        Routine? self = null;
        IEnumerator Loop() { while (true) { log.Add("tick"); yield return null; } }
        IEnumerator StopsItself() { owner.StopRoutine(self); log.Add("after stop"); yield return null; log.Add("never"); }
        var loop = owner.StartRoutine(Loop());
        self = owner.StartRoutine(StopsItself());
        // Comes before the first Tick, so Loop has logged the one "tick" from its start and gets
        // no second one.
        owner.SceneObject.SetActive(false);
        host.Tick(1 / 60f);
        Assert.False(loop.IsRunning);
        Assert.Equal(new[] { "tick", "after stop" }, log);
    }

    /// <summary>
    /// Restarts one handle with one enumerator. The enumerator loops forever, so it can be handed
    /// back after each stop without a new one being created.
    /// </summary>
    [Fact]
    public void A_stopped_handle_started_again_runs_its_steps_once_a_frame_and_allocates_nothing()
    {
        var (host, owner) = Boot();
        using var _ = host;
        int steps = 0;
        IEnumerator Count() { while (true) { steps++; yield return null; } }
        var body = Count();
        var handle = owner.StartRoutine(body);
        owner.StopAllRoutines();
        host.Tick(1 / 60f);

        // Each activation stops it and starts it again, before the scheduler's list has dropped the stopped handle.
        void Cycle()
        {
            for (int i = 0; i < 600; i++)
            {
                owner.SceneObject.SetActive(false);
                owner.SceneObject.SetActive(true);
                Assert.Same(handle, owner.StartRoutine(handle, body));
                host.Tick(1 / 60f);
            }
        }
        // An unmetered pass first, so that one-time costs such as list growth are not charged to
        // the metered one.
        Cycle();
        steps = 0;
        long allocated = AllocationMeter.Least(Cycle);

        Assert.Equal(0, allocated);
        // An exact total, because a handle listed twice by the scheduler would be stepped twice in
        // a frame and overshoot it. The running count below catches the same mistake from the
        // other side.
        Assert.Equal(1200, steps);
        Assert.True(handle.IsRunning);
        Assert.Equal(1, host.Routines.RunningCount);
    }

    [Fact]
    public void Waiting_on_another_routine_and_on_end_of_frame_and_physics_step()
    {
        var (host, owner) = Boot();
        using var _ = host;
        var order = new List<string>();
        IEnumerator Child() { yield return new WaitForSeconds(0.05f); order.Add("child"); }
        // Yielding a routine handle makes Parent wait for Child to finish, so "parent" must follow
        // "child".
        IEnumerator Parent() { yield return owner.StartRoutine(Child()); order.Add("parent"); }
        IEnumerator Fixed() { yield return WaitForPhysicsStep.Shared; order.Add("fixed"); yield return WaitForEndOfFrame.Shared; order.Add("end"); }
        owner.StartRoutine(Parent());
        owner.StartRoutine(Fixed());
        // Six frames make 0.1 s, about twice Child's wait of 0.05 s. The physics-step and
        // end-of-frame waits are over before that wait is, which puts "fixed" and "end" first.
        for (int i = 0; i < 6; i++) host.Tick(1 / 60f);
        Assert.Equal(new[] { "fixed", "end", "child", "parent" }, order);
    }

    [Fact]
    public void Delayed_call_by_name_runs_once_and_can_be_cancelled()
    {
        using var host = new EngineHost();
        var d = host.Scenes.CreateObject("d").AddComponent<Despawner>();
        d.Invoke("SelfDespawn", 0.1f);
        d.Invoke("SelfDespawn", 0.5f);
        // 10 frames are 0.167 s: the 0.1 s call has run and the 0.5 s one is pending. The further
        // 60 frames pass its due time, so a failed cancel would show as a count of 2.
        for (int i = 0; i < 10; i++) host.Tick(1 / 60f);
        d.CancelInvoke("SelfDespawn");
        for (int i = 0; i < 60; i++) host.Tick(1 / 60f);
        Assert.Equal(1, d.Count);
    }

    [Fact]
    public void Delayed_calls_reuse_their_entries_with_nothing_of_the_call_before_and_a_warm_one_allocates_nothing()
    {
        using var host = new EngineHost();
        var d = host.Scenes.CreateObject("d").AddComponent<Despawner>();
        int actions = 0;
        Action count = () => actions++;
        // The cancelled call's entry goes back while a later call waits, and is the next call's.
        d.Invoke("SelfDespawn", 0.1f);
        d.CancelInvoke("SelfDespawn");
        d.InvokeAction(count, 0.3f);
        for (int i = 0; i < 10; i++) host.Tick(1 / 60f);
        // Queued at about 0.167 s while the 0.3 s action still waits. It must not answer to the
        // name of the cancelled call, and both actions have run by 0.5 s.
        d.InvokeAction(count, 0.05f);
        Assert.False(d.IsInvoking("SelfDespawn"));
        for (int i = 0; i < 20; i++) host.Tick(1 / 60f);
        Assert.Equal((0, 2), (d.Count, actions));
        // The reverse direction: a named call after actions. An action left behind in a reused
        // entry would raise the second number to 3.
        d.Invoke("SelfDespawn", 0.05f);
        for (int i = 0; i < 10; i++) host.Tick(1 / 60f);
        Assert.Equal((1, 2), (d.Count, actions));

        long allocated = AllocationMeter.Least(() =>
        {
            // 10 frames outlast the 0.05 s delay, so a pass leaves no call of its own pending for
            // the next.
            for (int i = 0; i < 20; i++) d.InvokeAction(count, 0.05f);
            for (int i = 0; i < 10; i++) host.Tick(1 / 60f);
        });
        Assert.Equal(0, allocated);
        // A lower bound: 2 actions from above plus 20 from one metered pass, with room for the
        // meter to repeat the work.
        Assert.True(actions >= 22, $"{actions} actions ran");
    }

    private sealed class Despawner : Behaviour
    {
        public int Count;
        /// <summary>
        /// Reached by name through Invoke, so renaming it means changing the "SelfDespawn" strings
        /// in the tests as well.
        /// </summary>
        private void SelfDespawn() => Count++;
    }
}
