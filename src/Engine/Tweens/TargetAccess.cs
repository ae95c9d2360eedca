/*
 * Lets a tween read and write a value on an object whose type it does not know at compile time.
 * TweenCore keeps the untyped base class, the object and two plain delegates; the generic subclass
 * casts them back to T and makes the call. The casts hold only if the object and both delegates
 * fit the T of the chosen access.
 */
using System.Numerics;

namespace LaneShooter.Engine.Tweens;

/// <summary>Calls typed getters and setters that take their target as an argument, so such tweens need no closure.</summary>
internal abstract class TargetAccess
{
    internal abstract float GetFloat(object target, Delegate getter);
    internal abstract void SetFloat(object target, Delegate setter, float value);
    internal abstract Vector2 GetVector2(object target, Delegate getter);
    internal abstract void SetVector2(object target, Delegate setter, Vector2 value);
    internal abstract Vector3 GetVector3(object target, Delegate getter);
    internal abstract void SetVector3(object target, Delegate setter, Vector3 value);
    internal abstract Color GetColor(object target, Delegate getter);
    internal abstract void SetColor(object target, Delegate setter, Color value);
}

/// <summary>The access of one target type; one shared instance per type.</summary>
internal sealed class TargetAccess<T> : TargetAccess where T : class
{
    /// <summary>
    /// Can be shared by all tweens on a T because it holds no state; object and delegate arrive
    /// with each call.
    /// </summary>
    internal static readonly TargetAccess<T> Instance = new();

    /// <summary>
    /// A delegate of another value type or an unrelated target type fails the cast with
    /// InvalidCastException, here and in the methods below.
    /// </summary>
    internal override float GetFloat(object target, Delegate getter) => ((Func<T, float>)getter)((T)target);
    internal override void SetFloat(object target, Delegate setter, float value) => ((Action<T, float>)setter)((T)target, value);
    internal override Vector2 GetVector2(object target, Delegate getter) => ((Func<T, Vector2>)getter)((T)target);
    internal override void SetVector2(object target, Delegate setter, Vector2 value) => ((Action<T, Vector2>)setter)((T)target, value);
    internal override Vector3 GetVector3(object target, Delegate getter) => ((Func<T, Vector3>)getter)((T)target);
    internal override void SetVector3(object target, Delegate setter, Vector3 value) => ((Action<T, Vector3>)setter)((T)target, value);
    internal override Color GetColor(object target, Delegate getter) => ((Func<T, Color>)getter)((T)target);
    internal override void SetColor(object target, Delegate setter, Color value) => ((Action<T, Color>)setter)((T)target, value);
}
