namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>Stands in for the boss warning and the boss progress bar until they exist.</summary>
public sealed class BossPanelsStandIn : IBossPanels
{
    public enum Call { InstallWarning, ShowBossProgressBar, HideBossProgressBar }

    public StandInRecord<Call> record { get; } = new("Boss panels");

    public void InstallWarning() => record.Add(Call.InstallWarning);

    public void ShowBossProgressBar() => record.Add(Call.ShowBossProgressBar);

    public void HideBossProgressBar() => record.Add(Call.HideBossProgressBar);
}
