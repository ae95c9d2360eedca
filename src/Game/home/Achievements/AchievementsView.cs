/*
 * Builds the widget trees and animations of the achievements screens in code and registers them as
 * named templates. Register ties a name to a builder; a builder lays out the widgets, makes the
 * animator, then adds the controller with its references filled in and connects buttons. The clips
 * drive the controllers in return: their events call methods by name, and their state names are
 * the constants the controllers and managers check. A change to a clip's length or name therefore
 * also changes when a popup or toast closes.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.UI.Framework.Lists;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Home.Achievements;

/// <summary>
/// The achievements screen "AchievementsPanel" with its recycled row "AchievementListItem", the details popup
/// "AchievementDetailsPopup", the toast "AchievementNotification" and the upgrade notice "AchievementNotificationUpgrade".
/// </summary>
public static class AchievementsView
{
    public const string PanelTemplate = "AchievementsPanel";
    public const string RowTemplate = "AchievementListItem";
    public const string DetailsTemplate = "AchievementDetailsPopup";
    public const string ToastTemplate = "AchievementNotification";
    public const string UpgradeTemplate = "AchievementNotificationUpgrade";
    public const string ShowSound = "sfxUpgrade";
    /// <summary>
    /// Serves as both the row's own height and its preferred height in the layout, which must
    /// agree.
    /// </summary>
    public const float RowHeight = 190;
    public const float DetailsShowSeconds = 0.35f;
    /// <summary>
    /// The panel's own hide clip uses this length too, so changing it alters both.
    /// </summary>
    public const float DetailsHideSeconds = 0.3f;
    /// <summary>
    /// The upgrade notice is timed from this as well and runs one second longer, 3.5 s.
    /// </summary>
    public const float ToastSeconds = 2.5f;

    public static void Register(TemplateLibrary templates)
    {
        // The Contains checks let Register be called again and leave a template already registered
        // under the name in place.
        if (!templates.Contains(PanelTemplate)) templates.RegisterUi(PanelTemplate, BuildPanel);
        if (!templates.Contains(RowTemplate)) templates.RegisterUi(RowTemplate, BuildRow);
        // The popup, toast and notice are registered inactive; their managers switch them on,
        // which starts the show clip.
        if (!templates.Contains(DetailsTemplate)) templates.RegisterUi(DetailsTemplate, BuildDetails, active: false);
        if (!templates.Contains(ToastTemplate)) templates.RegisterUi(ToastTemplate, BuildToast, active: false);
        if (!templates.Contains(UpgradeTemplate)) templates.RegisterUi(UpgradeTemplate, BuildUpgrade, active: false);
    }

    private static void BuildPanel(SceneObject root)
    {
        root.Rect().Fill();
        root.AddComponent(new Image { Color = UiPalette.ScrimLight });
        var card = root.Card("Card").SceneObject;
        card.Rect().Fill(UiSpacing.Margin);
        card.Label("Title", "Achievements", UiFontSize.Title, TextAnchor.MiddleCenter).Rect().TopBand(UiSpacing.Large, 110);

        var view = card.CreateUiChild("List");
        // The list is 530 shorter than the card and shifted up by 60, leaving 265 - 60 = 205 above
        // for the title and 265 + 60 = 325 below for the two buttons.
        view.Rect().Place(new Vector2(0, 0), new Vector2(1, 1), new Vector2(0.5f, 0.5f), new Vector2(-2 * UiSpacing.Medium, -530),
            new Vector2(0, 60));
        view.AddComponent(new Image { Color = UiPalette.ListBack, CornerRadius = 12 });
        view.AddComponent(new RectMask2D());
        var content = view.CreateUiChild("Content").Rect();
        // Anchored and pivoted at the top edge, so the content grows downwards as rows are added;
        // its zero height is replaced by the ContentSizeFitter.
        content.Place(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), Vector2.Zero, Vector2.Zero);
        // Heights come from the rows' LayoutElement and are not stretched, so a short list keeps
        // rows of 190 and leaves the rest empty.
        content.SceneObject.AddComponent(new VerticalLayoutGroup
        {
            Spacing = UiSpacing.Tight, ChildControlHeight = true, ChildForceExpandHeight = false, ChildControlWidth = true,
            ChildForceExpandWidth = true, Padding = new RectOffset(8, 8, 8, 8),
        });
        content.SceneObject.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        var scroll = view.AddComponent(new ScrollRect { Content = content, Horizontal = false, MovementType = MovementType.Clamped });
        var list = view.AddComponent<ScrollViewOptimizer>();

        var claimAll = card.Button("ButtonClaimAll", "Claim all", ButtonStyle.Positive);
        // Sits 180 above the bottom edge, over Back, so hiding it when nothing can be claimed
        // moves nothing else.
        claimAll.Rect().BottomBand(180, UiSpacing.ButtonHeight, 220);
        var back = card.Button("ButtonBack", "Back", ButtonStyle.Neutral);
        back.Rect().BottomBand(UiSpacing.Large, UiSpacing.ButtonHeight, 220);
        var anim = root.AddComponent(new Animator { Controller = PanelAnimation() });
        // The references are set before the component is added, so they are there whenever Awake
        // reads the list and the Claim all button.
        var panel = root.AddComponent(new AchievementListController
        {
            scrollRectOptimizer = list, Scroll = scroll, buttonClaimAll = claimAll, Anim = anim, rowTemplate = RowTemplate,
        });
        // Back is connected here, but Claim all is connected in the controller's Awake; adding it
        // here too would run the claim twice for one tap.
        back.OnClick.AddListener(panel.OnClickButtonBack);
        // The row template sits outside the content, asleep; the list makes its copies from the same name.
        var template = root.CreateUiChild("RowTemplateHolder");
        template.SetActive(false);
        panel.rowTemplateHolder = template.Transform;
    }

    private static AnimatorController PanelAnimation()
    {
        var c = new AnimatorController("AchievementsPanel");
        c.AddTrigger(AchievementListController.HideTrigger);
        // A looping state without a clip: the screen rests here until Hide is triggered.
        var shown = c.AddState("Achievements Shown", 1f, loop: true);
        var hide = new AnimationClip("Achievements Hide", DetailsHideSeconds);
        hide.Alpha("", (0f, 1f), (DetailsHideSeconds, 0f));
        // Fires at 0.28 s of the 0.3 s clip and switches the screen off. The event finds its
        // method by name, so nameof keeps the two together when it is renamed.
        hide.AddEvent(DetailsHideSeconds - 0.02f, nameof(AchievementListController.OnHideFinished));
        var hideState = c.AddState(hide);
        c.DefaultState = shown;
        shown.AddTransition(hideState).When(AchievementListController.HideTrigger);
        return c;
    }

    private static void BuildRow(SceneObject root)
    {
        root.Rect().SizeDelta = new Vector2(900, RowHeight);
        root.AddComponent(new LayoutElement { PreferredHeight = RowHeight });
        root.AddComponent(new Image { Color = UiPalette.PanelRaised, CornerRadius = UiSpacing.CornerRadius, RaycastTarget = false });
        var name = root.Label("TextName", "", UiFontSize.Caption);
        // The texts are 300 narrower than the row, which keeps them clear of the 240 wide button
        // and its margin at the right.
        name.Rect().Place(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0, 1), new Vector2(-300, 60), new Vector2(UiSpacing.Medium, -UiSpacing.Small));
        var description = root.Label("TextDescription", "", UiFontSize.Small, TextAnchor.UpperLeft, muted: true);
        description.Rect().Place(new Vector2(0, 0), new Vector2(1, 1), new Vector2(0, 0), new Vector2(-300, -90), new Vector2(UiSpacing.Medium, UiSpacing.Small));
        var receive = root.Button("ButtonReceive", "Receive", ButtonStyle.Positive);
        var view = root.Button("ButtonView", "View", ButtonStyle.Primary);
        // Both buttons take the same place because the row's DoRefresh shows one and hides the
        // other.
        foreach (var b in new[] { receive, view })
            b.Rect().Place(new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(240, 100), new Vector2(-UiSpacing.Medium, 0));
        root.AddComponent(new AchievementListItemController { TextName = name, TextDescription = description, ButtonReceive = receive, ButtonView = view });
    }

    private static void BuildDetails(SceneObject root)
    {
        root.Rect().Fill();
        var body = root.CreateStretched("Body");
        // The dimmed backdrop and the card both lie under Body, so one alpha curve on this group
        // fades them together.
        body.AddComponent(new CanvasGroup());
        body.CreateStretched("Dim").AddComponent(new Image { Color = UiPalette.Scrim });
        var card = body.Card("Panel", raised: true);
        card.Rect().Centre(new Vector2(860, 960));
        var box = card.SceneObject;
        var name = box.Label("TextName", "", UiFontSize.Heading, TextAnchor.MiddleCenter);
        name.Rect().TopBand(UiSpacing.Large, 90, UiSpacing.Large);
        var description = box.Label("TextDescription", "", UiFontSize.Body, TextAnchor.UpperCenter, muted: true);
        description.Rect().TopBand(140, 130, UiSpacing.Large);
        var bar = box.CreateImage("ProgressBack", UiPalette.Backdrop, Vector2.Zero);
        bar.CornerRadius = 14;
        bar.RaycastTarget = false;
        bar.Rect().TopBand(290, 56, UiSpacing.Large);
        // DoRefresh sets FillAmount to the progress as a fraction, so 0.5 fills the left or right
        // half without resizing the image.
        var fill = bar.SceneObject.CreateStretched("Fill").AddComponent(new Image
        {
            Color = UiPalette.Positive, CornerRadius = 14, Type = ImageType.Filled, FillMethod = FillMethod.Horizontal, RaycastTarget = false,
        });
        // Added after the fill, so the percentage is drawn over it.
        var progress = bar.SceneObject.Label("TextProgress", "", UiFontSize.Caption, TextAnchor.MiddleCenter);
        progress.Rect().Fill();
        var point = box.Label("TextPoint", "", UiFontSize.Caption, TextAnchor.MiddleCenter, muted: true);
        point.Rect().TopBand(356, 50, UiSpacing.Large);
        box.Label("RewardCaption", "Reward", UiFontSize.Caption, TextAnchor.MiddleCenter, muted: true).Rect().TopBand(410, 50, UiSpacing.Large);
        var reward = box.Label("TextRewardValue", "", UiFontSize.Body, TextAnchor.MiddleCenter);
        reward.Rect().TopBand(460, 70, UiSpacing.Large);
        var score = box.Label("TextScoreValue", "", UiFontSize.Caption, TextAnchor.MiddleCenter, muted: true);
        // Above the buttons, clear of Receive.
        score.Rect().TopBand(535, 60, UiSpacing.Large);
        var receive = box.Button("ButtonReceive", "Receive", ButtonStyle.Positive);
        receive.Rect().BottomBand(190, UiSpacing.ButtonHeight, 200);
        var close = box.Button("ButtonClose", "Close", ButtonStyle.Neutral);
        close.Rect().BottomBand(UiSpacing.Large, UiSpacing.ButtonHeight, 200);
        var anim = root.AddComponent(new Animator { Controller = DetailsAnimation() });
        var popup = root.AddComponent(new AchievementDetailsController
        {
            Anim = anim, ImageExpProgess = fill, TextProgress = progress, TextPoint = point, TextName = name, TextDescription = description,
            TextRewardValue = reward, TextScoreValue = score, ButtonReceive = receive,
        });
        receive.OnClick.AddListener(popup.OnClickButtonReceve);
        close.OnClick.AddListener(popup.OnClickButtonClose);
    }

    /// <summary>
    /// Runs show, then open, then hide. Hide has no way out: the manager switches the object off
    /// and on to begin again at the default show state.
    /// </summary>
    private static AnimatorController DetailsAnimation()
    {
        var c = new AnimatorController("AchievementDetails");
        c.AddTrigger(AchievementDetailsController.HideTrigger);
        var show = new AnimationClip("Details Show", DetailsShowSeconds);
        show.Alpha("Body", (0f, 0f), (0.2f, 1f));
        // The card overshoots to 1.05 at 0.25 s and settles at 1 by 0.35 s, while the fade is
        // already complete at 0.2 s.
        show.Scale("Body/Panel", (0f, new Vector3(0.7f)), (0.25f, new Vector3(1.05f)), (DetailsShowSeconds, Vector3.One));
        // Being a loop, this state does not count as transitioning, which is what lets the Close
        // button through.
        var open = new AnimationClip("Details Open", 1f, loop: true);
        open.Alpha("Body", (0f, 1f));
        // The manager waits for this state by name before it switches the popup off, so both must
        // use the HideState constant.
        var hide = new AnimationClip(AchievementDetailsController.HideState, DetailsHideSeconds);
        hide.Alpha("Body", (0f, 1f), (DetailsHideSeconds, 0f));
        hide.Scale("Body/Panel", (0f, Vector3.One), (DetailsHideSeconds, new Vector3(0.85f)));
        var showState = c.AddState(show);
        var openState = c.AddState(open);
        var hideState = c.AddState(hide);
        c.DefaultState = showState;
        showState.AddTransition(openState).AfterExitTime();
        openState.AddTransition(hideState).When(AchievementDetailsController.HideTrigger);
        return c;
    }

    private static void BuildToast(SceneObject root)
    {
        root.Rect().Place(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(760, 150), new Vector2(0, -220));
        var body = root.Card("Body", raised: true);
        body.Rect().Fill();
        // Lets taps pass through the toast to whatever lies beneath.
        body.SceneObject.AddComponent(new CanvasGroup { BlocksRaycasts = false });
        body.SceneObject.Label("Text", "Achievement completed!", UiFontSize.Body, TextAnchor.MiddleCenter).Rect().Fill(UiSpacing.Small);
        var clip = new AnimationClip(AchievementNotificationController.ShowState, ToastSeconds);
        // Fades in by 0.25 s, holds until 2.5 - 0.4 = 2.1 s and is gone at 2.5 s.
        clip.Alpha("Body", (0f, 0f), (0.25f, 1f), (ToastSeconds - 0.4f, 1f), (ToastSeconds, 0f));
        clip.Scale("Body", (0f, new Vector3(0.8f)), (0.25f, Vector3.One));
        clip.AddEvent(0.05f, nameof(AchievementNotificationController.PlaySound));
        // At 2.48 s, just inside the clip, the toast switches itself off; no manager waits for it.
        clip.AddEvent(ToastSeconds - 0.02f, nameof(AchievementNotificationController.OnShowFinished));
        var anim = root.AddComponent(new Animator { Controller = OneShot("AchievementNotification", clip) });
        root.AddComponent(new AchievementNotificationController { Anim = anim, ClipSound = ShowSound });
    }

    private static void BuildUpgrade(SceneObject root)
    {
        // The toast starts 220 below the top and is 150 high, so it ends at 370; starting at 400
        // keeps this notice clear when both show.
        root.Rect().Place(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(760, 170), new Vector2(0, -400));
        var body = root.CreateImage("Body", UiPalette.Primary, Vector2.Zero);
        body.CornerRadius = UiSpacing.CornerRadius;
        body.Rect().Fill();
        // Unlike the toast's group this one keeps blocking raycasts, since the notice has to take
        // a tap.
        body.SceneObject.AddComponent(new CanvasGroup());
        body.SceneObject.Label("Caption", "Achievement upgraded — tap to see", UiFontSize.Small, TextAnchor.MiddleCenter).Rect().TopBand(14, 50);
        var name = body.SceneObject.Label("TextAchievementName", "", UiFontSize.Body, TextAnchor.MiddleCenter);
        name.Rect().BottomBand(20, 80, UiSpacing.Small);
        // The button sits on the root but tints the body image, the root having no graphic of its
        // own.
        var button = root.AddComponent(new Button { TargetGraphic = body, Colors = ButtonStates.Tints });
        var clip = new AnimationClip(AchievementNotificationUpgradeController.ShowState, ToastSeconds + 1f);
        // Holds until 2.5 + 0.6 = 3.1 s and fades out by 3.5 s; the closing event below fires at
        // 3.48 s.
        clip.Alpha("Body", (0f, 0f), (0.25f, 1f), (ToastSeconds + 0.6f, 1f), (ToastSeconds + 1f, 0f));
        clip.Scale("Body", (0f, new Vector3(0.8f)), (0.25f, Vector3.One));
        clip.AddEvent(0.05f, nameof(AchievementNotificationUpgradeController.PlaySound));
        clip.AddEvent(ToastSeconds + 0.98f, nameof(AchievementNotificationUpgradeController.OnShowFinished));
        var anim = root.AddComponent(new Animator { Controller = OneShot("AchievementNotificationUpgrade", clip) });
        var notice = root.AddComponent(new AchievementNotificationUpgradeController { TextAchievementName = name, Anim = anim, ClipSound = ShowSound });
        button.OnClick.AddListener(notice.Onclick);
    }

    /// <summary>
    /// A single default state without transitions, so the clip plays again when the object is
    /// switched off and on. The state takes the clip's name, which PlaySound compares with
    /// ShowState.
    /// </summary>
    private static AnimatorController OneShot(string name, AnimationClip clip)
    {
        var c = new AnimatorController(name);
        c.DefaultState = c.AddState(clip);
        return c;
    }
}
