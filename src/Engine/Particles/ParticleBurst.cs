namespace LaneShooter.Engine.Particles;

/// <summary>A number of particles emitted at once at a time of the system's cycle, repeated <see cref="Cycles"/> times.</summary>
public readonly record struct ParticleBurst(float Time, MinMaxValue Count, int Cycles = 1, float Interval = 0.01f)
{
    public ParticleBurst(float time, int count) : this(time, new MinMaxValue(count)) { }
}
