using System.Globalization;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Online.Leagues.Board;

/// <summary>The league week's end on the device's clock, worked out from the server's time, and its count-down text.</summary>
public static class LeagueWeek
{
    public const string ProcessingPrizes = "Processing Prizes";
    private static readonly TimeSpan QuarterHour = TimeSpan.FromMinutes(15);

    /// <summary>
    /// The week's end, or null when the server's time cannot be read. The gap between the two clocks is rounded to a
    /// quarter hour, so latency or drift between two loads never reads as a new week.
    /// </summary>
    public static DateTime? EndOfWeek(string? serverTime, DateTime now, TimeSpan utcOffset)
    {
        if (string.IsNullOrEmpty(serverTime)
            || !DateTime.TryParse(serverTime, CultureInfo.InvariantCulture, DateTimeStyles.None, out var parsed)) return null;
        var s = parsed.AddHours(-utcOffset.TotalHours);
        var monday = Constant.GetNextMonday(s.Date);
        long quarters = (long)Math.Round((now - s).Ticks / (double)QuarterHour.Ticks);
        return monday.AddTicks(quarters * QuarterHour.Ticks);
    }

    /// <summary>"2d 03:04:05"; "00:00:00" once the week is over.</summary>
    public static string CountDown(TimeSpan remaining) => remaining > TimeSpan.Zero
        ? string.Format(CultureInfo.InvariantCulture, "{0}d {1:00}:{2:00}:{3:00}", remaining.Days, remaining.Hours, remaining.Minutes, remaining.Seconds)
        : "00:00:00";
}
