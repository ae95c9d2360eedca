namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>The pause panel: it stops the run while it is open and resumes it.</summary>
public interface IPausePanel
{
    void Show();

    void ResumeToPlay();

    bool IsShowing { get; }
}
