/*
 * Registers the level-up popup's template and builds both its objects and the animator that moves
 * them. Panel_LevelUpRewards sets the triggers; the states run Hidden, Show, Open, Hide, and an
 * event inside Show calls back into the panel to count the bonus. Clips find their objects by
 * path, so the names "Body" and "Panel" must stay the same in Build and Controller.
 */
using LaneShooter.Game.Gameplay.Panels;
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Home.LevelUpRewards;

/// <summary>
/// The popup's template "LevelUpRewardsPopup": a dimmed screen with a card that pops in, "LEVEL UP!", the level in a
/// badge, the score bonus and a close button; its animator plays "Show" (calling the bonus count) and "Hide".
/// </summary>
public static class LevelUpRewardsView
{
    public const string TemplateName = "LevelUpRewardsPopup";
    public const string EntryState = "Hidden";
    public const string OpenState = "Open";
    public const float ShowSeconds = 0.6f;
    public const float CountAt = 0.45f;
    public const float HideSeconds = 0.35f;

    private static readonly Color Badge = HomePalette.LevelBadge;

    public static void Register(TemplateLibrary templates)
    {
        // Registered inactive, so whoever instantiates the popup has to switch it on;
        // Panel_LevelUpRewards.Show also does so.
        if (!templates.Contains(TemplateName)) templates.RegisterUi(TemplateName, Build, active: false);
    }

    private static void Build(SceneObject root)
    {
        root.Rect().Stretch();
        var body = root.CreateStretched("Body");
        // Lets the alpha curves on "Body" fade the dim and the card as one.
        body.AddComponent(new CanvasGroup());
        body.CreateStretched("Dim").AddComponent(new Image { Color = UiPalette.Scrim });
        var card = body.Card("Panel");
        card.Rect().Centre(new Vector2(860, 980));
        var box = card.SceneObject;
        Line(box, "Title", "LEVEL UP!", UiFontSize.Title, 360, UiPalette.Warning);
        var badge = box.CreateImage("LevelBadge", Badge, new Vector2(260, 260));
        // Half of 260, which makes the badge round.
        badge.CornerRadius = 130;
        badge.Rect().AnchoredPosition = new Vector2(0, 130);
        var level = badge.SceneObject.CreateText("TxtLevel", "", UiFontSize.Badge, new Vector2(260, 260));
        level.Alignment = TextAnchor.MiddleCenter;
        level.Color = UiPalette.Backdrop;
        Line(box, "BonusCaption", "SCORE BONUS", UiFontSize.Body, -60, UiPalette.TextMuted);
        var bonus = Line(box, "TxtScoreBonus", "", UiFontSize.Display, -170, UiPalette.Positive);
        var close = box.Button("ButtonClose", "OK", ButtonStyle.Primary);
        close.Rect().AnchoredPosition = new Vector2(0, -360);

        var anim = root.AddComponent(new Animator { Controller = Controller() });
        // The level and bonus texts are built empty; the panel's Refresh fills them before it sets
        // the show trigger.
        root.AddComponent(new Panel_LevelUpRewards { txtLevel = level, txtScoreBonus = bonus, anim = anim, buttonClose = close });
    }

    /// <summary>
    /// The label is one and a half times as high as its font size, so a size of 40 gives a height
    /// of 60.
    /// </summary>
    private static Text Line(SceneObject box, string name, string value, float size, float y, Color color)
    {
        var text = PanelWidgets.Label(box, name, value, size, new Vector2(800, size * 1.5f), new Vector2(0, y));
        text.Color = color;
        return text;
    }

    private static AnimatorController Controller()
    {
        var c = new AnimatorController("LevelUpRewards");
        c.AddTrigger(Panel_LevelUpRewards.ShowTrigger);
        c.AddTrigger(Panel_LevelUpRewards.HideTrigger);
        // Holds the body invisible until the Show trigger arrives.
        var hidden = new AnimationClip(EntryState, 1f, loop: true);
        hidden.Alpha("Body", (0f, 0f));
        var show = new AnimationClip(Panel_LevelUpRewards.ShowTrigger, ShowSeconds);
        show.Alpha("Body", (0f, 0f), (0.25f, 1f));
        show.Scale("Body/Panel", (0f, new Vector3(0.6f)), (0.35f, new Vector3(1.08f)), (ShowSeconds, Vector3.One));
        // The count starts 0.15 seconds before this clip ends and runs for one second, so it
        // carries on into Open. The panel refuses to hide until the count is done.
        show.AddEvent(CountAt, nameof(Panel_LevelUpRewards.AnimateScoreBonus));
        // Looping makes Open a resting state; the panel's Hide is ignored while a state that does
        // not loop is still playing.
        var open = new AnimationClip(OpenState, 1f, loop: true);
        open.Alpha("Body", (0f, 1f));
        // The panel's show routine waits for this state by name before it switches the popup off,
        // so the clip's name must remain HideState.
        var hide = new AnimationClip(Panel_LevelUpRewards.HideState, HideSeconds);
        hide.Alpha("Body", (0f, 1f), (HideSeconds, 0f));
        hide.Scale("Body/Panel", (0f, Vector3.One), (HideSeconds, new Vector3(0.8f)));
        c.DefaultState = c.AddState(hidden);
        var showState = c.AddState(show);
        var openState = c.AddState(open);
        var hideState = c.AddState(hide);
        c.DefaultState.AddTransition(showState).When(Panel_LevelUpRewards.ShowTrigger);
        // No trigger is needed here: Show passes to Open once it has played through.
        showState.AddTransition(openState).AfterExitTime();
        openState.AddTransition(hideState).When(Panel_LevelUpRewards.HideTrigger);
        return c;
    }
}
