/*
 * Builds the pause popup in code: Register stores Build under the template name, and Build lays
 * out the controls, then hands them to a PauseController, which does the work while the panel
 * shows. The controller and the animation graph are tied by the hide trigger and hide state names:
 * the resume routine sets one and waits on the other.
 */
using LaneShooter.Engine;
using System.Numerics;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.UI.Framework;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Gameplay.Panels.Pause;

/// <summary>
/// The pause panel's template "Panel_Pause" of the panel list: a dimmed screen, an opaque box over the lane with the sound and music
/// switches, the sensitivity slider, Resume and Exit; it shows and hides on unscaled time, as time stands still.
/// </summary>
public static class PausePanelView
{
    public const string TemplateName = PopupParent.PausePanelName;
    public const string ShowState = "Pause Show";
    public const float FadeSeconds = 0.25f;
    /// <summary>
    /// With the controller's steps of 0.5 this range gives six stops: 0.5, 1, 1.5, 2, 2.5 and 3.
    /// </summary>
    public const float SensitivityMin = 0.5f;
    public const float SensitivityMax = 3f;

    private static readonly Vector2 BoxSize = new(860, 1060);
    private static readonly Vector2 ButtonSize = new(560, 140);
    private static readonly Color ResumeColor = UiPalette.Positive;
    private static readonly Color ExitColor = RunPalette.Exit;

    public static void Register(TemplateLibrary templates)
    {
        // The check lets Register run again without a second entry. The template is inactive, so a
        // new panel stays hidden until PauseManager.DoShow activates it.
        if (!templates.Contains(TemplateName)) templates.RegisterUi(TemplateName, Build, active: false);
    }

    private static void Build(SceneObject root)
    {
        root.Rect().Stretch();
        root.AddComponent(new CanvasGroup());
        var box = PanelWidgets.PopupBox(root, BoxSize);
        PanelWidgets.Label(box, "Title", "PAUSED", UiFontSize.PopupTitle, new Vector2(760, 120), new Vector2(0, 420));
        var sound = PanelWidgets.Toggle(box, "Sound", "Sound", new Vector2(0, 260));
        var music = PanelWidgets.Toggle(box, "Music", "Music", new Vector2(0, 130));
        PanelWidgets.Label(box, "SensitiveCaption", "Sensitivity", UiFontSize.BodyLarge, new Vector2(700, 70), new Vector2(0, 10));
        var slider = PanelWidgets.Slider(box, "SliderSensitive", new Vector2(560, 34), new Vector2(-60, -70), SensitivityMin, SensitivityMax);
        // The text here only fills the label until DoRefreshPanelSensitive writes the player's
        // value on show.
        var value = PanelWidgets.Label(box, "TextSensitive", "1.5", UiFontSize.BodyLarge, new Vector2(120, 70), new Vector2(320, -70));
        var resume = box.CreateButton("ButtonResume", ResumeColor, ButtonSize, "RESUME", UiFontSize.Large);
        resume.Rect().AnchoredPosition = new Vector2(0, -230);
        var exit = box.CreateButton("ButtonExit", ExitColor, ButtonSize, "EXIT", UiFontSize.Large);
        exit.Rect().AnchoredPosition = new Vector2(0, -400);
        // DoShow sets the time scale to 0, so on scaled time the fades would stand still and the
        // resume routine would never see the hide state end.
        var anim = root.AddComponent(new Animator { Controller = Animation(), UpdateMode = AnimatorUpdateMode.UnscaledTime });
        root.AddComponent(new PauseController
        {
            toggleSound = sound, toggleMusic = music, SliderSensitive = slider, TextSensitive = value, Anim = anim,
            buttonResume = resume, buttonExit = exit,
        });
    }

    // Fades in when made, and out on "Hide"; the resume waits for the fade out to end.
    private static AnimatorController Animation()
    {
        var controller = new AnimatorController("Pause");
        controller.AddState(ShowState, FadeSeconds).Clip.Alpha("", (0f, 0f), (FadeSeconds, 1f));
        controller.AddState(PauseController.HideState, FadeSeconds).Clip.Alpha("", (0f, 1f), (FadeSeconds, 0f));
        controller.AddTrigger(PauseController.HideTrigger);
        // Leaving from any state lets a resume tapped during the fade in still reach the hide
        // state.
        controller.AddAnyStateTransition(PauseController.HideState).When(PauseController.HideTrigger);
        return controller;
    }
}
