using LaneShooter.Engine.Particles;

namespace LaneShooter.Engine;

public sealed partial class EngineHost
{
    private ParticleWorld? _particles;

    /// <summary>The host's particle systems.</summary>
    public ParticleWorld Particles => _particles ??= new ParticleWorld(Options.Seed);

    /// <summary>What particles with collisions on hit besides their own planes; null until a physics world or a test sets one.</summary>
    public IParticleCollisionWorld? ParticleCollisionWorld { get; set; }

    private void StepParticles(float scaledDelta, float unscaledDelta) => _particles?.Step(scaledDelta, unscaledDelta, Log);
}
