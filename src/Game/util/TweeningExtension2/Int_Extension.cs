using System.Collections;

namespace LaneShooter.Game.Util.TweeningExtension2;

/// <summary>Tweens of a whole number, for counters that count up: each new value is reported once, as a float.</summary>
public static class Int_Extension
{
    public static IEnumerator TweenTo(this int value, int to, float duration, Action<float> onChange) =>
        TweenSteps.RunInt(value, to, duration, onChange, Interpolation.smooth);

    public static IEnumerator TweenTo(this int value, int to, float duration, Action<float> onChange, Interpolation curve) =>
        TweenSteps.RunInt(value, to, duration, onChange, curve);

    public static IEnumerator Tween(this int value, int from, int to, float duration, Action<float> onChange) =>
        TweenSteps.RunInt(from, to, duration, onChange, Interpolation.smooth);

    public static IEnumerator Tween(this int value, int from, int to, float duration, Action<float> onChange, Interpolation curve) =>
        TweenSteps.RunInt(from, to, duration, onChange, curve);

    /// <summary>One step in floats, truncated toward zero.</summary>
    public static void Interpolate(ref int result, int start, int end, float t, Interpolation curve) =>
        result = (int)(start + ((float)end - start) * curve.Apply(t));
}
