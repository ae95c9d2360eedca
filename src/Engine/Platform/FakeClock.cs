namespace LaneShooter.Engine.Platform;

/// <summary>A clock that stands still until a test moves it.</summary>
public sealed class FakeClock : IMonotonicClock
{
    public FakeClock(DateTime start) => Now = start;

    public FakeClock() : this(new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Local)) { }

    public DateTime Now { get; private set; }

    /// <summary>Moves the clock forward; a negative, infinite or NaN amount leaves it where it is.</summary>
    public void Advance(TimeSpan amount)
    {
        if (amount > TimeSpan.Zero) Now += amount;
    }

    public void Advance(double seconds)
    {
        if (double.IsFinite(seconds) && seconds > 0) Now += TimeSpan.FromSeconds(Math.Min(seconds, 1e9));
    }

    public void Set(DateTime now) => Now = now;
}
