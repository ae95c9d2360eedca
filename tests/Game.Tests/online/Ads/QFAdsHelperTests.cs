/*
 * Checks the ads helper's rules from outside: when it sends requests, stops game time, pays
 * rewards and tells its subscribers. Each test takes a helper from the fixture, plays the ad
 * network's part through the scripted service in _f.Ads, and moves the game on with Run or
 * RunSeconds. Results are read from two ordered lists: the calls that reached the service, and the
 * names noted in _events. AddHelper leaves the service uninitialised, so start-up can be watched;
 * ReadyHelper hands over a helper whose start-up calls are no longer in the list.
 */
using LaneShooter.Game.Online.Ads;

namespace LaneShooter.Game.Tests.Online.Ads;

public sealed class QFAdsHelperTests : IDisposable
{
    private readonly AdsFixture _f = new();
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so this list starts empty and its
    /// order belongs to one test alone.
    /// </summary>
    private readonly List<string> _events = new();

    // Every banner request makes the adaptive banner on an opaque black ground.
    private const string AdaptiveBanner = "SetBannerExtraParameter adaptive_banner=true";
    /// <summary>
    /// The numbers are red, green, blue and alpha in the text form ScriptedAdService writes, so
    /// this string has to change together with that format.
    /// </summary>
    private const string BlackBanner = "SetBannerBackgroundColor 0,0,0,1";

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Builds a handler that only records its name, so one comparison of _events checks which
    /// handlers ran, how often and in what order.
    /// </summary>
    private Action Note(string name) => () => _events.Add(name);

    [Fact]
    public void Once_the_service_is_ready_it_loads_both_full_window_ads_and_the_banner_and_hides_the_banner()
    {
        var helper = _f.AddHelper();
        // Init alone is expected here: the ad requests have to wait until the service reports that
        // it is ready.
        Assert.Equal(new[] { "Init" }, _f.Ads.Calls);
        Assert.False(helper.IsInitialized);

        _f.Ads.FinishInit();

        Assert.True(helper.IsInitialized);
        Assert.Equal(new[] { "Init", "RequestInterstitial", "RequestRewarded", "RequestBanner", AdaptiveBanner, BlackBanner, "HideBanner" }, _f.Ads.Calls);
    }

    /// <summary>
    /// IsRewaredReady is more than a query: when no video is loaded it also sends the request,
    /// unless the last one was under 20 s ago.
    /// </summary>
    [Fact]
    public void Rewarded_requests_are_spaced_20_s_apart()
    {
        var helper = _f.ReadyHelper();
        Assert.False(helper.IsRewaredReady());
        _f.RunSeconds(5f, 0.25f);
        Assert.False(helper.IsRewaredReady());
        Assert.Equal(1, _f.Ads.Count("RequestRewarded"));

        // 5 s and 16 s make 21 s since the first request, just past the spacing, so this call may
        // send the second one.
        _f.RunSeconds(16f, 0.25f);
        helper.IsRewaredReady();
        Assert.Equal(2, _f.Ads.Count("RequestRewarded"));
    }

    [Fact]
    public void Interstitial_requests_are_spaced_20_s_apart_and_none_is_sent_while_one_is_loaded()
    {
        var helper = _f.ReadyHelper();
        helper.RequestInterstitial();
        _f.RunSeconds(5f, 0.25f);
        helper.RequestInterstitial();
        Assert.Equal(1, _f.Ads.Count("RequestInterstitial"));

        // After 5 + 16 = 21 s the spacing no longer holds a request back, so the count can stay at
        // 1 only because an ad is loaded.
        _f.Ads.LoadInterstitial(true);
        _f.RunSeconds(16f, 0.25f);
        helper.RequestInterstitial();
        Assert.Equal(1, _f.Ads.Count("RequestInterstitial"));
    }

    /// <summary>
    /// Follows one video from opening to payment. Opening stops game time and closing restores it;
    /// the reward handler runs only about 0.5 s after the close, and the handlers are then dropped
    /// so that a second video cannot call them again.
    /// </summary>
    [Fact]
    public void A_watched_rewarded_video_freezes_the_game_and_pays_its_reward_half_a_second_later_once()
    {
        var helper = _f.ReadyHelper();
        _f.Ads.LoadRewarded(true);
        helper.OnRewardedVideoRewarded += Note("reward");
        helper.OnRewardedVideoClosed += Note("closed");
        helper.OnRewardedVideoOpened += Note("opened");

        helper.ShowRewarded();
        _f.Ads.OpenRewarded();
        Assert.Equal(0f, _f.Host.Time.TimeScale);
        _f.RunSeconds(3f);
        _f.Ads.GrantReward();
        _f.Ads.CloseRewarded();
        Assert.Equal(1f, _f.Host.Time.TimeScale);
        Assert.Equal(new[] { "opened", "closed" }, _events);

        // The two steps bracket the half second: at 0.45 s nothing has been paid, at 0.55 s the
        // reward has arrived.
        _f.RunSeconds(0.45f);
        Assert.DoesNotContain("reward", _events);
        _f.RunSeconds(0.1f);
        Assert.Equal(new[] { "opened", "closed", "reward" }, _events);

        // Every subscription served that one ad.
        _f.Ads.LoadRewarded(true);
        // Nothing subscribes again before this second video, so any handler left from the first
        // would add a name to _events.
        helper.ShowRewarded();
        _f.Ads.OpenRewarded();
        _f.Ads.GrantReward();
        _f.Ads.CloseRewarded();
        _f.RunSeconds(1f);
        Assert.Equal(new[] { "opened", "closed", "reward" }, _events);
        // One request follows each of the two closes, although they are far less than 20 s apart
        // in game time.
        Assert.Equal(2, _f.Ads.Count("RequestRewarded"));
    }

    /// <summary>
    /// A close without a granted reward must also discard the waiting reward handler. If it stayed
    /// subscribed, the next video that is watched to the end would pay for both.
    /// </summary>
    [Fact]
    public void A_rewarded_video_closed_early_pays_nothing_now_or_with_a_later_video()
    {
        var helper = _f.ReadyHelper();
        helper.OnRewardedVideoRewarded += Note("stale reward");
        helper.OnRewardedVideoClosed += Note("closed");
        _f.Ads.LoadRewarded(true);
        helper.ShowRewarded();
        _f.Ads.OpenRewarded();
        _f.Ads.CloseRewarded();
        Assert.Equal(1f, _f.Host.Time.TimeScale);
        Assert.Equal(new[] { "closed" }, _events);

        helper.OnRewardedVideoRewarded += Note("reward");
        _f.Ads.LoadRewarded(true);
        helper.ShowRewarded();
        _f.Ads.OpenRewarded();
        _f.Ads.GrantReward();
        _f.Ads.CloseRewarded();
        _f.RunSeconds(1f);
        // "closed" appears once because that subscription ended with the first video, and "stale
        // reward" is missing although the second video did grant a reward.
        Assert.Equal(new[] { "closed", "reward" }, _events);
    }

    /// <summary>
    /// The failure handler differs from the other rewarded handlers: it stays subscribed after it
    /// has run, while the reward handler is cleared.
    /// </summary>
    [Fact]
    public void A_rewarded_video_that_fails_to_show_unfreezes_the_game_and_tells_the_failure_handler_at_once_every_time()
    {
        var helper = _f.ReadyHelper();
        helper.OnRewardedShowFailed += Note("failed");
        helper.OnRewardedVideoRewarded += Note("reward");
        // Time is stopped by hand, since no opened event comes before the failure here; the helper
        // still has to set the scale back to 1.
        _f.Host.Time.TimeScale = 0f;
        _f.Ads.FailRewardedShow();
        Assert.Equal(1f, _f.Host.Time.TimeScale);
        Assert.Equal(new[] { "failed" }, _events);
        Assert.Null(helper.OnRewardedVideoRewarded);

        _f.Ads.FailRewardedShow();
        // A second is longer than the reward delay, so a payment wrongly scheduled by either
        // failure would show up in the list.
        _f.RunSeconds(1f);
        Assert.Equal(new[] { "failed", "failed" }, _events);
    }

    [Fact]
    public void Showing_a_rewarded_video_with_none_loaded_does_nothing()
    {
        var helper = _f.ReadyHelper();
        helper.OnRewardedVideoOpened += Note("opened");
        helper.ShowRewarded();
        _f.Run(2);
        Assert.DoesNotContain("ShowRewarded", _f.Ads.Calls);
        Assert.Empty(_events);
    }

    /// <summary>
    /// ShowBanner has two paths. With no banner loaded it only sends a request; with one loaded it
    /// shows it and raises OnShowBanner and OnBannerShowed at once, then OnBannerShowed again in
    /// the next frame.
    /// </summary>
    [Fact]
    public void ShowBanner_before_the_load_asks_for_one_and_after_it_shows_it_and_says_so_now_and_next_frame()
    {
        // Three games played is enough for the helper to allow a banner; with 2, as another test
        // here shows, it refuses.
        _f.Data.CountGamePlay = 3;
        var helper = _f.ReadyHelper();
        helper.OnShowBanner += Note("show");
        helper.OnBannerShowed += Note("showed");
        helper.OnBannerLoaded += Note("loaded");

        helper.ShowBanner();
        Assert.Equal(new[] { "RequestBanner", AdaptiveBanner, BlackBanner }, _f.Ads.Calls);
        Assert.Empty(_events);

        _f.Ads.LoadBanner(true);
        Assert.True(helper.IsBannerLoaded);
        // The loaded flag changes at once but the helper's event waits for the next frame, so code
        // that reads both can see them differ for a moment.
        Assert.Empty(_events);
        _f.Run(1);
        Assert.Equal(new[] { "loaded" }, _events);

        helper.ShowBanner();
        Assert.Equal(new[] { "loaded", "show", "showed" }, _events);
        Assert.True(helper.isShowingBanner);
        _f.Run(1);
        Assert.Equal(new[] { "loaded", "show", "showed", "showed" }, _events);

        // Once showing, the banner is not shown again.
        helper.ShowBanner();
        _f.Run(2);
        Assert.Equal(1, _f.Ads.Count("ShowBanner"));
    }

    [Fact]
    public void Hiding_the_banner_says_so_unless_silent_and_lets_it_be_shown_again()
    {
        _f.Data.CountGamePlay = 3;
        var helper = _f.ReadyHelper();
        helper.OnHideBanner += Note("hidden");
        _f.Ads.LoadBanner(true);
        helper.ShowBanner();
        // Silent suppresses only the OnHideBanner event. The service still gets its HideBanner
        // call, as the final list of calls shows.
        helper.HideBanner(true);
        Assert.False(helper.isShowingBanner);
        Assert.Empty(_events);

        helper.ShowBanner();
        helper.HideBanner(false);
        Assert.Equal(new[] { "hidden" }, _events);
        Assert.Equal(new[] { "ShowBanner", "HideBanner", "ShowBanner", "HideBanner" }, _f.Ads.Calls);
    }

    /// <summary>
    /// Even a loaded banner stays hidden at 2 games played, and the empty list shows that no
    /// request or other call went out either.
    /// </summary>
    [Fact]
    public void The_banner_is_not_shown_while_the_rule_forbids_it()
    {
        _f.Data.CountGamePlay = 2;
        var helper = _f.ReadyHelper();
        _f.Ads.LoadBanner(true);
        helper.ShowBanner();
        Assert.Empty(_f.Ads.Calls);
    }

    /// <summary>
    /// With no ad loaded, ShowInterstitial sends a request and leaves the run count alone. Only a
    /// real show sets the count to 0 and stores the clock reading, here compared to three decimals.
    /// </summary>
    [Fact]
    public void A_shown_interstitial_restarts_the_run_count_and_stamps_the_steady_clock()
    {
        var helper = _f.ReadyHelper();
        _f.RunSeconds(31f, 0.25f);
        _f.Data.CountGamePlay = 11;
        helper.countGameplayed = 1;
        helper.OnInterstitialAdClosed += Note("closed");

        helper.ShowInterstitial();
        Assert.Equal(new[] { "RequestInterstitial" }, _f.Ads.Calls);
        Assert.Equal(1, helper.countGameplayed);

        _f.Ads.LoadInterstitial(true);
        helper.ShowInterstitial();
        Assert.Equal(0, helper.countGameplayed);
        Assert.Equal(_f.ClockSeconds, _f.Data.BeginCountTimeShowInstertital, 3);

        _f.Ads.CloseInterstitial();
        Assert.Equal(1f, _f.Host.Time.TimeScale);
        // The closed event is delayed like the reward: it is still missing at 0.45 s and present
        // at 0.55 s, while the time scale is back at once.
        _f.RunSeconds(0.45f);
        Assert.Empty(_events);
        _f.RunSeconds(0.1f);
        Assert.Equal(new[] { "closed" }, _events);
    }

    /// <summary>
    /// Loading may happen in the background during a pause or slow motion, so it must not touch the
    /// time scale. A failed show does set it to 1, whatever it was before.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.1f)]
    public void An_interstitial_load_leaves_a_paused_or_slowed_game_as_it_is(float timeScale)
    {
        _f.ReadyHelper();
        _f.Host.Time.TimeScale = timeScale;
        _f.Ads.LoadInterstitial(true);
        _f.Run(2);
        Assert.Equal(timeScale, _f.Host.Time.TimeScale);

        _f.Ads.FailInterstitialShow();
        Assert.Equal(1f, _f.Host.Time.TimeScale);
    }

    /// <summary>
    /// Queued work must wait for the game's own frame, because the callers may be on other threads.
    /// Both ways in are covered, a plain action and a UiEvent.
    /// </summary>
    [Fact]
    public void An_action_queued_from_another_thread_runs_on_the_main_thread_the_next_frame()
    {
        _f.AddHelper();
        int mainThread = Environment.CurrentManagedThreadId;
        int ranOn = -1;
        var ranAt = new List<int>();
        var ui = new LaneShooter.Engine.UI.UiEvent();
        ui.AddListener(() => ranAt.Add(_f.Host.Time.FrameCount));
        int queuedAt = _f.Host.Time.FrameCount;

        var worker = new Thread(() =>
        {
            QFAdsHelper.ExecuteInUpdate(() => ranOn = Environment.CurrentManagedThreadId);
            // A null action has to be accepted quietly: an exception here would be unhandled on
            // the worker thread and end the test process.
            QFAdsHelper.ExecuteInUpdate(null);
            QFAdsHelper.InvokeInUpdate(ui);
        });
        worker.Start();
        // Join makes sure all three items are queued before the frame runs, and makes the worker's
        // writes visible to this thread.
        worker.Join();
        Assert.Equal(-1, ranOn);

        _f.Run(1);
        Assert.Equal(mainThread, ranOn);
        Assert.Equal(new[] { queuedAt + 1 }, ranAt);
    }

    /// <summary>
    /// The first two actions are queued before any frame runs and so form one batch. The exception
    /// costs the second its turn, but does not escape from Run or block actions queued later.
    /// </summary>
    [Fact]
    public void A_failing_queued_action_drops_the_rest_of_its_batch_and_the_queue_goes_on()
    {
        _f.AddHelper();
        QFAdsHelper.ExecuteInUpdate(() => throw new InvalidOperationException("boom"));
        QFAdsHelper.ExecuteInUpdate(() => _events.Add("dropped"));
        _f.Run(2);
        QFAdsHelper.ExecuteInUpdate(() => _events.Add("later"));
        _f.Run(2);
        Assert.Equal(new[] { "later" }, _events);
    }

    /// <summary>
    /// Only one helper may live. The duplicate must remove itself before it initialises the service
    /// again, and leave Instance pointing at the first.
    /// </summary>
    [Fact]
    public void A_second_helper_destroys_itself_and_the_first_keeps_working()
    {
        var first = _f.ReadyHelper();
        var second = _f.AddHelper("QFAdsHelper (2)");

        Assert.False(second.IsAlive);
        Assert.Same(first, QFAdsHelper.Instance);
        Assert.DoesNotContain("Init", _f.Ads.Calls);
        Assert.True(first.SceneObject.SurvivesSceneLoad);
        first.IsRewaredReady();
        Assert.Equal(new[] { "RequestRewarded" }, _f.Ads.Calls);
    }
}
