namespace LaneShooter.Engine.Resources;

/// <summary>
/// Content by name: files under the content folder ("Data/ListTip" finds Data/ListTip.json or .txt), kept in a
/// cache until <see cref="UnloadUnused"/>, and assets built in code that are registered under a name.
/// </summary>
public sealed class ResourceLibrary
{
    private static readonly string[] Extensions = { "", ".json", ".txt" };
    private readonly EngineLog _log;
    private readonly Dictionary<string, object> _registered = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _textCache = new(StringComparer.Ordinal);
    private readonly Dictionary<string, byte[]> _bytesCache = new(StringComparer.Ordinal);
    private readonly string _root;

    public ResourceLibrary(string contentDirectory, EngineLog log)
    {
        _log = log;
        ContentDirectory = Path.GetFullPath(contentDirectory);
        _root = ContentDirectory.EndsWith(Path.DirectorySeparatorChar) ? ContentDirectory : ContentDirectory + Path.DirectorySeparatorChar;
    }

    public string ContentDirectory { get; }
    /// <summary>Count of files held in the cache.</summary>
    public int CachedCount => _textCache.Count + _bytesCache.Count;

    /// <summary>Makes a code-built asset findable by name; a later registration under the name replaces it.</summary>
    public void Register(string name, object asset)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(asset);
        _registered[Normalize(name)] = asset;
    }

    public bool Unregister(string name) => _registered.Remove(Normalize(name));

    /// <summary>True when a registered asset or a content file answers to the name.</summary>
    public bool Exists(string name) =>
        !string.IsNullOrEmpty(name) && (_registered.ContainsKey(Normalize(name)) || FindFile(name) is not null);

    /// <summary>
    /// A registered asset of the type, or for text and bytes the content file; null (with a warning) when
    /// nothing of that type answers to the name.
    /// </summary>
    public T? Load<T>(string name) where T : class
    {
        if (string.IsNullOrEmpty(name)) return null;
        if (_registered.TryGetValue(Normalize(name), out var asset))
        {
            if (asset is T typed) return typed;
            _log.Warning($"Resource \"{name}\" is a {asset.GetType().Name}, not a {typeof(T).Name}.");
            return null;
        }
        if (typeof(T) == typeof(string)) return LoadText(name) as T;
        if (typeof(T) == typeof(byte[])) return LoadBytes(name) as T;
        _log.Warning($"No resource \"{name}\" of type {typeof(T).Name}.");
        return null;
    }

    /// <summary>The text of a content file (UTF-8), or null with a warning when there is none.</summary>
    public string? LoadText(string name)
    {
        var key = Normalize(name);
        if (_registered.TryGetValue(key, out var asset) && asset is string registered) return registered;
        if (_textCache.TryGetValue(key, out var cached)) return cached;
        var path = FindFile(name);
        if (path is null)
        {
            _log.Warning($"No content named \"{name}\" in {ContentDirectory}.");
            return null;
        }
        var text = File.ReadAllText(path, Storage.DataFolder.Utf8NoBom);
        _textCache[key] = text;
        return text;
    }

    /// <summary>The bytes of a content file, or null with a warning when there is none.</summary>
    public byte[]? LoadBytes(string name)
    {
        var key = Normalize(name);
        if (_registered.TryGetValue(key, out var asset) && asset is byte[] registered) return registered;
        if (_bytesCache.TryGetValue(key, out var cached)) return cached;
        var path = FindFile(name);
        if (path is null)
        {
            _log.Warning($"No content named \"{name}\" in {ContentDirectory}.");
            return null;
        }
        var bytes = File.ReadAllBytes(path);
        _bytesCache[key] = bytes;
        return bytes;
    }

    /// <summary>Drops cached file contents; registered assets stay, since nothing could build them again.</summary>
    public void UnloadUnused()
    {
        _textCache.Clear();
        _bytesCache.Clear();
    }

    private static string Normalize(string name) => name.Replace('\\', '/').Trim('/');

    private string? FindFile(string name)
    {
        var relative = Normalize(name);
        if (relative.Length == 0) return null;
        foreach (var extension in Extensions)
        {
            var full = Path.GetFullPath(Path.Combine(ContentDirectory, relative + extension));
            // A name may not reach files outside the content folder.
            if (!full.StartsWith(_root, StringComparison.Ordinal)) return null;
            if (File.Exists(full)) return full;
        }
        return null;
    }
}
