using LaneShooter.Engine.Scenes;

namespace LaneShooter.Engine.Particles;

/// <summary>
/// A behaviour told about particle collisions once per step and object: on the object hit, <paramref name="other"/> is
/// the particle system's object; on the system's object it is the object hit. Read the details with
/// <see cref="ParticleSystem.GetCollisionEvents(SceneObject, List{ParticleCollisionEvent})"/>.
/// </summary>
public interface IParticleCollisionReceiver
{
    void OnParticleCollision(SceneObject other);
}
