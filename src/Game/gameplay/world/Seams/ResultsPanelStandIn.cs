namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>Stands in for the results panel until it exists: nothing shows, but the run is told its results are up.</summary>
public sealed class ResultsPanelStandIn : IResultsPanel
{
    public enum Call { Install, DoShowWithParent }

    public StandInRecord<Call> record { get; } = new("Results panel");

    /// <summary>The results last handed over.</summary>
    public ResultsInfo? last { get; private set; }

    public bool IsShowing => false;

    public void Install() => record.Add(Call.Install);

    public void DoShowWithParent(ResultsInfo results)
    {
        record.Add(Call.DoShowWithParent);
        last = results;
        GamePlayManager.ins?.EndGame();
    }
}
