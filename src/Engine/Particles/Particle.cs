using System.Numerics;

namespace LaneShooter.Engine.Particles;

/// <summary>
/// One live particle as <see cref="ParticleSystem.GetParticles"/> reads it and <see cref="ParticleSystem.SetParticles"/>
/// writes it back. Position and velocity are in the system's simulation space; size and colour are the start values
/// that the over-lifetime settings scale. A remaining lifetime of 0 or less removes the particle at the next step.
/// </summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float RemainingLifetime;
    public float StartLifetime;
    public float Size;
    public Color Color;
    /// <summary>Fixed for the particle's life; tells particles apart between reads.</summary>
    public uint RandomSeed;

    /// <summary>How far through its life the particle is, 0 at birth and 1 at death.</summary>
    public readonly float Age01 => StartLifetime > 1e-6f ? MathUtil.Clamp01(1f - RemainingLifetime / StartLifetime) : 1f;
}
