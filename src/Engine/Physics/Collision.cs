using System.Numerics;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Engine.Physics;

/// <summary>What a solid contact reports: the other collider and where they touched.</summary>
public sealed class Collision
{
    public Collision(Collider other, Vector3 point)
        : this(other, point, null, Vector3.Zero)
    {
    }

    public Collision(Collider other, Vector3 point, Rigidbody? otherBody, Vector3 relativeVelocity)
    {
        Collider = other;
        Point = point;
        Rigidbody = otherBody;
        RelativeVelocity = relativeVelocity;
    }

    public Collider Collider { get; }
    public Vector3 Point { get; }
    /// <summary>The other collider's rigid body, if it has one.</summary>
    public Rigidbody? Rigidbody { get; }
    /// <summary>Velocity of the other body relative to this one when they met.</summary>
    public Vector3 RelativeVelocity { get; }
    public SceneObject SceneObject => Collider.SceneObject;
    public Transform Transform => Collider.Transform;
}
