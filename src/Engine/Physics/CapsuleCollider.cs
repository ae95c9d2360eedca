/*
 * Places a local-space capsule in the world as a segment with a radius, the form the overlap, ray
 * and closest-point tests read. The setters ignore non-finite values and store magnitudes.
 * BuildShape runs from the base class's RefreshShape, so a changed property reaches the shape at
 * the next refresh.
 */
using System.Numerics;

namespace LaneShooter.Engine.Physics;

/// <summary>A capsule collider: a segment along one local axis with a radius; the height includes both caps.</summary>
public sealed class CapsuleCollider : Collider
{
    private float _radius = 0.5f;
    private float _height = 2f;

    public Vector3 Center { get; set; }
    public CapsuleAxis Direction { get; set; } = CapsuleAxis.Y;

    public float Radius
    {
        get => _radius;
        set { if (float.IsFinite(value)) _radius = MathF.Abs(value); }
    }

    public float Height
    {
        get => _height;
        set { if (float.IsFinite(value)) _height = MathF.Abs(value); }
    }

    internal override void BuildShape(in Matrix4x4 world, ref ColliderShape shape)
    {
        var ax = new Vector3(world.M11, world.M12, world.M13);
        var ay = new Vector3(world.M21, world.M22, world.M23);
        var az = new Vector3(world.M31, world.M32, world.M33);
        Vector3 along = Direction switch { CapsuleAxis.X => ax, CapsuleAxis.Z => az, _ => ay };
        // The larger of the two cross scales widens the radius, which keeps the caps round under
        // uneven scale.
        float across = Direction switch
        {
            CapsuleAxis.X => MathF.Max(ay.Length(), az.Length()),
            CapsuleAxis.Z => MathF.Max(ax.Length(), ay.Length()),
            _ => MathF.Max(ax.Length(), az.Length()),
        };
        float alongLength = along.Length();
        shape.Kind = ShapeKind.Capsule;
        shape.Center = Vector3.Transform(Center, world);
        shape.Radius = _radius * across;
        // Defaults at unit scale give 1 - 0.5 = 0.5; a height below twice the radius clamps to 0,
        // leaving a sphere.
        float half = MathF.Max(0f, _height * 0.5f * alongLength - shape.Radius);
        // An axis scaled to zero would divide into NaN.
        var dir = alongLength > 1e-12f ? along / alongLength : Vector3.UnitY;
        shape.P0 = shape.Center - dir * half;
        shape.P1 = shape.Center + dir * half;
        var e = new Vector3(shape.Radius);
        shape.Min = Vector3.Min(shape.P0, shape.P1) - e;
        shape.Max = Vector3.Max(shape.P0, shape.P1) + e;
    }
}
