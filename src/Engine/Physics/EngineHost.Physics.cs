using LaneShooter.Engine.Physics;

namespace LaneShooter.Engine;

public sealed partial class EngineHost
{
    private PhysicsWorld? _physics;

    /// <summary>Rigid bodies, contacts and physics queries; made when the first collider or body appears.</summary>
    public PhysicsWorld Physics => _physics ??= CreatePhysics();

    partial void StepPhysics(float dt) => _physics?.Step(dt);

    private PhysicsWorld CreatePhysics()
    {
        var world = new PhysicsWorld(this);
        // Particles collide with the same colliders as everything else unless a test gave them a world of their own.
        ParticleCollisionWorld ??= new ParticleColliderCast(world);
        return world;
    }
}
