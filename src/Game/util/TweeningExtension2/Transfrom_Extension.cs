using System.Numerics;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Util.TweeningExtension2;

/// <summary>Setters on a transform, meant as the callbacks of the vector tweens (the class keeps the screens' spelling).</summary>
public static class Transfrom_Extension
{
    public static void ChangePosition(this Transform transform, Vector3 position) => transform.Position = position;

    /// <summary>x and y of the world position; z stays.</summary>
    public static void ChangePosition(this Transform transform, Vector2 position) =>
        transform.Position = new Vector3(position, transform.Position.Z);

    public static void ChangePositionX(this Transform transform, Vector3 position) =>
        transform.Position = transform.Position with { X = position.X };

    public static void ChangePositionY(this Transform transform, Vector3 position) =>
        transform.Position = transform.Position with { Y = position.Y };

    public static void ChangePositionZ(this Transform transform, Vector3 position) =>
        transform.Position = transform.Position with { Z = position.Z };

    /// <summary>x and y of the local scale; z stays.</summary>
    public static void ChangeLocalScale(this Transform transform, Vector2 scale) =>
        transform.LocalScale = new Vector3(scale, transform.LocalScale.Z);

    public static void ChangeLocalScale(this Transform transform, Vector3 scale) => transform.LocalScale = scale;

    /// <summary>The local Euler angle about z from <paramref name="rotation"/>; x and y stay.</summary>
    public static void ChangeLocalRotationZ(this Transform transform, Vector3 rotation) =>
        transform.LocalEulerAngles = transform.LocalEulerAngles with { Z = rotation.Z };
}
