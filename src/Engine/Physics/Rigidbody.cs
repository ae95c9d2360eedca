using System.Numerics;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Engine.Physics;

/// <summary>
/// Moves its object each physics step by velocity, gravity and forces; kinematic bodies are moved by code only.
/// Colliders on the object and its children belong to it.
/// </summary>
public sealed class Rigidbody : Component
{
    private Vector3 _velocity;
    private Vector3 _angularVelocity;
    private float _mass = 1f;
    private float _drag;
    private float _angularDrag = 0.05f;
    internal Vector3 PendingAcceleration;
    internal Vector3 PendingAngularAcceleration;
    internal int WorldIndex = -1;

    public Vector3 Velocity
    {
        get => _velocity;
        set { if (MathUtil.IsFinite(value)) _velocity = value; }
    }

    /// <summary>Spin in radians per second about the world axes.</summary>
    public Vector3 AngularVelocity
    {
        get => _angularVelocity;
        set { if (MathUtil.IsFinite(value)) _angularVelocity = value; }
    }

    /// <summary>Mass; zero, negative and non-finite values are refused.</summary>
    public float Mass
    {
        get => _mass;
        set { if (float.IsFinite(value) && value > 0) _mass = value; }
    }

    /// <summary>Linear damping per second (0 = none).</summary>
    public float Drag
    {
        get => _drag;
        set { if (float.IsFinite(value) && value >= 0) _drag = value; }
    }

    public float AngularDrag
    {
        get => _angularDrag;
        set { if (float.IsFinite(value) && value >= 0) _angularDrag = value; }
    }

    public bool UseGravity { get; set; } = true;

    /// <summary>A kinematic body is not moved by the physics; it still makes solid contacts for others.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>When false, the body's colliders take part in no contact and no query.</summary>
    public bool DetectCollisions { get; set; } = true;

    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public Quaternion Rotation
    {
        get => Transform.Rotation;
        set => Transform.Rotation = value;
    }

    public void MovePosition(Vector3 position) => Transform.Position = position;
    public void MoveRotation(Quaternion rotation) => Transform.Rotation = rotation;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (!MathUtil.IsFinite(force)) return;
        switch (mode)
        {
            case ForceMode.Force: PendingAcceleration += force / _mass; break;
            case ForceMode.Acceleration: PendingAcceleration += force; break;
            case ForceMode.Impulse: _velocity += force / _mass; break;
            case ForceMode.VelocityChange: _velocity += force; break;
        }
    }

    /// <summary>Adds a force in the object's local axes.</summary>
    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) =>
        AddForce(Transform.TransformDirection(force), mode);

    /// <summary>Adds spin; mass stands in for the inertia of every axis.</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (!MathUtil.IsFinite(torque)) return;
        switch (mode)
        {
            case ForceMode.Force: PendingAngularAcceleration += torque / _mass; break;
            case ForceMode.Acceleration: PendingAngularAcceleration += torque; break;
            case ForceMode.Impulse: _angularVelocity += torque / _mass; break;
            case ForceMode.VelocityChange: _angularVelocity += torque; break;
        }
    }

    /// <summary>
    /// Pushes the body away from <paramref name="center"/>: full <paramref name="force"/> at the centre, fading
    /// linearly to nothing at <paramref name="radius"/> (a radius of 0 reaches everywhere at full force). The
    /// direction is taken from a centre lowered by <paramref name="upwardsModifier"/>, which lifts the body.
    /// </summary>
    public void AddExplosionForce(float force, Vector3 center, float radius, float upwardsModifier = 0f, ForceMode mode = ForceMode.Force)
    {
        if (!float.IsFinite(force) || !MathUtil.IsFinite(center) || !float.IsFinite(radius) || !float.IsFinite(upwardsModifier)) return;
        var position = Transform.Position;
        float distance = Vector3.Distance(position, center);
        if (radius > 0 && distance > radius) return;
        float falloff = radius > 0 ? 1f - distance / radius : 1f;
        var from = center - new Vector3(0, upwardsModifier, 0);
        var dir = position - from;
        float len = dir.Length();
        dir = len > 1e-6f ? dir / len : Vector3.UnitY;
        AddForce(dir * (force * falloff), mode);
    }

    /// <summary>Stops all motion at once.</summary>
    public void ResetMotion()
    {
        _velocity = Vector3.Zero;
        _angularVelocity = Vector3.Zero;
        PendingAcceleration = Vector3.Zero;
        PendingAngularAcceleration = Vector3.Zero;
    }

    internal void Integrate(float dt, Vector3 gravity)
    {
        if (IsKinematic)
        {
            PendingAcceleration = Vector3.Zero;
            PendingAngularAcceleration = Vector3.Zero;
            return;
        }
        var v = _velocity + (PendingAcceleration + (UseGravity ? gravity : Vector3.Zero)) * dt;
        v *= 1f / (1f + _drag * dt);
        var w = (_angularVelocity + PendingAngularAcceleration * dt) * (1f / (1f + _angularDrag * dt));
        PendingAcceleration = Vector3.Zero;
        PendingAngularAcceleration = Vector3.Zero;
        _velocity = MathUtil.IsFinite(v) ? v : Vector3.Zero;
        _angularVelocity = MathUtil.IsFinite(w) ? w : Vector3.Zero;
        if (_velocity != Vector3.Zero) Transform.Position += _velocity * dt;
        float angle = _angularVelocity.Length() * dt;
        if (angle > 1e-9f)
        {
            var spin = Quaternion.CreateFromAxisAngle(_angularVelocity / _angularVelocity.Length(), angle);
            Transform.Rotation = Quaternion.Normalize(Quaternion.Concatenate(Transform.Rotation, spin));
        }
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
