/*
 * Checks routine handles that are made ahead and started many times: restarting, waiting on them,
 * turn order, ownership and allocation. Boot supplies a host and an owning behaviour, Tick
 * advances whole frames, and Steps is a rewindable enumerator whose counters show exactly when it
 * was stepped. A start runs the first step at once, and later steps come one per tick, which is
 * what the expected counts build on.
 */
using System.Collections;
using LaneShooter.Engine.Routines;
using LaneShooter.Engine.Scenes;
using LaneShooter.Tests;

namespace LaneShooter.Engine.Tests.Routines;

public class ReusedRoutineTests
{
    private sealed class Owner : Behaviour { }

    // Steps that can be run again: counts its steps, waits a frame after each until its length, then calls its end.
    private sealed class Steps(int frames) : IEnumerator
    {
        public int Taken;
        public Action? AtEnd;
        private int _done;

        public object? Current => null;

        public bool MoveNext()
        {
            // A length of n takes n + 1 calls: n that return true and one that runs AtEnd and
            // returns false. With 2 frames, Taken ends at 3.
            Taken++;
            if (_done++ < frames) return true;
            AtEnd?.Invoke();
            return false;
        }

        /// <summary>
        /// Rewinds the length only; Taken keeps counting over all runs.
        /// </summary>
        public void Reset() => _done = 0;
    }

    private static (EngineHost host, Owner owner) Boot()
    {
        var host = new EngineHost();
        var owner = host.Scenes.CreateObject("owner").AddComponent<Owner>();
        return (host, owner);
    }

    private static void Tick(EngineHost host, int frames = 1)
    {
        for (int i = 0; i < frames; i++) host.Tick(1 / 60f);
    }

    [Fact]
    public void A_handle_made_ahead_runs_each_start_like_a_new_routine_and_a_warm_start_allocates_nothing()
    {
        var (host, owner) = Boot();
        using var _ = host;
        var handle = owner.CreateRoutine();
        var steps = new Steps(frames: 2);
        Tick(host, 3);
        Assert.False(handle.IsRunning);
        // Creating a handle schedules nothing, however many frames pass.
        Assert.Equal(0, steps.Taken);

        Assert.Same(handle, owner.StartRoutine(handle, steps));
        Assert.Equal(1, steps.Taken);
        Tick(host, 3);
        Assert.False(handle.IsRunning);
        Assert.True(handle.Completed);
        Assert.Equal(3, steps.Taken);

        long allocated = AllocationMeter.Least(() =>
        {
            // Without the rewind, the used-up steps would finish on their first call and the
            // measured run would cover no waiting frames.
            steps.Reset();
            owner.StartRoutine(handle, steps);
            Tick(host, 3);
        });
        Assert.Equal(0, allocated);
        Assert.False(handle.IsRunning);
        Assert.True(handle.Completed);

        // Nor does the first start of a behaviour that has run no routine yet.
        Owner fresh = null!;
        Routine ahead = null!;
        // Allocates by creating an object, so it is passed as the between action and kept out of
        // the measured start. It must have run before that start, as both variables begin as null.
        void NewOwner()
        {
            fresh = host.Scenes.CreateObject("fresh").AddComponent<Owner>();
            ahead = fresh.CreateRoutine();
            steps.Reset();
        }
        Assert.Equal(0, AllocationMeter.Least(() => fresh.StartRoutine(ahead, steps), between: NewOwner));
        Assert.True(ahead.IsRunning);
    }

    [Fact]
    public void A_start_stops_the_run_before_it_and_the_routine_waiting_on_the_handle_sees_that_run_end()
    {
        var (host, owner) = Boot();
        using var _ = host;
        var handle = owner.CreateRoutine();
        var first = new Steps(frames: 100);
        var second = new Steps(frames: 100);
        bool waited = false;
        IEnumerator Waiter() { yield return handle; waited = true; }
        owner.StartRoutine(handle, first);
        owner.StartRoutine(Waiter());

        owner.StartRoutine(handle, second);
        Tick(host, 5);
        Assert.Equal(1, first.Taken);
        // One step at the start plus one in each of five ticks. The first steps stay at 1 because
        // their run was stopped before any tick.
        Assert.Equal(6, second.Taken);
        Assert.True(waited, "the waiter still waits on the stopped run");
        Assert.True(handle.IsRunning);
        // Only the second run remains: the waiter was released by the end of the first run, even
        // though its handle is running again.
        Assert.Equal(1, host.Routines.RunningCount);
    }

    [Fact]
    public void A_handle_started_again_by_another_routine_steps_once_and_then_takes_its_turn_after_those_running()
    {
        var (host, owner) = Boot();
        using var _ = host;
        var order = new List<string>();
        var handle = owner.CreateRoutine();
        IEnumerator Log(string name) { while (true) { order.Add(name); yield return WaitForEndOfFrame.Shared; } }
        IEnumerator Restarts() { yield return WaitForEndOfFrame.Shared; owner.StartRoutine(handle, Log("again")); }
        owner.StartRoutine(Restarts());
        owner.StartRoutine(handle, Log("first"));
        owner.StartRoutine(Log("other"));

        Tick(host, 2);
        // The first two entries come from the starts. In tick one the restart logs "again" at once
        // and then "other" takes its turn; the new run isn't stepped twice. In tick two it follows
        // "other", so it didn't inherit the stopped run's earlier place.
        Assert.Equal(new[] { "first", "other", "again", "other", "other", "again" }, order);
    }

    [Fact]
    public void A_step_that_starts_its_own_handle_again_hands_it_to_the_new_run()
    {
        var (host, owner) = Boot();
        using var _ = host;
        var handle = owner.CreateRoutine();
        var ending = new Steps(frames: 1);
        var next = new Steps(frames: 3);
        // Runs inside the last MoveNext of the old run. When that call then returns false, it must
        // not mark the handle as finished, since the handle now belongs to the new run.
        ending.AtEnd = () => owner.StartRoutine(handle, next);
        owner.StartRoutine(handle, ending);

        Tick(host);
        Assert.Equal(1, next.Taken);
        Assert.True(handle.IsRunning);
        Tick(host, 3);
        // One step at the restart and three from the ticks make the four that a length of 3 needs.
        Assert.Equal(4, next.Taken);
        Assert.True(handle.Completed);
    }

    [Fact]
    public void A_handle_runs_only_for_its_own_active_behaviour()
    {
        var (host, owner) = Boot();
        using var _ = host;
        var other = host.Scenes.CreateObject("other").AddComponent<Owner>();
        var steps = new Steps(frames: 1);
        // Starting another behaviour's handle throws, whereas starting one on an inactive owner
        // quietly does nothing.
        Assert.Throws<ArgumentException>(() => other.StartRoutine(owner.CreateRoutine(), steps));

        var handle = owner.CreateRoutine();
        owner.SceneObject.SetActive(false);
        owner.StartRoutine(handle, steps);
        Assert.False(handle.IsRunning);
        Assert.Equal(0, steps.Taken);
    }

    [Fact]
    public void A_ready_routine_started_mid_run_rewinds_its_steps_and_a_warm_start_allocates_nothing()
    {
        var (host, owner) = Boot();
        using var _ = host;
        var steps = new Steps(3);
        int ends = 0;
        steps.AtEnd = () => ends++;
        var ready = owner.CreateRoutine(steps);

        ready.Start();
        // Three of the four steps are now taken, so a restart that failed to rewind would reach
        // the end immediately and raise ends too early.
        Tick(host, 2);
        // Started again before its end: the earlier run stops and the steps count their three frames afresh.
        Assert.Same(ready.Handle, ready.Start());
        Tick(host, 2);
        Assert.Equal(0, ends);
        Tick(host);
        Assert.Equal(1, ends);
        Assert.False(ready.Handle.IsRunning);

        long allocated = AllocationMeter.Least(() =>
        {
            ready.Start();
            Tick(host, 4);
        });
        Assert.Equal(0, allocated);
        // Shows that the measured runs really reached their end, so the zero covers whole runs.
        Assert.True(ends > 1);
    }
}
