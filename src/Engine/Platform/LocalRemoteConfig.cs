/*
 * Answers settings as text in two layers: GetValue looks in the activated values first, then in
 * the defaults. Fetch stages a copy of the configured values after the latency, and they stay
 * invisible to GetValue until Activate moves them in. FetchAndActivate chains the two.
 */
using System.Globalization;

namespace LaneShooter.Engine.Platform;

/// <summary>
/// Remote configuration answered from services.json: "remoteConfig": {"values": {...}, "latency": seconds,
/// "fail": true}. A fetch takes the latency in real time and then succeeds with those values, or fails.
/// </summary>
public sealed class LocalRemoteConfig : IRemoteConfig
{
    private const string Service = "remoteConfig";
    private readonly ServiceContext _context;
    private readonly IReadOnlyDictionary<string, string> _served;
    private readonly double _latency;
    private readonly bool _fail;
    private readonly Dictionary<string, string> _defaults = new(StringComparer.Ordinal);
    private Dictionary<string, string>? _active;
    /// <summary>
    /// Fetched values waiting for Activate; null when there is nothing new.
    /// </summary>
    private Dictionary<string, string>? _fetched;

    public LocalRemoteConfig(ServiceContext context)
    {
        _context = context;
        var section = context.Config.Section(Service);
        _served = section.TextMap("values");
        _latency = section.Number("latency", 0, 0, 3600);
        _fail = section.Bool("fail", false);
    }

    public FetchStatus LastFetchStatus { get; private set; }

    public void SetDefaults(IEnumerable<KeyValuePair<string, object>> defaults)
    {
        ArgumentNullException.ThrowIfNull(defaults);
        // Merges into earlier defaults: a repeated key is overwritten, the others stay.
        foreach (var (key, value) in defaults) _defaults[key] = AsText(value);
        _context.Requests.Write(Service, "SetDefaults", $"{_defaults.Count} keys");
    }

    public void Fetch(TimeSpan cacheAge, Action<bool>? done)
    {
        // The cache age is only logged; a recent fetch does not shorten this one.
        _context.Requests.Write(Service, "Fetch", $"cacheAge={cacheAge.TotalSeconds.ToString(CultureInfo.InvariantCulture)}s");
        LastFetchStatus = FetchStatus.Pending;
        _context.After(_latency, () =>
        {
            // Values staged by an earlier fetch survive a failure and can still be activated.
            if (_fail) LastFetchStatus = FetchStatus.Failure;
            else
            {
                _fetched = new Dictionary<string, string>(_served, StringComparer.Ordinal);
                LastFetchStatus = FetchStatus.Success;
            }
            done?.Invoke(!_fail);
        });
    }

    public bool Activate()
    {
        bool changed = _fetched is not null;
        _context.Requests.Write(Service, "Activate", changed ? "activated" : "nothing new");
        if (!changed) return false;
        // The whole set is replaced, so a key missing from the new one falls back to its default.
        // Emptying the stage makes a second Activate return false.
        _active = _fetched;
        _fetched = null;
        return true;
    }

    public void FetchAndActivate(Action<bool>? done) =>
        Fetch(TimeSpan.Zero, ok =>
        {
            // Activate whether or not anyone listens for the answer.
            bool activated = ok && Activate();
            done?.Invoke(activated);
        });

    public string GetValue(string key)
    {
        if (key is null) return "";
        if (_active is not null && _active.TryGetValue(key, out var value)) return value;
        return _defaults.GetValueOrDefault(key, "");
    }

    /// <summary>
    /// Booleans become lower case, unlike bool.ToString, and the invariant culture keeps 0.5 as
    /// "0.5" on every system.
    /// </summary>
    private static string AsText(object? value) => value switch
    {
        null => "",
        bool b => b ? "true" : "false",
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };
}
