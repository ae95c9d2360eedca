using System.Numerics;

namespace LaneShooter.Engine.Physics;

/// <summary>A circle in the x-y plane; its radius grows with the larger of the object's x and y scale.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float _radius = 0.5f;

    public float Radius
    {
        get => _radius;
        set { if (float.IsFinite(value)) _radius = MathF.Abs(value); }
    }

    internal override void BuildShape(in Matrix4x4 world, ref Shape2D shape)
    {
        var c = Vector3.Transform(new Vector3(Offset, 0), world);
        float s = MathF.Max(new Vector2(world.M11, world.M12).Length(), new Vector2(world.M21, world.M22).Length());
        shape = Shape2D.Circle(new Vector2(c.X, c.Y), _radius * s);
    }
}
