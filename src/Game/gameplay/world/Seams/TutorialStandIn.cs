namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>
/// Stands in for the gameplay tutorial where a scene has none: it ends as soon as it starts, so a new player still
/// gets the waves its end starts, and a death during it cannot happen.
/// </summary>
public sealed class TutorialStandIn : ITutorial
{
    public enum Call { Start, End, AddKillZombieProgress, AddSaveSurvivorProgress, ShowPanelRevive, CheckAndStartTutorialUpgrade }

    public StandInRecord<Call> record { get; } = new("Gameplay tutorial");

    public bool IsShowing => false;

    public void Start(Action onEnd)
    {
        record.Add(Call.Start);
        record.Add(Call.End);
        onEnd();
    }

    public void AddKillZombieProgress() => record.Add(Call.AddKillZombieProgress);

    public void AddSaveSurvivorProgress() => record.Add(Call.AddSaveSurvivorProgress);

    public void ShowPanelRevive(Action onReviveClicked)
    {
        record.Add(Call.ShowPanelRevive);
        onReviveClicked();
    }

    public void CheckAndStartTutorialUpgrade() => record.Add(Call.CheckAndStartTutorialUpgrade);
}
