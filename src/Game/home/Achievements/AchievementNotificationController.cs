using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Util.Audio;

namespace LaneShooter.Game.Home.Achievements;

/// <summary>The completed-achievement toast; showing it again replays its animation.</summary>
public sealed class AchievementNotificationController : Behaviour
{
    public const string ShowState = "Achievement Show";

    public Animator? Anim;
    public string? ClipSound;

    /// <summary>Called at the end of the show animation: the toast has gone.</summary>
    public void OnShowFinished() => SceneObject.SetActive(false);

    /// <summary>Called by the show animation; silent in any other state.</summary>
    public void PlaySound()
    {
        if (ClipSound is null || Anim is null || !Anim.GetCurrentAnimatorStateInfo(0).IsName(ShowState)) return;
        AudioManager.PlaySound(ClipSound, 1f);
    }
}
