using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Gameplay.Hud.TouchToStart;

/// <summary>
/// The hint's template "Tutorial" of the panel list: a finger swaying over a track above the ship and the words to
/// drag; it fades in when shown and "Disappear" fades it out, its end calling <see cref="TutorialController.SelfDestroy"/>.
/// </summary>
public static class TouchToStartHintView
{
    public const string AppearState = "Appear";
    public const string IdleState = "Idle";
    public const string DisappearState = "Disappear";
    public const float AppearSeconds = 0.3f;
    public const float DisappearSeconds = 0.25f;
    public const float SwaySeconds = 1.6f;

    private static readonly Color TrackColor = RunPalette.SwipeTrack;
    private static readonly Color FingerColor = UiPalette.Highlight;
    private const float SwayReach = 220f;

    public static void Register(TemplateLibrary templates)
    {
        if (!templates.Contains(TutorialController.TemplateName)) templates.RegisterUi(TutorialController.TemplateName, Build);
    }

    private static void Build(SceneObject root)
    {
        // The lower third, over the ship: where the finger goes.
        root.Rect().Place(new Vector2(0, 0), new Vector2(1, 0), new Vector2(0.5f, 0), new Vector2(0, 520), new Vector2(0, 360));
        root.AddComponent(new CanvasGroup { Alpha = 0f, BlocksRaycasts = false, Interactable = false });
        var track = root.CreateImage("Track", TrackColor, new Vector2(SwayReach * 2 + 120, 24));
        track.CornerRadius = 12;
        track.RaycastTarget = false;
        track.Rect().AnchoredPosition = new Vector2(0, 80);
        // On the track, whose centre is its pivot, so the sway's keys are plain offsets along it.
        var finger = track.SceneObject.CreateImage("Finger", FingerColor, new Vector2(90, 90));
        finger.CornerRadius = 45;
        finger.RaycastTarget = false;
        var words = root.CreateText("Text", "DRAG TO START", UiFontSize.Title, new Vector2(900, 110));
        words.Alignment = TextAnchor.MiddleCenter;
        words.Color = UiPalette.Text;
        words.Rect().AnchoredPosition = new Vector2(0, -60);
        var animator = root.AddComponent(new Animator { Controller = Animation() });
        root.AddComponent(new TutorialController { animator = animator });
    }

    private static AnimatorController Animation()
    {
        var c = new AnimatorController("TouchToStart");
        var appear = c.AddState(AppearState, AppearSeconds).Clip;
        appear.Alpha("", (0f, 0f), (AppearSeconds, 1f));
        var idle = c.AddState(IdleState, SwaySeconds, loop: true).Clip;
        idle.Alpha("", (0f, 1f));
        idle.Position("Track/Finger", (0f, new Vector3(-SwayReach, 0, 0)), (SwaySeconds / 2, new Vector3(SwayReach, 0, 0)), (SwaySeconds, new Vector3(-SwayReach, 0, 0)));
        var disappear = c.AddState(DisappearState, DisappearSeconds).Clip;
        disappear.Alpha("", (0f, 1f), (DisappearSeconds, 0f));
        disappear.AddEventAtNormalizedTime(1f, nameof(TutorialController.SelfDestroy));
        c.AddTrigger(TutorialController.DisappearTrigger);
        c.GetState(AppearState).AddTransition(IdleState).AfterExitTime();
        c.AddAnyStateTransition(DisappearState).When(TutorialController.DisappearTrigger);
        return c;
    }
}
