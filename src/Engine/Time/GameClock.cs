namespace LaneShooter.Engine.Time;

/// <summary>Frame and game clocks: scaled and unscaled frame time, the fixed step and frame count.</summary>
public sealed class GameClock
{
    /// <summary>Longest frame the game clock accepts, so a stall does not run a burst of physics steps.</summary>
    public const float MaximumDeltaTime = 1f / 3f;

    private float _accumulator;
    private bool _inFixedStep;
    private float _deltaTime;
    private float _timeScale = 1f;

    /// <summary>Scaled time of the frame (the fixed step inside a physics step).</summary>
    public float DeltaTime => _inFixedStep ? FixedDeltaTime : _deltaTime;
    public float UnscaledDeltaTime { get; private set; }
    public float FixedDeltaTime { get; set; } = 0.02f;

    /// <summary>Multiplier of game time: 0 pauses play, 0.1 slows it. Negative and non-finite values read as 0.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = float.IsFinite(value) && value > 0 ? value : 0f;
    }

    /// <summary>Game time in seconds since the host started (scaled).</summary>
    public double GameTime { get; private set; }
    /// <summary>Game time at the current physics step.</summary>
    public double FixedTime { get; private set; }
    /// <summary>Unscaled time of all frames so far.</summary>
    public double UnscaledTime { get; private set; }
    /// <summary>Real time since start-up, as the backend measured it.</summary>
    public double RealtimeSinceStartup { get; private set; }
    public int FrameCount { get; private set; }
    /// <summary>Count of physics steps run so far.</summary>
    public long FixedStepCount { get; private set; }
    public bool InFixedStep => _inFixedStep;
    /// <summary>Frames per second the window aims for; -1 means as fast as it can.</summary>
    public int TargetFrameRate { get; set; } = -1;

    internal void BeginFrame(float realDelta)
    {
        if (!float.IsFinite(realDelta) || realDelta < 0) realDelta = 0;
        RealtimeSinceStartup += realDelta;
        UnscaledDeltaTime = MathF.Min(realDelta, MaximumDeltaTime);
        UnscaledTime += UnscaledDeltaTime;
        _deltaTime = UnscaledDeltaTime * _timeScale;
        GameTime += _deltaTime;
        FrameCount++;
        _accumulator += _deltaTime;
    }

    internal int TakeFixedSteps()
    {
        // The accumulator holds game time, so a slowed or paused game runs fewer steps.
        float step = FixedDeltaTime;
        if (step <= 0) return 0;
        int steps = 0;
        while (_accumulator >= step - 1e-6f && steps < 16)
        {
            _accumulator -= step;
            steps++;
        }
        if (steps == 16) _accumulator = 0;
        return steps;
    }

    internal void EnterFixedStep()
    {
        _inFixedStep = true;
        FixedStepCount++;
        FixedTime += FixedDeltaTime;
    }

    internal void ExitFixedStep() => _inFixedStep = false;

    internal void EndFrame() { }
}
