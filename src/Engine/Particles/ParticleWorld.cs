using LaneShooter.Engine.Rendering;

namespace LaneShooter.Engine.Particles;

/// <summary>The host's particle systems on active objects, stepped once per frame with the animators.</summary>
public sealed class ParticleWorld
{
    internal readonly ComponentRegistry<ParticleSlot> Systems = new(128);
    private readonly int _baseSeed;
    private int _made;

    internal ParticleWorld(int? seed) => _baseSeed = seed ?? 0x5EED;

    /// <summary>Systems on active objects.</summary>
    public int SystemCount => Systems.Count;

    /// <summary>A seed for the next system's random numbers: the same sequence of systems gets the same seeds.</summary>
    internal int NextSeed() => unchecked(_baseSeed * 486187739 + ++_made * 7919);

    internal void Step(float scaledDelta, float unscaledDelta, EngineLog log)
    {
        Systems.BeginWalk();
        try
        {
            for (int i = 0; i < Systems.SlotCount; i++)
            {
                var slot = Systems[i];
                if (slot is null) continue;
                try { slot.System.Step(scaledDelta, unscaledDelta); }
                catch (Exception e) { log.Exception(e, "Particle system"); }
            }
        }
        finally { Systems.EndWalk(); }
    }
}
