using LaneShooter.Engine.Storage;

namespace LaneShooter.Engine.Platform;

/// <summary>What every stand-in shares: the data folder, its settings, the request log, the clock and delayed answers.</summary>
public sealed class ServiceContext
{
    private readonly ServiceScheduler _scheduler;
    private readonly Func<IMonotonicClock> _clock;

    internal ServiceContext(DataFolder data, EngineLog log, ServicesConfig config, ServiceScheduler scheduler,
        Func<IMonotonicClock> clock)
    {
        Data = data;
        Log = log;
        Config = config;
        _scheduler = scheduler;
        _clock = clock;
        Requests = new ServiceLog(data, () => _clock().Now, log);
    }

    public DataFolder Data { get; }
    public EngineLog Log { get; }
    public ServicesConfig Config { get; }
    public ServiceLog Requests { get; }
    public IMonotonicClock Clock => _clock();
    /// <summary>Real seconds since the host started, as the frames measured them; simulated latencies count in it.</summary>
    public double RealTime => _scheduler.Now;

    /// <summary>Runs an answer at the start of a frame after this many real seconds (0: the next frame).</summary>
    public void After(double seconds, Action answer) => _scheduler.After(seconds, answer);
}
