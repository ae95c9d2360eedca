using System.Text.Encodings.Web;
using System.Text.Json;
using LaneShooter.LeaderboardServer.Store;

namespace LaneShooter.LeaderboardServer.Api;

/// <summary>Writes one entry as the game reads a server entry: rank, prize band, score, own flag and the team's JSON text.</summary>
public static class EntryWriter
{
    public static void Write(Utf8JsonWriter w, int rank, BoardRow row, bool me, JsonEncodedText origin)
    {
        w.WriteStartObject();
        w.WriteNumber("rank", rank);
        w.WriteNumber("prize", PrizeBands.Of(rank));
        w.WriteNumber("score", row.Score);
        w.WriteBoolean("me", me);
        w.WritePropertyName("team");
        EncodedTeam.Of(row).WriteTo(w, origin);
        w.WriteEndObject();
    }

    /// <summary>The address the request reached the server at, escaped for a JSON text.</summary>
    public static JsonEncodedText Origin(HttpRequest request) =>
        JsonEncodedText.Encode(request.Scheme + "://" + request.Host.Value, JavaScriptEncoder.UnsafeRelaxedJsonEscaping);
}
