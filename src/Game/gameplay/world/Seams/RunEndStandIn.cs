namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>Stands in for the end of a run until a run can end: the run goes on; the ends asked for are kept.</summary>
public sealed class RunEndStandIn : IRunEnd
{
    public enum Call { SetUpEndGame }

    public StandInRecord<Call> record { get; } = new("End of run");
    public RecentCalls<(GamePlayManager.StatusEndGame status, float delaySeconds)> ends { get; } = new();

    public void SetUpEndGame(GamePlayManager.StatusEndGame status, float delaySeconds)
    {
        record.Add(Call.SetUpEndGame);
        ends.Add((status, delaySeconds));
    }
}
