using System.Collections;
using LaneShooter.Engine;

namespace LaneShooter.Game.Util.TweeningExtension2;

/// <summary>The step loop the float-valued tweens share: progress by scaled frame time, eased, reported once a frame.</summary>
internal static class TweenSteps
{
    public static IEnumerator Run(float start, float end, float duration, Action<float> onChange, Interpolation? curve)
    {
        curve ??= Interpolation.smooth;
        float t = 0f;
        while (t < 1f)
        {
            t = Advance(t, duration);
            float c = curve.Apply(t > 1f ? 1f : t);
            onChange(start + (end - start) * c);
            yield return null;
        }
    }

    // A duration of zero or less (or NaN) ends at once, so a paused game cannot turn 0 / 0 into a NaN report.
    private static float Advance(float t, float duration)
    {
        if (!(duration > 0f)) return 1f;
        float dt = EngineHost.Current?.Time.DeltaTime ?? 0f;
        float next = t + dt / duration;
        return float.IsNaN(next) ? t : next;
    }
}
