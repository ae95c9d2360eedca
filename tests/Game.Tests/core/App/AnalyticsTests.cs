using LaneShooter.Engine.Platform;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.PlayerData;

namespace LaneShooter.Game.Tests.Core.App;

public sealed class AnalyticsTests : IDisposable
{
    /// <summary>
    /// The social destination is left out here; its text and request lines are checked in the
    /// parameters test.
    /// </summary>
    private static readonly string[] Destinations =
    {
        ApplicationManager.EngineAnalytics, ApplicationManager.CloudAnalytics, ApplicationManager.SecondAnalytics,
    };

    private readonly StartupDriver _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void First_open_carries_the_referrer_pairs_to_every_destination_and_clears_the_referrer()
    {
        _f.Services("""{"installReferrer": {"referrer": "utm_source=store&utm_medium=organic"}}""");
        _f.Boot();
        // The cloud destination gets its events from a queue after about half a second, so one
        // second leaves time for the first open to arrive there too.
        _f.RunSeconds(1f);

        foreach (var destination in Destinations)
        {
            // If the event is missing, Find gives a default tuple with null Params, and the
            // comparison below fails.
            var first = _f.Events(destination).Find(e => e.Name == ApplicationManager.kFirstOpen);
            Assert.Equal(new Dictionary<string, string> { ["utm_source"] = "store", ["utm_medium"] = "organic" }, first.Params);
        }
        // The same constant names both the event and the preference that marks it as sent.
        Assert.Equal(1, _f.Host.Preferences.GetInt(ApplicationManager.kFirstOpen));
        Assert.Equal("", _f.Host.Services.InstallReferrer.GetReferrer());
    }

    [Fact]
    public void A_new_player_signs_up_and_a_later_start_with_a_name_logs_in_without_a_first_open()
    {
        GameBootWithoutName();
        _f.RunSeconds(1f);
        Assert.Equal(new[] { ApplicationManager.kFirstOpen, "qf_sign_up" }, _f.EventNames(ApplicationManager.EngineAnalytics));

        // The name is set in memory, while the next host has just the folder to read, so it must
        // be on disk before the old host is gone.
        DataManager.Instance!.userData.myName = "Ann";
        _f.Host.Quit();
        _f.Restart();
        _f.Boot();

        // The log file outlives the restart, so the list covers both starts: the second adds a
        // login and no second first open.
        Assert.Equal(new[] { ApplicationManager.kFirstOpen, "qf_sign_up", "qf_login" }, _f.EventNames(ApplicationManager.EngineAnalytics));
    }

    [Fact]
    public void Events_before_the_cloud_platform_is_ready_reach_it_in_order_one_per_frame_after_half_a_second()
    {
        _f.Boot(frames: 1);
        _f.App.LogEvent("qf_a");
        _f.App.LogEvent("qf_b");
        // One boot frame and 27 more make 28 frames, about 0.47 s, just short of the half second.
        _f.RunSeconds(0.45f);
        Assert.Empty(_f.Events(ApplicationManager.CloudAnalytics));

        // Six more frames reach about 0.57 s, so the queue has begun to empty.
        _f.RunSeconds(0.1f);
        int afterOneStep = _f.Events(ApplicationManager.CloudAnalytics).Count;
        _f.Run(1);
        int afterNextFrame = _f.Events(ApplicationManager.CloudAnalytics).Count;
        _f.Run(5);

        // Zero is allowed because the queue may already be empty; two would mean a burst in one
        // frame.
        Assert.InRange(afterNextFrame - afterOneStep, 0, 1);
        Assert.Equal(_f.EventNames(ApplicationManager.EngineAnalytics), _f.EventNames(ApplicationManager.CloudAnalytics));
        Assert.True(_f.App.didWaitAndSubmitedAllCachedFirebaseEvent);

        _f.App.LogEvent("qf_c");
        // No frame runs in between: once the queue has been sent, an event goes straight through.
        Assert.Equal("qf_c", _f.EventNames(ApplicationManager.CloudAnalytics)[^1]);
    }

    [Fact]
    public void Without_the_cloud_platform_the_queue_keeps_its_events_and_the_other_destinations_still_get_them()
    {
        _f.Services("""{"cloud": {"ready": false}}""");
        _f.Boot();
        _f.App.LogEvent("qf_game_start");
        // Thirty frames of 0.1 s, far beyond the wait a ready platform needs.
        _f.RunSeconds(3f, 0.1f);

        Assert.Empty(_f.Events(ApplicationManager.CloudAnalytics));
        Assert.Contains("qf_game_start", _f.EventNames(ApplicationManager.SecondAnalytics));
        // The queue must hold as many events as the engine log, start-up ones included, so none is
        // lost or queued twice.
        Assert.Equal(_f.EventNames(ApplicationManager.EngineAnalytics).Count, _f.App.cachedFirebaseEvents.Count);
    }

    [Fact]
    public void Parameters_are_sent_as_invariant_text_and_the_social_event_sums_one_only_with_parameters()
    {
        _f.Boot();
        _f.RunSeconds(0.2f);
        _f.App.LogEvent("qf_game_over", new Dictionary<string, object> { ["score"] = 1234.5, ["stage"] = 3 });
        _f.App.LogEvent("qf_plain");

        var over = _f.Events(ApplicationManager.SocialAnalytics).Find(e => e.Name == "qf_game_over");
        Assert.Equal("1234.5", over.Params["score"]);
        Assert.Equal("3", over.Params["stage"]);
        var appEvents = _f.Host.Services.Requests.Lines.Where(l => l.Contains("\tAppEvent\t")).ToList();
        Assert.Contains(appEvents, l => l.EndsWith("qf_game_over valueToSum=1 score=1234.5 stage=3"));
        // The tab before the name and the line ending right after it show that no sum was added.
        Assert.Contains(appEvents, l => l.EndsWith("\tqf_plain"));
    }

    [Theory]
    [InlineData("utm_source=store&utm_medium=organic", "utm_source=store|utm_medium=organic")]
    [InlineData("a=1&a=2&b=3", "a=1|b=3")]
    [InlineData("plain&k=v&=x&y=", "k=v")]
    [InlineData("a=b=c&d=e", "a=b|d=e")]
    [InlineData("kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkk=v&k=vvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvv&ok=1",
        "kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkk=v|ok=1")]
    public void Referrer_items_are_kept_only_with_both_parts_short_and_a_new_key(string referrer, string expected)
    {
        // A repeated key keeps its first value, and a=b=c gives a=b with the third part dropped.
        // Items lacking a key, a value or the equals sign vanish. The last row keeps a pair with a
        // long key and drops one with a long value.
        var map = ApplicationManager.ParseReferrer(referrer);
        Assert.Equal(expected, string.Join("|", map.Select(p => p.Key + "=" + p.Value)));
    }

    [Fact]
    public void Referrer_reading_stops_after_the_item_that_passes_470_characters()
    {
        // Each item is 98 characters: the fifth brings the sum to 490 and is the last one kept.
        var items = Enumerable.Range(0, 7).Select(i => $"k{i}" + new string('x', 46) + "=" + new string('v', 49)).ToArray();
        // Four items make 392, still under 470, so the fifth is read; the last two are not.
        var map = ApplicationManager.ParseReferrer(string.Join("&", items));
        Assert.Equal(5, map.Count);
        Assert.True(map.ContainsKey(items[4].Split('=')[0]));
    }

    private void GameBootWithoutName()
    {
        // Zero frames starts the game without ticking it: the player record exists, but sign-in
        // has not yet looked at the name.
        _f.Boot(frames: 0);
        // The first start's record may come with a generated name; a player without one is the new user.
        DataManager.Instance!.userData.myName = null;
        _f.Run(2);
    }
}
