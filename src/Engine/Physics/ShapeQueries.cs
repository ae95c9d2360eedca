/*
 * Answers geometric questions about collider shapes already placed in world space. Spheres and
 * capsules are both handled as a segment P0 to P1 thickened by a radius, a sphere having equal
 * ends, so Overlap needs only box-box, box-segment and segment-segment tests. Ray dispatches by
 * kind to three ray tests, and these share the rule that a ray starting inside is a miss. Box code
 * projects onto AxisX, AxisY and AxisZ and relies on them being unit length and perpendicular.
 * Nothing is stored between calls.
 */
using System.Numerics;

namespace LaneShooter.Engine.Physics;

/// <summary>Overlap, closest-point and ray tests between world-space shapes.</summary>
internal static class ShapeQueries
{
    /// <summary>
    /// Inclusive comparisons, so boxes that only touch count as overlapping.
    /// </summary>
    public static bool AabbOverlap(in ColliderShape a, in ColliderShape b) =>
        a.Min.X <= b.Max.X && a.Max.X >= b.Min.X && a.Min.Y <= b.Max.Y && a.Max.Y >= b.Min.Y
        && a.Min.Z <= b.Max.Z && a.Max.Z >= b.Min.Z;

    public static bool Overlap(in ColliderShape a, in ColliderShape b)
    {
        if (a.Kind == ShapeKind.Box)
        {
            if (b.Kind == ShapeKind.Box) return BoxBox(in a, in b);
            return BoxSegment(in a, b.P0, b.P1, b.Radius);
        }
        if (b.Kind == ShapeKind.Box) return BoxSegment(in b, a.P0, a.P1, a.Radius);
        float r = a.Radius + b.Radius;
        // Two rounded shapes meet when their core segments come within the sum of the radii;
        // comparing squares avoids a root.
        return SegmentSegmentDistanceSquared(a.P0, a.P1, b.P0, b.P1) <= r * r;
    }

    public static Vector3 ClosestPoint(in ColliderShape s, Vector3 p)
    {
        if (s.Kind == ShapeKind.Box) return ClosestOnBox(in s, p);
        var onSegment = ClosestOnSegment(s.P0, s.P1, p);
        var d = p - onSegment;
        float len = d.Length();
        // A point inside the shape is returned unchanged. That also keeps the division away from a
        // zero length when the point lies on the segment.
        return len <= s.Radius ? p : onSegment + d / len * s.Radius;
    }

    /// <summary>
    /// Projects the point onto each box axis, clamps to the half extent and rebuilds the world
    /// position. A point inside comes back as itself, apart from rounding, so its distance is about
    /// zero.
    /// </summary>
    public static Vector3 ClosestOnBox(in ColliderShape box, Vector3 p)
    {
        var d = p - box.Center;
        float x = Math.Clamp(Vector3.Dot(d, box.AxisX), -box.HalfExtents.X, box.HalfExtents.X);
        float y = Math.Clamp(Vector3.Dot(d, box.AxisY), -box.HalfExtents.Y, box.HalfExtents.Y);
        float z = Math.Clamp(Vector3.Dot(d, box.AxisZ), -box.HalfExtents.Z, box.HalfExtents.Z);
        return box.Center + box.AxisX * x + box.AxisY * y + box.AxisZ * z;
    }

    public static Vector3 ClosestOnSegment(Vector3 a, Vector3 b, Vector3 p)
    {
        var ab = b - a;
        float len2 = ab.LengthSquared();
        // A segment with no length would divide by zero; either end is the answer.
        if (len2 < 1e-12f) return a;
        float t = Math.Clamp(Vector3.Dot(p - a, ab) / len2, 0f, 1f);
        return a + ab * t;
    }

    /// <summary>Squared distance between two segments (the closest-points method of Real-Time Collision Detection).</summary>
    public static float SegmentSegmentDistanceSquared(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2)
    {
        var d1 = q1 - p1;
        var d2 = q2 - p2;
        var r = p1 - p2;
        float a = d1.LengthSquared(), e = d2.LengthSquared(), f = Vector3.Dot(d2, r);
        float s, t;
        // Segments shorter than about 1e-6 are treated as points, which keeps a and e out of the
        // divisions below.
        if (a <= 1e-12f && e <= 1e-12f) return r.LengthSquared();
        if (a <= 1e-12f)
        {
            s = 0;
            t = Math.Clamp(f / e, 0f, 1f);
        }
        else
        {
            float c = Vector3.Dot(d1, r);
            if (e <= 1e-12f)
            {
                t = 0;
                s = Math.Clamp(-c / a, 0f, 1f);
            }
            else
            {
                float b = Vector3.Dot(d1, d2);
                float denom = a * e - b * b;
                // Parallel segments make denom vanish. Any s then serves as a start, so 0 is used
                // and the steps below find the matching t.
                s = denom > 1e-12f ? Math.Clamp((b * f - c * e) / denom, 0f, 1f) : 0f;
                t = (b * s + f) / e;
                // When t leaves 0..1 it is pinned to that end, and s must be solved again for the
                // pinned point, or the pair would no longer be the closest.
                if (t < 0) { t = 0; s = Math.Clamp(-c / a, 0f, 1f); }
                else if (t > 1) { t = 1; s = Math.Clamp((b - c) / a, 0f, 1f); }
            }
        }
        return (p1 + d1 * s - (p2 + d2 * t)).LengthSquared();
    }

    private static bool BoxSegment(in ColliderShape box, Vector3 p0, Vector3 p1, float radius)
    {
        float r2 = radius * radius;
        // Spheres arrive here with equal ends and need just one closest-point test, not the
        // search.
        if ((p0 - p1).LengthSquared() < 1e-12f) return (ClosestOnBox(in box, p0) - p0).LengthSquared() <= r2;
        // Distance to a convex box is convex along the segment, so a ternary search finds its minimum.
        float lo = 0f, hi = 1f;
        // Each round keeps two thirds of the interval, so 24 rounds narrow it to about 0.00006 of
        // the segment's length.
        for (int i = 0; i < 24; i++)
        {
            float m1 = lo + (hi - lo) / 3f, m2 = hi - (hi - lo) / 3f;
            if (BoxDistanceSquared(in box, Vector3.Lerp(p0, p1, m1)) <= BoxDistanceSquared(in box, Vector3.Lerp(p0, p1, m2))) hi = m2;
            else lo = m1;
        }
        return BoxDistanceSquared(in box, Vector3.Lerp(p0, p1, (lo + hi) * 0.5f)) <= r2;
    }

    private static float BoxDistanceSquared(in ColliderShape box, Vector3 p) => (ClosestOnBox(in box, p) - p).LengthSquared();

    /// <summary>Separating-axis test of two oriented boxes: 3 + 3 face axes and 9 edge crossings.</summary>
    private static bool BoxBox(in ColliderShape a, in ColliderShape b)
    {
        var t = b.Center - a.Center;
        Span<Vector3> aa = stackalloc Vector3[3] { a.AxisX, a.AxisY, a.AxisZ };
        Span<Vector3> ba = stackalloc Vector3[3] { b.AxisX, b.AxisY, b.AxisZ };
        Span<float> ae = stackalloc float[3] { a.HalfExtents.X, a.HalfExtents.Y, a.HalfExtents.Z };
        Span<float> be = stackalloc float[3] { b.HalfExtents.X, b.HalfExtents.Y, b.HalfExtents.Z };
        Span<float> rot = stackalloc float[9];
        Span<float> absRot = stackalloc float[9];
        for (int i = 0; i < 3; i++)
            for (int j = 0; j < 3; j++)
            {
                rot[i * 3 + j] = Vector3.Dot(aa[i], ba[j]);
                // The small addition matters when edges are nearly parallel: their cross product
                // is close to zero, and rounding alone could otherwise report a false separation.
                absRot[i * 3 + j] = MathF.Abs(rot[i * 3 + j]) + 1e-6f;
            }
        // The centre offset in a's axes; with rot expressing b's axes in the same frame, the
        // remaining tests work on plain numbers.
        Span<float> tl = stackalloc float[3] { Vector3.Dot(t, aa[0]), Vector3.Dot(t, aa[1]), Vector3.Dot(t, aa[2]) };
        for (int i = 0; i < 3; i++)
        {
            float rb = be[0] * absRot[i * 3] + be[1] * absRot[i * 3 + 1] + be[2] * absRot[i * 3 + 2];
            if (MathF.Abs(tl[i]) > ae[i] + rb) return false;
        }
        for (int j = 0; j < 3; j++)
        {
            // Reads down column j of the matrix, since b's axis j has its components along a's
            // axes at j, 3 + j and 6 + j.
            float ra = ae[0] * absRot[j] + ae[1] * absRot[3 + j] + ae[2] * absRot[6 + j];
            float proj = tl[0] * rot[j] + tl[1] * rot[3 + j] + tl[2] * rot[6 + j];
            if (MathF.Abs(proj) > ra + be[j]) return false;
        }
        for (int i = 0; i < 3; i++)
        {
            // The axis is a's edge i crossed with b's edge j. An edge adds nothing along its own
            // cross product, so only the other two extents of each box count.
            int i1 = (i + 1) % 3, i2 = (i + 2) % 3;
            for (int j = 0; j < 3; j++)
            {
                int j1 = (j + 1) % 3, j2 = (j + 2) % 3;
                float ra = ae[i1] * absRot[i2 * 3 + j] + ae[i2] * absRot[i1 * 3 + j];
                float rb = be[j1] * absRot[i * 3 + j2] + be[j2] * absRot[i * 3 + j1];
                float proj = MathF.Abs(tl[i2] * rot[i1 * 3 + j] - tl[i1] * rot[i2 * 3 + j]);
                if (proj > ra + rb) return false;
            }
        }
        return true;
    }

    /// <summary>Distance along a unit ray to the shape's surface, or false when it misses or starts inside.</summary>
    public static bool Ray(in ColliderShape s, Vector3 origin, Vector3 dir, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0;
        normal = Vector3.Zero;
        return s.Kind switch
        {
            ShapeKind.Box => RayBox(in s, origin, dir, maxDistance, out distance, out normal),
            ShapeKind.Sphere => RaySphere(s.Center, s.Radius, origin, dir, maxDistance, out distance, out normal),
            _ => RayCapsule(in s, origin, dir, maxDistance, out distance, out normal),
        };
    }

    private static bool RaySphere(Vector3 c, float r, Vector3 o, Vector3 d, float max, out float dist, out Vector3 normal)
    {
        dist = 0;
        normal = Vector3.Zero;
        var m = o - c;
        float b = Vector3.Dot(m, d);
        float cc = m.LengthSquared() - r * r;
        // The origin is inside or on the sphere, which counts as a miss.
        if (cc <= 0) return false;
        // From outside, a ray heading away from the centre cannot hit.
        if (b > 0) return false;
        float disc = b * b - cc;
        if (disc < 0) return false;
        // The smaller root is the entry point. Centre 0, radius 1, origin -5 on x and direction +x
        // give b = -5, cc = 24, disc = 1 and t = 4.
        float t = -b - MathF.Sqrt(disc);
        if (t < 0 || t > max) return false;
        dist = t;
        // A sphere of almost no radius has no usable surface direction, so the normal faces back
        // along the ray.
        normal = r > 1e-12f ? (o + d * t - c) / r : -d;
        return true;
    }

    private static bool RayBox(in ColliderShape box, Vector3 o, Vector3 d, float max, out float dist, out Vector3 normal)
    {
        dist = 0;
        normal = Vector3.Zero;
        var p = o - box.Center;
        float tMin = float.NegativeInfinity, tMax = float.PositiveInfinity;
        Vector3 enterNormal = Vector3.Zero;
        for (int i = 0; i < 3; i++)
        {
            var axis = i == 0 ? box.AxisX : i == 1 ? box.AxisY : box.AxisZ;
            float h = i == 0 ? box.HalfExtents.X : i == 1 ? box.HalfExtents.Y : box.HalfExtents.Z;
            float e = Vector3.Dot(axis, p), f = Vector3.Dot(axis, d);
            // A ray parallel to this pair of faces never crosses them: it misses if it starts
            // outside the slab, otherwise the slab sets no limit.
            if (MathF.Abs(f) < 1e-9f)
            {
                if (e < -h || e > h) return false;
                continue;
            }
            float t1 = (-h - e) / f, t2 = (h - e) / f;
            var n = -axis;
            // Travelling against the axis meets the positive face first, so the times swap and the
            // normal flips. With h = 1, e = 5 and f = -1, the times 6 and 4 become 4 and 6.
            if (t1 > t2) { (t1, t2) = (t2, t1); n = axis; }
            // The ray is inside the box only once it has entered all slabs, so the latest entry
            // gives both the distance and the face normal.
            if (t1 > tMin) { tMin = t1; enterNormal = n; }
            if (t2 < tMax) tMax = t2;
            if (tMin > tMax) return false;
        }
        // A negative entry means the origin is inside the box or the box lies behind.
        if (tMin < 0 || tMin > max) return false;
        dist = tMin;
        normal = enterNormal;
        return true;
    }

    private static bool RayCapsule(in ColliderShape s, Vector3 o, Vector3 d, float max, out float dist, out Vector3 normal)
    {
        dist = 0;
        normal = Vector3.Zero;
        // Must come first: an origin within the tube but outside both end spheres would otherwise
        // pass the cap tests.
        if ((ClosestOnSegment(s.P0, s.P1, o) - o).LengthSquared() <= s.Radius * s.Radius) return false;
        float best = float.PositiveInfinity;
        if (RaySphere(s.P0, s.Radius, o, d, max, out float t0, out _)) best = t0;
        if (RaySphere(s.P1, s.Radius, o, d, max, out float t1, out _) && t1 < best) best = t1;
        var axis = s.P1 - s.P0;
        float len = axis.Length();
        if (len > 1e-9f)
        {
            var u = axis / len;
            var m = o - s.P0;
            // Removing the part along the axis turns the tube into a circle test in the plane
            // across it.
            var dp = d - u * Vector3.Dot(d, u);
            var mp = m - u * Vector3.Dot(m, u);
            float a = dp.LengthSquared(), b = Vector3.Dot(mp, dp), c = mp.LengthSquared() - s.Radius * s.Radius;
            float disc = b * b - a * c;
            // A ray along the axis leaves a near zero and can enter only through the caps, which
            // are already tested.
            if (a > 1e-12f && disc >= 0)
            {
                float t = (-b - MathF.Sqrt(disc)) / a;
                float along = Vector3.Dot(m + d * t, u);
                // The cylinder is infinite in the quadratic, so a hit counts only between the two
                // ends; beyond them the caps decide.
                if (t >= 0 && t <= max && along >= 0 && along <= len && t < best) best = t;
            }
        }
        if (float.IsPositiveInfinity(best)) return false;
        dist = best;
        var hit = o + d * best;
        // Measuring from the nearest segment point gives the right normal on caps and side alike.
        var n = hit - ClosestOnSegment(s.P0, s.P1, hit);
        normal = n.LengthSquared() > 1e-12f ? Vector3.Normalize(n) : -d;
        return true;
    }
}
