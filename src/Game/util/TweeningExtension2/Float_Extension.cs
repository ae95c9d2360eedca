using System.Collections;

namespace LaneShooter.Game.Util.TweeningExtension2;

/// <summary>Tweens of a float: routines that report the eased value once a frame of game time until the end value.</summary>
public static class Float_Extension
{
    /// <summary>From <paramref name="value"/> to <paramref name="to"/> along the smooth curve.</summary>
    public static IEnumerator TweenTo(this float value, float to, float duration, Action<float> onChange) =>
        TweenSteps.Run(value, to, duration, onChange, Interpolation.smooth);

    public static IEnumerator TweenTo(this float value, float to, float duration, Action<float> onChange, Interpolation curve) =>
        TweenSteps.Run(value, to, duration, onChange, curve);

    /// <summary>From <paramref name="from"/> to <paramref name="to"/> along the smooth curve; the value itself only names the type.</summary>
    public static IEnumerator Tween(this float value, float from, float to, float duration, Action<float> onChange) =>
        TweenSteps.Run(from, to, duration, onChange, Interpolation.smooth);

    public static IEnumerator Tween(this float value, float from, float to, float duration, Action<float> onChange, Interpolation curve) =>
        TweenSteps.Run(from, to, duration, onChange, curve);

    /// <summary>One step: <paramref name="result"/> = start + (end − start) × curve(t).</summary>
    public static void Interpolate(ref float result, float start, float end, float t, Interpolation curve) =>
        result = start + (end - start) * curve.Apply(t);
}
