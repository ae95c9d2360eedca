/*
 * Follows the ads through a full start-up: the helper's first calls to the ad service, then the
 * application's banner loop, which waits for its delay and shows the banner if the rules allow it.
 * Tests set the run count after Boot, start the loop with CheckForBannerAds or let the game scene
 * do it, and run time forward. They read the calls from the service's request log and the end of
 * the loop from the game's log lines in _log.
 */
using LaneShooter.Engine.Platform;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Core.SaveFile;
using LaneShooter.Game.Online.Ads;
using LaneShooter.Game.Tests.Core.App;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Tests.Online.Ads;

public sealed class AdsStartUpTests : IDisposable
{
    private readonly StartupDriver _f;
    /// <summary>
    /// Field initializers run before the constructor body, so the list is there even if the driver
    /// logs while it is being created.
    /// </summary>
    private readonly List<string> _log = new();

    public AdsStartUpTests() => _f = new StartupDriver(new HostSetUp
    {
        ServicesJson = """{"ads": {"initLatency": 0.2, "loadLatency": 0.5}}""",
        Log = (level, message) => _log.Add($"{level}: {message}"),
    });

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Request lines are split at tabs: field 1 names the service, and fields 2 and 3 hold the call
    /// and its details. TrimEnd drops the space left by a call without details, such as HideBanner.
    /// </summary>
    private List<string> AdCalls()
    {
        var calls = new List<string>();
        foreach (var line in _f.Host.Services.Requests.Lines)
        {
            var parts = line.Split('\t');
            if (parts[1] == "ads") calls.Add((parts[2] + " " + parts[3]).TrimEnd());
        }
        return calls;
    }

    [Fact]
    public void At_start_up_the_helper_starts_the_service_loads_both_ads_and_hides_the_new_banner_without_logging_secrets()
    {
        _f.Boot();
        // Init takes 0.2 s and a load 0.5 s, together 0.7 s, so one second is enough for both ads.
        _f.RunSeconds(1f);

        var helper = QFAdsHelper.Instance!;
        Assert.True(helper.IsInitialized && helper.IsInterstitialAdLoaded && helper.IsRewaredReady());
        // The order counts as well: Init comes before every request, and the banner is styled and
        // then hidden once requested.
        Assert.Equal(new[] { "Init key=***", "RequestInterstitial unit=***", "RequestRewarded unit=***", "RequestBanner unit=***", "SetBannerExtraParameter unit=*** adaptive_banner=true",
                "SetBannerBackgroundColor unit=*** color=#000000FF", "HideBanner" },
            AdCalls());

        var account = SaveSettings.Current;
        // The masked calls above cover only the request log, so the game's own log lines are
        // searched too.
        var written = File.ReadAllText(Path.Combine(_f.Folder, ServiceLog.FileName)) + string.Join('\n', _log);
        foreach (var secret in new[] { account.adsSdkKey!, account.adsBannerId!, account.adsInterstitialId!, account.adsRewardedId! })
            Assert.DoesNotContain(secret, written);

        _f.Host.Scenes.Load(Constant.kSceneGamePlay);
        _f.Run(2);
        // The helper outlives the scene change, and the new scene adds no second one.
        Assert.Same(helper, QFAdsHelper.Instance);
        Assert.Single(_f.Host.Scenes.FindComponents<QFAdsHelper>());
    }

    [Fact]
    public void The_banner_loop_shows_the_banner_once_the_rule_allows_it_and_then_ends()
    {
        _f.Boot();
        // Three ended runs satisfy the default banner rule, which refuses two.
        DataManager.Instance!.CountGamePlay = 3;
        _f.App.CheckForBannerAds(1f);
        // The loop was given 1 s: nothing shows at 0.9 s, and the banner is up at 1.1 s.
        _f.RunSeconds(0.9f);
        Assert.False(_f.Host.Services.Ads.IsBannerVisible);

        _f.RunSeconds(0.2f);
        Assert.True(_f.Host.Services.Ads.IsBannerVisible);
        Assert.True(QFAdsHelper.Instance!.isShowingBanner);
        Assert.DoesNotContain("Error: CheckAndShowBannerAds done", _log);

        // The loop does not end in the step that shows the banner, but by a later one, and without
        // a second ShowBanner call. Its closing line has the level Error although this is its
        // normal end.
        _f.RunSeconds(5f);
        Assert.Contains("Error: CheckAndShowBannerAds done", _log);
        Assert.Single(AdCalls(), "ShowBanner");
    }

    /// <summary>
    /// Either reason is enough: the banner counts as showing although 3 runs would allow it, or it
    /// is hidden and 2 runs are too few.
    /// </summary>
    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 2)]
    public void The_banner_loop_ends_after_its_first_delay_when_the_banner_shows_or_the_rule_forbids_it(bool showing, int countGamePlay)
    {
        _f.Boot();
        _f.RunSeconds(1f);
        DataManager.Instance!.CountGamePlay = countGamePlay;
        // Only the helper's flag is set and the service is not called, so no ShowBanner may appear
        // in the request log.
        QFAdsHelper.Instance!.isShowingBanner = showing;
        _f.App.CheckForBannerAds(3f);
        // Starting it again replaces the running loop.
        _f.App.CheckForBannerAds(3f);

        _f.RunSeconds(2.9f);
        Assert.DoesNotContain("Error: CheckAndShowBannerAds done", _log);
        _f.RunSeconds(0.2f);
        // One closing line after two starts shows that the second call stopped the first loop;
        // otherwise both would report.
        Assert.Single(_log, "Error: CheckAndShowBannerAds done");
        Assert.DoesNotContain("ShowBanner", AdCalls());
    }

    [Fact]
    public void The_home_overlay_shown_at_game_start_starts_the_banner_loop_with_one_second()
    {
        _f.Boot();
        DataManager.Instance!.CountGamePlay = 3;
        _f.Host.Scenes.Load(Constant.kSceneGamePlay);
        // CheckForBannerAds is not called here, so the routine and the visible banner must come
        // from loading the scene. Four seconds cover the start of the game and the loop's delay.
        _f.RunSeconds(4f);

        Assert.NotNull(_f.App.bannerAdsRoutine);
        Assert.True(_f.Host.Services.Ads.IsBannerVisible);
    }
}
