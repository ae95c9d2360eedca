using System.Globalization;
using System.Text.Json;

namespace LaneShooter.Engine.Platform;

/// <summary>One service's part of services.json, with typed reads that report a wrong field and use the default.</summary>
public sealed class ConfigSection
{
    private readonly JsonElement _element;
    private readonly EngineLog _log;

    internal ConfigSection(string path, JsonElement element, EngineLog log)
    {
        Path = path;
        _element = element;
        _log = log;
    }

    /// <summary>Where the section sits in the file, such as "ads".</summary>
    public string Path { get; }

    public bool Has(string field) => Find(field) is not null;

    public bool Bool(string field, bool fallback)
    {
        if (Find(field) is not { } v) return fallback;
        if (v.ValueKind is JsonValueKind.True or JsonValueKind.False) return v.GetBoolean();
        return Wrong(field, "true or false", fallback);
    }

    /// <summary>A number in min..max (latencies, durations).</summary>
    public double Number(string field, double fallback, double min = double.MinValue, double max = double.MaxValue)
    {
        if (Find(field) is not { } v) return fallback;
        if (v.ValueKind == JsonValueKind.Number && v.TryGetDouble(out double d) && d >= min && d <= max) return d;
        return Wrong(field, $"a number from {min.ToString(CultureInfo.InvariantCulture)} to {max.ToString(CultureInfo.InvariantCulture)}", fallback);
    }

    public int Integer(string field, int fallback)
    {
        if (Find(field) is not { } v) return fallback;
        if (v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out int i)) return i;
        return Wrong(field, "a whole number", fallback);
    }

    public string Text(string field, string fallback)
    {
        if (Find(field) is not { } v) return fallback;
        if (v.ValueKind == JsonValueKind.String) return v.GetString()!;
        return Wrong(field, "a text", fallback);
    }

    /// <summary>One of a few words, such as "success", "fail" or "cancel".</summary>
    public string Choice(string field, string fallback, params string[] allowed)
    {
        if (Find(field) is not { } v) return fallback;
        if (v.ValueKind == JsonValueKind.String && Array.IndexOf(allowed, v.GetString()) >= 0) return v.GetString()!;
        return Wrong(field, "one of " + string.Join(", ", allowed.Select(a => $"\"{a}\"")), fallback);
    }

    /// <summary>An object read as key to text: texts as they are, anything else as its JSON.</summary>
    public IReadOnlyDictionary<string, string> TextMap(string field)
    {
        var map = new Dictionary<string, string>(StringComparer.Ordinal);
        if (Find(field) is not { } v) return map;
        if (v.ValueKind != JsonValueKind.Object) return Wrong(field, "an object", map);
        foreach (var p in v.EnumerateObject())
            map[p.Name] = p.Value.ValueKind == JsonValueKind.String ? p.Value.GetString()! : p.Value.GetRawText();
        return map;
    }

    /// <summary>A field kept as raw JSON, for stand-ins that read structured answers.</summary>
    public JsonElement? Element(string field) => Find(field);

    private JsonElement? Find(string field)
    {
        if (_element.ValueKind != JsonValueKind.Object) return null;
        if (!_element.TryGetProperty(field, out var v) || v.ValueKind == JsonValueKind.Null) return null;
        return v;
    }

    private T Wrong<T>(string field, string expected, T fallback)
    {
        _log.Error($"{ServicesConfig.FileName}: field \"{Path}.{field}\" must be {expected}; using the default.");
        return fallback;
    }
}
