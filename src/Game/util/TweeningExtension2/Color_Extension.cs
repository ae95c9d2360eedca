using System.Collections;
using LaneShooter.Engine;

namespace LaneShooter.Game.Util.TweeningExtension2;

/// <summary>Tweens of a colour: all four channels, the three colour channels, or the alpha alone (reported as a float).</summary>
public static class Color_Extension
{
    private static readonly Interpolation Smooth = Interpolation.smooth;

    public static IEnumerator TweenTo(this Color colour, Color to, float duration, Action<Color> onChange) =>
        TweenTo(colour, to, duration, onChange, Smooth);

    public static IEnumerator TweenTo(this Color colour, Color to, float duration, Action<Color> onChange, Interpolation curve) =>
        TweenSteps.Run(colour, to, duration, onChange, curve, Interpolate, TweenClock.Frame);

    /// <summary>Red, green and blue toward <paramref name="to"/>; the alpha reported stays the colour's own.</summary>
    public static IEnumerator TweenColorTo(this Color colour, Color to, float duration, Action<Color> onChange) =>
        TweenColorTo(colour, to, duration, onChange, Smooth);

    public static IEnumerator TweenColorTo(this Color colour, Color to, float duration, Action<Color> onChange, Interpolation curve) =>
        TweenSteps.Run(colour, to, duration, onChange, curve, InterpolateColor, TweenClock.Frame);

    /// <summary>The alpha from the colour's own to <paramref name="toAlpha"/>, along the smooth curve.</summary>
    public static IEnumerator TweenAlphaTo(this Color colour, float toAlpha, float duration, Action<float> onChange) =>
        TweenSteps.Run(colour.A, toAlpha, duration, onChange, Smooth);

    public static IEnumerator TweenAlphaTo(this Color colour, float toAlpha, float duration, Action<float> onChange, Interpolation curve) =>
        TweenSteps.Run(colour.A, toAlpha, duration, onChange, curve);

    /// <summary>The alpha from <paramref name="fromAlpha"/> to <paramref name="toAlpha"/>, along the smooth curve.</summary>
    public static IEnumerator TweenAlpha(this Color colour, float fromAlpha, float toAlpha, float duration, Action<float> onChange) =>
        TweenSteps.Run(fromAlpha, toAlpha, duration, onChange, Smooth);

    public static IEnumerator TweenAlpha(this Color colour, float fromAlpha, float toAlpha, float duration, Action<float> onChange,
        Interpolation curve) => TweenSteps.Run(fromAlpha, toAlpha, duration, onChange, curve);

    /// <summary>One step of all four channels.</summary>
    public static void Interpolate(ref Color result, Color start, Color end, float t, Interpolation curve)
    {
        float c = curve.Apply(t);
        result = new Color(start.R + (end.R - start.R) * c, start.G + (end.G - start.G) * c, start.B + (end.B - start.B) * c,
            start.A + (end.A - start.A) * c);
    }

    /// <summary>One step of red, green and blue; the alpha is the start's.</summary>
    public static void InterpolateColor(ref Color result, Color start, Color end, float t, Interpolation curve)
    {
        float c = curve.Apply(t);
        result = new Color(start.R + (end.R - start.R) * c, start.G + (end.G - start.G) * c, start.B + (end.B - start.B) * c, start.A);
    }

    /// <summary>One step of the start colour's alpha toward <paramref name="endAlpha"/>.</summary>
    public static void InterpolateAlpha(ref float result, Color start, float endAlpha, float t, Interpolation curve) =>
        result = start.A + (endAlpha - start.A) * curve.Apply(t);
}
