namespace LaneShooter.Engine.Particles;

/// <summary>
/// Where new particles start and which way they fly, in the emitter's space: sphere and hemisphere (+z half)
/// outward; cone along +z spreading by its angle; box along +z; circle in the x-y plane outward; edge along x, flying +y.
/// </summary>
public enum ParticleShapeKind { Sphere, Hemisphere, Cone, Box, Circle, Edge }
