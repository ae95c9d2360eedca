using System.Text.Json;
using LaneShooter.Engine.Storage;

namespace LaneShooter.Engine.Platform;

/// <summary>
/// How the stand-ins behave, read once from "services.json" in the data folder. A missing file means every
/// default; a malformed one is reported in the log (naming the file and the field) and falls back to defaults.
/// </summary>
public sealed class ServicesConfig
{
    public const string FileName = "services.json";

    private readonly JsonElement _root;
    private readonly EngineLog _log;

    private ServicesConfig(JsonElement root, EngineLog log)
    {
        _root = root;
        _log = log;
    }

    /// <summary>An empty configuration: every stand-in on its defaults.</summary>
    public static ServicesConfig Empty(EngineLog log) => new(default, log);

    public static ServicesConfig Load(DataFolder data, EngineLog log)
    {
        string? text;
        try { text = data.ReadAllText(FileName); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"{FileName}: could not be read ({e.Message}); every service uses its defaults.");
            return Empty(log);
        }
        return text is null ? Empty(log) : Parse(text, log);
    }

    public static ServicesConfig Parse(string json, EngineLog log)
    {
        try
        {
            using var doc = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            if (doc.RootElement.ValueKind == JsonValueKind.Object) return new ServicesConfig(doc.RootElement.Clone(), log);
            log.Error($"{FileName}: the top level must be an object; every service uses its defaults.");
        }
        catch (JsonException e)
        {
            log.Error($"{FileName}: not valid JSON (line {e.LineNumber + 1}, position {e.BytePositionInLine}): {e.Message} Every service uses its defaults.");
        }
        return Empty(log);
    }

    /// <summary>The settings of one service; an absent section is empty.</summary>
    public ConfigSection Section(string name)
    {
        if (_root.ValueKind != JsonValueKind.Object || !_root.TryGetProperty(name, out var value))
            return new ConfigSection(name, default, _log);
        if (value.ValueKind == JsonValueKind.Object) return new ConfigSection(name, value, _log);
        _log.Error($"{FileName}: field \"{name}\" must be an object; using its defaults.");
        return new ConfigSection(name, default, _log);
    }
}
