/*
 * Turns a start vector, an end vector and a curve into a routine that TweenSteps.Run drives, with
 * Interpolate computing each step. Single-component forms build both ends from the same vector, so
 * the other component has equal ends and stays constant. Overloads without a curve pass the smooth
 * one. The vector is copied when the method is called, and progress begins only when the
 * enumerator is first stepped, so later changes to the source are not seen.
 */
using System.Collections;
using System.Numerics;

namespace LaneShooter.Game.Util.TweeningExtension2;

/// <summary>Tweens of a 2-vector: both components or one, by frame; the y form also by unscaled time.</summary>
public static class Vector2_Extension
{
    private static readonly Interpolation Smooth = Interpolation.smooth;

    public static IEnumerator TweenTo(this Vector2 value, Vector2 to, float duration, Action<Vector2> onChange) =>
        TweenTo(value, to, duration, onChange, Smooth);

    public static IEnumerator TweenTo(this Vector2 value, Vector2 to, float duration, Action<Vector2> onChange, Interpolation curve) =>
        Frame(value, to, duration, onChange, curve);

    /// <summary>
    /// The receiver only gives access to the extension; the motion runs between the two arguments.
    /// </summary>
    public static IEnumerator Tween(this Vector2 value, Vector2 from, Vector2 to, float duration, Action<Vector2> onChange) =>
        Tween(value, from, to, duration, onChange, Smooth);

    public static IEnumerator Tween(this Vector2 value, Vector2 from, Vector2 to, float duration, Action<Vector2> onChange, Interpolation curve) =>
        Frame(from, to, duration, onChange, curve);

    public static IEnumerator TweenXTo(this Vector2 value, float toX, float duration, Action<Vector2> onChange) =>
        TweenXTo(value, toX, duration, onChange, Smooth);

    /// <summary>
    /// The callback gets a whole vector whose y is the one held at the call. A callback that stores
    /// both components therefore overwrites any y set meanwhile by other code.
    /// </summary>
    public static IEnumerator TweenXTo(this Vector2 value, float toX, float duration, Action<Vector2> onChange, Interpolation curve) =>
        Frame(value, value with { X = toX }, duration, onChange, curve);

    public static IEnumerator TweenYTo(this Vector2 value, float toY, float duration, Action<Vector2> onChange) =>
        TweenYTo(value, toY, duration, onChange, Smooth);

    public static IEnumerator TweenYTo(this Vector2 value, float toY, float duration, Action<Vector2> onChange, Interpolation curve) =>
        Frame(value, value with { Y = toY }, duration, onChange, curve);

    public static IEnumerator TweenX(this Vector2 value, float fromX, float toX, float duration, Action<Vector2> onChange) =>
        TweenX(value, fromX, toX, duration, onChange, Smooth);

    /// <summary>
    /// Both ends replace x, so the receiver supplies only y.
    /// </summary>
    public static IEnumerator TweenX(this Vector2 value, float fromX, float toX, float duration, Action<Vector2> onChange, Interpolation curve) =>
        Frame(value with { X = fromX }, value with { X = toX }, duration, onChange, curve);

    public static IEnumerator TweenY(this Vector2 value, float fromY, float toY, float duration, Action<Vector2> onChange) =>
        TweenY(value, fromY, toY, duration, onChange, Smooth);

    public static IEnumerator TweenY(this Vector2 value, float fromY, float toY, float duration, Action<Vector2> onChange, Interpolation curve) =>
        Frame(value with { Y = fromY }, value with { Y = toY }, duration, onChange, curve);

    /// <summary>y by real frame time, so it keeps moving while the game is paused.</summary>
    public static IEnumerator TweenYUnscaleTimeTo(this Vector2 value, float toY, float duration, Action<Vector2> onChange) =>
        TweenYUnscaleTimeTo(value, toY, duration, onChange, Smooth);

    /// <summary>
    /// Calls Run directly because Frame is tied to scaled time; the unscaled clock still takes one
    /// step per frame.
    /// </summary>
    public static IEnumerator TweenYUnscaleTimeTo(this Vector2 value, float toY, float duration, Action<Vector2> onChange, Interpolation curve) =>
        TweenSteps.Run(value, value with { Y = toY }, duration, onChange, curve, Interpolate, TweenClock.Unscaled);

    /// <summary>One step of both components.</summary>
    public static void Interpolate(ref Vector2 result, Vector2 start, Vector2 end, float t, Interpolation curve)
    {
        // The curve is evaluated once so both components share the same eased progress. It is not
        // clamped: at -0.125, a move from 0 to 100 gives -12.5.
        float c = curve.Apply(t);
        result = new Vector2(start.X + (end.X - start.X) * c, start.Y + (end.Y - start.Y) * c);
    }

    /// <summary>One step of one component (0 x, 1 y) toward <paramref name="end"/>; the other is left as it is.</summary>
    public static void InterpolateComponent(ref Vector2 result, int axis, Vector2 start, float end, float t, Interpolation curve)
    {
        float from = axis == 0 ? start.X : start.Y;
        // The base is the start vector, not the previous result, so repeated steps do not
        // accumulate.
        float v = from + (end - from) * curve.Apply(t);
        if (axis == 0) result.X = v;
        else result.Y = v;
    }

    /// <summary>
    /// Shared end of the scaled-time forms. A duration of zero or less reports once, at full
    /// progress.
    /// </summary>
    private static IEnumerator Frame(Vector2 from, Vector2 to, float duration, Action<Vector2> onChange, Interpolation curve) =>
        TweenSteps.Run(from, to, duration, onChange, curve, Interpolate, TweenClock.Frame);
}
