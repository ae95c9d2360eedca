using System.Globalization;

namespace LaneShooter.LeaderboardServer.Api;

/// <summary>The fields every request shares, read the same way from a query or a form.</summary>
public static class RequestFields
{
    public const int Leagues = 10;

    /// <summary>Whose entry it is: the social id when there is one, else the device id; null without a device.</summary>
    public static string? Player(string? device, string? social) =>
        string.IsNullOrEmpty(device) ? null : string.IsNullOrEmpty(social) ? device : social;

    public static bool TryLeague(string? text, out int league) =>
        TryInt(text, out league) && league is >= 0 and < Leagues;

    public static bool TryInt(string? text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

    /// <summary>True when the client's version reads as older than the latest; a version that does not read is not older.</summary>
    public static bool IsOlder(string? clientVersion, string latest) =>
        Version.TryParse(clientVersion, out var client) && Version.TryParse(latest, out var newest) && client < newest;
}
