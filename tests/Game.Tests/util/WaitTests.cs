/*
 * Checks the cached wait objects and the routines built on waiting: real-time waits, delayed
 * actions and checkable routines. Tests of the cache compare object identity, while the others
 * start a routine on a behaviour in a fresh host and step its frames. A started routine runs up to
 * its first yield inside the starting call, so some results are there before any frame has run.
 * Frame counts are chosen just short of a delay and then just past it.
 */
using System.Collections;
using LaneShooter.Engine.Routines;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Extensions;
using LaneShooter.Game.Util.Waits;

namespace LaneShooter.Game.Tests.Util;

public sealed class WaitTests
{
    private sealed class Owner : Behaviour { }

    [Fact]
    public void Cached_waits_are_shared_per_exact_float_value()
    {
        var half = Yielders.Get(0.5f);
        Assert.Same(half, Yielders.Get(0.5f));
        Assert.Equal(0.5f, half.Seconds);
        // The next float above 0.5 gets an entry of its own, so the cache neither rounds its key
        // nor matches it within a tolerance.
        var next = Yielders.Get(MathF.BitIncrement(0.5f));
        Assert.NotSame(half, next);
        Assert.Equal(MathF.BitIncrement(0.5f), next.Seconds);
    }

    [Fact]
    public void A_nan_wait_is_one_entry_that_ends_at_the_next_frame()
    {
        // The cache is shared by every host, so the entry is checked by identity rather than by counting entries.
        var first = Yielders.Get(float.NaN);
        Assert.Same(first, Yielders.Get(float.NaN));
        // NaN leads to the entry for zero, which is why its Seconds reads 0 and not NaN.
        Assert.Same(Yielders.Get(0f), first);
        Assert.Equal(0f, first.Seconds);
    }

    [Fact]
    public void Shared_frame_and_physics_waits_are_the_engine_ones_under_both_names()
    {
        Assert.Same(WaitForEndOfFrame.Shared, Yielders.EndOfFrame);
        Assert.Same(Yielders.EndOfFrame, Yielders.endOfFrame);
        Assert.Same(WaitForPhysicsStep.Shared, Yielders.PhysicsStep);
        Assert.Same(Yielders.PhysicsStep, Yielders.fixedUpdate);
    }

    [Fact]
    public void Real_time_wait_ends_after_its_delay_while_the_game_is_paused()
    {
        using var kit = new TestHost();
        var owner = kit.Add<Owner>();
        kit.Host.Time.TimeScale = 0f;
        var wait = owner.StartRoutine(RoutineUtilities.WaitForRealTime(0.2f));
        // At a sixtieth of a second per frame, 11 frames make 0.183 s, short of the 0.2 s delay,
        // and two more make 0.217 s.
        kit.Run(11);
        Assert.True(wait.IsRunning);
        kit.Run(2);
        Assert.False(wait.IsRunning);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void Real_time_wait_of_no_time_lets_the_caller_go_on_in_the_same_step(float delay)
    {
        using var kit = new TestHost();
        var owner = kit.Add<Owner>();
        bool after = false;
        IEnumerator Body()
        {
            yield return RoutineUtilities.WaitForRealTime(delay);
            after = true;
        }
        owner.StartRoutine(Body());
        // No frame is run before this check, so the body must have passed the nested wait within
        // the starting call.
        Assert.True(after);
    }

    [Fact]
    public void Delayed_action_runs_once_after_its_game_time()
    {
        using var kit = new TestHost();
        var owner = kit.Add<Owner>();
        int calls = 0;
        owner.Invoke(() => calls++, 0.5f);
        // At the same frame length 29 frames make 0.483 s and 32 make 0.533 s, on either side of
        // the 0.5 s delay.
        kit.Run(29);
        Assert.Equal(0, calls);
        kit.Run(3);
        Assert.Equal(1, calls);
        kit.Run(60);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void Delayed_action_is_cancelled_by_deactivating_its_object_even_when_it_comes_back()
    {
        using var kit = new TestHost();
        var owner = kit.Add<Owner>();
        int calls = 0;
        Extensions.Invoke(owner, () => calls++, 0.5f);
        kit.Run(10);
        owner.SceneObject.SetActive(false);
        // The object is active again before a frame passes, so the missing call comes from the
        // cancelled routine and not from an object that stayed inactive.
        owner.SceneObject.SetActive(true);
        kit.Run(60);
        Assert.Equal(0, calls);
    }

    [Fact]
    public void Delayed_action_is_cancelled_by_stopping_the_behaviours_routines()
    {
        using var kit = new TestHost();
        var owner = kit.Add<Owner>();
        int calls = 0;
        owner.Invoke(() => calls++, 0.1f);
        owner.StopAllRoutines();
        kit.Run(30);
        Assert.Equal(0, calls);
    }

    [Fact]
    public void Checkable_routine_reports_the_end_of_the_watched_routine()
    {
        using var kit = new TestHost();
        var owner = kit.Add<Owner>();
        static IEnumerator TwoFrames() { yield return null; yield return null; }
        var record = owner.StartCheckableRoutine(TwoFrames());
        Assert.False(record.isFinish);
        // The start reaches the first yield, the first frame the second one, and the second frame
        // ends the routine. The record gets a third frame to notice that end.
        kit.Run(2);
        Assert.False(record.routine.IsRunning);
        kit.Run(1);
        Assert.True(record.isFinish);
    }

    [Fact]
    public void Stopping_a_checkable_routine_stops_the_watched_one_and_marks_it_finished()
    {
        using var kit = new TestHost();
        var owner = kit.Add<Owner>();
        static IEnumerator Forever() { while (true) yield return null; }
        var record = owner.StartCheckableRoutine(Forever());
        // The watched routine loops for ever, so stopping through the record is what ends it; the
        // record's flag is read after one more frame.
        owner.StopRoutine(record);
        kit.Run(1);
        Assert.False(record.routine.IsRunning);
        Assert.True(record.isFinish);
    }
}
