/*
 * Builds the tutorial's object tree in code and wires it to the TutorialGamePlayManager that runs
 * it. Create makes the canvas root, then the mission and revive panels under one tutorial object,
 * then the touch mask and the forced click, and finally adds the manager with references to them
 * all. The tutorial object, the revive panel and the mask start switched off, so nothing of them
 * shows or takes touches until they are activated. The mission panel's animator and the manager
 * share trigger names, and its clips find their targets by object name.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Templates.Waves;
using LaneShooter.Game.UI.Framework.ForceClick;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Gameplay.World.Tutorial;

/// <summary>
/// The tutorial's canvas over every other one: the mission panel with its task and count, the free revive panel,
/// the mask that takes every touch during the upgrade lesson and the forced click's frame above it.
/// </summary>
public static class TutorialCanvasView
{
    public const string CanvasName = "TutorialCanvas";
    public const int SortingOrder = 30;
    public const string NormalState = "Normal";
    public const string CompletedState = "Completed";

    /// <summary>
    /// Feeds both the panel's rectangle and the pivot worked out from it, so the margin stays 20
    /// units if the size changes.
    /// </summary>
    private static readonly Vector2 MissionSize = new(380, 170);
    private const float MissionMargin = 20f;
    private static readonly Color MissionColor = RunPalette.LaneCard;
    private static readonly Color ProgressColor = UiPalette.Highlight;
    private static readonly Color DoneColor = RunPalette.TaskDone;
    private static readonly Color ReviveColor = UiPalette.Positive;

    public static TutorialGamePlayManager Create(EngineHost host, IUpgradeLessonSteps lessonSteps)
    {
        // Children are added from back to front: tutorial panels, then the mask, then the forced
        // click, which has to stay above the mask to be seen and pressed during the lesson.
        var root = host.CreateCanvas(CanvasName, SortingOrder).SceneObject;
        var tutorial = root.CreateStretched("CanvasGamePlayTutorial");
        var mission = MissionPanel(tutorial, out var description, out var progress);
        var revive = RevivePanel(tutorial, out var reviveButton);
        tutorial.SetActive(false);
        var mask = root.CreateStretched("BlockInteractionMask");
        // The image is invisible but still a raycast target, and that is what lets it swallow
        // touches over the whole canvas once active.
        mask.AddComponent(new Image { Color = UiPalette.Transparent, RaycastTarget = true });
        mask.SetActive(false);
        var forceClick = ForceClickView.Create(root);
        // Takes its references at construction, so the panels must be built first; the animator is
        // looked up on the mission object, where MissionPanel has already added it.
        var manager = root.AddComponent(new TutorialGamePlayManager
        {
            lessonSteps = lessonSteps,
            waveZombie = host.Templates.Get(WavePatternTemplates.TutorialZombies),
            waveSurvivor = host.Templates.Get(WavePatternTemplates.TutorialSurvivors),
            canvasGamePlayTutorial = tutorial,
            panelMission = mission.Rect(),
            panelMissionAnim = mission.GetComponent<Animator>(),
            txtMissionDescription = description,
            txtMissionProgress = progress,
            panelRevive = revive,
            blockInteractionMask = mask,
            forcedClickController = forceClick,
        });
        // Connected last because the handler belongs to the manager, which does not exist while
        // the revive panel is being built.
        reviveButton.OnClick.AddListener(manager.OnReviveClick);
        return manager;
    }

    // In the top-left corner beside the lane's far end, so the oncoming zombies stay in sight; off to the left until
    // the task slides it in (it slides to an anchored x of 0, so the margin sits in the pivot).
    private static SceneObject MissionPanel(SceneObject parent, out Text description, out Text progress)
    {
        var panel = parent.CreateImage("PanelMission", MissionColor, MissionSize);
        panel.CornerRadius = 26;
        panel.RaycastTarget = false;
        var o = panel.SceneObject;
        // The pivot lies outside the panel: x is -20/380, about -0.053, and y is 1 + 20/170, about
        // 1.118. With the pivot on the canvas's top-left corner, the panel's left edge sits 20
        // units in and its top edge 20 units down.
        var pivot = new Vector2(-MissionMargin / MissionSize.X, 1f + MissionMargin / MissionSize.Y);
        o.Rect().Place(new Vector2(0, 1), new Vector2(0, 1), pivot, MissionSize, new Vector2(-TutorialGamePlayManager.PanelOffX, 0));
        description = o.CreateText("TxtMissionDescription", "", UiFontSize.Caption, new Vector2(MissionSize.X - 20, 60));
        description.Alignment = TextAnchor.MiddleCenter;
        description.Color = UiPalette.Text;
        description.Rect().AnchoredPosition = new Vector2(0, 40);
        // The object's name is the path the animation clips use to colour the count, so renaming
        // it here means renaming it in MissionAnimation as well.
        progress = o.CreateText("TxtMissionProgress", "", UiFontSize.Heading, new Vector2(MissionSize.X - 20, 80));
        progress.Alignment = TextAnchor.MiddleCenter;
        progress.Color = ProgressColor;
        progress.Rect().AnchoredPosition = new Vector2(0, -45);
        o.AddComponent(new Animator { Controller = MissionAnimation() });
        return o;
    }

    /// <summary>
    /// Two states, each reached from any state by its own trigger. No transition leaves Completed
    /// by itself, so the count keeps its done colour until the normal trigger is fired for the next
    /// task.
    /// </summary>
    private static AnimatorController MissionAnimation()
    {
        var c = new AnimatorController("Mission");
        c.AddState(NormalState, 0.2f, loop: true).Clip.Colors("TxtMissionProgress", (0f, ProgressColor));
        var done = c.AddState(CompletedState, 0.3f, loop: false).Clip;
        done.Colors("TxtMissionProgress", (0f, DoneColor));
        // The empty path targets the animated panel itself: it swells to 1.12 at 0.15 s and is
        // back at full size when the 0.3 s clip ends.
        done.Scale("", (0f, Vector3.One), (0.15f, new Vector3(1.12f, 1.12f, 1f)), (0.3f, Vector3.One));
        c.AddTrigger(TutorialGamePlayManager.CompletedTrigger);
        c.AddTrigger(TutorialGamePlayManager.NormalTrigger);
        c.AddAnyStateTransition(CompletedState).When(TutorialGamePlayManager.CompletedTrigger);
        c.AddAnyStateTransition(NormalState).When(TutorialGamePlayManager.NormalTrigger);
        return c;
    }

    /// <summary>
    /// Returns the CanvasGroup so the manager can fade the whole panel at once, and hands the
    /// button out so Create can attach the click. The panel starts both inactive and at alpha 0, so
    /// showing it takes activating it and raising the alpha.
    /// </summary>
    private static CanvasGroup RevivePanel(SceneObject parent, out Button button)
    {
        var o = parent.CreateStretched("PanelRevive");
        var group = o.AddComponent(new CanvasGroup { Alpha = 0f });
        // The scrim fills the parent and takes touches, so while the panel is up a press beside
        // the button does not reach what lies beneath.
        o.AddComponent(new Image { Color = UiPalette.Scrim, RaycastTarget = true });
        var title = o.CreateText("Title", "TRY AGAIN!", UiFontSize.Title, new Vector2(900, 120));
        title.Alignment = TextAnchor.MiddleCenter;
        title.Color = UiPalette.Text;
        title.Rect().AnchoredPosition = new Vector2(0, 220);
        var free = o.CreateText("Free", "The first revive is free", UiFontSize.Body, new Vector2(900, 70));
        free.Alignment = TextAnchor.MiddleCenter;
        free.Color = UiPalette.TextMuted;
        free.Rect().AnchoredPosition = new Vector2(0, 120);
        button = o.CreateButton("ButtonRevive", ReviveColor, new Vector2(560, 170), "REVIVE", UiFontSize.Title);
        button.GetComponent<Image>()!.CornerRadius = 30;
        button.Rect().AnchoredPosition = new Vector2(0, -80);
        o.SetActive(false);
        return group;
    }
}
