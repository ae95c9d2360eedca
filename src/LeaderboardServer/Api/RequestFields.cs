using System.Globalization;
using Microsoft.Extensions.Primitives;

namespace LaneShooter.LeaderboardServer.Api;

/// <summary>The fields every request shares, read the same way from a query or a form, each within its bound.</summary>
public static class RequestFields
{
    public const int Leagues = 10;

    /// <summary>A device or social id: the game's are 32 hex digits or a network's short id.</summary>
    public const int LongestId = 64;

    public const int LongestVersion = 32;

    // Past any int's digits, so a longer number text is refused before it is parsed.
    private const int LongestNumber = 11;

    /// <summary>Who asks: the device, and the social id when there is one; 0, or the refusal's code.</summary>
    public static int TryAsker(StringValues device, StringValues social, out Asker asker)
    {
        asker = default;
        if (device.Count > 1 || social.Count > 1) return ErrorCodes.BadField;
        string? d = device, s = social;
        if (string.IsNullOrEmpty(d)) return ErrorCodes.MissingDevice;
        if (!IsId(d) || !string.IsNullOrEmpty(s) && !IsId(s)) return ErrorCodes.BadField;
        asker = new Asker(d, string.IsNullOrEmpty(s) ? null : s);
        return 0;
    }

    /// <summary>A client version text within its bound, or none; the version that does not read is kept as not older.</summary>
    public static bool TryVersion(StringValues text, out string? version)
    {
        version = text.Count == 1 ? text[0] : null;
        return text.Count <= 1 && (version?.Length ?? 0) <= LongestVersion;
    }

    public static bool TryLeague(StringValues text, out int league) =>
        TryInt(text, out league) && league is >= 0 and < Leagues;

    public static bool TryScore(StringValues text, out int score) => TryInt(text, out score) && score >= 0;

    public static bool TryInt(StringValues text, out int value)
    {
        value = 0;
        return text.Count == 1 && text[0] is { Length: > 0 and <= LongestNumber } t &&
               int.TryParse(t, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
    }

    /// <summary>True when the client's version reads as older than the latest; a version that does not read is not older.</summary>
    public static bool IsOlder(string? clientVersion, string latest) =>
        Version.TryParse(clientVersion, out var client) && Version.TryParse(latest, out var newest) && client < newest;

    /// <summary>1 to 64 printable ASCII characters without spaces: what both kinds of id are made of.</summary>
    public static bool IsId(string? text)
    {
        if (text is not { Length: > 0 and <= LongestId }) return false;
        foreach (char c in text)
            if (c is < '!' or > '~') return false;
        return true;
    }
}
