namespace LaneShooter.Engine.Particles;

/// <summary>How many particles a playing system emits: a rate per second and bursts at set times of each cycle.</summary>
public sealed class ParticleEmissionModule
{
    private readonly List<ParticleBurst> _bursts = new(2);

    /// <summary>When false the system emits only through <see cref="ParticleSystem.Emit"/>.</summary>
    public bool Enabled { get; set; } = true;
    public MinMaxValue RateOverTime { get; set; } = 10f;
    public IReadOnlyList<ParticleBurst> Bursts => _bursts;

    public void AddBurst(ParticleBurst burst) => _bursts.Add(burst);
    public void AddBurst(float time, int count) => _bursts.Add(new ParticleBurst(time, count));
    public void ClearBursts() => _bursts.Clear();
}
