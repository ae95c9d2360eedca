using System.Numerics;
using LaneShooter.Engine.Animation;

namespace LaneShooter.Game.Gameplay.Panels.Results;

/// <summary>
/// The results panel's graphs: "Show" brings the numbers and the pets ("Pet Show"), the ship lands ("Player
/// Land"), and once both pet cards are done ("LevelUpShow" at 2) the buttons come; the level-up badge pops and blinks.
/// The title stays hidden through the show and pops in after it only when "NewBest" is set, so a run that beat
/// nothing never claims a best.
/// </summary>
public static class ResultsAnimation
{
    public const string Idle = "Idle";
    public const string ButtonsShow = "Buttons Show";
    public const string Done = "Done";
    public const string TitleShow = "Title Show";
    public const string TitlePath = "Content/Title";
    public const float TitleSeconds = 0.4f;
    public const float PetShowSeconds = 1.2f;
    public const float LandSeconds = 0.6f;
    public const float ButtonsSeconds = 0.4f;
    public const string BadgeHidden = "Hidden";
    public const string BadgeShown = "Badge Show";
    public const string BadgeBlinking = "Badge Blink";

    public static AnimatorController Panel()
    {
        var c = new AnimatorController("Results");
        var idle = c.AddState(Idle, 1f, loop: true).Clip;
        idle.Alpha("Content", (0f, 0f));
        idle.Alpha(TitlePath, (0f, 0f));
        var show = c.AddState(ResultsController.PetShowState, PetShowSeconds).Clip;
        show.Alpha("Content", (0f, 0f), (0.4f, 1f));
        show.Alpha(TitlePath, (0f, 0f));
        var title = c.AddState(TitleShow, TitleSeconds).Clip;
        title.Alpha(TitlePath, (0f, 0f), (TitleSeconds * 0.5f, 1f));
        title.Scale(TitlePath, (0f, new Vector3(1.5f, 1.5f, 1f)), (TitleSeconds, Vector3.One));
        title.AddEvent(0f, nameof(ResultsController.OnPlaySoundNewBest));
        show.AddEvent(0f, nameof(ResultsController.OnPlaySoundShowPlayer));
        show.AddEvent(0.4f, nameof(ResultsController.OnPlaySoundShowText));
        show.AddEvent(0.8f, nameof(ResultsController.OnShowPet));
        var land = c.AddState(ResultsController.PlayerLandState, LandSeconds).Clip;
        land.Scale("Content/PanelPlayerImage", (0f, new Vector3(0.6f, 1.4f, 1f)), (0.3f, new Vector3(1.2f, 0.8f, 1f)), (LandSeconds, Vector3.One));
        land.AddEvent(0f, nameof(ResultsController.OnPlaySoundLandPlayer));
        var buttons = c.AddState(ButtonsShow, ButtonsSeconds).Clip;
        buttons.Scale("Content/ButtonContinue", (0f, new Vector3(0.2f, 0.2f, 1f)), (ButtonsSeconds, Vector3.One));
        buttons.AddEvent(0f, nameof(ResultsController.OnAnimButtonShowStarted));
        buttons.AddEvent(0f, nameof(ResultsController.OnPlaySoundShowButtons));
        buttons.AddEvent(ButtonsSeconds, nameof(ResultsController.OnAnimFinished));
        c.AddState(Done, 1f, loop: true);

        c.AddTrigger(ResultsController.ShowTrigger);
        c.AddBool(ResultsController.NewBestFlag);
        c.AddInt(ResultsController.LevelUpShow);
        c.AddAnyStateTransition(ResultsController.PetShowState).When(ResultsController.ShowTrigger);
        // The flag's branch is listed first, so a best takes it; otherwise the title keeps its hidden alpha.
        c.GetState(ResultsController.PetShowState).AddTransition(TitleShow).When(ResultsController.NewBestFlag).AfterExitTime();
        c.GetState(ResultsController.PetShowState).AddTransition(ResultsController.PlayerLandState).AfterExitTime();
        c.GetState(TitleShow).AddTransition(ResultsController.PlayerLandState).AfterExitTime();
        c.GetState(ResultsController.PlayerLandState).AddTransition(ButtonsShow)
            .When(ResultsController.LevelUpShow, AnimatorConditionMode.Greater, 1f).AfterExitTime();
        c.GetState(ButtonsShow).AddTransition(Done).AfterExitTime();
        return c;
    }

    public static AnimatorController Badge()
    {
        var c = new AnimatorController("LevelUpBadge");
        c.AddState(BadgeHidden, 0.1f);
        c.AddState(BadgeShown, 0.3f).Clip.Scale("", (0f, new Vector3(0.2f, 0.2f, 1f)), (0.2f, new Vector3(1.3f, 1.3f, 1f)), (0.3f, Vector3.One));
        c.AddState(BadgeBlinking, 0.6f, loop: true).Clip.Alpha("", (0f, 1f), (0.3f, 0.3f), (0.6f, 1f));
        c.AddTrigger(ResultsController.BadgeShow);
        c.AddTrigger(ResultsController.BadgeBlink);
        // A second level-up pops the badge again rather than leaving its trigger waiting.
        c.AddAnyStateTransition(BadgeShown).When(ResultsController.BadgeShow).CanTransitionToSelf = true;
        c.AddAnyStateTransition(BadgeBlinking).When(ResultsController.BadgeBlink);
        return c;
    }
}
