using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace LaneShooter.LeaderboardServer.Api;

/// <summary>
/// What a submitted team must be: the JSON object of one entry, under 4 KB, each field once and of its kind within its
/// bound, its avatar one the server may hand to every viewer, its score the one submitted and its userId the
/// submitter's.
/// </summary>
public sealed class TeamRules(AvatarAddresses avatars)
{
    public const int MaxBytes = 4096;

    /// <summary>The game keeps names to 25 characters; the rest is room for a client that counts differently.</summary>
    public const int LongestName = 32;

    public const int LongestAddress = 512;

    /// <summary>Kinds and levels: the game's own are far below.</summary>
    public const int LargestSmallNumber = 9999;

    private const string Avatar = "avatarUrl";

    private static readonly HashSet<string> SmallNumbers = new(StringComparer.Ordinal)
    {
        "shipType", "bulletLevel", "leftDroneType", "leftDroneLevel", "rightDroneType", "rightDroneLevel", "rank",
    };
    private static readonly JsonDocumentOptions Flat = new() { MaxDepth = 2 };
    private static readonly JsonWriterOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>
    /// 0 when the team is acceptable for the score and the player, else the refusal's code; <paramref name="kept"/> is
    /// the team as it is to be stored, its avatar in the form <see cref="AvatarAddresses.Storable"/> gives.
    /// </summary>
    public int Check(string? team, int score, string player, string requestAuthority, out string kept)
    {
        kept = "";
        if (team is null || Encoding.UTF8.GetByteCount(team) >= MaxBytes) return ErrorCodes.BadTeam;
        JsonDocument doc;
        try { doc = JsonDocument.Parse(team, Flat); }
        catch (JsonException) { return ErrorCodes.BadTeam; }
        using (doc)
        {
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) return ErrorCodes.BadTeam;
            var seen = new HashSet<string>(StringComparer.Ordinal);
            int? teamScore = null;
            string? userId = null, avatar = null;
            foreach (var p in root.EnumerateObject())
            {
                // A field given twice reads as either value, depending on the reader.
                if (!seen.Add(p.Name) || !FieldIsOfItsKind(p)) return ErrorCodes.BadTeam;
                if (p.NameEquals("score")) teamScore = p.Value.GetInt32();
                if (p.NameEquals("userId")) userId = TextOf(p.Value);
                if (p.NameEquals(Avatar) && p.Value.ValueKind != JsonValueKind.Null)
                {
                    string? given = TextOf(p.Value);
                    avatar = given is null ? null : avatars.Storable(given, requestAuthority);
                    if (avatar is null) return ErrorCodes.BadTeam;
                    if (avatar == given) avatar = null;
                }
            }
            if (teamScore != score) return ErrorCodes.ScoreUnlikeTeam;
            // Ids are public on the board: a team naming another player would pass for that player's.
            if (userId != player) return ErrorCodes.TeamOfAnotherPlayer;
            kept = avatar is null ? team : WithAvatar(root, avatar);
            return 0;
        }
    }

    private static bool FieldIsOfItsKind(JsonProperty p)
    {
        var v = p.Value;
        return p.Name switch
        {
            "userId" => v.ValueKind == JsonValueKind.Null || RequestFields.IsId(TextOf(v)),
            "fullName" => v.ValueKind == JsonValueKind.Null || v.ValueKind == JsonValueKind.String && JsonTextLength.Of(v) <= LongestName,
            Avatar => v.ValueKind == JsonValueKind.Null || v.ValueKind == JsonValueKind.String && JsonTextLength.Of(v) <= LongestAddress,
            "prize" => IsNumber(v, -1, 11),
            "score" => IsNumber(v, 0, int.MaxValue),
            "me" => v.ValueKind is JsonValueKind.True or JsonValueKind.False,
            _ => SmallNumbers.Contains(p.Name) && IsNumber(v, 0, LargestSmallNumber),
        };
    }

    private static bool IsNumber(JsonElement v, int min, int max) =>
        v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out int n) && n >= min && n <= max;

    /// <summary>The text of a JSON string; null for another kind or a text with a lone surrogate.</summary>
    private static string? TextOf(JsonElement v)
    {
        if (v.ValueKind != JsonValueKind.String) return null;
        try { return v.GetString(); }
        catch (InvalidOperationException) { return null; }
    }

    /// <summary>The team with another avatar; every other field as it was sent, byte for byte.</summary>
    private static string WithAvatar(JsonElement root, string avatar)
    {
        var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer, Compact))
        {
            w.WriteStartObject();
            foreach (var p in root.EnumerateObject())
            {
                w.WritePropertyName(p.Name);
                if (p.NameEquals(Avatar)) w.WriteStringValue(avatar);
                else w.WriteRawValue(p.Value.GetRawText(), skipInputValidation: true);
            }
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }
}
