using System.Text.Json;
using System.Text.Json.Nodes;

namespace LaneShooter.Engine.Platform;

/// <summary>
/// The social stand-in's app requests addressed to the player, and the ones the player sent, kept in
/// "social-inbox.json" in the data folder once first read from services.json "social.inbox", so deletions last.
/// </summary>
public sealed class LocalSocialInbox
{
    public const string FileName = "social-inbox.json";

    private readonly ServiceContext _context;
    private readonly JsonElement? _scripted;
    private JsonObject? _state;

    public LocalSocialInbox(ServiceContext context, JsonElement? scripted)
    {
        _context = context;
        _scripted = scripted is { ValueKind: JsonValueKind.Array } ? scripted : null;
    }

    /// <summary>The pending requests as the graph answers them: {"data": [...]}.</summary>
    public string RequestsJson() => new JsonObject { ["data"] = Requests.DeepClone() }.ToJsonString();

    /// <summary>Removes a request by id; false when there is none.</summary>
    public bool Delete(string id)
    {
        var requests = Requests;
        for (int i = 0; i < requests.Count; i++)
            if (requests[i] is JsonObject r && r["id"]?.GetValueKind() == JsonValueKind.String && (string?)r["id"] == id)
            {
                requests.RemoveAt(i);
                Save();
                return true;
            }
        return false;
    }

    /// <summary>Lists a request the player sent.</summary>
    public void RecordSent(AppRequest request)
    {
        var to = new JsonArray();
        foreach (var id in request.To) to.Add(id);
        Sent.Add(new JsonObject
        {
            ["action_type"] = request.Kind.ToString().ToLowerInvariant(),
            ["object"] = request.ObjectId,
            ["to"] = to,
            ["message"] = request.Message,
        });
        Save();
    }

    /// <summary>The requests the player sent, oldest first, as JSON objects.</summary>
    public int SentCount => Sent.Count;

    private JsonArray Requests => (JsonArray)State["requests"]!;

    private JsonArray Sent => (JsonArray)State["sent"]!;

    private JsonObject State => _state ??= Load();

    private JsonObject Load()
    {
        try
        {
            var text = _context.Data.ReadAllText(FileName);
            if (text is not null && JsonNode.Parse(text) is JsonObject kept
                && kept["requests"] is JsonArray && kept["sent"] is JsonArray) return kept;
            if (text is not null) _context.Log.Error($"{FileName} is damaged; the inbox starts again from {ServicesConfig.FileName}.");
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            _context.Log.Error($"{FileName} could not be read ({e.Message}); the inbox starts again from {ServicesConfig.FileName}.");
        }
        var fresh = new JsonObject
        {
            // Written again token by token: the settings file may hold comments inside the list.
            ["requests"] = _scripted is { } s ? JsonNode.Parse(JsonSerializer.Serialize(s)) : new JsonArray(),
            ["sent"] = new JsonArray(),
        };
        _state = fresh;
        Save();
        return fresh;
    }

    private void Save()
    {
        try { _context.Data.WriteAllTextAtomic(FileName, State.ToJsonString(new JsonSerializerOptions { WriteIndented = true })); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _context.Log.Exception(e, $"Could not write {FileName}");
        }
    }
}
