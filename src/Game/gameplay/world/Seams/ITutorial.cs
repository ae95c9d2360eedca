namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>The gameplay tutorial a new player plays before the waves, and the upgrade lesson after the first results.</summary>
public interface ITutorial
{
    /// <summary>Whether the tutorial is on screen now (its kill goal counts kills).</summary>
    bool IsShowing { get; }

    /// <summary>Starts the tutorial; <paramref name="onEnd"/> runs when it is over.</summary>
    void Start(Action onEnd);

    void AddKillZombieProgress();

    /// <summary>A survivor joined the ship while the tutorial shows.</summary>
    void AddSaveSurvivorProgress();

    /// <summary>The ship died during the tutorial: its own free revive, which runs <paramref name="onReviveClicked"/>.</summary>
    void ShowPanelRevive(Action onReviveClicked);

    /// <summary>The results are showing: the upgrade lesson starts when it is due.</summary>
    void CheckAndStartTutorialUpgrade();
}
