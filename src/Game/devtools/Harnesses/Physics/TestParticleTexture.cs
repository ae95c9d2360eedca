using LaneShooter.Engine.Particles;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Devtools.Harnesses.Physics;

/// <summary>Puts <see cref="texture"/> on its particles when created.</summary>
public sealed class TestParticleTexture : Behaviour
{
    public string? texture;

    protected override void Awake()
    {
        if (GetComponent<ParticleSystem>() is { } particles) particles.Texture = texture;
    }
}
