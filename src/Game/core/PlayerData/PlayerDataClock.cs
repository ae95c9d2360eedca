using LaneShooter.Engine;

namespace LaneShooter.Game.Core.PlayerData;

/// <summary>
/// The two clocks the player data reads: the plain device clock and the clock that ignores device-clock changes.
/// The platform layer points <see cref="SteadyNow"/> at its monotonic clock; tests fake both.
/// </summary>
public static class PlayerDataClock
{
    static PlayerDataClock() => EngineHost.RegisterStaticReset(ResetStatics);

    public static Func<DateTime> Now { get; set; } = static () => DateTime.Now;

    public static Func<DateTime> SteadyNow { get; set; } = static () => DateTime.Now;

    private static void ResetStatics()
    {
        Now = static () => DateTime.Now;
        SteadyNow = static () => DateTime.Now;
    }
}
