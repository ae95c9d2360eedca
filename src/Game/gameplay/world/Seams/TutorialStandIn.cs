namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>
/// Stands in for the gameplay tutorial until it exists: it ends as soon as it starts, so a new player still gets the
/// waves its end starts.
/// </summary>
public sealed class TutorialStandIn : ITutorial
{
    public enum Call { Start, End, AddKillZombieProgress, AddRescueSurvivorProgress }

    public StandInRecord<Call> record { get; } = new("Gameplay tutorial");

    public bool IsShowing => false;

    public void Start(Action onEnd)
    {
        record.Add(Call.Start);
        record.Add(Call.End);
        onEnd();
    }

    public void AddKillZombieProgress() => record.Add(Call.AddKillZombieProgress);

    public void AddRescueSurvivorProgress() => record.Add(Call.AddRescueSurvivorProgress);
}
