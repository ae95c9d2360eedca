/*
 * Turns a local centre and radius into a world-space sphere that the shape queries can use.
 */
using System.Numerics;

namespace LaneShooter.Engine.Physics;

/// <summary>A sphere collider; its radius grows with the largest axis of the object's scale.</summary>
public sealed class SphereCollider : Collider
{
    private float _radius = 0.5f;

    public Vector3 Center { get; set; }

    public float Radius
    {
        get => _radius;
        // A negative radius is stored as its absolute value; NaN and infinity leave the old one in
        // place.
        set { if (float.IsFinite(value)) _radius = MathF.Abs(value); }
    }

    internal override void BuildShape(in Matrix4x4 world, ref ColliderShape shape)
    {
        // The matrix rows are the scaled local axes. Lengths 1, 3 and 2 give s = 3, so radius 0.5
        // becomes 1.5.
        float s = MathF.Sqrt(MathF.Max(new Vector3(world.M11, world.M12, world.M13).LengthSquared(),
            MathF.Max(new Vector3(world.M21, world.M22, world.M23).LengthSquared(), new Vector3(world.M31, world.M32, world.M33).LengthSquared())));
        shape.Kind = ShapeKind.Sphere;
        shape.Center = Vector3.Transform(Center, world);
        shape.Radius = _radius * s;
        // Equal ends let segment-based queries treat the sphere as a capsule without length.
        shape.P0 = shape.P1 = shape.Center;
        var e = new Vector3(shape.Radius);
        shape.Min = shape.Center - e;
        shape.Max = shape.Center + e;
    }
}
