/*
 * Builds the JSON text of one team from plain values, for the seeded players and the hostile test
 * rows. Nothing is checked against the limits for submitted teams, so a caller can write a name
 * far past them.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace LaneShooter.LeaderboardServer.Seeding;

/// <summary>Writes a team as the game does: the entry's fields in the game's order.</summary>
public static class TeamJson
{
    /// <summary>
    /// Leaves characters such as &lt; and non-ASCII letters unescaped, while quotes, backslashes
    /// and control characters are still escaped.
    /// </summary>
    private static readonly JsonWriterOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Of(string userId, string fullName, string avatarUrl, int shipType, int bulletLevel,
        int leftDrone, int leftLevel, int rightDrone, int rightLevel, int score)
    {
        var buffer = new MemoryStream();
        // The writer holds output back until disposed, so the buffer is read only after this
        // block.
        using (var w = new Utf8JsonWriter(buffer, Compact))
        {
            w.WriteStartObject();
            w.WriteString("userId", userId);
            w.WriteString("fullName", fullName);
            w.WriteString("avatarUrl", avatarUrl);
            w.WriteNumber("shipType", shipType);
            w.WriteNumber("bulletLevel", bulletLevel);
            w.WriteNumber("leftDroneType", leftDrone);
            w.WriteNumber("leftDroneLevel", leftLevel);
            w.WriteNumber("rightDroneType", rightDrone);
            w.WriteNumber("rightDroneLevel", rightLevel);
            // Rank, prize and me are placeholders here: unranked, no prize band, not the viewer.
            w.WriteNumber("rank", 0);
            w.WriteNumber("prize", -1);
            w.WriteNumber("score", score);
            w.WriteBoolean("me", false);
            w.WriteEndObject();
        }
        return System.Text.Encoding.UTF8.GetString(buffer.ToArray());
    }
}
