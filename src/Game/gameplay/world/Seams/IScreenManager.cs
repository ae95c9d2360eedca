namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>The screen manager: the play screen's panels, shown for the tutorial and after it.</summary>
public interface IScreenManager
{
    void ShowWhenTutorial();

    void ShowAfterTutorialFinish();
}
