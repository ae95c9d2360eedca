/*
 * Checks the adapter between the ads helper and the ad service: its retry delays after failed
 * loads, its banner settings, and the events and fresh requests that follow a full-window ad. The
 * tests drive the service's events through _f.Ads and watch either the adapter's own events or the
 * helper's. The two layers keep different times: the adapter passes an event on at once, while the
 * helper may hold it until the next frame and spaces its requests 20 s apart.
 */
using System.Numerics;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Online.Ads;

namespace LaneShooter.Game.Tests.Online.Ads;

public sealed class QFMaxMediationTests : IDisposable
{
    private readonly AdsFixture _f = new();
    private readonly List<string> _events = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Read from the fixture's helper at each use, so a test must call ReadyHelper first.
    /// </summary>
    private IQFAdsMediation Adapter => _f.Helper.adsMediation!;

    // Game seconds from a failed load until the helper's delayed retry ran.
    private float SecondsUntilRetry(string retry, Action fail)
    {
        // The failure comes first because it is what schedules the retry. With nothing scheduled
        // the loop is skipped and the result is 0.
        fail();
        float waited = 0f;
        // The 200 s limit ends the loop if a retry never runs; it lies well above the longest
        // expected wait of 64 s. Quarter seconds are exact in a float, so the sums can be compared
        // with whole numbers.
        while (_f.Helper.IsInvoking(retry) && waited < 200f)
        {
            _f.RunSeconds(0.25f, 0.25f);
            waited += 0.25f;
        }
        return waited;
    }

    public static TheoryData<string> Kinds => new() { "interstitial", "rewarded" };

    /// <summary>
    /// The wait doubles with each failure in a row and stops growing at 64 s: the sixth failure
    /// reaches 64, and the seventh and eighth stay there. One successful load in between brings the
    /// next wait back to 2 s.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void Failed_loads_are_retried_after_2_4_8_up_to_64_s_and_a_success_starts_again_at_2(string kind)
    {
        _f.ReadyHelper();
        bool interstitial = kind == "interstitial";
        // IsInvoking looks a delayed call up by method name. The rewarded retry goes through
        // IsRewaredReady, which sends a request itself when no video is loaded.
        string retry = interstitial ? nameof(QFAdsHelper.RequestInterstitial) : nameof(QFAdsHelper.IsRewaredReady);
        Action fail = interstitial ? () => _f.Ads.LoadInterstitial(false) : () => _f.Ads.LoadRewarded(false);

        var delays = new List<float>();
        for (int i = 0; i < 8; i++) delays.Add(SecondsUntilRetry(retry, fail));
        Assert.Equal(new[] { 2f, 4f, 8f, 16f, 32f, 64f, 64f, 64f }, delays);

        if (interstitial) _f.Ads.LoadInterstitial(true);
        else _f.Ads.LoadRewarded(true);
        Assert.Equal(2f, SecondsUntilRetry(retry, fail));
    }

    [Fact]
    public void A_retry_still_waits_for_the_helpers_20_s_request_spacing()
    {
        var helper = _f.ReadyHelper();
        helper.RequestInterstitial();
        _f.Ads.LoadInterstitial(false);
        // The 2 s retry has come due by now, but the first request is only 2.5 s old, so the
        // helper sends nothing.
        _f.RunSeconds(2.5f, 0.25f);
        Assert.Equal(1, _f.Ads.Count("RequestInterstitial"));
    }

    [Fact]
    public void The_banner_loop_asking_again_and_again_still_gets_one_loaded_event_per_load()
    {
        var helper = _f.ReadyHelper();
        helper.OnBannerLoaded += () => _events.Add("loaded");
        Adapter.OnBannerLoaded += () => _events.Add("adapter loaded");
        Adapter.OnBannerClicked += () => _events.Add("clicked");
        // Three requests go out, yet the one load must be reported once. Subscribing to the
        // service anew with each request would give three events.
        for (int i = 0; i < 3; i++) helper.ReloadBanner(QFEBannerPosition.BOTTOM, false, false);

        _f.Ads.LoadBanner(true);
        _f.Ads.ClickBanner();
        _f.Run(2);

        // "loaded" comes last although the load came before the click, because the helper raises
        // its event only in the next frame.
        Assert.Equal(new[] { "adapter loaded", "clicked", "loaded" }, _events);
        Assert.Equal(3, _f.Ads.Count("RequestBanner"));
    }

    [Fact]
    public void Every_banner_is_the_adaptive_one_at_the_bottom_centre()
    {
        _f.Host.Input.FeedScreenSize(new Vector2(540, 960));
        var helper = _f.ReadyHelper();
        helper.ReloadBanner(QFEBannerPosition.TOP, true, true);
        var rect = helper.GetBannerSize();

        // The position and flags passed in make no difference. On a screen of 540 by 960 the
        // banner spans the full width and starts at y = 960 - 84 = 876, for TOP and BOTTOM alike.
        Assert.Equal(new Rect2D(0, 960 - 84, 540, 84), rect);
        helper.ReloadBanner(QFEBannerPosition.BOTTOM, false, false);
        Assert.Equal(rect, helper.GetBannerSize());
        Assert.Equal(200f, helper.BannerHeight);
    }

    [Fact]
    public void A_rewarded_video_watched_to_the_end_opens_rewards_and_closes_and_the_next_one_starts_loading()
    {
        _f.ReadyHelper();
        Adapter.OnRewardedOpened += () => _events.Add("opened");
        Adapter.OnRewardedRewarded += () => _events.Add("rewarded");
        Adapter.OnRewardedClosed += () => _events.Add("closed");

        // With no video loaded the show call is dropped by the adapter itself, so the service
        // never hears of it.
        Adapter.ShowRewaredAds();
        Assert.Empty(_f.Ads.Calls);

        _f.Ads.LoadRewarded(true);
        Adapter.ShowRewaredAds();
        _f.Ads.OpenRewarded();
        _f.Ads.GrantReward();
        _f.Ads.CloseRewarded();

        Assert.Equal(new[] { "opened", "rewarded", "closed" }, _events);
        Assert.Equal(new[] { "ShowRewarded", "RequestRewarded" }, _f.Ads.Calls);
    }

    /// <summary>
    /// Each of the three events brings its own request with no frame in between, so these reloads
    /// are not held back by the helper's 20 s spacing.
    /// </summary>
    [Fact]
    public void A_full_window_ad_that_fails_to_show_or_closes_is_loaded_again_at_once()
    {
        _f.ReadyHelper();
        _f.Ads.FailInterstitialShow();
        _f.Ads.CloseInterstitial();
        _f.Ads.FailRewardedShow();
        Assert.Equal(new[] { "RequestInterstitial", "RequestInterstitial", "RequestRewarded" }, _f.Ads.Calls);
    }
}
