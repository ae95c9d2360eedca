/*
 * Builds a canvas with a title, a status line, three buttons and an event list, then hands the two
 * changing texts to an AdsCheckPanel and wires each button to one of its methods. After Build the
 * panel does all the work; this class keeps no state of its own.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Scenes;

/// <summary>
/// A developer scene for the ads: the usual start-up objects, a button per ad kind and the list of the ads helper's
/// events as they arrive, so each simulated ad can be seen and its events checked by eye.
/// </summary>
public static class AdsCheckScene
{
    public const string Name = "AdsCheck";
    public const string BannerButtonName = "ButtonBanner";
    public const string InterstitialButtonName = "ButtonInterstitial";
    public const string RewardedButtonName = "ButtonRewarded";

    private static readonly Color Backdrop = DevScenePalette.AdsCheckBackdrop;
    private static readonly Color BannerColor = DevScenePalette.BannerButton;
    private static readonly Color InterstitialColor = OnlinePalette.Interstitial;
    private static readonly Color RewardedColor = OnlinePalette.Rewarded;
    private static readonly Vector2 ButtonSize = new(760, 150);

    /// <summary>
    /// Only hands Build over under Name; no object is made here.
    /// </summary>
    public static void Register(EngineHost host) => host.Scenes.Register(Name, Build);

    public static void Build(SceneBuilder scene)
    {
        var host = scene.Host;
        var root = host.CreateCanvas("Canvas").SceneObject;
        // Takes no raycasts, so the full-screen image cannot catch touches meant for the buttons.
        root.CreateStretched("Background").AddComponent(new Image { Color = Backdrop, RaycastTarget = false });
        Label(root, "Title", "Ads check", UiFontSize.PopupTitle, new Vector2(0, 800), TextAnchor.MiddleCenter);
        var status = Label(root, "Status", "", UiFontSize.Note, new Vector2(0, 680), TextAnchor.MiddleCenter);
        // The buttons' y values are 180 apart and each is 150 tall, which leaves a gap of 30.
        var banner = Button(root, BannerButtonName, BannerColor, "Banner", 520);
        var interstitial = Button(root, InterstitialButtonName, InterstitialColor, "Interstitial", 340);
        var rewarded = Button(root, RewardedButtonName, RewardedColor, "Rewarded video", 160);
        var events = Label(root, "Events", "", UiFontSize.Note, new Vector2(0, -330), TextAnchor.UpperLeft);
        // Label gives a height of 1.6 times the font size, enough for one line, so the list gets a
        // taller box for its up to 14 lines.
        events.Rect().SizeDelta = new Vector2(940, 800);

        // The texts are set in the initialiser, so the panel has them before any of its callbacks
        // run.
        var panel = root.AddComponent(new AdsCheckPanel { status = status, events = events });
        banner.OnClick.AddListener(panel.ShowBanner);
        interstitial.OnClick.AddListener(panel.ShowInterstitial);
        rewarded.OnClick.AddListener(panel.ShowRewarded);
    }

    private static Button Button(SceneObject root, string name, Color color, string label, float y)
    {
        var button = root.CreateButton(name, color, ButtonSize, label, UiFontSize.Emphasis);
        button.Rect().AnchoredPosition = new Vector2(0, y);
        return button;
    }

    /// <summary>
    /// The box is 1000 wide whatever the text; a size of 50 would give a height of 80.
    /// </summary>
    private static Text Label(SceneObject root, string name, string value, float size, Vector2 at, TextAnchor alignment)
    {
        var text = root.CreateText(name, value, size, new Vector2(1000, size * 1.6f));
        text.Alignment = alignment;
        text.Rect().AnchoredPosition = at;
        return text;
    }
}
