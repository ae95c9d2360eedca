namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>The results panel shown at the end of a run.</summary>
public interface IResultsPanel
{
    /// <summary>Makes the panel ready, hidden, when the run starts.</summary>
    void Install();

    /// <summary>Shows the run's results in the home overlay; the panel then tells the run it has ended.</summary>
    void DoShowWithParent(ResultsInfo results);

    /// <summary>Whether the results are on screen.</summary>
    bool IsShowing { get; }
}
