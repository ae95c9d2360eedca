using System.Numerics;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Engine.Particles;

/// <summary>What an <see cref="IParticleCollisionWorld"/> reports for a particle's move: the object touched, the point, the surface normal.</summary>
public readonly record struct ParticleCollisionHit(SceneObject Other, Vector3 Point, Vector3 Normal);
