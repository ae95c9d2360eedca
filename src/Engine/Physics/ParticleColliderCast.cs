using System.Numerics;
using LaneShooter.Engine.Particles;

namespace LaneShooter.Engine.Physics;

/// <summary>Lets particles hit the physics world's colliders: a particle's move is a ray, widened by its radius at the end.</summary>
internal sealed class ParticleColliderCast : IParticleCollisionWorld
{
    private readonly PhysicsWorld _world;

    public ParticleColliderCast(PhysicsWorld world) => _world = world;

    public bool Cast(Vector3 from, Vector3 to, float radius, int layerMask, out ParticleCollisionHit hit)
    {
        hit = default;
        var move = to - from;
        float length = move.Length();
        if (!(length > 1e-6f) || !float.IsFinite(length)) return false;
        float reach = length + (float.IsFinite(radius) && radius > 0 ? radius : 0);
        if (!_world.Raycast(from, move, out var ray, reach, layerMask)) return false;
        hit = new ParticleCollisionHit(ray.Collider.SceneObject, ray.Point, ray.Normal);
        return true;
    }
}
