using System.Collections;
using LaneShooter.Engine;

namespace LaneShooter.Game.Util.TweeningExtension2;

/// <summary>Alpha tweens of a colour: routines that report the eased alpha, as a float, once a frame of game time.</summary>
public static class Color_Extension
{
    /// <summary>The alpha from the colour's own to <paramref name="toAlpha"/>, along the smooth curve.</summary>
    public static IEnumerator TweenAlphaTo(this Color colour, float toAlpha, float duration, Action<float> onChange) =>
        TweenSteps.Run(colour.A, toAlpha, duration, onChange, Interpolation.smooth);

    public static IEnumerator TweenAlphaTo(this Color colour, float toAlpha, float duration, Action<float> onChange, Interpolation curve) =>
        TweenSteps.Run(colour.A, toAlpha, duration, onChange, curve);

    /// <summary>The alpha from <paramref name="fromAlpha"/> to <paramref name="toAlpha"/>, along the smooth curve.</summary>
    public static IEnumerator TweenAlpha(this Color colour, float fromAlpha, float toAlpha, float duration, Action<float> onChange) =>
        TweenSteps.Run(fromAlpha, toAlpha, duration, onChange, Interpolation.smooth);

    public static IEnumerator TweenAlpha(this Color colour, float fromAlpha, float toAlpha, float duration, Action<float> onChange,
        Interpolation curve) => TweenSteps.Run(fromAlpha, toAlpha, duration, onChange, curve);
}
