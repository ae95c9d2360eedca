/*
 * Boots the whole game to the home with a banner up, then checks buttons, steering and the camera
 * against the banner's rectangle. The constructor's order matters: ad settings and screen size
 * come before the boot, and the banner is shown only once the home answers presses. Interface
 * rectangles count Y downwards from the top of the screen, while the camera's pixel rectangle
 * counts from the bottom, so the tests convert between the two.
 */
using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Home.Overlay;
using LaneShooter.Game.Online.Ads;
using LaneShooter.Game.Tests.Home.Overlay;

namespace LaneShooter.Game.Tests.UI;

/// <summary>The live home and the run with a banner showing: nothing the player needs lies under it.</summary>
public sealed class BannerSafeAreaTests : IDisposable
{
    private readonly StartupDriver _f = new();

    public BannerSafeAreaTests()
    {
        // Short ad latencies let the banner load within the 0.8 seconds waited after it is asked
        // for.
        _f.Services("""{"ads": {"initLatency": 0, "loadLatency": 0.1}}""");
        _f.Host.Input.FeedScreenSize(new Vector2(540, 960));
        _f.Boot();
        _f.RunSeconds(3f);
        Tap(_f.PlayButton());
        // Polls frame by frame for at most 1200 frames, and the assertion after it turns a home
        // that never appears into a clear failure.
        for (int i = 0; i < 1200 && !HomeTakesPresses(); i++) _f.Run(1);
        Assert.True(HomeTakesPresses(), "the home never came up");
        QFAdsHelper.Instance!.adsMediation!.ShowBanner();
        _f.RunSeconds(0.8f);
    }

    public void Dispose() => _f.Dispose();


    private static HomeController? Home => GamePlayManager.ins?.HomeHUDController as HomeController;

    // Up, and no longer under the loading screen's fade.
    private bool HomeTakesPresses() => Home is { IsFooterOnScreen: true, playButton: { } play }
        && _f.Host.Ui.Raycast(((RectTransform)play.Transform).ScreenRect.Center) is { } hit && hit.Transform.IsChildOf(play.Transform);

    /// <summary>
    /// Looked up on each read, so it gives the banner's present place.
    /// </summary>
    private Rect2D Banner => _f.Host.Scenes.FindComponent<AdOverlayView>()!.banner!.Rect().ScreenRect;

    private void Tap(Component target)
    {
        var at = ((RectTransform)target.Transform).ScreenRect.Center;
        _f.Host.Input.FeedPointer(at, true);
        _f.Run(1);
        _f.Host.Input.FeedPointer(at, false);
        _f.Run(1);
    }

    // Every button the player could press, on every canvas but the ad overlay's own.
    private List<string> ButtonsUnderTheBanner()
    {
        float top = Banner.Y;
        var under = new List<string>();
        foreach (var button in _f.Host.Scenes.FindComponents<Button>())
        {
            // Hidden or disabled buttons can't be pressed, so they may lie under the banner.
            if (!button.SceneObject.ActiveInHierarchy || !button.IsInteractable()) continue;
            if (button.SceneObject.GetComponentInParent<Canvas>()?.RootCanvas.Name == AdOverlayView.ObjectName) continue;
            var rect = ((RectTransform)button.Transform).ScreenRect;
            // A button's lower edge is Y plus height, and half a pixel of overlap is allowed for
            // rounding. With the banner's top at 870, an edge at 870.4 passes and one at 871 is
            // listed.
            if (rect.Y + rect.Height > top + 0.5f) under.Add($"{button.SceneObject.Name} ({rect.Y + rect.Height:0} > {top:0})");
        }
        return under;
    }

    public enum Screen { Overlay, ShipPanel, Settings }

    [Theory]
    [InlineData(Screen.Overlay)]
    [InlineData(Screen.ShipPanel)]
    [InlineData(Screen.Settings)]
    public void Every_enabled_button_of_the_home_lies_above_a_showing_banner(Screen screen)
    {
        var home = Home!;
        // Without a banner of real height, the empty list below would prove nothing.
        Assert.True(Banner.Height > 80f);
        if (screen == Screen.ShipPanel) Tap(home.panelFooter!.btnUpgrade!);
        if (screen == Screen.Settings) Tap(home.panelHeader!.AvatarHandlerClick!);
        _f.RunSeconds(OverlayDriver.Slide + 0.3f);

        // The safe area gives up just the banner's height: on the 960-high screen, a banner of 90
        // leaves 870.
        Assert.Equal(_f.Host.Input.ScreenSize.Y - Banner.Height, _f.Host.Ui.SafeArea.Height, 1f);
        Assert.Empty(ButtonsUnderTheBanner());
    }

    /// <summary>
    /// Presses at the start point, moves to the end in ten equal steps of one frame each, and
    /// releases. Returns the ship's change in world X, so zero means the drag didn't steer.
    /// </summary>
    private float DragShip(Vector2 from, Vector2 to)
    {
        float before = GamePlayManager.ins!.Host.Scenes.FindComponent<LaneShooter.Game.Gameplay.Ship.Player.PcPlayerControler>()!.Transform.Position.X;
        _f.Host.Input.FeedPointer(from, true);
        _f.Run(1);
        for (int i = 1; i <= 10; i++)
        {
            _f.Host.Input.FeedPointer(Vector2.Lerp(from, to, i / 10f), true);
            _f.Run(1);
        }
        _f.Host.Input.FeedPointer(to, false);
        _f.Run(1);
        return _f.Host.Scenes.FindComponent<LaneShooter.Game.Gameplay.Ship.Player.PcPlayerControler>()!.Transform.Position.X - before;
    }

    [Fact]
    public void A_press_on_the_banner_never_steers_while_a_drag_from_the_lane_keeps_steering_over_it()
    {
        Tap(Home!.panelFooter!.btnPlay!);
        _f.RunSeconds(2f);
        Assert.Equal(GamePlayManager.State.play, GamePlayManager.ins!.state);
        var banner = Banner;
        float y = banner.Y + banner.Height / 2f;

        // Where the press begins decides: this drag starts and ends on the banner, while the next
        // starts 150 pixels above it and only ends there.
        Assert.Equal(0f, DragShip(new Vector2(150, y), new Vector2(390, y)), 3);
        Assert.NotEqual(0f, DragShip(new Vector2(150, banner.Y - 150), new Vector2(390, y)));
    }

    [Fact]
    public void The_view_of_the_lane_ends_above_the_banner_and_comes_back_down_when_it_goes()
    {
        var camera = Engine.Rendering.Camera.GetMain(_f.Host)!;
        // Distance from the screen's bottom to the banner's top, the form the camera's rectangle
        // uses. On a 960-high screen a banner top at 870 gives 90.
        float bannerTop = _f.Host.Input.ScreenSize.Y - Banner.Y;
        Assert.Equal(bannerTop, camera.PixelRect.Y, 1f);

        QFAdsHelper.Instance!.adsMediation!.HideBanner();
        _f.Run(2);
        Assert.Equal(0f, camera.PixelRect.Y, 1f);
        // W is the view's height here, so bottom plus height must reach the top of the screen
        // again.
        Assert.Equal(_f.Host.Input.ScreenSize.Y, camera.PixelRect.Y + camera.PixelRect.W, 1f);
    }
}
