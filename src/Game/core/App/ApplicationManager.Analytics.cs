using System.Collections;
using System.Globalization;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Waits;

namespace LaneShooter.Game.Core.App;

public sealed partial class ApplicationManager
{
    /// <summary>The four analytics destinations, each a JSON-lines log "analytics-&lt;name&gt;.jsonl" in the data folder.</summary>
    public const string EngineAnalytics = "engine";
    public const string SocialAnalytics = "social";
    public const string CloudAnalytics = "cloud";
    public const string SecondAnalytics = "tracker";

    public const string kFirstOpen = "qf_first_open";
    public const float RemoteConfigWait = 2f;
    public const float CloudAnalyticsDelay = 0.5f;
    public const int ReferrerPartLimit = 50;
    public const int ReferrerTotalLimit = 470;

    /// <summary>An analytics event waiting for the cloud platform.</summary>
    public sealed class FirebaseEvent
    {
        public string eventName = "";
        public List<KeyValuePair<string, string>>? parameters;
    }

    /// <summary>Events for the cloud platform's analytics, held until it is ready and then sent one per frame.</summary>
    public readonly Queue<FirebaseEvent> cachedFirebaseEvents = new();

    public bool didWaitAndSubmitedAllCachedFirebaseEvent;

    private bool _loginEventPending;

    public void LogEvent(string eventName) => LogEvent(eventName, null);

    /// <summary>Sends the event to every destination, parameter values as their invariant text; never throws toward the caller.</summary>
    public void LogEvent(string eventName, Dictionary<string, object>? eventParams)
    {
        try { FanOut(eventName, eventParams is null ? null : AsText(eventParams)); }
        catch (Exception e) { Host.Log.Error($"LogEvent {eventName} failed: {e.Message}"); }
    }

    private void FanOut(string eventName, List<KeyValuePair<string, string>>? parameters)
    {
        var services = Host.Services;
        services.Analytics(EngineAnalytics).Log(eventName, parameters);
        if (services.Social.IsInitialized)
        {
            services.Social.LogAppEvent(eventName, parameters is null ? null : 1.0, parameters);
            services.Analytics(SocialAnalytics).Log(eventName, parameters);
        }
        if (didWaitAndSubmitedAllCachedFirebaseEvent) services.Analytics(CloudAnalytics).Log(eventName, parameters);
        else cachedFirebaseEvents.Enqueue(new FirebaseEvent { eventName = eventName, parameters = parameters });
        services.Analytics(SecondAnalytics).Log(eventName, parameters);
    }

    private static List<KeyValuePair<string, string>> AsText(Dictionary<string, object> eventParams)
    {
        var list = new List<KeyValuePair<string, string>>(eventParams.Count);
        foreach (var (key, value) in eventParams) list.Add(new(key, Text(value)));
        return list;
    }

    private static string Text(object? value) => value switch
    {
        null => "",
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };

    private IEnumerator SubmitCachedFirebaseEvents()
    {
        while (!FirebaseInit.isFirebaseInitialized) yield return null;
        yield return Yielders.Get(CloudAnalyticsDelay);
        var cloud = Host.Services.Analytics(CloudAnalytics);
        while (cachedFirebaseEvents.Count > 0)
        {
            var e = cachedFirebaseEvents.Dequeue();
            cloud.Log(e.eventName, e.parameters);
            yield return null;
        }
        didWaitAndSubmitedAllCachedFirebaseEvent = true;
    }

    private IEnumerator WaitForRemoteConfig()
    {
        var wait = FirebaseInit.WaitForRemoteConfig(Host.Time, RemoteConfigWait);
        while (wait.MoveNext()) yield return wait.Current;
        ApplyRemoteSpeedModifier();
    }

    /// <summary>Takes "speed_modifier" into the player data once per installation; a value that is not a finite number above 0 is ignored.</summary>
    internal static void ApplyRemoteSpeedModifier()
    {
        var data = DataManager.Instance;
        if (data is null || data.didLoadbulletSpeedMultiplierFromFirebase) return;
        string text = FirebaseInit.Value(FirebaseRemoteConfigKey.kSpeedModifier);
        if (!FirebaseInit.TryParsePositive(text, out float multiplier))
        {
            GameLog.Warning($"Remote speed_modifier \"{text}\" is not a number above 0; the bullet speed multiplier stays {data.bulletSpeedMultiplier.ToString(CultureInfo.InvariantCulture)}.");
            return;
        }
        data.bulletSpeedMultiplier = multiplier;
        data.didLoadbulletSpeedMultiplierFromFirebase = true;
    }

    private void SubmitOpenAppAnalyticEvents()
    {
        var prefs = Host.Preferences;
        if (prefs.GetInt(kFirstOpen, 0) == 0)
        {
            prefs.SetInt(kFirstOpen, 1);
            prefs.Save();
            string? referrer = InstallReferrerReceiverBridge.getReferrerString(Host);
            if (string.IsNullOrEmpty(referrer)) LogEvent(kFirstOpen);
            else
            {
                LogEvent(kFirstOpen, ParseReferrer(referrer));
                InstallReferrerReceiverBridge.clearReferrerString(Host);
            }
        }
        // While a recovery dialog waits there is no player to tell apart; the event follows once the data is in.
        if (DataManager.Instance is null) _loginEventPending = true;
        else SendLoginEvent();
    }

    private void SubmitPendingLoginEvent()
    {
        if (!_loginEventPending) return;
        _loginEventPending = false;
        SendLoginEvent();
    }

    private void SendLoginEvent() => LogEvent(DataManager.Instance!.isNewUser ? "qf_sign_up" : "qf_login");

    /// <summary>
    /// The referrer's query-string pairs: keys and values both present and under 50 characters, the first value
    /// of a key kept; reading stops once the summed length of the kept items passes 470.
    /// </summary>
    public static Dictionary<string, object> ParseReferrer(string referrer)
    {
        var map = new Dictionary<string, object>(StringComparer.Ordinal);
        int sum = 0;
        foreach (var item in referrer.Split('&'))
        {
            var parts = item.Split('=');
            if (parts.Length >= 2 && IsReferrerPart(parts[0]) && IsReferrerPart(parts[1]) && !map.ContainsKey(parts[0]))
            {
                map[parts[0]] = parts[1];
                sum += item.Length;
            }
            if (sum > ReferrerTotalLimit) break;
        }
        return map;
    }

    private static bool IsReferrerPart(string part) => part.Length > 0 && part.Length < ReferrerPartLimit;
}
