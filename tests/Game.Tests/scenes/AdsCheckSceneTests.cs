/*
 * Runs the ads check scene in a booted host with a simulated ad service whose delays and lengths
 * are set in the constructor. One test presses the buttons through pointer input and reads the
 * events the panel lists; another lets autoplay tour the scene and reads the request list. The
 * last covers the error for an unknown scene name.
 */
using System.Numerics;
using LaneShooter.Engine.Platform;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.CommandLine;
using LaneShooter.Game.Scenes;
using LaneShooter.Game.Tests.Core.App;

namespace LaneShooter.Game.Tests.Scenes;

public sealed class AdsCheckSceneTests : IDisposable
{
    private readonly StartupDriver _f = new();

    public AdsCheckSceneTests()
    {
        // The run times below depend on these seconds: an interstitial lasts 1 and a rewarded ad
        // 2, so runs of 1.5 and 3 outlast them.
        _f.Services("""{"ads": {"initLatency": 0, "loadLatency": 0.1, "interstitialSeconds": 1, "rewardedSeconds": 2}}""");
        _f.Host.Input.FeedScreenSize(new Vector2(540, 960));
    }

    public void Dispose() => _f.Dispose();

    private IAdMediation Service => _f.Host.Services.Ads;

    /// <summary>
    /// Request lines are split at tabs: the second column names the service and the third the call.
    /// Each line needs at least two columns, and an ads line three.
    /// </summary>
    private List<string> AdCalls() =>
        _f.Host.Services.Requests.Lines.Select(l => l.Split('\t')).Where(p => p[1] == "ads").Select(p => p[2]).ToList();

    /// <summary>
    /// Holds the pointer on the button's centre for one run and lets go for the next, so that press
    /// and release are seen separately. The button must exist in the loaded scene.
    /// </summary>
    private void Press(string button)
    {
        var at = _f.Host.Scenes.Find(button)!.Rect().ScreenRect.Center;
        _f.Host.Input.FeedPointer(at, true);
        _f.Run(1);
        _f.Host.Input.FeedPointer(at, false);
        _f.Run(1);
    }

    [Fact]
    public void Each_button_shows_its_kind_of_ad_and_the_helpers_events_are_listed_as_they_arrive()
    {
        GameBoot.StartInScene(_f.Host, AdsCheckScene.Name);
        _f.RunSeconds(0.5f);
        var panel = _f.Host.Scenes.FindComponent<AdsCheckPanel>()!;

        Press(AdsCheckScene.BannerButtonName);
        Assert.True(Service.IsBannerVisible);
        Press(AdsCheckScene.InterstitialButtonName);
        Assert.Equal(AdKind.Interstitial, Service.Showing);
        // Lets the interstitial close before the next press, which must show a different kind of
        // ad.
        _f.RunSeconds(1.5f);
        Press(AdsCheckScene.RewardedButtonName);
        Assert.Equal(AdKind.Rewarded, Service.Showing);
        _f.RunSeconds(3f);

        // Keeps what follows the first double space, dropping the changing prefix so that only
        // event names are compared.
        var seen = panel.Lines.Select(l => l[(l.IndexOf("  ", StringComparison.Ordinal) + 2)..]).ToList();
        // The order matters: a new rewarded ad is loaded after the first closes, and the reward is
        // listed only after that.
        Assert.Equal(new[]
        {
            "OnRewardedVideoLoaded", "OnBannerLoaded", "OnBannerShowed", "OnInterstitialAdClosed",
            "OnRewardedVideoOpened", "OnRewardedVideoClosed", "OnRewardedVideoLoaded", "OnRewardedVideoRewarded: reward paid",
        }, seen);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Autoplay_tours_the_scene_and_every_full_window_ad_it_meets_ends(int seed)
    {
        // The options are the host's: set once it runs, they go with it.
        LaunchOptions.Current = new LaunchOptions { Autoplay = true, Seed = seed };
        // Seeds the host's generator with the same number as the options, so that a tour can be
        // repeated.
        _f.Host.Random.Reseed(seed);
        GameBoot.StartInScene(_f.Host, AdsCheckScene.Name);
        _f.RunSeconds(12f);

        var calls = AdCalls();
        Assert.Contains("ShowBanner", calls);
        Assert.Contains("ShowInterstitial", calls);
        Assert.Contains("ShowRewarded", calls);
        // Checked at the end of the 12 seconds, so an ad still open then fails the test.
        Assert.Equal(AdKind.None, Service.Showing);
        Assert.Equal(1f, _f.Host.Time.TimeScale);
    }

    [Fact]
    public void An_unknown_scene_name_lists_the_registered_scenes()
    {
        var e = Assert.Throws<UnknownSceneException>(() => GameBoot.StartInScene(_f.Host, "Nowhere"));
        Assert.Contains("\"Nowhere\"", e.Message);
        Assert.Contains(AdsCheckScene.Name, e.Message);
        Assert.Contains(EngineCheckScene.Name, e.Message);
    }
}
