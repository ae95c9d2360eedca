/*
 * Keeps settings in one in-memory dictionary that is filled from a JSON file on first use. The
 * public methods reach it through Find, Put or a direct EnsureLoaded call, so the file is read
 * before a value is looked up or changed. Changes stay in memory and raise IsDirty until Save
 * writes the whole set back. The JSON groups entries into "int", "float" and "string" sections,
 * and the section name decides the type an entry is read back as.
 */
using System.Globalization;
using System.Text.Json;

namespace LaneShooter.Engine.Storage;

/// <summary>
/// Small player settings by key (whole numbers, reals and texts), kept as JSON in the data folder and replaced
/// atomically on <see cref="Save"/>. A damaged file is set aside and the settings start empty.
/// </summary>
public sealed class Preferences
{
    public const string DefaultFileName = "preferences.json";

    private readonly DataFolder _data;
    private readonly EngineLog _log;
    /// <summary>
    /// Holds boxed int, float or string values. The key alone identifies a setting, so storing a
    /// float under a key that held an int replaces the int.
    /// </summary>
    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);
    private bool _loaded;

    public Preferences(DataFolder data, EngineLog log, string fileName = DefaultFileName)
    {
        _data = data;
        _log = log;
        FileName = fileName;
    }

    public string FileName { get; }
    /// <summary>True when something changed since the last save.</summary>
    public bool IsDirty { get; private set; }

    /// <summary>
    /// Matches the stored type exactly, without conversion: a key last set to the float 3 yields
    /// the default here, just as a missing key does.
    /// </summary>
    public int GetInt(string key, int defaultValue = 0) =>
        Find(key) is int i ? i : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        Find(key) is float f ? f : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        Find(key) as string ?? defaultValue;

    public void SetInt(string key, int value) => Put(key, value);

    /// <summary>Stores a real; infinity and NaN are stored as 0, since the file cannot hold them.</summary>
    public void SetFloat(string key, float value) => Put(key, float.IsFinite(value) ? value : 0f);

    /// <summary>
    /// Null becomes an empty string, because a null value in the dictionary would make Find report
    /// the key as absent.
    /// </summary>
    public void SetString(string key, string value) => Put(key, value ?? "");

    public bool HasKey(string key) => Find(key) is not null;

    public void DeleteKey(string key)
    {
        EnsureLoaded();
        if (_values.Remove(key)) IsDirty = true;
    }

    public void DeleteAll()
    {
        EnsureLoaded();
        // Deleting from an already empty set changes nothing, so it does not raise IsDirty.
        if (_values.Count > 0) IsDirty = true;
        _values.Clear();
    }

    /// <summary>Writes every setting to the file, replacing it in one step.</summary>
    public void Save()
    {
        // Loads first, so that a save made before any lookup writes the file's existing settings
        // back instead of an empty set.
        EnsureLoaded();
        try
        {
            _data.WriteAllBytesAtomic(FileName, Serialize());
            // Reached only after a successful write; after a logged failure IsDirty stays true and
            // the quit handler tries again.
            IsDirty = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.RepeatedException(e, $"Could not write {FileName}");
        }
    }

    /// <summary>Forgets what is in memory and reads the file again.</summary>
    public void Reload()
    {
        // Unsaved changes are dropped here. Clearing _loaded is what lets EnsureLoaded go to the
        // file once more.
        _values.Clear();
        _loaded = false;
        IsDirty = false;
        EnsureLoaded();
    }

    private object? Find(string key)
    {
        EnsureLoaded();
        // A null key counts as not found, whereas Put throws for it.
        return key is not null && _values.TryGetValue(key, out var v) ? v : null;
    }

    private void Put(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        EnsureLoaded();
        _values[key] = value;
        IsDirty = true;
    }

    private void EnsureLoaded()
    {
        if (_loaded) return;
        // Set before the read, so a missing, unreadable or damaged file is not tried again on each
        // lookup; only Reload resets it.
        _loaded = true;
        byte[]? bytes;
        try { bytes = _data.ReadAllBytes(FileName); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Exception(e, $"Could not read {FileName}");
            return;
        }
        if (bytes is null) return;
        try { Parse(bytes); }
        catch (Exception e) when (e is JsonException or FormatException)
        {
            // Parse stores entries as it goes, so a failure halfway leaves some behind; they are
            // removed to start from a truly empty set.
            _values.Clear();
            SetAside(e.Message);
        }
    }

    private void Parse(byte[] bytes)
    {
        using var doc = JsonDocument.Parse(bytes);
        // Thrown as FormatException so that valid JSON of the wrong shape takes the same set-aside
        // path in EnsureLoaded as broken JSON.
        if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new FormatException("the root is not an object");
        foreach (var section in doc.RootElement.EnumerateObject())
        {
            if (section.Value.ValueKind != JsonValueKind.Object)
                throw new FormatException($"\"{section.Name}\" is not an object");
            foreach (var entry in section.Value.EnumerateObject())
                _values[entry.Name] = ReadValue(section.Name, entry);
        }
    }

    private static object ReadValue(string section, JsonProperty entry)
    {
        var v = entry.Value;
        // One entry that does not fit its section, such as 1.5 under "int", or any entry in an
        // unknown section, rejects the whole file.
        return section switch
        {
            "int" when v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out int i) => i,
            "float" when v.ValueKind == JsonValueKind.Number && v.TryGetSingle(out float f) && float.IsFinite(f) => f,
            "string" when v.ValueKind == JsonValueKind.String => v.GetString()!,
            _ => throw new FormatException($"\"{section}.{entry.Name}\" is not a valid {section}"),
        };
    }

    private void SetAside(string reason)
    {
        var damaged = FileName + ".damaged-" + DateTime.UtcNow.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
        try
        {
            // The name is exact to the second, so a second damaged file within that second
            // replaces the first.
            File.Move(_data.FilePath(FileName), _data.FilePath(damaged), overwrite: true);
            _log.Error($"{FileName} is damaged ({reason}); it was set aside as {damaged} and settings start empty.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"{FileName} is damaged ({reason}) and could not be set aside: {e.Message}");
        }
    }

    private byte[] Serialize()
    {
        using var stream = new MemoryStream();
        using (var w = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            WriteSection<int>(w, "int", (writer, v) => writer.WriteNumberValue(v));
            WriteSection<float>(w, "float", (writer, v) => writer.WriteNumberValue(v));
            WriteSection<string>(w, "string", (writer, v) => writer.WriteStringValue(v));
            w.WriteEndObject();
        }
        // The inner using block has closed the writer by now, which flushes its buffered output
        // into the stream.
        return stream.ToArray();
    }

    private void WriteSection<T>(Utf8JsonWriter w, string name, Action<Utf8JsonWriter, T> write)
    {
        w.WriteStartObject(name);
        foreach (var (key, value) in _values)
        {
            // Each pass picks the values of one type, so the three calls in Serialize together
            // write every int, float and string once.
            if (value is not T typed) continue;
            w.WritePropertyName(key);
            write(w, typed);
        }
        w.WriteEndObject();
    }
}
