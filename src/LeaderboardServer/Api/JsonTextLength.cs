using System.Text.Json;

namespace LaneShooter.LeaderboardServer.Api;

/// <summary>
/// The length in UTF-16 units of a JSON string as the game reads it, taken from its raw text: a lone surrogate, which
/// a name may hold, cannot be read as a .NET string.
/// </summary>
public static class JsonTextLength
{
    public static int Of(JsonElement text)
    {
        string raw = text.GetRawText();
        int length = 0;
        for (int i = 1; i < raw.Length - 1; i++, length++)
            if (raw[i] == '\\') i += raw[i + 1] == 'u' ? 5 : 1;
        return length;
    }
}
