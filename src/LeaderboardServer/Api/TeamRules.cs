using System.Text;
using System.Text.Json;

namespace LaneShooter.LeaderboardServer.Api;

/// <summary>
/// What a submitted team must be: the JSON object of one entry, under 4 KB, each field of its kind, its avatar an
/// absolute http or https address (or empty), and its score the one submitted.
/// </summary>
public static class TeamRules
{
    public const int MaxBytes = 4096;

    private static readonly HashSet<string> TextFields = new(StringComparer.Ordinal) { "userId", "fullName", "avatarUrl" };
    private static readonly HashSet<string> NumberFields = new(StringComparer.Ordinal)
    {
        "shipType", "bulletLevel", "leftDroneType", "leftDroneLevel", "rightDroneType", "rightDroneLevel", "rank", "prize", "score",
    };
    private static readonly JsonDocumentOptions Flat = new() { MaxDepth = 2 };

    /// <summary>0 when the team is acceptable for the score, else the refusal's code.</summary>
    public static int Check(string? team, int score)
    {
        if (team is null || Encoding.UTF8.GetByteCount(team) >= MaxBytes) return ErrorCodes.BadTeam;
        JsonDocument doc;
        try { doc = JsonDocument.Parse(team, Flat); }
        catch (JsonException) { return ErrorCodes.BadTeam; }
        using (doc)
        {
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) return ErrorCodes.BadTeam;
            int? teamScore = null;
            foreach (var p in root.EnumerateObject())
            {
                if (!FieldIsOfItsKind(p)) return ErrorCodes.BadTeam;
                if (p.NameEquals("avatarUrl") && !IsAvatarAddress(p.Value)) return ErrorCodes.BadTeam;
                if (p.NameEquals("score")) teamScore = p.Value.GetInt32();
            }
            return teamScore == score ? 0 : ErrorCodes.ScoreUnlikeTeam;
        }
    }

    /// <summary>Empty, or an absolute http or https address.</summary>
    public static bool IsWebAddress(string? text) =>
        string.IsNullOrEmpty(text) ||
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    private static bool FieldIsOfItsKind(JsonProperty p)
    {
        var v = p.Value;
        if (TextFields.Contains(p.Name)) return v.ValueKind is JsonValueKind.String or JsonValueKind.Null;
        if (NumberFields.Contains(p.Name)) return v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out _);
        if (p.NameEquals("me")) return v.ValueKind is JsonValueKind.True or JsonValueKind.False;
        return false;
    }

    private static bool IsAvatarAddress(JsonElement v)
    {
        if (v.ValueKind == JsonValueKind.Null) return true;
        try { return IsWebAddress(v.GetString()); }
        catch (InvalidOperationException) { return false; }
    }
}
