using System.Numerics;

namespace LaneShooter.Engine.Particles;

/// <summary>
/// The world's colliders as particles see them. Set one on <see cref="EngineHost.ParticleCollisionWorld"/> (the physics
/// module, or a test) and particle systems whose collision module is on will hit what it reports.
/// </summary>
public interface IParticleCollisionWorld
{
    /// <summary>The first thing on <paramref name="layerMask"/> a sphere of <paramref name="radius"/> touches moving from one point to another, in world space.</summary>
    bool Cast(Vector3 from, Vector3 to, float radius, int layerMask, out ParticleCollisionHit hit);
}
