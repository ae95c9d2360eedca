using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core;
using LaneShooter.Game.Util.Audio;

namespace LaneShooter.Game.Home.Achievements;

/// <summary>The achievement-upgrade notice: the achievement's name; a tap tells whoever listens (the home opens the list).</summary>
public sealed class AchievementNotificationUpgradeController : Behaviour
{
    public const string ShowState = "Notification Upgrade Show";

    public Text? TextAchievementName;
    public string? ClipSound;
    public Animator? Anim;

    public event Action? OnAchievementNotificationUpgradeClick;

    public void Onclick()
    {
        GameLog.Info("On Click");
        OnAchievementNotificationUpgradeClick?.Invoke();
    }

    /// <summary>Called at the end of the show animation: the notice has gone.</summary>
    public void OnShowFinished() => SceneObject.SetActive(false);

    /// <summary>Called by the show animation; silent in any other state.</summary>
    public void PlaySound()
    {
        if (ClipSound is null || Anim is null || !Anim.GetCurrentAnimatorStateInfo(0).IsName(ShowState)) return;
        AudioManager.PlaySound(ClipSound, 1f);
    }
}
