/*
 * Forwards the run's pause calls to PauseManager, but answers IsShowing from the existing
 * instance, because PauseManager.isShowing would make a panel.
 */
using LaneShooter.Game.Gameplay.World.Seams;

namespace LaneShooter.Game.Gameplay.Panels.Pause;

/// <summary>The run's door to the pause popup.</summary>
public sealed class PausePanel : IPausePanel
{
    public void Show() => PauseManager.DoShow();

    public void ResumeToPlay() => PauseManager.ResumeToPlay();

    public bool IsShowing => PauseManager.instance?.controller is { IsAlive: true } panel && panel.SceneObject.ActiveSelf;
}
