using System.Collections;
using System.Globalization;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Util;

namespace LaneShooter.Game.Core.App;

public sealed partial class ApplicationManager
{
    /// <summary>The four analytics destinations, each a JSON-lines log "analytics-&lt;name&gt;.jsonl" in the data folder.</summary>
    public const string EngineAnalytics = AnalyticsFanOut.EngineAnalytics;
    public const string SocialAnalytics = AnalyticsFanOut.SocialAnalytics;
    public const string CloudAnalytics = AnalyticsFanOut.CloudAnalytics;
    public const string SecondAnalytics = AnalyticsFanOut.SecondAnalytics;

    public const string kFirstOpen = "qf_first_open";
    public const float RemoteConfigWait = 2f;
    public const float CloudAnalyticsDelay = AnalyticsFanOut.CloudAnalyticsDelay;
    public const int ReferrerPartLimit = 50;
    public const int ReferrerTotalLimit = 470;

    private AnalyticsFanOut? _analytics;
    private bool _loginEventPending;

    /// <summary>Where the events go; made with the application object's host.</summary>
    public AnalyticsFanOut analytics => _analytics ??= new AnalyticsFanOut(Host);

    /// <summary>Events for the cloud platform's analytics, held until it is ready and then sent one per frame.</summary>
    public Queue<AnalyticsFanOut.FirebaseEvent> cachedFirebaseEvents => analytics.cachedFirebaseEvents;

    public bool didWaitAndSubmitedAllCachedFirebaseEvent
    {
        get => analytics.didWaitAndSubmitedAllCachedFirebaseEvent;
        set => analytics.didWaitAndSubmitedAllCachedFirebaseEvent = value;
    }

    public void LogEvent(string eventName) => LogEvent(eventName, null);

    /// <summary>Sends the event to every destination, parameter values as their invariant text; never throws toward the caller.</summary>
    public void LogEvent(string eventName, Dictionary<string, object>? eventParams) => analytics.LogEvent(eventName, eventParams);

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
