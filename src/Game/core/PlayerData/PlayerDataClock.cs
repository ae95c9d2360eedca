using LaneShooter.Engine;

namespace LaneShooter.Game.Core.PlayerData;

/// <summary>
/// The two clocks the player data reads: the plain device clock and the clock that ignores device-clock changes.
/// The platform layer points <see cref="SteadyNow"/> at its monotonic clock; tests fake both. Each host has its own.
/// </summary>
public static class PlayerDataClock
{
    private static readonly Func<DateTime> DeviceNow = static () => DateTime.Now;
    private static readonly HostLocal<Func<DateTime>> NowSource = new(static () => DeviceNow);
    private static readonly HostLocal<Func<DateTime>> SteadyNowSource = new(static () => DeviceNow);

    public static Func<DateTime> Now { get => NowSource.Value; set => NowSource.Value = value; }

    public static Func<DateTime> SteadyNow { get => SteadyNowSource.Value; set => SteadyNowSource.Value = value; }
}
