namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>The boss panels: the warning before a boss comes, and the bar of the run's progress toward it.</summary>
public interface IBossPanels
{
    /// <summary>Makes the warning ready, hidden, when the run starts.</summary>
    void InstallWarning();

    void ShowBossProgressBar();

    /// <summary>Hides the bar when the boss is announced.</summary>
    void HideBossProgressBar();
}
