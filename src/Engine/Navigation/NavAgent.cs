using System.Numerics;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Engine.Navigation;

/// <summary>
/// Walks its object in a straight line on the lane plane (x-z) toward <see cref="Destination"/>, speeding up
/// and braking with <see cref="Acceleration"/> and stopping within <see cref="StoppingDistance"/>; height is kept.
/// Switch the component off to move the object by other means.
/// </summary>
public sealed class NavAgent : Behaviour
{
    private Vector3 _destination;
    private float _speed = 3.5f;
    private float _acceleration = 8f;
    private float _stoppingDistance;
    private float _angularSpeed = 120f;
    private Vector3 _velocity;

    /// <summary>Where the agent walks to; setting it starts a path.</summary>
    public Vector3 Destination
    {
        get => _destination;
        set => SetDestination(value);
    }

    /// <summary>Top speed in units per second.</summary>
    public float Speed
    {
        get => _speed;
        set => _speed = Sanitize(value, _speed);
    }

    /// <summary>Units per second squared, both to speed up and to brake; infinity means at once.</summary>
    public float Acceleration
    {
        get => _acceleration;
        set => _acceleration = Sanitize(value, _acceleration);
    }

    public float StoppingDistance
    {
        get => _stoppingDistance;
        set => _stoppingDistance = Sanitize(value, _stoppingDistance);
    }

    /// <summary>Degrees per second the agent turns toward where it walks, when <see cref="UpdateRotation"/> is on.</summary>
    public float AngularSpeed
    {
        get => _angularSpeed;
        set => _angularSpeed = Sanitize(value, _angularSpeed);
    }

    public bool UpdateRotation { get; set; } = true;

    /// <summary>Slows down before the stopping distance so the agent does not overshoot.</summary>
    public bool AutoBraking { get; set; } = true;

    /// <summary>A stopped agent keeps its destination but does not move until resumed.</summary>
    public bool IsStopped { get; set; }

    public bool HasPath { get; private set; }

    /// <summary>Current velocity on the plane.</summary>
    public Vector3 Velocity => _velocity;

    /// <summary>Distance on the plane to the destination; 0 without a path.</summary>
    public float RemainingDistance => HasPath ? PlanarDistance(Transform.Position, _destination) : 0f;

    /// <summary>True once the agent stands within the stopping distance of its destination (or has no path).</summary>
    public bool HasArrived => !HasPath || RemainingDistance <= _stoppingDistance + 1e-4f;

    public bool SetDestination(Vector3 target)
    {
        if (!MathUtil.IsFinite(target)) return false;
        _destination = target;
        HasPath = true;
        return true;
    }

    /// <summary>Forgets the destination and stands still.</summary>
    public void ResetPath()
    {
        HasPath = false;
        _velocity = Vector3.Zero;
    }

    /// <summary>Puts the agent at <paramref name="position"/> at once, standing still; the destination is kept.</summary>
    public bool Warp(Vector3 position)
    {
        if (!MathUtil.IsFinite(position)) return false;
        Transform.Position = position;
        _velocity = Vector3.Zero;
        return true;
    }

    protected internal override void OnDisable() => _velocity = Vector3.Zero;

    protected internal override void Update() => Step(Host.Time.DeltaTime);

    private void Step(float dt)
    {
        if (!HasPath || IsStopped || !(dt > 0))
        {
            if (IsStopped || !HasPath) _velocity = Vector3.Zero;
            return;
        }
        var position = Transform.Position;
        var to = new Vector3(_destination.X - position.X, 0, _destination.Z - position.Z);
        float distance = to.Length();
        float toStop = distance - _stoppingDistance;
        if (toStop <= 0 || distance < 1e-6f)
        {
            _velocity = Vector3.Zero;
            return;
        }
        var dir = to / distance;
        float target = _speed;
        if (AutoBraking && float.IsFinite(_acceleration)) target = MathF.Min(target, MathF.Sqrt(2f * _acceleration * toStop));
        // Speeding up takes the acceleration; a lower speed (or the braking curve) applies at once.
        float current = MathF.Min(target,
            MathUtil.MoveTowards(_velocity.Length(), target, float.IsFinite(_acceleration) ? _acceleration * dt : float.PositiveInfinity));
        float step = MathF.Min(current * dt, toStop);
        // An infinite speed still reports a finite velocity: the distance covered in this frame.
        _velocity = float.IsFinite(current) ? dir * current : dir * (step / dt);
        Transform.Position = position + dir * step;
        if (UpdateRotation && step > 0) Turn(dir, dt);
    }

    private void Turn(Vector3 dir, float dt)
    {
        var goal = MathUtil.LookRotation(dir, Vector3.UnitY);
        Transform.Rotation = float.IsPositiveInfinity(_angularSpeed)
            ? goal
            : MathUtil.RotateTowards(Transform.Rotation, goal, _angularSpeed * dt);
    }

    private static float PlanarDistance(Vector3 a, Vector3 b)
    {
        float dx = b.X - a.X, dz = b.Z - a.Z;
        return MathF.Sqrt(dx * dx + dz * dz);
    }

    private static float Sanitize(float value, float fallback) => float.IsNaN(value) ? fallback : MathF.Max(0f, value);
}
