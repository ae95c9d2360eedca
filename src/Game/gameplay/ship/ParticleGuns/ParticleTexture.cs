using LaneShooter.Engine;

namespace LaneShooter.Game.Gameplay.Ship.ParticleGuns;

/// <summary>A particle look: the texture's name and the tint it is drawn with (bullets are told apart by element colour).</summary>
public sealed class ParticleTexture
{
    public string? name;
    public Color color = Color.White;

    /// <summary>Puts this look on an emitter.</summary>
    public void ApplyTo(Engine.Particles.ParticleSystem? renderer)
    {
        if (renderer is null) return;
        renderer.Texture = name;
        renderer.Color = color;
    }
}
