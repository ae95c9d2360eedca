using System.Collections;
using LaneShooter.Engine;
using LaneShooter.Game.Util.Waits;

namespace LaneShooter.Game.Util.TweeningExtension2;

/// <summary>Writes the eased value between two ends at progress t into its first argument.</summary>
internal delegate void TweenStep<T>(ref T current, T start, T end, float t, Interpolation curve);

/// <summary>The step loop every tween of the library shares: progress by its clock, eased, reported once a step.</summary>
internal static class TweenSteps
{
    public static IEnumerator Run(float start, float end, float duration, Action<float> onChange, Interpolation? curve) =>
        Run(start, end, duration, onChange, curve, Float_Extension.Interpolate, TweenClock.Frame);

    public static IEnumerator Run<T>(T start, T end, float duration, Action<T> onChange, Interpolation? curve, TweenStep<T> step,
        TweenClock clock)
    {
        curve ??= Interpolation.smooth;
        float t = 0f;
        T current = start;
        while (t < 1f)
        {
            t = Advance(t, duration, clock);
            step(ref current, start, end, t > 1f ? 1f : t, curve);
            onChange(current);
            yield return Wait(clock);
        }
    }

    /// <summary>The integer form: reports the truncated value as a float, and only when it changed.</summary>
    public static IEnumerator RunInt(int start, int end, float duration, Action<float> onChange, Interpolation? curve)
    {
        curve ??= Interpolation.smooth;
        float t = 0f;
        int current = start, reported = start;
        while (t < 1f)
        {
            t = Advance(t, duration, TweenClock.Frame);
            Int_Extension.Interpolate(ref current, start, end, t > 1f ? 1f : t, curve);
            if (current != reported)
            {
                reported = current;
                onChange(current);
            }
            yield return null;
        }
    }

    private static object? Wait(TweenClock clock) => clock == TweenClock.PhysicsStep ? Yielders.PhysicsStep : null;

    // A duration of zero or less (or NaN) ends at once, so a paused game cannot turn 0 / 0 into a NaN report.
    private static float Advance(float t, float duration, TweenClock clock)
    {
        if (!(duration > 0f)) return 1f;
        var time = EngineHost.Current?.Time;
        float dt = time is null ? 0f : clock switch
        {
            TweenClock.PhysicsStep => time.FixedDeltaTime,
            TweenClock.Unscaled => time.UnscaledDeltaTime,
            _ => time.DeltaTime,
        };
        float next = t + dt / duration;
        return float.IsNaN(next) ? t : next;
    }
}
