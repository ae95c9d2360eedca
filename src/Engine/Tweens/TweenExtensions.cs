using System.Numerics;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Engine.Tweens;

/// <summary>Tween shortcuts on transforms, colour and alpha targets, all run by the target's host.</summary>
public static class TweenExtensions
{
    /// <summary>Moves to a world position.</summary>
    public static Tween MoveTo(this Transform t, Vector3 end, float duration) =>
        Tweens(t).ForTransform(TweenKind.Position, t, new Vector4(end, 0), duration);

    /// <summary>Moves the world x only; y and z stay free for other movement.</summary>
    public static Tween MoveXTo(this Transform t, float x, float duration) => Axis(t, TweenKind.PositionAxis, 0, x, duration);
    public static Tween MoveYTo(this Transform t, float y, float duration) => Axis(t, TweenKind.PositionAxis, 1, y, duration);
    public static Tween MoveZTo(this Transform t, float z, float duration) => Axis(t, TweenKind.PositionAxis, 2, z, duration);

    /// <summary>Moves to a position in the parent's space.</summary>
    public static Tween LocalMoveTo(this Transform t, Vector3 end, float duration) =>
        Tweens(t).ForTransform(TweenKind.LocalPosition, t, new Vector4(end, 0), duration);

    public static Tween LocalMoveXTo(this Transform t, float x, float duration) => Axis(t, TweenKind.LocalPositionAxis, 0, x, duration);
    public static Tween LocalMoveYTo(this Transform t, float y, float duration) => Axis(t, TweenKind.LocalPositionAxis, 1, y, duration);
    public static Tween LocalMoveZTo(this Transform t, float z, float duration) => Axis(t, TweenKind.LocalPositionAxis, 2, z, duration);

    /// <summary>Tweens the local scale.</summary>
    public static Tween ScaleTo(this Transform t, Vector3 end, float duration) =>
        Tweens(t).ForTransform(TweenKind.Scale, t, new Vector4(end, 0), duration);

    public static Tween ScaleTo(this Transform t, float uniform, float duration) => t.ScaleTo(new Vector3(uniform), duration);

    /// <summary>Turns to world Euler angles in degrees.</summary>
    public static Tween RotateTo(this Transform t, Vector3 eulerDegrees, float duration, RotateMode mode = RotateMode.Shortest) =>
        Tweens(t).ForTransform(TweenKind.Rotation, t, new Vector4(eulerDegrees, 0), duration, rotateMode: mode);

    /// <summary>Turns to local Euler angles in degrees.</summary>
    public static Tween LocalRotateTo(this Transform t, Vector3 eulerDegrees, float duration, RotateMode mode = RotateMode.Shortest) =>
        Tweens(t).ForTransform(TweenKind.LocalRotation, t, new Vector4(eulerDegrees, 0), duration, rotateMode: mode);

    /// <summary>Moves from the current world position through <paramref name="via"/> to <paramref name="end"/>.</summary>
    public static Tween PathTo(this Transform t, Vector3 via, Vector3 end, float duration, PathType type = PathType.Linear) =>
        Tweens(t).PathTo(t, via, end, duration, type);

    /// <summary>Tweens the colour of a renderer, sprite, text or other colour target that is a component.</summary>
    public static Tween ColorTo(this IColorTarget target, Color end, float duration) =>
        Tweens(target).ColorTo(target, end, duration);

    /// <summary>Tweens the opacity of an alpha target that is a component.</summary>
    public static Tween FadeTo(this IAlphaTarget target, float alpha, float duration) =>
        Tweens(target).FadeTo(target, alpha, duration);

    /// <summary>Kills the tweens on a component, or on a scene object and all its components.</summary>
    /// <returns>How many tweens were killed; 0 for anything that is not on a scene object.</returns>
    public static int KillTweens(this object target, bool complete = false) =>
        TryHost(target, out var host) ? host.Tweens.KillAll(target, complete) : 0;

    private static Tween Axis(Transform t, TweenKind kind, int axis, float value, float duration) =>
        Tweens(t).ForTransform(kind, t, new Vector4(value, 0, 0, 0), duration, axis);

    private static TweenManager Tweens(object target)
    {
        ArgumentNullException.ThrowIfNull(target);
        if (TryHost(target, out var host)) return host.Tweens;
        throw new InvalidOperationException(
            $"{target.GetType().Name} is not on a scene object; tween it through host.Tweens instead.");
    }

    private static bool TryHost(object target, out EngineHost host)
    {
        switch (target)
        {
            case SceneObject o:
                host = o.Host;
                return true;
            case Component c when c.IsAlive || c.IsDestroyed:
                host = c.Host;
                return true;
            default:
                host = null!;
                return false;
        }
    }
}
