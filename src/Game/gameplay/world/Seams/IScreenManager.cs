namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>The screen manager: the play screen's panels around the tutorial, and the game over.</summary>
public interface IScreenManager
{
    void ShowWhenTutorial();

    void ShowAfterTutorialFinish();

    void HideBossProgressBar();

    /// <summary>Settles the run's results into the player data and hands them to the results panel.</summary>
    void ShowGameOver(bool isWin);
}
