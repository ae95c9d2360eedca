/*
 * Keeps a box as centre and full size and derives its corners on each read, so the overlap tests,
 * growing and placing all rest on those two values.
 */
using System.Numerics;

namespace LaneShooter.Engine;

/// <summary>An axis-aligned box in world space: what a renderer covers or a collider fills.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Extents => Size * 0.5f;
    public Vector3 Min => Center - Extents;
    public Vector3 Max => Center + Extents;

    /// <summary>
    /// Needs min at or below max on each axis; swapped corners give a negative size, and Contains
    /// then rejects every point.
    /// </summary>
    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) * 0.5f, max - min);

    public bool Contains(Vector3 p)
    {
        var min = Min;
        var max = Max;
        return p.X >= min.X && p.X <= max.X && p.Y >= min.Y && p.Y <= max.Y && p.Z >= min.Z && p.Z <= max.Z;
    }

    /// <summary>
    /// Boxes that merely touch count as intersecting.
    /// </summary>
    public bool Intersects(Bounds other)
    {
        Vector3 a0 = Min, a1 = Max, b0 = other.Min, b1 = other.Max;
        return a0.X <= b1.X && a1.X >= b0.X && a0.Y <= b1.Y && a1.Y >= b0.Y && a0.Z <= b1.Z && a1.Z >= b0.Z;
    }

    /// <summary>
    /// Growing a default value keeps the origin inside, since that is a zero-size box there.
    /// </summary>
    public Bounds Encapsulate(Vector3 p) => FromMinMax(Vector3.Min(Min, p), Vector3.Max(Max, p));

    /// <summary>The box around a local box of half size <paramref name="localExtents"/> placed by a matrix.</summary>
    public static Bounds Transformed(Vector3 localCenter, Vector3 localExtents, in Matrix4x4 m)
    {
        var center = Vector3.Transform(localCenter, m);
        // Absolute values keep negative matrix terms from shrinking the box: a quarter turn about
        // Z takes half sizes (2, 1, 0) to (1, 2, 0).
        var ext = new Vector3(
            MathF.Abs(m.M11) * localExtents.X + MathF.Abs(m.M21) * localExtents.Y + MathF.Abs(m.M31) * localExtents.Z,
            MathF.Abs(m.M12) * localExtents.X + MathF.Abs(m.M22) * localExtents.Y + MathF.Abs(m.M32) * localExtents.Z,
            MathF.Abs(m.M13) * localExtents.X + MathF.Abs(m.M23) * localExtents.Y + MathF.Abs(m.M33) * localExtents.Z);
        return new Bounds(center, ext * 2f);
    }
}
