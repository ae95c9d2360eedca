namespace LaneShooter.Engine.Platform;

/// <summary>A wall clock that moves only forward and ignores changes of the device clock: daily and cooldown timers read it.</summary>
public interface IMonotonicClock
{
    DateTime Now { get; }
}
