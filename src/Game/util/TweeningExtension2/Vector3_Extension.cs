/*
 * Offers the 3-vector tweens as wrappers that prepare two end vectors and pass them to Frame or
 * Fixed, which differ only in the clock given to TweenSteps.Run. The Fixed forms advance by the
 * fixed time step and wait for the physics step between reports, while the others advance by
 * scaled frame time. Overloads without a curve forward to their twin with the smooth one. The
 * source vector is copied at the call and never written, so the callback must apply each reported
 * value.
 */
using System.Collections;
using System.Numerics;

namespace LaneShooter.Game.Util.TweeningExtension2;

/// <summary>
/// Tweens of a 3-vector: all components, one component, or x and y; by frame or by physics step. The component forms
/// keep the other components of the vector they start from.
/// </summary>
public static class Vector3_Extension
{
    /// <summary>
    /// Shared by the overloads without a curve; curves hold no state, so simultaneous tweens can
    /// use it.
    /// </summary>
    private static readonly Interpolation Smooth = Interpolation.smooth;

    public static IEnumerator TweenTo(this Vector3 value, Vector3 to, float duration, Action<Vector3> onChange) =>
        TweenTo(value, to, duration, onChange, Smooth);

    /// <summary>
    /// The first report comes after the first advance, not at the untouched start. With duration 1
    /// and frames of 0.25, progress is 0.25, 0.5, 0.75 and 1: four reports.
    /// </summary>
    public static IEnumerator TweenTo(this Vector3 value, Vector3 to, float duration, Action<Vector3> onChange, Interpolation curve) =>
        Frame(value, to, duration, onChange, curve);

    public static IEnumerator TweenFixedTo(this Vector3 value, Vector3 to, float duration, Action<Vector3> onChange) =>
        TweenFixedTo(value, to, duration, onChange, Smooth);

    /// <summary>
    /// Suits callbacks that move something in step with the physics, since each report is followed
    /// by a wait for the next physics step.
    /// </summary>
    public static IEnumerator TweenFixedTo(this Vector3 value, Vector3 to, float duration, Action<Vector3> onChange, Interpolation curve) =>
        Fixed(value, to, duration, onChange, curve);

    public static IEnumerator Tween(this Vector3 value, Vector3 from, Vector3 to, float duration, Action<Vector3> onChange) =>
        Tween(value, from, to, duration, onChange, Smooth);

    /// <summary>
    /// The receiver's value is ignored; both ends are arguments.
    /// </summary>
    public static IEnumerator Tween(this Vector3 value, Vector3 from, Vector3 to, float duration, Action<Vector3> onChange, Interpolation curve) =>
        Frame(from, to, duration, onChange, curve);

    /// <summary>Reversed: from <paramref name="to"/> back to the value.</summary>
    public static IEnumerator TweenFrom(this Vector3 value, Vector3 to, float duration, Action<Vector3> onChange) =>
        TweenFrom(value, to, duration, onChange, Smooth);

    /// <summary>
    /// The ends are swapped before the curve is applied, so the easing still runs forward from its
    /// own start. The first report can therefore jump away from the current value toward the far
    /// end.
    /// </summary>
    public static IEnumerator TweenFrom(this Vector3 value, Vector3 to, float duration, Action<Vector3> onChange, Interpolation curve) =>
        Frame(to, value, duration, onChange, curve);

    public static IEnumerator TweenXTo(this Vector3 value, float toX, float duration, Action<Vector3> onChange) =>
        TweenXTo(value, toX, duration, onChange, Smooth);

    /// <summary>
    /// Reports the full vector with the y and z held at the call. Running this beside a tween of y
    /// on the same target makes each callback overwrite the other's component if both store the
    /// whole vector.
    /// </summary>
    public static IEnumerator TweenXTo(this Vector3 value, float toX, float duration, Action<Vector3> onChange, Interpolation curve) =>
        Frame(value, value with { X = toX }, duration, onChange, curve);

    public static IEnumerator TweenYTo(this Vector3 value, float toY, float duration, Action<Vector3> onChange) =>
        TweenYTo(value, toY, duration, onChange, Smooth);

    public static IEnumerator TweenYTo(this Vector3 value, float toY, float duration, Action<Vector3> onChange, Interpolation curve) =>
        Frame(value, value with { Y = toY }, duration, onChange, curve);

    public static IEnumerator TweenZTo(this Vector3 value, float toZ, float duration, Action<Vector3> onChange) =>
        TweenZTo(value, toZ, duration, onChange, Smooth);

    public static IEnumerator TweenZTo(this Vector3 value, float toZ, float duration, Action<Vector3> onChange, Interpolation curve) =>
        Frame(value, value with { Z = toZ }, duration, onChange, curve);

    public static IEnumerator TweenX(this Vector3 value, float fromX, float toX, float duration, Action<Vector3> onChange) =>
        TweenX(value, fromX, toX, duration, onChange, Smooth);

    /// <summary>
    /// The receiver supplies y and z only; its x is replaced at both ends.
    /// </summary>
    public static IEnumerator TweenX(this Vector3 value, float fromX, float toX, float duration, Action<Vector3> onChange, Interpolation curve) =>
        Frame(value with { X = fromX }, value with { X = toX }, duration, onChange, curve);

    public static IEnumerator TweenY(this Vector3 value, float fromY, float toY, float duration, Action<Vector3> onChange) =>
        TweenY(value, fromY, toY, duration, onChange, Smooth);

    public static IEnumerator TweenY(this Vector3 value, float fromY, float toY, float duration, Action<Vector3> onChange, Interpolation curve) =>
        Frame(value with { Y = fromY }, value with { Y = toY }, duration, onChange, curve);

    public static IEnumerator TweenZ(this Vector3 value, float fromZ, float toZ, float duration, Action<Vector3> onChange) =>
        TweenZ(value, fromZ, toZ, duration, onChange, Smooth);

    public static IEnumerator TweenZ(this Vector3 value, float fromZ, float toZ, float duration, Action<Vector3> onChange, Interpolation curve) =>
        Frame(value with { Z = fromZ }, value with { Z = toZ }, duration, onChange, curve);

    public static IEnumerator TweenFixedXTo(this Vector3 value, float toX, float duration, Action<Vector3> onChange) =>
        TweenFixedXTo(value, toX, duration, onChange, Smooth);

    /// <summary>
    /// Same end vectors as TweenXTo, but stepped on the physics clock.
    /// </summary>
    public static IEnumerator TweenFixedXTo(this Vector3 value, float toX, float duration, Action<Vector3> onChange, Interpolation curve) =>
        Fixed(value, value with { X = toX }, duration, onChange, curve);

    public static IEnumerator TweenFixedYTo(this Vector3 value, float toY, float duration, Action<Vector3> onChange) =>
        TweenFixedYTo(value, toY, duration, onChange, Smooth);

    public static IEnumerator TweenFixedYTo(this Vector3 value, float toY, float duration, Action<Vector3> onChange, Interpolation curve) =>
        Fixed(value, value with { Y = toY }, duration, onChange, curve);

    public static IEnumerator TweenFixedZTo(this Vector3 value, float toZ, float duration, Action<Vector3> onChange) =>
        TweenFixedZTo(value, toZ, duration, onChange, Smooth);

    public static IEnumerator TweenFixedZTo(this Vector3 value, float toZ, float duration, Action<Vector3> onChange, Interpolation curve) =>
        Fixed(value, value with { Z = toZ }, duration, onChange, curve);

    /// <summary>x and y toward <paramref name="toXY"/>, reported as a 2-vector.</summary>
    public static IEnumerator TweenXYTo(this Vector3 value, Vector2 toXY, float duration, Action<Vector2> onChange) =>
        TweenXYTo(value, toXY, duration, onChange, Smooth);

    /// <summary>
    /// Reporting a 2-vector leaves z to the callback: the Vector2 form of ChangePosition keeps the
    /// transform's current z, even if it changed during the tween.
    /// </summary>
    public static IEnumerator TweenXYTo(this Vector3 value, Vector2 toXY, float duration, Action<Vector2> onChange, Interpolation curve) =>
        TweenSteps.Run(new Vector2(value.X, value.Y), toXY, duration, onChange, curve, Vector2_Extension.Interpolate, TweenClock.Frame);

    public static IEnumerator TweenXY(this Vector3 value, Vector2 fromXY, Vector2 toXY, float duration, Action<Vector2> onChange) =>
        TweenXY(value, fromXY, toXY, duration, onChange, Smooth);

    /// <summary>
    /// Neither end uses the receiver, not even for z, which is not reported.
    /// </summary>
    public static IEnumerator TweenXY(this Vector3 value, Vector2 fromXY, Vector2 toXY, float duration, Action<Vector2> onChange,
        Interpolation curve) => TweenSteps.Run(fromXY, toXY, duration, onChange, curve, Vector2_Extension.Interpolate, TweenClock.Frame);

    /// <summary>x and y toward <paramref name="toXY"/> by physics step, reported as a 3-vector whose z is always 0.</summary>
    public static IEnumerator TweenFixedXYTo(this Vector3 value, Vector2 toXY, float duration, Action<Vector3> onChange) =>
        TweenFixedXYTo(value, toXY, duration, onChange, Smooth);

    /// <summary>
    /// Both ends get z = 0, so the source's z is dropped. A callback that stores the whole vector
    /// moves its target to z = 0; one that must keep its depth should take only x and y.
    /// </summary>
    public static IEnumerator TweenFixedXYTo(this Vector3 value, Vector2 toXY, float duration, Action<Vector3> onChange, Interpolation curve) =>
        Fixed(new Vector3(value.X, value.Y, 0f), new Vector3(toXY, 0f), duration, onChange, curve);

    /// <summary>One step of all three components.</summary>
    public static void Interpolate(ref Vector3 result, Vector3 start, Vector3 end, float t, Interpolation curve)
    {
        // One evaluation serves all three components, which keeps the path on the straight line
        // through both ends even when the curve overshoots. With the smooth curve at t = 0.25, c
        // is 0.15625, so 10 to 20 gives 11.5625.
        float c = curve.Apply(t);
        result = new Vector3(start.X + (end.X - start.X) * c, start.Y + (end.Y - start.Y) * c, start.Z + (end.Z - start.Z) * c);
    }

    /// <summary>One step of x and y from a 3-vector start toward a 2-vector end; z is left as it is.</summary>
    public static void InterpolateXY(ref Vector3 result, Vector3 start, Vector2 end, float t, Interpolation curve)
    {
        // Only x and y of the result are assigned, so the caller must have set its z beforehand.
        float c = curve.Apply(t);
        result.X = start.X + (end.X - start.X) * c;
        result.Y = start.Y + (end.Y - start.Y) * c;
    }

    /// <summary>One step of one component (0 x, 1 y, 2 z) toward <paramref name="end"/>; the others are left as they are.</summary>
    public static void InterpolateValue(ref Vector3 result, int axis, Vector3 start, float end, float t, Interpolation curve)
    {
        // Any axis other than 0 or 1 counts as z, here and in the write below, so the two
        // selections must stay matched.
        float from = axis == 0 ? start.X : axis == 1 ? start.Y : start.Z;
        // Measured from the fixed start rather than the running result, so the value depends only
        // on t and not on how many steps came before.
        float v = from + (end - from) * curve.Apply(t);
        if (axis == 0) result.X = v;
        else if (axis == 1) result.Y = v;
        else result.Z = v;
    }

    /// <summary>
    /// Takes complete vectors, so callers must fill in the components that are to stay still, equal
    /// at both ends.
    /// </summary>
    private static IEnumerator Frame(Vector3 from, Vector3 to, float duration, Action<Vector3> onChange, Interpolation curve) =>
        TweenSteps.Run(from, to, duration, onChange, curve, Interpolate, TweenClock.Frame);

    /// <summary>
    /// Progress per step is the fixed time step divided by the duration, and a non-positive
    /// duration still yields one report at full progress.
    /// </summary>
    private static IEnumerator Fixed(Vector3 from, Vector3 to, float duration, Action<Vector3> onChange, Interpolation curve) =>
        TweenSteps.Run(from, to, duration, onChange, curve, Interpolate, TweenClock.PhysicsStep);
}
