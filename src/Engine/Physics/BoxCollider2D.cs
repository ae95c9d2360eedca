using System.Numerics;

namespace LaneShooter.Engine.Physics;

/// <summary>A rectangle in the x-y plane; it turns with the object's rotation about z and scales with it.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private Vector2 _size = Vector2.One;

    public Vector2 Size
    {
        get => _size;
        set { if (MathUtil.IsFinite(value)) _size = Vector2.Abs(value); }
    }

    internal override void BuildShape(in Matrix4x4 world, ref Shape2D shape)
    {
        var c = Vector3.Transform(new Vector3(Offset, 0), world);
        var ax = new Vector2(world.M11, world.M12) * (_size.X * 0.5f);
        var ay = new Vector2(world.M21, world.M22) * (_size.Y * 0.5f);
        shape = Shape2D.Box(new Vector2(c.X, c.Y), ax, ay);
    }
}
