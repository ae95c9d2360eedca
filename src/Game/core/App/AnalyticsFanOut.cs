using System.Collections;
using System.Globalization;
using LaneShooter.Engine;
using LaneShooter.Game.Util.Waits;

namespace LaneShooter.Game.Core.App;

/// <summary>
/// Sends every analytics event to the game's four destinations, each a JSON-lines log "analytics-&lt;name&gt;.jsonl"
/// in the data folder; the cloud platform's events wait in a queue until it is ready.
/// </summary>
public sealed class AnalyticsFanOut(EngineHost host)
{
    public const string EngineAnalytics = "engine";
    public const string SocialAnalytics = "social";
    public const string CloudAnalytics = "cloud";
    public const string SecondAnalytics = "tracker";

    public const float CloudAnalyticsDelay = 0.5f;

    /// <summary>An analytics event waiting for the cloud platform.</summary>
    public sealed class FirebaseEvent
    {
        public string eventName = "";
        public List<KeyValuePair<string, string>>? parameters;
    }

    /// <summary>Events for the cloud platform's analytics, held until it is ready and then sent one per frame.</summary>
    public readonly Queue<FirebaseEvent> cachedFirebaseEvents = new();

    public bool didWaitAndSubmitedAllCachedFirebaseEvent;

    /// <summary>Sends the event to every destination, parameter values as their invariant text; never throws toward the caller.</summary>
    public void LogEvent(string eventName, Dictionary<string, object>? eventParams)
    {
        try { FanOut(eventName, eventParams is null ? null : AsText(eventParams)); }
        catch (Exception e) { host.Log.Error($"LogEvent {eventName} failed: {e.Message}"); }
    }

    /// <summary>Waits for the cloud platform, then sends what it missed, one event per frame.</summary>
    public IEnumerator SubmitCachedFirebaseEvents()
    {
        while (!FirebaseInit.isFirebaseInitialized) yield return null;
        yield return Yielders.Get(CloudAnalyticsDelay);
        var cloud = host.Services.Analytics(CloudAnalytics);
        while (cachedFirebaseEvents.Count > 0)
        {
            var e = cachedFirebaseEvents.Dequeue();
            cloud.Log(e.eventName, e.parameters);
            yield return null;
        }
        didWaitAndSubmitedAllCachedFirebaseEvent = true;
    }

    private void FanOut(string eventName, List<KeyValuePair<string, string>>? parameters)
    {
        var services = host.Services;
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
}
