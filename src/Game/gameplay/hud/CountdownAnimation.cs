/*
 * Builds the animator controller that CountdownToResumeController plays: one three-second state
 * whose clip scales the Number text and calls Countdown twice and Finish once, by method name.
 */
using System.Numerics;
using LaneShooter.Engine.Animation;

namespace LaneShooter.Game.Gameplay.Hud;

/// <summary>The count-down's clip: three one-second beats, each number popping in large, calling the count-down's steps.</summary>
public static class CountdownAnimation
{
    public const float BeatSeconds = 1f;

    public static AnimatorController Create()
    {
        var controller = new AnimatorController("Countdown");
        var clip = controller.AddState(CountdownToResumeController.StateName, 3f * BeatSeconds).Clip;
        var big = new Vector3(1.6f, 1.6f, 1f);
        // Each new pop needs two keys a millisecond apart, so the size jumps back to 1.6 at 1.001
        // s instead of growing slowly through the beat before.
        clip.Scale("Number",
            (0f, big), (0.3f, Vector3.One), (BeatSeconds, Vector3.One),
            (BeatSeconds + 0.001f, big), (BeatSeconds + 0.3f, Vector3.One), (2f * BeatSeconds, Vector3.One),
            (2f * BeatSeconds + 0.001f, big), (2f * BeatSeconds + 0.3f, Vector3.One));
        clip.AddEvent(BeatSeconds, nameof(CountdownToResumeController.Countdown));
        clip.AddEvent(2f * BeatSeconds, nameof(CountdownToResumeController.Countdown));
        clip.AddEvent(3f * BeatSeconds, nameof(CountdownToResumeController.Finish));
        return controller;
    }
}
