using LaneShooter.Engine.Threading;

namespace LaneShooter.Engine;

public sealed partial class EngineHost
{
    private MainThreadDispatcher? _mainThread;

    /// <summary>Runs work posted from other threads at the start of the next frame.</summary>
    public MainThreadDispatcher MainThread
    {
        get
        {
            // Worker threads may be the first to ask, so the lazy creation must not race.
            var existing = Volatile.Read(ref _mainThread);
            if (existing is not null) return existing;
            Interlocked.CompareExchange(ref _mainThread, new MainThreadDispatcher(Log), null);
            return _mainThread!;
        }
    }

    partial void RunMainThreadQueue()
    {
        _mainThread?.RunPending();
        _audio?.Update();
        _services?.RunDue();
    }
}
