namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>Stands in for the boss progress bar until it exists.</summary>
public sealed class BossPanelsStandIn : IBossPanels
{
    public enum Call { ShowBossProgressBar, HideBossProgressBar }

    public StandInRecord<Call> record { get; } = new("Boss panels");

    public void ShowBossProgressBar() => record.Add(Call.ShowBossProgressBar);

    public void HideBossProgressBar() => record.Add(Call.HideBossProgressBar);
}
