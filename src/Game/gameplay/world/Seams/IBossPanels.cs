namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>The boss panels: the bar of the run's progress toward the boss.</summary>
public interface IBossPanels
{
    void ShowBossProgressBar();

    /// <summary>Hides the bar when the boss is announced.</summary>
    void HideBossProgressBar();
}
