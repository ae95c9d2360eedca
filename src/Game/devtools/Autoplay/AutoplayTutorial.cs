using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Gameplay.World.Tutorial;

namespace LaneShooter.Game.Devtools.Autoplay;

/// <summary>What the scripted player presses for the tutorial: its free revive, and each focus frame once faded in.</summary>
public static class AutoplayTutorial
{
    public const string ReviveButtonName = "ButtonRevive";

    /// <summary>The button the tutorial waits on now; null when it waits on none.</summary>
    public static Component? ButtonToPress()
    {
        if (GamePlaySeams.Current.Tutorial is not TutorialGamePlayManager { IsAlive: true } tutorial) return null;
        if (tutorial.panelRevive is { } revive && revive.SceneObject.ActiveInHierarchy)
            return revive.Transform.Find(ReviveButtonName);
        if (tutorial.forcedClickController is { isAppearing: false, canvasGroup.Alpha: >= 1f } frame && frame.SceneObject.ActiveInHierarchy)
            return frame.focusedRect;
        return null;
    }
}
