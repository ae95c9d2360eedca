/*
 * Stores a box as centre and full size, and derives its half size and corners on demand. Growing
 * or converting a box goes through its corners and returns a new value.
 */
using System.Numerics;

namespace LaneShooter.Engine.Rendering;

/// <summary>An axis-aligned box in world space: what a renderer covers.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Extents => Size * 0.5f;
    public Vector3 Min => Center - Extents;
    public Vector3 Max => Center + Extents;

    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) * 0.5f, max - min);

    public bool Contains(Vector3 p)
    {
        var min = Min;
        var max = Max;
        // Faces count as inside, so a zero-size box still contains its own centre.
        return p.X >= min.X && p.X <= max.X && p.Y >= min.Y && p.Y <= max.Y && p.Z >= min.Z && p.Z <= max.Z;
    }

    public Bounds Encapsulate(Vector3 p) => FromMinMax(Vector3.Min(Min, p), Vector3.Max(Max, p));

    /// <summary>The box around a local box of half size <paramref name="localExtents"/> placed by a matrix.</summary>
    public static Bounds Transformed(Vector3 localCenter, Vector3 localExtents, in Matrix4x4 m)
    {
        var center = Vector3.Transform(localCenter, m);
        // Absolute values stop rotated axes from cancelling, so the result encloses the turned
        // box. A quarter turn about y makes extents (1, 2, 3) into (3, 2, 1).
        var ext = new Vector3(
            MathF.Abs(m.M11) * localExtents.X + MathF.Abs(m.M21) * localExtents.Y + MathF.Abs(m.M31) * localExtents.Z,
            MathF.Abs(m.M12) * localExtents.X + MathF.Abs(m.M22) * localExtents.Y + MathF.Abs(m.M32) * localExtents.Z,
            MathF.Abs(m.M13) * localExtents.X + MathF.Abs(m.M23) * localExtents.Y + MathF.Abs(m.M33) * localExtents.Z);
        return new Bounds(center, ext * 2f);
    }
}
