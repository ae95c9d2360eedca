/*
 * Checks the ad overlay as the player meets it: its texts, touches, back key and banner, in a
 * booted game. The constructor sets the ad service's timings before Boot, fixes the window at 540
 * by 960 and runs half a second so that ads are loaded when a test begins. Tests show ads through
 * the adapter or the helper, then read the service's Showing, the frame's draw commands and the
 * request log. The constructor's own back key handler counts the presses that get past the
 * overlay.
 */
using System.Numerics;
using LaneShooter.Engine.Input;
using LaneShooter.Engine.Platform;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Online.Ads;
using LaneShooter.Game.Tests.Core.App;

namespace LaneShooter.Game.Tests.Online.Ads;

public sealed class AdOverlayViewTests : IDisposable
{
    private readonly StartupDriver _f = new();
    private int _backPresses;

    public AdOverlayViewTests()
    {
        // A load takes 0.1 s, well inside the 0.5 s run below. The lengths of 3 and 4 seconds also
        // give the two kinds of ad different countdowns.
        _f.Services("""{"ads": {"initLatency": 0, "loadLatency": 0.1, "interstitialSeconds": 3, "rewardedSeconds": 4}}""");
        _f.Host.Input.FeedScreenSize(new Vector2(540, 960));
        _f.Boot();
        _f.RunSeconds(0.5f);
        // Registered after Boot, so it sits on top of the handlers added during it and receives
        // the back presses that the overlay does not take.
        ApplicationManager.RegisterBackKeyHandler(() => _backPresses++);
    }

    public void Dispose() => _f.Dispose();

    private IAdMediation Service => _f.Host.Services.Ads;
    private IQFAdsMediation Adapter => QFAdsHelper.Instance!.adsMediation!;

    /// <summary>
    /// Searches the frame's draw commands for the exact text, so at least one frame must have run
    /// since the change being checked.
    /// </summary>
    private bool Drawn(string text) => _f.Host.Frame.Commands.Exists(c => c.Kind == DrawKind.UiText && c.Text == text);

    /// <summary>
    /// Press and release get a frame each, so the input sees both as separate changes.
    /// </summary>
    private void Tap(Vector2 at)
    {
        _f.Host.Input.FeedPointer(at, true);
        _f.Run(1);
        _f.Host.Input.FeedPointer(at, false);
        _f.Run(1);
    }

    private Vector2 Centre(string name) => _f.Host.Scenes.Find(name)!.Rect().ScreenRect.Center;

    [Fact]
    public void An_interstitial_fills_the_window_with_its_seconds_left_and_ends_by_itself()
    {
        Adapter.ShowInterstial();
        _f.Run(2);
        Assert.True(Drawn("Advertisement") && Drawn("3 s left"));
        Assert.False(Drawn(AdOverlayView.RewardHint));

        // About 1.8 s are left and the text says 2. Cutting off the fraction would give 1, and
        // would have given 2 instead of 3 above.
        _f.RunSeconds(1.2f);
        Assert.True(Drawn("2 s left"));
        // That makes 3.2 s in all, past the 3 s length, so the ad ends without a tap.
        _f.RunSeconds(2f);
        Assert.Equal(AdKind.None, Service.Showing);
        Assert.False(Drawn("Advertisement"));
    }

    [Fact]
    public void A_rewarded_video_counts_down_asks_to_be_watched_and_its_close_button_ends_it_without_a_reward()
    {
        var helper = QFAdsHelper.Instance!;
        bool paid = false;
        helper.OnRewardedVideoRewarded += () => paid = true;
        helper.ShowRewarded();
        _f.Run(2);
        Assert.True(Drawn("Rewarded video") && Drawn("4") && Drawn(AdOverlayView.RewardHint));
        // The game is frozen while the video is up and has to run at scale 1 again once it is
        // closed.
        Assert.Equal(0f, _f.Host.Time.TimeScale);

        Tap(Centre(AdOverlayView.CloseButtonName));
        // The extra second gives a late reward time to arrive, so paid staying false means that
        // none was given.
        _f.RunSeconds(1f);
        Assert.Equal(AdKind.None, Service.Showing);
        Assert.Equal(1f, _f.Host.Time.TimeScale);
        Assert.False(paid);
    }

    [Fact]
    public void A_tap_on_the_ads_body_is_a_click_and_nothing_under_it_gets_the_touch()
    {
        Adapter.ShowInterstial();
        _f.Run(1);
        var input = _f.Host.Input;
        input.FeedPointer(new Vector2(270, 700), true);
        _f.Run(1);
        Assert.Equal(0, input.TouchCount);
        // The pointer moves while held down: a drag must not leak to the game as a touch any more
        // than the first press.
        input.FeedPointer(new Vector2(300, 700), true);
        _f.Run(1);
        Assert.Equal(0, input.TouchCount);
        input.FeedPointer(new Vector2(300, 700), false);
        _f.Run(1);

        Assert.Contains(_f.Host.Services.Requests.Lines, l => l.EndsWith("\tads\tClick\tInterstitial", StringComparison.Ordinal));
        // The click is logged, but it does not close the ad.
        Assert.Equal(AdKind.Interstitial, Service.Showing);
    }

    [Fact]
    public void Escape_closes_the_ad_and_neither_its_press_nor_its_release_reaches_the_back_key_below()
    {
        Adapter.ShowInterstial();
        _f.Run(1);
        _f.PressBack();
        Assert.Equal(AdKind.None, Service.Showing);
        // The ad is already gone, so a press or release passed on late would still be counted
        // during this wait.
        _f.RunSeconds(0.5f);
        Assert.Equal(0, _backPresses);

        // With no ad on screen the back key is the screen's again.
        _f.PressBack();
        Assert.Equal(1, _backPresses);
    }

    [Fact]
    public void The_banner_is_a_black_strip_where_the_adapter_places_it()
    {
        var helper = QFAdsHelper.Instance!;
        var strip = _f.Host.Scenes.FindComponent<AdOverlayView>()!.banner!;
        Assert.False(strip.ActiveSelf);
        Adapter.ShowBanner();
        _f.Run(2);

        Assert.True(strip.ActiveInHierarchy);
        var rect = strip.Rect().ScreenRect;
        // The strip is compared with the rectangle the helper reports, and each value may differ
        // by up to 1.
        var expected = helper.GetBannerSize();
        Assert.Equal(expected.X, rect.X, 1f);
        Assert.Equal(expected.Y, rect.Y, 1f);
        Assert.Equal(expected.Width, rect.Width, 1f);
        Assert.Equal(expected.Height, rect.Height, 1f);
        Assert.Equal(QFMaxMediation.BannerBackground, strip.GetComponent<Image>()!.Color);

        // A tap on the banner is the banner's click, and the screen above it still works.
        Tap(rect.Center);
        // A banner click is logged under None, where a click on an interstitial's body is logged
        // under Interstitial.
        Assert.Contains(_f.Host.Services.Requests.Lines, l => l.EndsWith("\tads\tClick\tNone", StringComparison.Ordinal));
        // Unlike a full-window ad, a visible banner leaves the back key to the screen.
        _f.PressBack();
        Assert.Equal(1, _backPresses);
    }
}
