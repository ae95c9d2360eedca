using System.Text.Json;

namespace LaneShooter.Game.Online.MailBox;

/// <summary>Reads the mail box's answers: a JSON object's fields, and texts inside it, never throwing on a bad answer.</summary>
public static class MailJson
{
    /// <summary>The object's fields by name, or null when the text is not a JSON object.</summary>
    public static Dictionary<string, JsonElement>? Parse(string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) return null;
        try
        {
            using var doc = JsonDocument.Parse(text);
            if (doc.RootElement.ValueKind != JsonValueKind.Object) return null;
            var fields = new Dictionary<string, JsonElement>(StringComparer.Ordinal);
            foreach (var p in doc.RootElement.EnumerateObject()) fields[p.Name] = p.Value.Clone();
            return fields;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>A text field of an object; empty when it is missing or not a text.</summary>
    public static string Text(JsonElement owner, string field) =>
        owner.ValueKind == JsonValueKind.Object && owner.TryGetProperty(field, out var v) && v.ValueKind == JsonValueKind.String
            ? v.GetString() ?? "" : "";

    /// <summary>The entries of "data", or none.</summary>
    public static List<JsonElement> Entries(Dictionary<string, JsonElement>? answer)
    {
        var entries = new List<JsonElement>();
        if (answer is null || !answer.TryGetValue("data", out var data) || data.ValueKind != JsonValueKind.Array) return entries;
        foreach (var e in data.EnumerateArray())
            if (e.ValueKind == JsonValueKind.Object) entries.Add(e);
        return entries;
    }
}
