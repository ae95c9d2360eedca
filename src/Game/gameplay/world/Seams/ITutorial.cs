namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>The gameplay tutorial a new player plays before the waves.</summary>
public interface ITutorial
{
    /// <summary>Whether the tutorial is on screen now (its kill goal counts kills).</summary>
    bool IsShowing { get; }

    /// <summary>Starts the tutorial; <paramref name="onEnd"/> runs when it is over.</summary>
    void Start(Action onEnd);

    void AddKillZombieProgress();

    /// <summary>A survivor joined the chain while the tutorial shows.</summary>
    void AddRescueSurvivorProgress();
}
