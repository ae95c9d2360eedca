using LaneShooter.Engine.Physics;

namespace LaneShooter.Engine;

public sealed partial class EngineHost
{
    private PhysicsWorld? _physics;

    /// <summary>Rigid bodies, contacts and physics queries; made when the first collider or body appears.</summary>
    public PhysicsWorld Physics => _physics ??= new PhysicsWorld(this);

    partial void StepPhysics(float dt) => _physics?.Step(dt);
}
