/*
 * Builds the revive popup in code and registers the builder as a template. Build puts a box on a
 * stretched root, fills it with the count-down ring, the diamond balance, two revive buttons and a
 * close button, and gives the parts that change to a RevivePanelController on the root. That
 * controller sets the real numbers and decides whether the video button shows; the numbers here
 * are only starting values.
 */
using LaneShooter.Engine;
using System.Numerics;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Gameplay.Panels.Revive;

/// <summary>
/// The revive popup's template "RevivePanel" of the panel list: the count-down in a ring, the player's diamonds,
/// the diamond revive with its cost, the video revive and a close button.
/// </summary>
public static class RevivePanelView
{
    public const string TemplateName = "RevivePanel";

    private static readonly Vector2 BoxSize = new(860, 1120);
    private static readonly Vector2 ButtonSize = new(600, 150);
    private static readonly Color RingColor = RunPalette.ReviveRing;
    private static readonly Color RingTrackColor = RunPalette.ReviveRingTrack;
    private static readonly Color DiamondColor = RunPalette.Diamond;
    private static readonly Color DiamondButtonColor = RunPalette.ReviveWithDiamond;
    private static readonly Color VideoButtonColor = UiPalette.Positive;
    private static readonly Color CloseColor = RunPalette.ReviveClose;

    public static void Register(TemplateLibrary templates)
    {
        // A second call finds the name and does nothing, so the first registration stays.
        if (!templates.Contains(TemplateName)) templates.RegisterUi(TemplateName, Build, active: false);
    }

    private static void Build(SceneObject root)
    {
        root.Rect().Stretch();
        var box = PanelWidgets.PopupBox(root, BoxSize);
        PanelWidgets.Label(box, "Title", "REVIVE?", UiFontSize.PopupTitle, new Vector2(760, 120), new Vector2(0, 450));
        var track = box.CreateImage("RingTrack", RingTrackColor, new Vector2(300, 300));
        track.CornerRadius = 150;
        track.Rect().AnchoredPosition = new Vector2(0, 210);
        // The ring drains clockwise with the count-down, so the time left reads at a glance.
        var ring = track.SceneObject.CreateImage("Ring", RingColor, new Vector2(300, 300));
        ring.CornerRadius = 150;
        ring.Type = ImageType.Filled;
        ring.FillMethod = FillMethod.Radial360;
        ring.FillAmount = 1f;
        // The disc of 250 covers the middle of the ring of 300 and leaves a band 25 wide all
        // round. It takes the box's colour, so it reads as a hole.
        var inner = track.SceneObject.CreateImage("Inner", PanelWidgets.Box, new Vector2(250, 250));
        inner.CornerRadius = 125;
        var count = PanelWidgets.Label(inner.SceneObject, "TextCountDown", "10", UiFontSize.RingCount, new Vector2(250, 200), Vector2.Zero);

        PanelWidgets.Label(box, "DiamondCaption", "Your diamonds", UiFontSize.Message, new Vector2(400, 70), new Vector2(-110, 0));
        var have = PanelWidgets.Label(box, "TextCurrentDiamond", "0", UiFontSize.Emphasis, new Vector2(200, 70), new Vector2(220, 0));
        have.Color = DiamondColor;

        // The button is made without a caption because it carries two labels side by side:
        // "REVIVE" from -270 to 50 and the cost from 80 to 280, within the half-width of 300.
        var diamond = box.CreateButton("ButtonReviveWithDiamond", DiamondButtonColor, ButtonSize);
        diamond.Rect().AnchoredPosition = new Vector2(0, -160);
        PanelWidgets.Label(diamond.SceneObject, "Caption", "REVIVE", UiFontSize.Large, new Vector2(320, 140), new Vector2(-110, 0));
        var cost = PanelWidgets.Label(diamond.SceneObject, "TextDiamondCost", "0", UiFontSize.Large, new Vector2(200, 140), new Vector2(180, 0));
        cost.Color = UiPalette.White;

        var video = box.CreateButton("ButtonReviveWithVideo", VideoButtonColor, ButtonSize, "WATCH VIDEO", UiFontSize.Emphasis);
        video.Rect().AnchoredPosition = new Vector2(0, -340);

        var close = box.CreateButton("ButtonClose", CloseColor, new Vector2(110, 110), "X", UiFontSize.Large);
        // The button's centre lies 40 in from the box's top right corner; with half its side at
        // 55, it reaches 15 past both edges.
        close.Rect().Place(new Vector2(1, 1), new Vector2(1, 1), new Vector2(0.5f, 0.5f), new Vector2(110, 110), new Vector2(-40, -40));

        // Added last, since it takes the finished widgets; its Awake hooks the click handlers to
        // these buttons, so they must be set by then.
        root.AddComponent(new RevivePanelController
        {
            textCountDown = count, ring = ring, textCurrentDiamond = have, textDiamondCost = cost,
            buttonDiamond = diamond, buttonWatchVideo = video, buttonClose = close,
        });
    }
}
