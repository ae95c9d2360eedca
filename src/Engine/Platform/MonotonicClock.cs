using System.Diagnostics;

namespace LaneShooter.Engine.Platform;

/// <summary>The local time at start-up plus the time measured since, so setting the device clock does not move it.</summary>
public sealed class MonotonicClock : IMonotonicClock
{
    private readonly DateTime _start;
    private readonly Stopwatch _elapsed = Stopwatch.StartNew();

    public MonotonicClock() : this(DateTime.Now) { }

    public MonotonicClock(DateTime start) => _start = start;

    public DateTime Now => _start + _elapsed.Elapsed;
}
