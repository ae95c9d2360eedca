namespace LaneShooter.Engine.Particles;

/// <summary>The particle system's main settings: its cycle, what each particle starts with, and how time moves it.</summary>
public sealed class ParticleMainModule
{
    private float _duration = 5f;
    private int _maxParticles = 1000;

    /// <summary>Seconds of one emission cycle.</summary>
    public float Duration
    {
        get => _duration;
        set => _duration = float.IsFinite(value) ? MathF.Max(0.01f, value) : 5f;
    }

    /// <summary>Starts a new cycle after each one; otherwise emission ends after one cycle.</summary>
    public bool Loop { get; set; } = true;
    /// <summary>Seconds between Play and the first emission.</summary>
    public MinMaxValue StartDelay { get; set; } = 0f;
    public MinMaxValue StartLifetime { get; set; } = 5f;
    public MinMaxValue StartSpeed { get; set; } = 5f;
    public MinMaxValue StartSize { get; set; } = 1f;
    public MinMaxColor StartColor { get; set; } = Color.White;
    /// <summary>Multiple of the world's gravity (9.81 units per second squared, down y).</summary>
    public float GravityModifier { get; set; }
    public ParticleSimulationSpace SimulationSpace { get; set; } = ParticleSimulationSpace.Local;
    /// <summary>Multiplier of the time the system sees.</summary>
    public float SimulationSpeed { get; set; } = 1f;
    /// <summary>Most particles alive at once; emission beyond it is dropped.</summary>
    public int MaxParticles
    {
        get => _maxParticles;
        set => _maxParticles = Math.Clamp(value, 0, 100_000);
    }

    /// <summary>Plays whenever the system's object is activated.</summary>
    public bool PlayOnAwake { get; set; } = true;
    /// <summary>Runs on real time, so it keeps moving while the game is paused.</summary>
    public bool UseUnscaledTime { get; set; }
}
