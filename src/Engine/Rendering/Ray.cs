using System.Numerics;

namespace LaneShooter.Engine.Rendering;

/// <summary>A half line from an origin along a unit direction, as cameras cast through screen points.</summary>
public readonly struct Ray
{
    public Ray(Vector3 origin, Vector3 direction)
    {
        Origin = origin;
        Direction = direction.LengthSquared() > 1e-12f && MathUtil.IsFinite(direction) ? Vector3.Normalize(direction) : Vector3.UnitZ;
    }

    public Vector3 Origin { get; }
    public Vector3 Direction { get; }

    public Vector3 GetPoint(float distance) => Origin + Direction * distance;

    /// <summary>Distance along the ray to a plane, or false when the ray is parallel to it or points away.</summary>
    public bool IntersectPlane(Vector3 planePoint, Vector3 planeNormal, out float distance)
    {
        float denom = Vector3.Dot(planeNormal, Direction);
        distance = 0;
        if (MathF.Abs(denom) < 1e-9f) return false;
        distance = Vector3.Dot(planePoint - Origin, planeNormal) / denom;
        return distance >= 0;
    }
}
