namespace LaneShooter.Engine.Platform;

/// <summary>Answers of the stand-ins that wait for a simulated latency, run at frame starts in real time.</summary>
internal sealed class ServiceScheduler
{
    private readonly struct Entry
    {
        public Entry(double due, Action action)
        {
            Due = due;
            Action = action;
        }

        public double Due { get; }
        public Action Action { get; }
    }

    private readonly Func<double> _now;
    private readonly EngineLog _log;
    private readonly List<Entry> _entries = new();
    private readonly List<Action> _due = new();

    public ServiceScheduler(Func<double> now, EngineLog log)
    {
        _now = now;
        _log = log;
    }

    public int Pending => _entries.Count;
    public double Now => _now();

    /// <summary>Runs the action at the first frame start at least this many real seconds from now (never at once).</summary>
    public void After(double seconds, Action action)
    {
        double due = _now() + (double.IsFinite(seconds) && seconds > 0 ? seconds : 0);
        int at = _entries.Count;
        // Kept sorted by due time; equal times keep the order they were asked in.
        while (at > 0 && _entries[at - 1].Due > due) at--;
        _entries.Insert(at, new Entry(due, action));
    }

    public void RunDue()
    {
        if (_entries.Count == 0) return;
        double now = _now();
        int count = 0;
        while (count < _entries.Count && _entries[count].Due <= now) count++;
        if (count == 0) return;
        for (int i = 0; i < count; i++) _due.Add(_entries[i].Action);
        _entries.RemoveRange(0, count);
        for (int i = 0; i < _due.Count; i++)
        {
            try { _due[i](); }
            catch (Exception e) { _log.Exception(e, "Service answer failed"); }
        }
        _due.Clear();
    }
}
