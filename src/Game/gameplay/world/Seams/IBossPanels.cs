namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>The boss panels: the stage's boss named before play, and the bar of the run's progress toward it.</summary>
public interface IBossPanels
{
    /// <summary>Names the stage's boss while the touch-to-start hint shows.</summary>
    void ShowBossInfoPanel();

    void ShowBossProgressBar();

    /// <summary>Hides the bar when the boss is announced.</summary>
    void HideBossProgressBar();
}
