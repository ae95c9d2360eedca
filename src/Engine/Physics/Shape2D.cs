/*
 * Tests pairs of flat shapes for overlap, with touching counted as overlap. The Box and Circle
 * factories fill in the bounds along with the shape, and Overlap first rejects on those bounds,
 * then picks a test by the two kinds. The bounds are not recomputed when a field changes, so build
 * a new shape rather than editing one.
 */
using System.Numerics;

namespace LaneShooter.Engine.Physics;

/// <summary>A 2D shape in world x-y: an oriented rectangle (centre and two half-axes) or a circle.</summary>
internal struct Shape2D
{
    public bool IsCircle;
    public Vector2 Center;
    /// <summary>Half-axes of a rectangle: each is the direction times half the side.</summary>
    public Vector2 HalfX, HalfY;
    public float Radius;
    /// <summary>
    /// World-aligned bounds; Overlap trusts them to enclose the shape.
    /// </summary>
    public Vector2 Min, Max;

    public static Shape2D Box(Vector2 center, Vector2 halfX, Vector2 halfY)
    {
        // Summing absolute half-axes bounds a rotated rectangle: half-axes (1,1) and (-1,1) give
        // an extent of (2,2).
        var e = Vector2.Abs(halfX) + Vector2.Abs(halfY);
        return new Shape2D { Center = center, HalfX = halfX, HalfY = halfY, Min = center - e, Max = center + e };
    }

    public static Shape2D Circle(Vector2 center, float radius) => new()
    {
        IsCircle = true,
        Center = center,
        Radius = radius,
        Min = center - new Vector2(radius),
        Max = center + new Vector2(radius),
    };

    public static bool Overlap(in Shape2D a, in Shape2D b)
    {
        if (a.Min.X > b.Max.X || a.Max.X < b.Min.X || a.Min.Y > b.Max.Y || a.Max.Y < b.Min.Y) return false;
        if (a.IsCircle && b.IsCircle)
        {
            float r = a.Radius + b.Radius;
            return Vector2.DistanceSquared(a.Center, b.Center) <= r * r;
        }
        if (a.IsCircle) return CircleBox(in a, in b);
        if (b.IsCircle) return CircleBox(in b, in a);
        // Rectangles are apart only if a side direction of one of them separates them, so four
        // axes suffice.
        return !Separated(in a, in b, a.HalfX) && !Separated(in a, in b, a.HalfY)
            && !Separated(in a, in b, b.HalfX) && !Separated(in a, in b, b.HalfY);
    }

    private static bool CircleBox(in Shape2D circle, in Shape2D box)
    {
        var d = circle.Center - box.Center;
        // Adding the two clamped parts gives the nearest point only while the half-axes are
        // perpendicular. A centre inside the box yields itself, so the distance is zero.
        var closest = box.Center + Clamp(d, box.HalfX) + Clamp(d, box.HalfY);
        return Vector2.DistanceSquared(closest, circle.Center) <= circle.Radius * circle.Radius;
    }

    /// <summary>The part of <paramref name="d"/> along a half-axis, clamped to the rectangle's side.</summary>
    private static Vector2 Clamp(Vector2 d, Vector2 half)
    {
        float len2 = half.LengthSquared();
        if (len2 < 1e-12f) return Vector2.Zero;
        // In units of the half-axis, 1 is the side itself: d (3,0) with half (2,0) gives 6/4,
        // clamped to 1.
        float t = Math.Clamp(Vector2.Dot(d, half) / len2, -1f, 1f);
        return half * t;
    }

    private static bool Separated(in Shape2D a, in Shape2D b, Vector2 axis)
    {
        // A collapsed side gives no direction to test, so the other axes decide.
        if (axis.LengthSquared() < 1e-12f) return false;
        // The axis is not normalised; both sides of the comparison scale by its length, so the
        // result is unaffected.
        float ra = MathF.Abs(Vector2.Dot(a.HalfX, axis)) + MathF.Abs(Vector2.Dot(a.HalfY, axis));
        float rb = MathF.Abs(Vector2.Dot(b.HalfX, axis)) + MathF.Abs(Vector2.Dot(b.HalfY, axis));
        return MathF.Abs(Vector2.Dot(b.Center - a.Center, axis)) > ra + rb;
    }
}
