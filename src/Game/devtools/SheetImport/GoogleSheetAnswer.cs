using System.Text.Json;
using System.Text.Json.Nodes;

namespace LaneShooter.Game.Devtools.SheetImport;

/// <summary>Reads the body of a sheet answer: its "values" array, or why it holds none.</summary>
public static class GoogleSheetAnswer
{
    /// <summary>The "values" array, or null with the failure; never throws on a bad body.</summary>
    public static JsonArray? Read(string? body, out GoogleSheetError? error)
    {
        error = null;
        JsonNode? root;
        try
        {
            root = string.IsNullOrWhiteSpace(body) ? null : JsonNode.Parse(body);
        }
        catch (JsonException)
        {
            root = null;
        }
        if (root is not JsonObject answer)
        {
            error = new GoogleSheetError { message = "the answer is not a JSON object" };
            return null;
        }
        if (answer["error"] is { } failure)
        {
            error = ErrorOf(failure);
            return null;
        }
        if (answer["values"] is JsonArray values) return values;
        error = new GoogleSheetError { message = "the answer holds no \"values\" array" };
        return null;
    }

    // The service's error object mapped by its field names; a field of the wrong kind stays at its default.
    private static GoogleSheetError ErrorOf(JsonNode failure)
    {
        var e = new GoogleSheetError();
        if (failure is not JsonObject o)
        {
            e.message = failure.ToJsonString();
            return e;
        }
        if (o["code"] is JsonValue code && code.TryGetValue(out int c)) e.code = c;
        if (o["message"] is JsonValue message && message.TryGetValue(out string? m)) e.message = m;
        if (o["status"] is JsonValue status && status.TryGetValue(out string? s)) e.status = s;
        return e;
    }
}
