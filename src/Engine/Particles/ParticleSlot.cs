using LaneShooter.Engine.Rendering;

namespace LaneShooter.Engine.Particles;

/// <summary>A system's place among the simulated ones, apart from its place among the drawn renderers.</summary>
internal sealed class ParticleSlot : IRegistered
{
    public ParticleSlot(ParticleSystem system) => System = system;

    public ParticleSystem System { get; }
    public int RegistryIndex { get; set; } = -1;
}
