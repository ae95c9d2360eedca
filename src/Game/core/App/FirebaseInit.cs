using System.Collections;
using System.Globalization;
using LaneShooter.Engine;
using LaneShooter.Engine.Platform;
using LaneShooter.Engine.Time;
using LaneShooter.Game.Core.Singletons;

namespace LaneShooter.Game.Core.App;

/// <summary>
/// Prepares the cloud app platform (dependency check, analytics, remote-configuration defaults, a fetch with a
/// 3-hour cache and its activation) and answers remote values as text, with the built-in defaults.
/// </summary>
public sealed class FirebaseInit : ProcessSingleton<FirebaseInit>
{
    public const string ObjectName = "FirebaseInit";
    public const string DependencyAvailable = "Available";
    public const string DependencyUnavailable = "UnavailableOther";
    public static readonly TimeSpan CacheExpiration = TimeSpan.FromHours(3);

    public const string ads_fs_level_rule = "ads_fs_level_rule";
    public const string ads_min_time_interval = "ads_min_time_interval";
    public const string ads_min_time_session = "ads_min_time_session";
    public const string ads_bn_level_begin = "ads_bn_level_begin";
    public const string ads_fs_show_on_giveup = "ads_fs_show_on_giveup";
    public const string ads_fs_reward_value = "ads_fs_reward_value";
    public const string ads_fs_prior_notice = "ads_fs_prior_notice";
    public const string booster_empty_function = "booster_empty_function";

    public const string ads_fs_level_rule_value = """
        {
            "listRules": [
                {
                    "ads_fs_level_begin": 0,
                    "ads_fs_level_interval": 0
                },
                {
                    "ads_fs_level_begin": 3,
                    "ads_fs_level_interval": 2
                },
                {
                    "ads_fs_level_begin": 10,
                    "ads_fs_level_interval": 1
                }
            ]
        }
        """;

    private static readonly HostLocal<bool> Initialized = new();
    private static readonly HostLocal<bool> RemoteConfigLoaded = new();

    /// <summary>The analytics side of the platform is usable.</summary>
    public static bool isFirebaseInitialized => Initialized.Value;

    /// <summary>The fetch attempt has ended (successful or not).</summary>
    public static bool didRemoteConfigLoaded => RemoteConfigLoaded.Value;

    /// <summary>The built-in default of every remote key.</summary>
    public readonly Dictionary<string, object> _remoteConfigDefault = new(StringComparer.Ordinal)
    {
        [ads_fs_show_on_giveup] = 1,
        [ads_fs_level_rule] = ads_fs_level_rule_value,
        [ads_min_time_interval] = 30,
        [ads_min_time_session] = 30,
        [ads_bn_level_begin] = 2,
        [FirebaseRemoteConfigKey.kIntertitialStartAt] = 3,
        [FirebaseRemoteConfigKey.kIntertitialGamePlayDelay] = 2,
        [FirebaseRemoteConfigKey.kIntertitialSecondDelay] = 6,
        [FirebaseRemoteConfigKey.kMaxEnergy] = 6,
        [FirebaseRemoteConfigKey.kShowBodyExplosion] = false,
        [FirebaseRemoteConfigKey.kSameZombieInAllStage] = false,
        [FirebaseRemoteConfigKey.kFreeRewardDelay] = 10800,
        [FirebaseRemoteConfigKey.kMissionDelay] = 3600,
        [FirebaseRemoteConfigKey.kNumberOfIgnoredRewardedBeforeShowInterstitial] = 3,
        [FirebaseRemoteConfigKey.kWatchVideoToRevive] = true,
        [FirebaseRemoteConfigKey.kSpeedModifier] = 1,
    };

    /// <summary>The platform object: the one that woke, else one found in the loaded scene, else a new persistent one.</summary>
    public static FirebaseInit Instance => LiveInstance ?? FindOrCreate();

    /// <summary>The active value of the key as text: fetched and activated, else the default.</summary>
    public string GetValueRemoteConfig(string key)
    {
        string value = Host.Services.RemoteConfig.GetValue(key);
        if (value.Length == 0 && _remoteConfigDefault.TryGetValue(key, out var fallback)) return DefaultText(fallback);
        return value;
    }

    /// <summary>The active value of a key, through the platform object of the running host.</summary>
    public static string Value(string key) => Instance.GetValueRemoteConfig(key);

    /// <summary>A remote number read with the invariant culture; anything else gives <paramref name="fallback"/> with a log line.</summary>
    public static float GetFloat(string key, float fallback)
    {
        string text = Value(key);
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float v) && float.IsFinite(v)) return v;
        GameLog.Warning($"Remote value {key} \"{text}\" is not a number; using {fallback.ToString(CultureInfo.InvariantCulture)}.");
        return fallback;
    }

    /// <summary>A remote whole number read with the invariant culture; anything else gives <paramref name="fallback"/> with a log line.</summary>
    public static int GetInt(string key, int fallback)
    {
        string text = Value(key);
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v)) return v;
        GameLog.Warning($"Remote value {key} \"{text}\" is not a whole number; using {fallback.ToString(CultureInfo.InvariantCulture)}.");
        return fallback;
    }

    /// <summary>A remote switch ("true" or "false", any case); anything else gives <paramref name="fallback"/> with a log line.</summary>
    public static bool GetBool(string key, bool fallback)
    {
        string text = Value(key);
        if (bool.TryParse(text, out bool v)) return v;
        GameLog.Warning($"Remote value {key} \"{text}\" is not true or false; using {(fallback ? "true" : "false")}.");
        return fallback;
    }

    /// <summary>Routine steps that end once the fetch attempt has ended or after <paramref name="seconds"/> of game time on <paramref name="clock"/>.</summary>
    public static IEnumerator WaitForRemoteConfig(GameClock clock, float seconds = 2f)
    {
        double end = clock.GameTime + seconds;
        while (!didRemoteConfigLoaded && clock.GameTime < end) yield return null;
    }

    /// <summary>True for a finite number above 0 in invariant form.</summary>
    public static bool TryParsePositive(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value) && value > 0f;

    protected override void OnAwake() => CheckDependencies();

    private static FirebaseInit FindOrCreate()
    {
        var host = EngineHost.Current ?? throw new InvalidOperationException("The cloud platform needs a running engine host.");
        var found = host.Scenes.FindComponent<FirebaseInit>(includeInactive: true);
        if (found is not null) return Adopt(found);
        var o = host.Scenes.CreateObject(ObjectName);
        o.KeepOnSceneLoad();
        return o.AddComponent<FirebaseInit>();
    }

    private void CheckDependencies()
    {
        try
        {
            // The platform answers its check later, like a task; the stand-in is usable when its storage is.
            var services = Host.Services;
            string status = services.Cloud.IsReady ? DependencyAvailable : DependencyUnavailable;
            services.Context.After(0, () => OnDependencyStatus(status));
        }
        catch (Exception e)
        {
            RemoteConfigLoaded.On(Host).Value = true;
            Host.Log.Error("Check firebase dependencies:" + e.Message);
        }
    }

    private void OnDependencyStatus(string status)
    {
        if (!IsAlive) return;
        if (status != DependencyAvailable)
        {
            Host.Log.Error("Could not resolve all Firebase dependencies: " + status);
            return;
        }
        InitializeFirebase();
    }

    private void InitializeFirebase()
    {
        var remote = Host.Services.RemoteConfig;
        Host.Log.Info("Analytics collection enabled");
        remote.SetDefaults(_remoteConfigDefault);
        Initialized.On(Host).Value = true;
        var loaded = RemoteConfigLoaded.On(Host);
        remote.Fetch(CacheExpiration, _ => OnFetchComplete(remote, loaded));
    }

    // The flag is this host's, whichever flow the platform answers on.
    private static void OnFetchComplete(IRemoteConfig remote, HostLocal<bool>.Cell loaded)
    {
        // Fetched values become active only when this later call completes, so readers right after the flag see the earlier ones.
        // A callback is always given: some implementations only activate when someone listens.
        if (remote.LastFetchStatus == FetchStatus.Success) remote.FetchAndActivate(static _ => { });
        loaded.Value = true;
    }

    private static string DefaultText(object value) => value switch
    {
        bool b => b ? "true" : "false",
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };
}
