/*
 * Answers whether a banner or an interstitial may show now, from the network state, the player's
 * count of runs, remote values and the clock. Nothing is cached or changed: each question reads
 * its inputs again, so a new remote value counts at the next call. For an interstitial, LevelRules
 * supplies the parsed list, ChooseRule picks the entry for the current count, and the run and time
 * limits are then checked in turn.
 */
using System.Globalization;
using System.Text.Json;
using LaneShooter.Engine;
using LaneShooter.Game.Core;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.PlayerData;

namespace LaneShooter.Game.Online.Ads;

/// <summary>
/// The two remote-tuned rules that decide whether a banner or an interstitial may show. A remote value that does
/// not parse falls back to its built-in default with a log line, so the rules never throw.
/// </summary>
public static class PlayerDataHelper
{
    public static bool canShowBanner()
    {
        if (EngineHost.Current is not { } host || !host.Net.IsReachable) return false;
        // The comparison is strict: with a begin of 3 the banner is first allowed at a count of 4.
        return RemoteInt(FirebaseInit.ads_bn_level_begin) < CountGamePlay();
    }

    public static bool canShowInstertitial()
    {
        if (EngineHost.Current is not { } host || !host.Net.IsReachable) return false;
        int countGamePlay = CountGamePlay();
        var (begin, interval) = ChooseRule(LevelRules(), countGamePlay);
        int minInterval = RemoteInt(FirebaseInit.ads_min_time_interval);
        int minSession = RemoteInt(FirebaseInit.ads_min_time_session);

        // This is the ads helper's own counter, not the player's total. Without a helper it is 0,
        // which the next line refuses, as the interval there is at least 1.
        int countGameplayed = QFAdsHelper.Instance?.countGameplayed ?? 0;
        // With a rule of begin 5 and interval 3, the total must be 6 or more and the helper's
        // counter 3 or more. The (0, 0) of "no rule" fails on the interval.
        if (countGamePlay <= begin || interval < 1 || countGameplayed < interval) return false;
        // Clock ticks become seconds, so the saved time of the last interstitial has to be in
        // seconds from the same starting point.
        double now = host.Services.Clock.Now.Ticks / (double)TimeSpan.TicksPerSecond;
        double last = DataManager.Instance?.BeginCountTimeShowInstertital ?? 0;
        // A wait of exactly the minimum is enough here, while the session time below must be
        // greater than its limit.
        if (now - last < minInterval) return false;
        return host.Time.GameTime > minSession;
    }

    /// <summary>Every rule before the first one whose begin is not below the count replaces the choice; none gives (0, 0).</summary>
    public static (int begin, int interval) ChooseRule(FirebaseRemoteListRuleValue rules, int countGamePlay)
    {
        int begin = 0, interval = 0;
        foreach (var rule in rules.listRules)
        {
            // The list must be sorted by rising begin, as the search stops here. With begins 0, 5
            // and 10 and a count of 7, the first two are taken in turn, the third stops the loop
            // and the rule for 5 stands.
            if (rule.ads_fs_level_begin >= countGamePlay) break;
            begin = rule.ads_fs_level_begin;
            interval = rule.ads_fs_level_interval;
        }
        return (begin, interval);
    }

    /// <summary>Reads a rule list: an object whose "listRules" holds objects with both whole-number keys; else null.</summary>
    public static FirebaseRemoteListRuleValue? ParseRules(string text)
    {
        try
        {
            using var doc = JsonDocument.Parse(text);
            if (doc.RootElement.ValueKind != JsonValueKind.Object
                || !doc.RootElement.TryGetProperty("listRules", out var list) || list.ValueKind != JsonValueKind.Array) return null;
            var rules = new FirebaseRemoteListRuleValue();
            foreach (var item in list.EnumerateArray())
            {
                // One bad entry rejects the whole list, so the caller uses the built-in rules and
                // never a partial set. An empty array is valid and yields no rule.
                if (item.ValueKind != JsonValueKind.Object
                    || !TryInt(item, "ads_fs_level_begin", out int begin) || !TryInt(item, "ads_fs_level_interval", out int interval)) return null;
                rules.listRules.Add(new FirebaseRemoteRuleValue { ads_fs_level_begin = begin, ads_fs_level_interval = interval });
            }
            return rules;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static FirebaseRemoteListRuleValue LevelRules()
    {
        string text = FirebaseInit.Value(FirebaseInit.ads_fs_level_rule);
        if (ParseRules(text) is { } rules) return rules;
        GameLog.Warning($"Remote value {FirebaseInit.ads_fs_level_rule} is not a rule list; using the built-in rules.");
        // The built-in text goes through the same parser and must be valid, since there is no
        // further fallback.
        return ParseRules(FirebaseInit.ads_fs_level_rule_value)!;
    }

    private static int RemoteInt(string key)
    {
        var defaults = FirebaseInit.Instance._remoteConfigDefault;
        // Converted on every call, even when a remote value exists, so each key used here needs a
        // numeric default.
        int fallback = Convert.ToInt32(defaults[key], CultureInfo.InvariantCulture);
        return FirebaseInit.GetInt(key, fallback);
    }

    private static int CountGamePlay() => DataManager.Instance?.CountGamePlay ?? 0;

    private static bool TryInt(JsonElement item, string key, out int value)
    {
        value = 0;
        // The kind is checked first because TryGetInt32 throws on a value that is not a number,
        // such as "3" in quotes. It returns false for 1.5 or a number beyond 32 bits.
        return item.TryGetProperty(key, out var v) && v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out value);
    }
}
