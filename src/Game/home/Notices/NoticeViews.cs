/*
 * Builds the look of the two kinds of notice: the pooled red dot, registered as a template, and
 * the toast, created directly under a parent. The toast gets its text, animator and sounds here,
 * while NoticeController.ShowNotice activates it and plays the "appear" state. An event at the end
 * of that clip calls back into the controller, which deactivates the toast.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Home.Notices;

/// <summary>The red dot's template and the toast a screen shows notices in.</summary>
public static class NoticeViews
{
    public const float BadgeSize = 44f;
    /// <summary>
    /// Sets the state's length, the fade and the closing event together, so changing it moves all
    /// three.
    /// </summary>
    public const float AppearSeconds = 1.8f;
    public const string SuccessSound = "noticeSuccess";
    public const string FailSound = "noticeFail";
    private static readonly Color BadgeRed = HomePalette.NoticeBadge;

    public static void Register(TemplateLibrary templates)
    {
        if (templates.Contains(NoticeBadgeController.TemplateName)) return;
        templates.RegisterUi(NoticeBadgeController.TemplateName, static o =>
        {
            var rect = o.Rect();
            // Anchored with its centre on the panel's top right corner; ShowOnPanel then sets the
            // offset from there.
            rect.Place(Vector2.One, Vector2.One, new Vector2(0.5f, 0.5f), new Vector2(BadgeSize, BadgeSize), Vector2.Zero);
            o.AddComponent(new Image { Color = BadgeRed, CornerRadius = BadgeSize / 2f, RaycastTarget = false });
            // Moves the lower left corner in by 8.8 and 22 of the 44, so the shine covers only the
            // upper right part of the dot.
            o.CreateStretched("Shine").AddComponent(new Image { Color = HomePalette.NoticeBadgeShine, CornerRadius = BadgeSize / 2f, RaycastTarget = false })
                .Rect().OffsetMin = new Vector2(BadgeSize * 0.2f, BadgeSize * 0.5f);
            o.AddComponent<NoticeBadgeController>();
        });
    }

    /// <summary>The toast: a rounded card with one line, hidden until a notice shows.</summary>
    public static NoticeController CreateNotice(SceneObject parent)
    {
        var o = parent.CreateUiChild("Notice");
        o.Rect().Centre(new Vector2(860f, 130f));
        // Starts transparent and lets touches through, so a toast never blocks what lies under it.
        o.AddComponent(new CanvasGroup { Alpha = 0f, BlocksRaycasts = false });
        o.AddComponent(new Image { Color = UiPalette.PanelRaised, CornerRadius = UiSpacing.CornerRadius, RaycastTarget = false });
        var text = o.CreateStretched("Text").AddComponent(new Text
        {
            FontSize = UiFontSize.Body, Alignment = TextAnchor.MiddleCenter, Color = UiPalette.Text, RaycastTarget = false,
        });
        // Unscaled time lets the toast finish and hide itself even while the game's time scale is
        // zero.
        var animator = o.AddComponent(new Animator { Controller = AppearController(), UpdateMode = AnimatorUpdateMode.UnscaledTime });
        var notice = o.AddComponent(new NoticeController { txtNotice = text, anim = animator, successSound = SuccessSound, failSound = FailSound });
        o.SetActive(false);
        return notice;
    }

    // Pops in, holds, rises and fades; the end hides the toast.
    private static AnimatorController AppearController()
    {
        var controller = new AnimatorController("Notice");
        controller.AddState("idle", 0.1f, loop: true);
        var clip = controller.AddState(NoticeController.AppearState, AppearSeconds).Clip;
        // With 1.8 seconds in all, it is opaque from 0.15 to 1.4 and then fades out.
        clip.Alpha("", (0f, 0f), (0.15f, 1f), (AppearSeconds - 0.4f, 1f), (AppearSeconds, 0f));
        clip.Scale("", (0f, new Vector3(0.6f)), (0.15f, new Vector3(1.08f)), (0.25f, Vector3.One), (AppearSeconds, Vector3.One));
        // The event finds its method by name; nameof keeps the two in step when the method is
        // renamed.
        clip.AddEvent(AppearSeconds, nameof(NoticeController.OnDidDisappear));
        // Idle must be the first state added, or the toast would start in another one.
        controller.DefaultState = controller.States[0];
        return controller;
    }
}
