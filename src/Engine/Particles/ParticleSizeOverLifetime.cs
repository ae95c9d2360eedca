namespace LaneShooter.Engine.Particles;

/// <summary>A multiplier of each particle's start size, blending from <see cref="Start"/> at birth to <see cref="End"/> at death.</summary>
public sealed class ParticleSizeOverLifetime
{
    public bool Enabled { get; set; }
    public float Start { get; set; } = 1f;
    public float End { get; set; }

    internal float At(float age01) => Enabled ? MathUtil.Lerp(Start, End, age01) : 1f;
}
