namespace LaneShooter.Engine.Platform;

/// <summary>Tunable values from the cloud, with built-in defaults, read as text.</summary>
public interface IRemoteConfig
{
    FetchStatus LastFetchStatus { get; }
    /// <summary>Installs the defaults; values are kept as text (true and false in lower case, numbers in invariant form).</summary>
    void SetDefaults(IEnumerable<KeyValuePair<string, object>> defaults);
    /// <summary>Fetches values that may be up to <paramref name="cacheAge"/> old; the callback tells success. Fetched values wait for <see cref="Activate"/>.</summary>
    void Fetch(TimeSpan cacheAge, Action<bool>? done);
    /// <summary>Makes the last fetched values the active ones; false when nothing new was fetched.</summary>
    bool Activate();
    /// <summary>Fetches with no cache and activates on success, answering whether it did.</summary>
    void FetchAndActivate(Action<bool>? done);
    /// <summary>The active value of a key as text: fetched and activated, else the default, else empty.</summary>
    string GetValue(string key);
}
