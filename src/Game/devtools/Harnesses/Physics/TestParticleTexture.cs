using LaneShooter.Engine.Particles;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Devtools.Harnesses.Physics;

/// <summary>Turns its particles into upright billboards with <see cref="texture"/> on them when created.</summary>
public sealed class TestParticleTexture : Behaviour
{
    public string? texture;

    protected override void Awake()
    {
        if (GetComponent<ParticleSystem>() is not { } particles) return;
        particles.RenderMode = ParticleRenderMode.VerticalBillboard;
        particles.Texture = texture;
    }
}
