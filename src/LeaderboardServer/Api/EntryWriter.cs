using System.Text.Json;

namespace LaneShooter.LeaderboardServer.Api;

/// <summary>Writes one entry as the game reads a server entry: rank, prize band, score, own flag and the team's JSON text.</summary>
public static class EntryWriter
{
    // Made-up players keep their avatars as server paths, so a board names whatever address the server is reached at.
    private const string LocalAvatar = "\"avatarUrl\":\"/avatars/";

    public static void Write(Utf8JsonWriter w, int rank, int score, bool me, string team, string origin)
    {
        w.WriteStartObject();
        w.WriteNumber("rank", rank);
        w.WriteNumber("prize", PrizeBands.Of(rank));
        w.WriteNumber("score", score);
        w.WriteBoolean("me", me);
        w.WriteString("team", team.Contains(LocalAvatar, StringComparison.Ordinal)
            ? team.Replace(LocalAvatar, "\"avatarUrl\":\"" + origin + "/avatars/", StringComparison.Ordinal)
            : team);
        w.WriteEndObject();
    }

    public static string Origin(HttpRequest request) => request.Scheme + "://" + request.Host.Value;
}
