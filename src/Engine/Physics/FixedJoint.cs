/*
 * Pins an object to a recorded offset by overwriting its transform in each physics step.
 * PhysicsWorld.Step calls Apply after bodies integrate and before the broadphase is built, so
 * contacts see the held placement. The first Apply after ConnectedBody is set only records the
 * offset; later ones restore it.
 */
using System.Numerics;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Engine.Physics;

/// <summary>
/// Holds its object's rigid body at a fixed placement relative to <see cref="ConnectedBody"/> (or to where it
/// stood in the world when there is none); destroy the joint to let the body go.
/// </summary>
public sealed class FixedJoint : Component
{
    private Rigidbody? _connected;
    private bool _captured;
    private Vector3 _relativePosition;
    private Quaternion _relativeRotation = Quaternion.Identity;
    internal int WorldIndex = -1;

    public Rigidbody? ConnectedBody
    {
        get => _connected;
        set
        {
            _connected = value;
            // Assigning even the same body makes the next Apply record the offset afresh.
            _captured = false;
        }
    }

    internal void Apply()
    {
        var body = SceneObject.GetComponent<Rigidbody>();
        if (body is null) return;
        var anchor = _connected is { IsAlive: true } ? _connected : null;
        var anchorPos = anchor?.Transform.Position ?? Vector3.Zero;
        var anchorRot = anchor?.Transform.Rotation ?? Quaternion.Identity;
        if (!_captured)
        {
            var inv = Quaternion.Inverse(anchorRot);
            // The offset is kept in the anchor's frame: unrotated, an anchor at x = 10 and object
            // at 12 store 2, so an anchor at 15 puts the object at 17.
            _relativePosition = Vector3.Transform(Transform.Position - anchorPos, inv);
            _relativeRotation = Quaternion.Concatenate(Transform.Rotation, inv);
            _captured = true;
            return;
        }
        Transform.SetPositionAndRotation(anchorPos + Vector3.Transform(_relativePosition, anchorRot),
            Quaternion.Concatenate(_relativeRotation, anchorRot));
        // Matching the anchor's velocity discards whatever speed the body gained since the last
        // step.
        body.Velocity = anchor?.Velocity ?? Vector3.Zero;
        body.AngularVelocity = anchor?.AngularVelocity ?? Vector3.Zero;
    }

    internal override void OnHierarchyActiveChanged(bool active)
    {
        if (active) Host.Physics.Add(this);
        else Host.Physics.Remove(this);
    }

    internal override void OnRemoved()
    {
        if (WorldIndex >= 0) Host.Physics.Remove(this);
    }
}
