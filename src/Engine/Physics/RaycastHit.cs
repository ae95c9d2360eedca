using System.Numerics;

namespace LaneShooter.Engine.Physics;

/// <summary>What a ray struck: the collider, the point, the surface normal there and the distance from the origin.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Scenes.Transform Transform => Collider.Transform;
}
