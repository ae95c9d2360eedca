using System.Numerics;

namespace LaneShooter.Engine.Particles;

/// <summary>
/// Particle collisions with planes of the system and with the world's colliders (through
/// <see cref="EngineHost.ParticleCollisionWorld"/>): bounce, slow down, lose lifetime, and report events.
/// </summary>
public sealed class ParticleCollisionModule
{
    private readonly List<(Vector3 Point, Vector3 Normal)> _planes = new(1);

    public bool Enabled { get; set; }
    /// <summary>Also hit the world's colliders, when the host has a collision world.</summary>
    public bool CollideWithWorld { get; set; } = true;
    /// <summary>Layers of world objects particles hit.</summary>
    public int CollidesWith { get; set; } = -1;
    /// <summary>Radius of a particle for collisions.</summary>
    public float Radius { get; set; } = 0.05f;
    /// <summary>Part of the speed kept along the normal after a hit (0 sticks, 1 bounces fully).</summary>
    public float Bounce { get; set; } = 1f;
    /// <summary>Part of the speed lost in a hit, 0..1.</summary>
    public float Dampen { get; set; }
    /// <summary>Part of the start lifetime lost in a hit; 1 ends the particle.</summary>
    public float LifetimeLoss { get; set; }
    /// <summary>Tell <see cref="IParticleCollisionReceiver"/> behaviours about hits.</summary>
    public bool SendCollisionMessages { get; set; } = true;
    /// <summary>Most events kept per step.</summary>
    public int MaxCollisionEvents { get; set; } = 64;

    public IReadOnlyList<(Vector3 Point, Vector3 Normal)> Planes => _planes;

    /// <summary>Adds an endless plane in world space; particles stay on the side its normal points to.</summary>
    public void AddPlane(Vector3 point, Vector3 normal)
    {
        if (normal.LengthSquared() < 1e-12f) return;
        _planes.Add((point, Vector3.Normalize(normal)));
    }

    public void ClearPlanes() => _planes.Clear();
}
