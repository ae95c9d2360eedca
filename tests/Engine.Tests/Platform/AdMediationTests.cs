/*
 * Checks the simulated ad service: loading, showing, rewarding, closing and failing. Boot starts a
 * host from a TempDataHost, records the service's events as strings in order, and calls Init. Ads
 * builds the JSON settings that decide how loads and shows turn out. Each test then requests an
 * ad, runs frames until the load is due, shows it and compares the recorded events, so both
 * missing and surplus events fail it.
 */
using LaneShooter.Engine.Platform;

namespace LaneShooter.Engine.Tests.Platform;

public class AdMediationTests
{
    /// <summary>
    /// The handlers are attached before Init, or the initialized event could be missed.
    /// InterstitialLoadFailed is not among them; the test that needs it subscribes by itself.
    /// </summary>
    private static (EngineHost host, IAdMediation ads, List<string> events) Boot(TempDataHost data)
    {
        var host = data.Boot();
        var ads = host.Services.Ads;
        var events = new List<string>();
        ads.Initialized += () => events.Add("initialized");
        ads.RewardedLoaded += () => events.Add("rewarded loaded");
        ads.RewardedLoadFailed += () => events.Add("rewarded load failed");
        ads.RewardedOpened += () => events.Add("rewarded opened");
        ads.Rewarded += () => events.Add("rewarded");
        ads.RewardedClosed += () => events.Add("rewarded closed");
        ads.RewardedShowFailed += () => events.Add("rewarded show failed");
        ads.InterstitialLoaded += () => events.Add("interstitial loaded");
        ads.InterstitialShown += () => events.Add("interstitial shown");
        ads.InterstitialClosed += () => events.Add("interstitial closed");
        ads.BannerLoaded += () => events.Add("banner loaded");
        ads.BannerLoadFailed += () => events.Add("banner load failed");
        ads.Init();
        TempDataHost.Frames(host, 2);
        return (host, ads, events);
    }

    /// <summary>The services file with quick ads and the extra settings of one test.</summary>
    private static string Ads(string extra = "") =>
        "{\"ads\": {\"initLatency\": 0, \"loadLatency\": 0.1, \"rewardedSeconds\": 2" + extra + "}}";

    [Theory]
    [InlineData(false, new[] { "rewarded opened", "rewarded", "rewarded closed" }, 2.0)]
    [InlineData(true, new[] { "rewarded opened", "rewarded closed" }, 1.0)]
    public void A_rewarded_ad_rewards_at_its_end_unless_it_closes_early(bool closesEarly, string[] expected, double seconds)
    {
        using var data = new TempDataHost(Ads(closesEarly ? ", \"rewardedClosesEarly\": true" : ""));
        var (host, ads, events) = Boot(data);
        ads.RequestRewarded();
        TempDataHost.Frames(host, 8);
        Assert.True(ads.IsRewardedLoaded);
        events.Clear();

        // Game time is stopped, as when a game pauses for an ad, and the ad must still run to its
        // end.
        host.Time.TimeScale = 0;
        ads.ShowRewarded();
        host.Tick(1 / 60f);
        Assert.Equal(AdKind.Rewarded, ads.Showing);
        Assert.Equal((float)seconds, ads.ShowingSecondsLeft, 0.05f);
        // For 2 seconds this makes 117 frames, 118 with the tick above, just short of the 120
        // needed. The 4 frames after it cross the end, so the close is pinned to a narrow window.
        TempDataHost.Frames(host, (int)(seconds * 60) - 3);
        Assert.Equal(new[] { "rewarded opened" }, events);
        TempDataHost.Frames(host, 4);
        Assert.Equal(expected, events);
        Assert.Equal(AdKind.None, ads.Showing);
        // Showing uses up the loaded ad, so the next one needs a new request.
        Assert.False(ads.IsRewardedLoaded);
    }

    [Fact]
    public void The_player_closing_a_rewarded_ad_gets_no_reward_and_the_timer_is_dropped()
    {
        using var data = new TempDataHost(Ads());
        var (host, ads, events) = Boot(data);
        ads.RequestRewarded();
        TempDataHost.Frames(host, 8);
        events.Clear();
        ads.ShowRewarded();
        TempDataHost.Frames(host, 10);
        ads.CloseShowingAd();
        // 200 frames go well past the 120 the ad would have run. A timer still alive would add a
        // reward or a second close.
        TempDataHost.Frames(host, 200);
        Assert.Equal(new[] { "rewarded opened", "rewarded closed" }, events);
    }

    [Fact]
    public void Without_fill_loads_fail_and_showing_nothing_raises_nothing()
    {
        using var data = new TempDataHost(Ads(", \"rewardedFill\": false, \"bannerFill\": false"));
        var (host, ads, events) = Boot(data);
        ads.RequestRewarded();
        ads.RequestBanner();
        TempDataHost.Frames(host, 8);
        // The load failed, so there is nothing to show: no event follows, and the request log
        // alone tells of the attempt.
        ads.ShowRewarded();
        TempDataHost.Frames(host, 8);
        Assert.Equal(new[] { "initialized", "rewarded load failed", "banner load failed" }, events);
        Assert.Equal(AdKind.None, ads.Showing);
        Assert.Contains(host.Services.Requests.Lines, l => l.EndsWith("\tads\tShowRewarded\tnot loaded"));
    }

    [Fact]
    public void A_failing_show_reports_the_failure_and_an_interstitial_runs_its_simulated_length()
    {
        using var data = new TempDataHost(Ads(", \"interstitialSeconds\": 0.5"));
        var (host, ads, events) = Boot(data);
        ads.RequestInterstitial();
        // A second request while the first is loading must not yield a second loaded event.
        ads.RequestInterstitial();
        TempDataHost.Frames(host, 8);
        ads.ShowInterstitial();
        host.Tick(1 / 60f);
        Assert.Equal(AdKind.Interstitial, ads.Showing);
        // Half a second is 30 frames, and with the tick above 32 have passed, enough for the ad to
        // close by itself.
        TempDataHost.Frames(host, 31);
        Assert.Equal(new[] { "initialized", "interstitial loaded", "interstitial shown", "interstitial closed" }, events);

        using var failing = new TempDataHost(Ads(", \"showFails\": true"));
        var (host2, ads2, events2) = Boot(failing);
        ads2.RequestRewarded();
        TempDataHost.Frames(host2, 8);
        ads2.ShowRewarded();
        host2.Tick(1 / 60f);
        // A failed show raises its own event in place of opened and closed, even though the load
        // succeeded.
        Assert.Equal(new[] { "initialized", "rewarded loaded", "rewarded show failed" }, events2);
    }

    [Fact]
    public void A_kind_can_fail_its_first_loads_and_the_key_and_unit_reach_the_log_masked()
    {
        using var data = new TempDataHost(Ads(", \"interstitialFailures\": 2"));
        var (host, ads, events) = Boot(data);
        ads.InterstitialLoadFailed += () => events.Add("interstitial load failed");
        // With two failures configured, the first two requests fail and the third loads. Waiting 8
        // frames each time settles one load before the next request.
        for (int i = 0; i < 3; i++)
        {
            ads.RequestInterstitial("0123456789abcdef");
            TempDataHost.Frames(host, 8);
        }
        Assert.Equal(new[] { "initialized", "interstitial load failed", "interstitial load failed", "interstitial loaded" },
            events.Where(e => e.StartsWith("init") || e.StartsWith("interstitial")));

        // Boot called Init without a key, so this call puts one through the log. It comes after
        // the event check and cannot disturb it.
        ads.Init("SdkKey86LettersAndDigits");
        var lines = host.Services.Requests.Lines;
        Assert.Contains(lines, l => l.EndsWith("\tads\tRequestInterstitial\tunit=***"));
        Assert.Contains(lines, l => l.EndsWith("\tads\tInit\tkey=***"));
        // Looks through all lines, so a key or unit leaking into some other entry fails too.
        Assert.DoesNotContain(lines, l => l.Contains("0123456789abcdef") || l.Contains("SdkKey86"));
    }
}
