using LaneShooter.Engine.Animation;

namespace LaneShooter.Game.Core.SceneLoading;

/// <summary>
/// The loading screen's state machine: it rests in "Hidden"; the triggers "FadeIn" and "FadeOut" play the states of
/// those names, which fade the screen's canvas group in and out.
/// </summary>
public static class LoadingScreenAnimation
{
    public const string Hidden = "Hidden";
    public const string FadeIn = "FadeIn";
    public const string FadeOut = "FadeOut";
    /// <summary>Length of each state, and so of the music and sound fades around a load.</summary>
    public const float FadeLength = 0.4f;

    public static AnimatorController Create()
    {
        var controller = new AnimatorController("LoadingScreen");
        // The resting state is as long as a fade, since the loader takes its fade time from the state it finds.
        controller.AddState(Hidden, FadeLength).Clip.Alpha("", (0f, 0f));
        controller.AddState(FadeIn, FadeLength).Clip.Alpha("", (0f, 0f), (FadeLength, 1f));
        controller.AddState(FadeOut, FadeLength).Clip.Alpha("", (0f, 1f), (FadeLength, 0f));
        controller.AddTrigger(FadeIn);
        controller.AddTrigger(FadeOut);
        controller.AddAnyStateTransition(FadeIn).When(FadeIn);
        controller.AddAnyStateTransition(FadeOut).When(FadeOut);
        return controller;
    }
}
