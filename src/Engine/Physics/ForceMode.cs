namespace LaneShooter.Engine.Physics;

/// <summary>How a force given to a rigid body is applied.</summary>
public enum ForceMode
{
    /// <summary>A continuous force over the next step, divided by mass.</summary>
    Force,
    /// <summary>A continuous acceleration over the next step, mass ignored.</summary>
    Acceleration,
    /// <summary>An instant push, divided by mass.</summary>
    Impulse,
    /// <summary>An instant change of velocity, mass ignored.</summary>
    VelocityChange,
}
