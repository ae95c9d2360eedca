namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>The boss panels: the stage's boss named before play, and the bar of the run's progress toward it.</summary>
public interface IBossPanels
{
    /// <summary>Names the stage's boss while the touch-to-start hint shows.</summary>
    void ShowBossInfoPanel();

    void ShowBossProgressBar();

    /// <summary>Takes the panel off the screen while the gameplay tutorial is due.</summary>
    void HideBossInfoPanel();

    /// <summary>Brings the panel back when the gameplay tutorial ends: the boss's name, slid in from the left.</summary>
    void SlideBossInfoPanelIn();

    /// <summary>Hides the bar when the boss is announced.</summary>
    void HideBossProgressBar();
}
