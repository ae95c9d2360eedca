using System.Numerics;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Engine.Particles;

/// <summary>A particle touching something in the last step: the object hit (null for a plane), where, and how fast it was going.</summary>
public readonly record struct ParticleCollisionEvent(SceneObject? Other, Vector3 Intersection, Vector3 Normal, Vector3 Velocity);
