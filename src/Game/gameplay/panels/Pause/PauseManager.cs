using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.UI.Framework;

namespace LaneShooter.Game.Gameplay.Panels.Pause;

/// <summary>The pause popup's manager: it opens the panel over the run and asks it to resume.</summary>
public sealed class PauseManager : BaseManager<PauseManager, PauseController>
{
    /// <summary>Whether the pause panel shows; asking makes the panel, hidden, when there is none.</summary>
    public static bool isShowing => Controller.SceneObject.ActiveSelf;

    public static void DoShow()
    {
        var panel = Controller;
        panel.SceneObject.SetActive(true);
        panel.DoShow();
        if (GamePlayManager.ins is { } run)
        {
            run.state = GamePlayManager.State.pause;
            run.pressBtnBack = false;
        }
    }

    public static void ResumeToPlay()
    {
        if (instance?.controller is { IsAlive: true } panel && panel.SceneObject.ActiveSelf) panel.StartResume();
    }
}
