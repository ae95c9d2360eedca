using System.Numerics;

namespace LaneShooter.Engine.Physics;

/// <summary>A collider in world space as the narrow phase reads it: an oriented box, a sphere or a capsule segment.</summary>
internal struct ColliderShape
{
    public ShapeKind Kind;
    public Vector3 Center;
    /// <summary>Unit axes and half extents of a box.</summary>
    public Vector3 AxisX, AxisY, AxisZ, HalfExtents;
    /// <summary>Segment ends of a capsule (both the centre for a sphere).</summary>
    public Vector3 P0, P1;
    public float Radius;
    public Vector3 Min, Max;

    public static ColliderShape Sphere(Vector3 center, float radius) => new()
    {
        Kind = ShapeKind.Sphere,
        Center = center,
        P0 = center,
        P1 = center,
        Radius = radius,
        Min = center - new Vector3(radius),
        Max = center + new Vector3(radius),
    };

    /// <summary>A box of <paramref name="size"/> around a local centre, placed by a world matrix.</summary>
    public static ColliderShape OrientedBox(in Matrix4x4 world, Vector3 center, Vector3 size)
    {
        var ax = new Vector3(world.M11, world.M12, world.M13);
        var ay = new Vector3(world.M21, world.M22, world.M23);
        var az = new Vector3(world.M31, world.M32, world.M33);
        float lx = ax.Length(), ly = ay.Length(), lz = az.Length();
        var s = new ColliderShape
        {
            Kind = ShapeKind.Box,
            Center = Vector3.Transform(center, world),
            AxisX = lx > 1e-12f ? ax / lx : Vector3.UnitX,
            AxisY = ly > 1e-12f ? ay / ly : Vector3.UnitY,
            AxisZ = lz > 1e-12f ? az / lz : Vector3.UnitZ,
            HalfExtents = new Vector3(size.X * lx, size.Y * ly, size.Z * lz) * 0.5f,
        };
        var e = Vector3.Abs(s.AxisX) * s.HalfExtents.X + Vector3.Abs(s.AxisY) * s.HalfExtents.Y + Vector3.Abs(s.AxisZ) * s.HalfExtents.Z;
        s.Min = s.Center - e;
        s.Max = s.Center + e;
        return s;
    }
}
