namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>Stands in for the results panel until it exists.</summary>
public sealed class ResultsPanelStandIn : IResultsPanel
{
    public enum Call { Install }

    public StandInRecord<Call> record { get; } = new("Results panel");

    public void Install() => record.Add(Call.Install);
}
