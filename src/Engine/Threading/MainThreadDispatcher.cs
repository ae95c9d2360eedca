namespace LaneShooter.Engine.Threading;

/// <summary>Takes work from any thread and runs it on the main thread at the start of the next frame.</summary>
public sealed class MainThreadDispatcher
{
    private readonly EngineLog _log;
    private readonly object _gate = new();
    private List<Action> _queued = new();
    private List<Action> _running = new();
    private volatile bool _hasWork;
    private volatile int _mainThreadId;

    public MainThreadDispatcher(EngineLog log)
    {
        _log = log;
        _mainThreadId = Environment.CurrentManagedThreadId;
    }

    /// <summary>True on the thread that runs the frames.</summary>
    public bool IsMainThread => Environment.CurrentManagedThreadId == _mainThreadId;

    public int PendingCount
    {
        get { lock (_gate) return _queued.Count; }
    }

    /// <summary>Queues an action for the next frame; safe from any thread.</summary>
    public void Post(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        lock (_gate)
        {
            _queued.Add(action);
            _hasWork = true;
        }
    }

    /// <summary>Runs everything queued before this call; actions posted while it runs wait for the next frame.</summary>
    public int RunPending()
    {
        _mainThreadId = Environment.CurrentManagedThreadId;
        if (!_hasWork) return 0;
        lock (_gate)
        {
            (_queued, _running) = (_running, _queued);
            _hasWork = false;
        }
        int count = _running.Count;
        for (int i = 0; i < count; i++)
        {
            // One failing action must not drop the others that were handed in with it.
            try { _running[i](); }
            catch (Exception e) { _log.Exception(e, "Main-thread action failed"); }
        }
        _running.Clear();
        return count;
    }
}
