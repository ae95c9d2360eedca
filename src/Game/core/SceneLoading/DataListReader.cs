/*
 * Parses the JSON text of a data list once, then hands out its fields through typed lookups that
 * either return a checked value or throw. The caller walks the tree itself: it starts at Root,
 * passes each object back in with the dotted prefix that leads to it, and that prefix serves only
 * to name the field in an error. Unknown keys are refused only for the objects a caller passes to
 * RejectUnknown, so each nested object needs its own call.
 */
using System.Text.Json;
using LaneShooter.Engine;
using LaneShooter.Game.Core.GameInformation;

namespace LaneShooter.Game.Core.SceneLoading;

/// <summary>Strict reading of a data list: every problem names the file and the field, and unknown fields are refused.</summary>
internal sealed class DataListReader
{
    public DataListReader(string file, string text, EngineHost host)
    {
        // Set before parsing because Error, used for the root check below, reads File.
        File = file;
        Host = host;
        try
        {
            using var document = JsonDocument.Parse(text);
            // The clone outlives the document, which is disposed when this block ends; without it,
            // later reads of Root would throw.
            Root = document.RootElement.Clone();
        }
        catch (JsonException e)
        {
            throw new GameContentException(file, "", "is not valid JSON: " + e.Message, e);
        }
        if (Root.ValueKind != JsonValueKind.Object) throw Error("", "the root is not an object");
    }

    public string File { get; }
    public EngineHost Host { get; }
    public JsonElement Root { get; }

    public GameContentException Error(string field, string problem) => new(File, field, problem);

    /// <summary>
    /// The root has the empty prefix, so its fields get no leading dot: "" and "a" give "a", while
    /// "a" and "b" give "a.b".
    /// </summary>
    public static string Path(string prefix, string name) => prefix.Length == 0 ? name : prefix + "." + name;

    /// <summary>Refuses any key that is not one of <paramref name="known"/>, so a misspelt field is not silently ignored.</summary>
    public void RejectUnknown(JsonElement obj, string prefix, ICollection<string> known)
    {
        foreach (var property in obj.EnumerateObject())
            if (!known.Contains(property.Name)) throw Error(Path(prefix, property.Name), "is not a known field");
    }

    public JsonElement Required(JsonElement obj, string prefix, string name, JsonValueKind kind)
    {
        if (!obj.TryGetProperty(name, out var value)) throw Error(Path(prefix, name), "is missing");
        // A JSON null counts as present, so it fails here as the wrong kind and not as missing.
        if (value.ValueKind != kind) throw Error(Path(prefix, name), $"must be {Describe(kind)}, not {Describe(value.ValueKind)}");
        return value;
    }

    public string RequiredText(JsonElement obj, string prefix, string name)
    {
        var text = Required(obj, prefix, name, JsonValueKind.String).GetString();
        if (string.IsNullOrWhiteSpace(text)) throw Error(Path(prefix, name), "is empty");
        return text;
    }

    /// <summary>A text that may be null or absent.</summary>
    public string? OptionalText(JsonElement obj, string prefix, string name)
    {
        if (!obj.TryGetProperty(name, out var value) || value.ValueKind == JsonValueKind.Null) return null;
        if (value.ValueKind != JsonValueKind.String) throw Error(Path(prefix, name), $"must be a text or null, not {Describe(value.ValueKind)}");
        var text = value.GetString();
        // Blank text also becomes null, so callers have one case for "not set".
        return string.IsNullOrWhiteSpace(text) ? null : text;
    }

    /// <summary>A non-empty list of non-empty texts.</summary>
    public List<string> TextList(JsonElement obj, string prefix, string name, bool unique = false)
    {
        var field = Path(prefix, name);
        var array = Required(obj, prefix, name, JsonValueKind.Array);
        var list = new List<string>(array.GetArrayLength());
        foreach (var item in array.EnumerateArray())
        {
            // Earlier items were all added or threw, so the count is the current index: the third
            // item is reported as "[2]".
            var at = $"{field}[{list.Count}]";
            if (item.ValueKind != JsonValueKind.String) throw Error(at, $"must be a text, not {Describe(item.ValueKind)}");
            var text = item.GetString();
            if (string.IsNullOrWhiteSpace(text)) throw Error(at, "is empty");
            if (unique && list.Contains(text)) throw Error(at, $"repeats \"{text}\"");
            list.Add(text);
        }
        if (list.Count == 0) throw Error(field, "is an empty list");
        return list;
    }

    /// <summary>
    /// True and false are separate kinds with one wording, so Required with either one refuses the
    /// other.
    /// </summary>
    private static string Describe(JsonValueKind kind) => kind switch
    {
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => "a list",
        JsonValueKind.String => "a text",
        JsonValueKind.Number => "a number",
        JsonValueKind.True or JsonValueKind.False => "true or false",
        JsonValueKind.Null => "null",
        _ => "nothing",
    };
}
