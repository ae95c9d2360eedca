/*
 * Registers and builds the feature lock and the unlock panel. BuildLocker joins a clickable veil,
 * a padlock and an animator to a GameFunctionLockerController, whose methods the unlock clip calls
 * by name. BuildDetail builds the card and hands its widgets to the panel controller, which fills
 * them once a feature type is set. The lock rests in its looping idle state until the controller
 * plays the unlock state.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Home.GameFunctions;

/// <summary>
/// The lock template "GameFunctionLocker" (a padlock that swells, breaks and fades in its "Unlock" state) and the
/// detail panel "GameFunctionUnlockDetailPanel" (a card with the feature's icon, name, description and reward).
/// </summary>
public static class GameFunctionViews
{
    public const string LockerTemplate = "GameFunctionLocker";
    public const string DetailTemplate = "GameFunctionUnlockDetailPanel";
    public const string UnlockSound = "sfxUpgrade";
    /// <summary>
    /// The clip's last key frames and its end event are tied to this length, but the keys at 0.25,
    /// 0.3 and 0.4 are fixed, so it has to stay above 0.4.
    /// </summary>
    public const float UnlockSeconds = 0.8f;
    private const string IdleState = "Locked";
    // Light enough that the locked feature's name still reads through it.
    private static readonly Color LockColour = HomePalette.FeatureLocked;
    // The padlock sits in the top-right corner, clear of the name in the middle.
    private static readonly Vector2 Corner = new(1f, 1f);

    public static void Register(TemplateLibrary templates)
    {
        if (!templates.Contains(LockerTemplate)) templates.RegisterUi(LockerTemplate, BuildLocker);
        if (!templates.Contains(DetailTemplate)) templates.RegisterUi(DetailTemplate, BuildDetail);
    }

    private static void BuildLocker(SceneObject root)
    {
        root.Rect().Fill();
        // The veil covers the whole parent and is the button's target graphic, so a click anywhere
        // on the locked feature goes to the locker.
        var veil = root.CreateImage("Veil", LockColour, Vector2.Zero);
        veil.Rect().Fill();
        veil.CornerRadius = UiSpacing.CornerRadius;
        var body = root.CreateImage("Body", UiPalette.Warning, new Vector2(42, 34));
        body.CornerRadius = 8;
        // The padlock's parts ignore clicks and let them through to the veil.
        body.RaycastTarget = false;
        body.Rect().Place(Corner, Corner, new Vector2(0.5f, 0.5f), new Vector2(42, 34), new Vector2(-32, -46));
        var shackle = root.CreateImage("Shackle", UiPalette.Warning, new Vector2(24, 24));
        shackle.CornerRadius = 12;
        shackle.RaycastTarget = false;
        // The shackle reaches down to 36 below the corner and the body starts at 29, so they
        // overlap by 7 and look like one padlock.
        shackle.Rect().Place(Corner, Corner, new Vector2(0.5f, 0.5f), new Vector2(24, 24), new Vector2(-32, -24));
        var button = root.AddComponent(new Button { TargetGraphic = veil });
        var locker = root.AddComponent(new GameFunctionLockerController { unlockSound = UnlockSound });
        button.OnClick.AddListener(locker.OnClicked);
        locker.anim = root.AddComponent(new Animator { Controller = LockerAnimation() });
    }

    private static AnimatorController LockerAnimation()
    {
        var c = new AnimatorController("GameFunctionLocker");
        c.DefaultState = c.AddState(IdleState, 1f, loop: true);
        var unlock = new AnimationClip(GameFunctionLockerController.UnlockState, UnlockSeconds);
        // The part names must match the children made in BuildLocker. The shackle swells to 1.3
        // and is gone at 0.4 s, while the body peaks at 0.3 s and shrinks until the end.
        unlock.Scale("Shackle", (0f, Vector3.One), (0.25f, new Vector3(1.3f)), (0.4f, Vector3.Zero));
        unlock.Scale("Body", (0f, Vector3.One), (0.3f, new Vector3(1.25f)), (UnlockSeconds, Vector3.Zero));
        // Opacity holds until the shackle has gone, then fades over the remaining 0.4 s.
        unlock.Alpha("", (0f, 1f), (0.4f, 1f), (UnlockSeconds, 0f));
        // The sound falls on the moment the body is largest. Events are bound by method name, and
        // nameof keeps them in step when a method is renamed.
        unlock.AddEvent(0.3f, nameof(GameFunctionLockerController.PlayUnlockSound));
        // Fires at 0.78 s, just inside the clip, so the end is reported before the clip runs out.
        unlock.AddEvent(UnlockSeconds - 0.02f, nameof(GameFunctionLockerController.OnUnlockAnimFinished));
        c.AddState(unlock);
        return c;
    }

    private static void BuildDetail(SceneObject root)
    {
        // The controller is added first because the close button below needs its click method.
        var panel = root.AddComponent<GameFunctionUnlockDetailPanelController>();
        root.AddComponent(new Image { Color = UiPalette.Scrim });
        var card = root.Card("Card", raised: true).SceneObject;
        card.Rect().Centre(new Vector2(860, 900));
        card.Label("Heading", "New feature!", UiFontSize.Heading, TextAnchor.MiddleCenter).Rect().TopBand(UiSpacing.Large, 90);
        var icon = card.CreateUiChild("Icon").AddComponent(new Image { RaycastTarget = false });
        // The side insets of 330 leave 860 - 660 = 200 of width, equal to the height, so the icon
        // is square.
        icon.Rect().TopBand(150, 200, 330);
        var name = card.Label("TextName", "", UiFontSize.Title, TextAnchor.MiddleCenter);
        // The bands follow each other without overlap: name 380 to 480, description 500 to 660,
        // reward 670 to 740.
        name.Rect().TopBand(380, 100, UiSpacing.Large);
        var description = card.Label("TextDescription", "", UiFontSize.Body, TextAnchor.UpperCenter, muted: true);
        description.Rect().TopBand(500, 160, UiSpacing.Large);
        var reward = card.Label("TextReward", "", UiFontSize.Body, TextAnchor.MiddleCenter);
        reward.Rect().TopBand(670, 70, UiSpacing.Large);
        card.Button("ButtonClose", "Great!", ButtonStyle.Positive, panel.OnButtonCloseClicked).Rect().BottomBand(UiSpacing.Large, UiSpacing.ButtonHeight, 200);
        panel.icon = icon;
        panel.txtName = name;
        panel.txtDescription = description;
        panel.txtReward = reward;
    }
}
