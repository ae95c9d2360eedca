namespace LaneShooter.Engine.Particles;

/// <summary>A colour each particle's start colour is multiplied by, blending from <see cref="Start"/> at birth to <see cref="End"/> at death.</summary>
public sealed class ParticleColorOverLifetime
{
    public bool Enabled { get; set; }
    public Color Start { get; set; } = Color.White;
    public Color End { get; set; } = Color.White.WithAlpha(0f);

    internal Color At(float age01) => Enabled ? Color.Lerp(Start, End, age01) : Color.White;
}
