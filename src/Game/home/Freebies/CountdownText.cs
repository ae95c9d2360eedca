using System.Globalization;

namespace LaneShooter.Game.Home.Freebies;

/// <summary>The home screens' count-down: "m:ss" under an hour of the day's hours component, "h:m:ss" from there.</summary>
public static class CountdownText
{
    public static string Format(TimeSpan left)
    {
        if (left.Hours <= 0)
            return string.Format(CultureInfo.InvariantCulture, "{0:0}:{1:00}", Math.Floor(left.TotalMinutes), left.Seconds);
        return string.Format(CultureInfo.InvariantCulture, "{0:0}:{1:0}:{2:00}", Math.Floor(left.TotalHours), left.Minutes, left.Seconds);
    }
}
