using LaneShooter.Engine.Platform;

namespace LaneShooter.Game.Tests.Online.Ads;

/// <summary>Remote values a test sets by key; any other key answers empty, so the game's built-in default applies.</summary>
public sealed class ScriptedRemoteConfig : IRemoteConfig
{
    public Dictionary<string, string> Values { get; } = new(StringComparer.Ordinal);
    public FetchStatus LastFetchStatus => FetchStatus.Success;
    public void SetDefaults(IEnumerable<KeyValuePair<string, object>> defaults) { }
    public void Fetch(TimeSpan cacheAge, Action<bool>? done) => done?.Invoke(true);
    public bool Activate() => false;
    public void FetchAndActivate(Action<bool>? done) => done?.Invoke(true);
    public string GetValue(string key) => Values.TryGetValue(key, out var v) ? v : "";
}
