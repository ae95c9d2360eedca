using System.Globalization;
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Input;
using LaneShooter.Engine.Platform;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Online.Ads;

/// <summary>
/// Draws the simulated ads over everything: an interstitial or a rewarded video as a full-window panel with its
/// count-down and a close button, and the banner as a black strip where the adapter places it. A full-window ad
/// takes the pointer and the back key (Escape closes it); a tap on its body is a click. While the banner shows, the
/// interface's safe area gives up its height, and a press that starts on it is the banner's alone: it clicks when
/// released there and never reaches the ship's steering.
/// </summary>
public sealed class AdOverlayView : Behaviour
{
    public const string ObjectName = "AdOverlay";
    public const string CloseButtonName = "ButtonCloseAd";
    public const string BodyName = "AdBody";
    public const string BannerName = "Banner";
    public const string RewardHint = "Watch to the end for the reward";
    // Above every other canvas of the game, popups and the loading screen included.
    public const int SortingOrder = 1000;

    private static readonly Color PanelColor = OnlinePalette.AdPanel;
    private static readonly Color InterstitialColor = OnlinePalette.Interstitial;
    private static readonly Color RewardedColor = OnlinePalette.Rewarded;
    private static readonly Color CloseColor = OnlinePalette.AdClose;
    private static readonly Color BannerTextColor = OnlinePalette.BannerText;

    public QFAdsHelper? helper;
    public SceneObject? fullScreen;
    public Image? body;
    public Text? title;
    public Text? secondsLeft;
    public Text? hint;
    public SceneObject? banner;
    public Canvas? canvas;

    private readonly Action _onFrameRead;
    private readonly Action _close;
    private readonly Action _click;
    private AdKind _shown = AdKind.None;
    private int _secondsShown = -1;
    private bool _holdBackKey;
    private bool _pressOnBanner;
    private Rect2D _bannerRect;

    public AdOverlayView()
    {
        _onFrameRead = OnFrameRead;
        _close = Close;
        _click = Click;
    }

    private IAdMediation Service => Host.Services.Ads;

    /// <summary>The full-window ad on screen, or none.</summary>
    public AdKind Showing => _shown;

    /// <summary>Builds the overlay for the helper's whole life: a canvas of its own, kept across scene loads.</summary>
    public static AdOverlayView Create(EngineHost host, QFAdsHelper helper)
    {
        var canvas = host.CreateCanvas(ObjectName, SortingOrder);
        canvas.CoversReservedArea = true;
        var root = canvas.SceneObject;
        root.KeepOnSceneLoad();

        var full = root.CreateStretched(BodyName);
        var bodyImage = full.AddComponent(new Image { Color = PanelColor });
        var bodyButton = full.AddComponent(new Button { TargetGraphic = bodyImage });
        var titleText = Label(full, "Title", "", UiFontSize.Title, new Vector2(0, 360));
        var seconds = Label(full, "SecondsLeft", "", UiFontSize.Giant, new Vector2(0, 60));
        var hintText = Label(full, "Hint", RewardHint, UiFontSize.BodyLarge, new Vector2(0, -200));
        var close = full.CreateButton(CloseButtonName, CloseColor, new Vector2(160, 160), "X", UiFontSize.LargeTitle);
        close.Rect().Place(Vector2.One, Vector2.One, Vector2.One, new Vector2(160, 160), new Vector2(-40, -40));

        var strip = root.CreateUiChild(BannerName);
        strip.Rect().Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(1080, 169), Vector2.Zero);
        var stripImage = strip.AddComponent(new Image { Color = QFMaxMediation.BannerBackground });
        var bannerButton = strip.AddComponent(new Button { TargetGraphic = stripImage });
        strip.CreateStretched("Label").AddComponent(new Text
        {
            Value = "Banner ad", FontSize = UiFontSize.Message, Color = BannerTextColor, Alignment = TextAnchor.MiddleCenter, RaycastTarget = false,
        });

        var view = root.AddComponent(new AdOverlayView
        {
            helper = helper, fullScreen = full, body = bodyImage, title = titleText, secondsLeft = seconds,
            hint = hintText, banner = strip, canvas = canvas,
        });
        bodyButton.OnClick.AddListener(view._click);
        bannerButton.OnClick.AddListener(view._click);
        close.OnClick.AddListener(view._close);
        full.SetActive(false);
        strip.SetActive(false);
        return view;
    }

    protected override void Awake() => Host.Input.FrameRead += _onFrameRead;

    protected override void OnDestroy()
    {
        Host.Input.FrameRead -= _onFrameRead;
        Host.Ui.ReservedBottom = 0f;
    }

    protected override void Update()
    {
        var service = Service;
        var kind = service.Showing;
        if (kind != _shown) Show(kind);
        if (kind != AdKind.None) ShowSeconds((int)MathF.Ceiling(service.ShowingSecondsLeft));
        bool bannerVisible = service.IsBannerVisible && helper is { IsAlive: true };
        _bannerRect = bannerVisible ? helper!.GetBannerSize() : default;
        Host.Ui.ReservedBottom = _bannerRect.Height;
        if (banner is not null)
        {
            if (banner.ActiveSelf != bannerVisible) banner.SetActive(bannerVisible);
            if (bannerVisible) PlaceBanner(banner.Rect(), _bannerRect);
        }
    }

    // Runs before anything else reads the frame's input: while a full-window ad shows, nothing under it reacts.
    private void OnFrameRead()
    {
        var input = Host.Input;
        KeepBannerPressFromSteering(input);
        bool showing = Service.Showing != AdKind.None;
        if (showing) _holdBackKey = true;
        if (!_holdBackKey) return;
        if (showing)
        {
            input.ConsumeTouches();
            if (input.GetKeyDown(Key.Escape)) Close();
        }
        // The key that closed an ad stays ours until it is released, so its release reaches nothing below.
        bool held = input.GetKey(Key.Escape);
        input.Consume(Key.Escape);
        if (!showing && !held) _holdBackKey = false;
    }

    // The interface still routes the press to the banner's button; only the raw touches that steer are taken.
    private void KeepBannerPressFromSteering(InputState input)
    {
        if (input.PointerDown) _pressOnBanner = _bannerRect.Height > 0f && _bannerRect.Contains(input.PointerPosition);
        if (!_pressOnBanner) return;
        input.ConsumeTouches();
        if (!input.PointerHeld) _pressOnBanner = false;
    }

    private void Show(AdKind kind)
    {
        _shown = kind;
        _secondsShown = -1;
        bool full = kind is AdKind.Interstitial or AdKind.Rewarded;
        fullScreen?.SetActive(full);
        if (!full) return;
        bool rewarded = kind == AdKind.Rewarded;
        if (title is not null) title.Value = rewarded ? "Rewarded video" : "Advertisement";
        if (hint is not null) hint.SceneObject.SetActive(rewarded);
        if (body is not null) body.Color = PanelColor;
        if (secondsLeft is not null) secondsLeft.Color = rewarded ? RewardedColor : InterstitialColor;
    }

    private void ShowSeconds(int seconds)
    {
        if (seconds == _secondsShown || secondsLeft is null) return;
        _secondsShown = seconds;
        secondsLeft.Value = _shown == AdKind.Rewarded
            ? seconds.ToString(CultureInfo.InvariantCulture)
            : seconds.ToString(CultureInfo.InvariantCulture) + " s left";
    }

    private void PlaceBanner(RectTransform strip, Rect2D screenRect)
    {
        float scale = canvas is { ScaleFactor: > 0f } c ? c.ScaleFactor : 1f;
        var size = new Vector2(screenRect.Width, screenRect.Height) / scale;
        if (strip.SizeDelta != size) strip.SizeDelta = size;
    }

    private void Close()
    {
        if (Service.Showing != AdKind.None) Service.CloseShowingAd();
    }

    private void Click() => Service.Click();

    private static Text Label(SceneObject parent, string name, string value, float size, Vector2 at)
    {
        var text = parent.CreateText(name, value, size, new Vector2(1000, size * 1.6f));
        text.Alignment = TextAnchor.MiddleCenter;
        text.Rect().AnchoredPosition = at;
        return text;
    }
}
