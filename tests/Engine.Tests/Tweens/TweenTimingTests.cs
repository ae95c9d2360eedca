/*
 * Checks when tweens start, advance, loop and finish by stepping a host's clock by hand and
 * comparing values, callback counts and handle state. Each test builds its own EngineHost, starts
 * tweens through a transform or host.Tweens, then moves time with host.Tick, directly or through
 * Run. Callbacks write into captured locals, many of them set to -1 first so that a setter that
 * never ran shows up. Where no ease is set the expected numbers assume linear progress, except in
 * the test that changes DefaultEase.
 */
using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Tweens;

namespace LaneShooter.Engine.Tests.Tweens;

public class TweenTimingTests
{
    /// <summary>
    /// Ticks whole frames until the summed time reaches the requested seconds: 1 second at 0.25
    /// gives four ticks, and a span that is no multiple of the frame overshoots. The small
    /// tolerance keeps float rounding in the sum from adding one frame too many.
    /// </summary>
    private static void Run(EngineHost host, float seconds, float frame = 0.25f)
    {
        for (float t = 0; t < seconds - 1e-4f; t += frame) host.Tick(frame);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    public void Odd_duration_lands_on_the_end_value_and_completes_once(float duration)
    {
        using var host = new EngineHost();
        var t = host.Scenes.CreateObject("mover").Transform;
        int completed = 0;
        var tween = t.MoveTo(new Vector3(3, 4, 5), duration).OnComplete(() => completed++);
        // Four frames rather than one, so a second completion or a NaN written later would also be
        // caught.
        Run(host, 1f);
        Assert.Equal(new Vector3(3, 4, 5), t.Position);
        Assert.Equal(1, completed);
        Assert.False(tween.IsActive);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-2f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void Odd_speed_lands_on_the_end_value_and_completes_once(float speed)
    {
        using var host = new EngineHost();
        var t = host.Scenes.CreateObject("mover").Transform;
        int completed = 0;
        // The second argument is read as a speed once SetSpeedBased is called. OutBack swings past
        // its target on the way, so the exact comparison below also shows that no overshoot is
        // left in the final position.
        t.MoveTo(new Vector3(6, 8, 0), speed).SetSpeedBased().SetEase(Ease.OutBack).OnComplete(() => completed++);
        Run(host, 1f);
        Assert.Equal(new Vector3(6, 8, 0), t.Position);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void Speed_based_tween_takes_distance_over_speed()
    {
        using var host = new EngineHost();
        var t = host.Scenes.CreateObject("bullet").Transform;
        t.Position = new Vector3(1, 0, 1);
        var tween = t.MoveTo(new Vector3(7, 0, 9), 5f).SetSpeedBased();
        host.Tick(0.25f);
        // The offset is (6, 0, 8), a distance of 10, and at speed 5 that takes 2 seconds. One
        // frame has run here; six more reach 1.75 with the tween still active, and the last one
        // lands on 2.
        Assert.Equal(2f, tween.Duration, 4);
        Run(host, 1.5f);
        Assert.True(tween.IsActive);
        host.Tick(0.25f);
        Assert.False(tween.IsActive);
        Assert.Equal(new Vector3(7, 0, 9), t.Position);
    }

    [Fact]
    public void Speed_based_tween_of_zero_distance_completes_at_once()
    {
        using var host = new EngineHost();
        var t = host.Scenes.CreateObject("still").Transform;
        bool done = false;
        t.MoveTo(Vector3.Zero, 4f).SetSpeedBased().OnComplete(() => done = true);
        // Start and target coincide, so distance over speed is 0 seconds and even a tiny frame has
        // to finish the tween.
        host.Tick(0.01f);
        Assert.True(done);
        Assert.Equal(Vector3.Zero, t.Position);
    }

    [Fact]
    public void Endless_loop_of_zero_length_neither_hangs_nor_completes()
    {
        using var host = new EngineHost();
        float value = 0;
        bool done = false;
        // With no length, any frame could hold endlessly many cycles, so stepping through them one
        // by one would never return. Either end of the yoyo is accepted as the resting value.
        var tween = host.Tweens.Value(2, 4, 0f, v => value = v).SetLoops(-1, LoopType.Yoyo).OnComplete(() => done = true);
        Run(host, 2f);
        Assert.True(tween.IsActive);
        Assert.False(done);
        Assert.True(value is 2f or 4f);
    }

    [Fact]
    public void Delayed_tween_reads_its_start_when_the_delay_ends()
    {
        using var host = new EngineHost();
        var t = host.Scenes.CreateObject("mover").Transform;
        t.MoveXTo(10, 1f).SetDelay(0.5f);
        host.Tick(0.25f);
        Assert.Equal(0f, t.Position.X);
        // Moved halfway through the delay, to tell a late start reading from an early one: from 2,
        // half of the way to 10 is 6, whereas a start of 0 kept from creation would give 5.
        t.Position = new Vector3(2, 0, 0);
        host.Tick(0.25f);
        Run(host, 0.5f);
        Assert.Equal(6f, t.Position.X, 4);
    }

    [Fact]
    public void Frame_longer_than_the_delay_carries_the_rest_into_the_tween()
    {
        using var host = new EngineHost();
        float value = -1;
        host.Tweens.Value(0, 10, 1f, v => value = v).SetDelay(0.3f);
        // This frame uses up exactly the delay, so the next one puts its full 0.2 seconds into the
        // tween: 10 * 0.2 = 2.
        host.Tick(0.3f);
        host.Tick(0.2f);
        Assert.Equal(2f, value, 3);
    }

    [Theory]
    [InlineData(LoopType.Restart, 3, 2.5f, 10f)]
    [InlineData(LoopType.Yoyo, 3, 7.5f, 10f)]
    [InlineData(LoopType.Yoyo, 2, 7.5f, 0f)]
    [InlineData(LoopType.Yoyo, 4, 7.5f, 0f)]
    public void Loops_run_the_given_cycles_and_end_where_the_last_cycle_ends(LoopType type, int loops, float at1_25, float final)
    {
        using var host = new EngineHost();
        float value = -1;
        int completed = 0;
        var tween = host.Tweens.Value(0, 10, 1f, v => value = v).SetLoops(loops, type).OnComplete(() => completed++);
        // Stops a quarter into the second cycle. Restart begins again from 0 and shows 2.5; Yoyo
        // is on its way back and shows 10 - 2.5 = 7.5.
        Run(host, 1.25f);
        Assert.Equal(at1_25, value, 4);
        // Brings the total to one frame before the end, for example 1.25 + 1.5 = 2.75 of 3 cycles,
        // so the next single frame must be the one that completes.
        Run(host, loops - 1.25f - 0.25f);
        Assert.Equal(0, completed);
        Run(host, 0.25f);
        Assert.Equal(1, completed);
        Assert.Equal(final, value);
        Assert.False(tween.IsActive);
        // Keeps ticking after the end to show that completion is not reported again.
        Run(host, 2f);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void Endless_loops_keep_counting_cycles()
    {
        using var host = new EngineHost();
        var tween = host.Tweens.Value(0, 1, 0.5f, _ => { }).SetLoops(-1);
        Run(host, 10f);
        Assert.True(tween.IsActive);
        // 10 seconds hold 20 cycles of 0.5. Elapsed runs on across the cycles instead of starting
        // over with each one.
        Assert.Equal(20, tween.CompletedLoops);
        Assert.Equal(10f, tween.Elapsed, 3);
    }

    [Fact]
    public void Stopped_clock_holds_scaled_tweens_but_not_unscaled_ones()
    {
        using var host = new EngineHost();
        float scaled = -1, unscaled = -1;
        host.Tweens.Value(0, 10, 1f, v => scaled = v);
        host.Tweens.Value(0, 10, 1f, v => unscaled = v).SetUpdate(unscaled: true);
        host.Time.TimeScale = 0;
        Run(host, 0.5f);
        // 0 and not -1: the setter still ran with the start value although scaled time stood
        // still.
        Assert.Equal(0f, scaled);
        Assert.Equal(5f, unscaled, 4);
        host.Time.TimeScale = 1;
        Run(host, 0.5f);
        Assert.Equal(5f, scaled, 4);
    }

    [Fact]
    public void Paused_tween_holds_until_played()
    {
        using var host = new EngineHost();
        float value = -1;
        var tween = host.Tweens.Value(0, 10, 1f, v => value = v);
        Run(host, 0.25f);
        tween.Pause();
        Assert.False(tween.IsPlaying);
        // A full second would finish the tween if pausing did not hold it. Elapsed ends at 0.5
        // because the paused time is not counted.
        Run(host, 1f);
        Assert.Equal(2.5f, value, 4);
        tween.Play();
        Run(host, 0.25f);
        Assert.Equal(5f, value, 4);
        Assert.Equal(0.5f, tween.Elapsed, 4);
    }

    [Fact]
    public void Complete_jumps_to_the_end_and_kill_stops_where_it_is()
    {
        using var host = new EngineHost();
        float a = -1, b = -1;
        int aDone = 0, bDone = 0, bKilled = 0;
        var ta = host.Tweens.Value(0, 10, 1f, v => a = v).SetDelay(5).OnComplete(() => aDone++);
        var tb = host.Tweens.Value(0, 10, 1f, v => b = v).OnComplete(() => bDone++).OnKill(() => bKilled++);
        Run(host, 0.5f);
        // Still inside its 5-second delay, so completing has to skip the delay as well as the
        // tween. The second call below must not raise the callback again.
        ta.Complete();
        tb.Kill();
        ta.Complete();
        Run(host, 1f);
        Assert.Equal((10f, 1), (a, aDone));
        Assert.Equal((5f, 0, 1), (b, bDone, bKilled));
    }

    [Fact]
    public void Relative_end_value_is_an_offset_from_the_start()
    {
        using var host = new EngineHost();
        var t = host.Scenes.CreateObject("mover").Transform;
        t.Position = new Vector3(2, 1, 0);
        t.MoveTo(new Vector3(1, 0, -4), 1f).SetRelative();
        Run(host, 1f);
        Assert.Equal(new Vector3(3, 1, -4), t.Position);
    }

    [Fact]
    public void Default_ease_applies_when_none_is_set()
    {
        using var host = new EngineHost();
        // Set before the tweens are made. Halfway through, InQuad gives 0.5 * 0.5 = 0.25, while
        // the tween with its own ease keeps the linear 0.5.
        host.Tweens.DefaultEase = Ease.InQuad;
        float plain = -1, linear = -1;
        host.Tweens.Value(0, 1, 1f, v => plain = v);
        host.Tweens.Value(0, 1, 1f, v => linear = v).SetEase(Ease.Linear);
        Run(host, 0.5f);
        Assert.Equal(0.25f, plain, 4);
        Assert.Equal(0.5f, linear, 4);
    }

    [Fact]
    public void Stale_handle_does_not_touch_the_tween_that_reuses_its_slot()
    {
        using var host = new EngineHost();
        var first = host.Tweens.Value(0, 1, 0.1f, _ => { });
        // One 0.25 frame outlasts the 0.1-second tween, so it has ended before the second is
        // created and the first handle is stale.
        Run(host, 0.25f);
        float value = -1;
        var second = host.Tweens.Value(0, 10, 1f, v => value = v);
        first.Kill();
        first.Pause();
        Run(host, 0.5f);
        Assert.False(first.IsActive);
        Assert.True(second.IsPlaying);
        Assert.Equal(5f, value, 4);
        Assert.NotEqual(first, second);
        Assert.False(default(Tween).IsActive);
    }
}
