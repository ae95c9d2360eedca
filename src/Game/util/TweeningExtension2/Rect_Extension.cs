/*
 * Builds the routines that slide one coordinate of a rectangle, each a thin wrapper that picks a
 * start value and hands plain floats to TweenSteps.Run. The rectangle itself is never written: the
 * callback receives the eased number and must store it, as RawImage_Extension's setters do.
 * Nothing moves until the returned enumerator is stepped.
 */
using System.Collections;
using LaneShooter.Engine.UI;

namespace LaneShooter.Game.Util.TweeningExtension2;

/// <summary>Tweens of a rectangle's x or y (a texture rectangle that scrolls), reported as a float.</summary>
public static class Rect_Extension
{
    public static IEnumerator TweenYTo(this Rect2D rect, float toY, float duration, Action<float> onChange) =>
        TweenSteps.Run(rect.Y, toY, duration, onChange, Interpolation.smooth);

    public static IEnumerator TweenYTo(this Rect2D rect, float toY, float duration, Action<float> onChange, Interpolation curve) =>
        TweenSteps.Run(rect.Y, toY, duration, onChange, curve);

    /// <summary>
    /// Both ends come from the arguments, so the rectangle's own y plays no part.
    /// </summary>
    public static IEnumerator TweenY(this Rect2D rect, float fromY, float toY, float duration, Action<float> onChange) =>
        TweenSteps.Run(fromY, toY, duration, onChange, Interpolation.smooth);

    public static IEnumerator TweenY(this Rect2D rect, float fromY, float toY, float duration, Action<float> onChange, Interpolation curve) =>
        TweenSteps.Run(fromY, toY, duration, onChange, curve);

    public static IEnumerator TweenXTo(this Rect2D rect, float toX, float duration, Action<float> onChange, Interpolation curve) =>
        TweenSteps.Run(rect.X, toX, duration, onChange, curve);

    public static IEnumerator TweenX(this Rect2D rect, float fromX, float toX, float duration, Action<float> onChange, Interpolation curve) =>
        TweenSteps.Run(fromX, toX, duration, onChange, curve);

    /// <summary>One step of the rectangle's x (axis 0) or y (axis 1) toward <paramref name="end"/>.</summary>
    public static void InterpolateComponent(ref float result, int axis, Rect2D start, float end, float t, Interpolation curve)
    {
        // An axis other than 0 selects y; there is no range check.
        float from = axis == 0 ? start.X : start.Y;
        result = from + (end - from) * curve.Apply(t);
    }
}
