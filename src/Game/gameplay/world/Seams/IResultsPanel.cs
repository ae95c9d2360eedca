namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>The results panel shown at the end of a run.</summary>
public interface IResultsPanel
{
    /// <summary>Makes the panel ready, hidden, when the run starts.</summary>
    void Install();
}
