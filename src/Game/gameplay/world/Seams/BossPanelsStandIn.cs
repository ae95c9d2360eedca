/*
 * Appends one entry to a shared record for each boss panel call and draws nothing, so the order of
 * entries in the record is the order in which the run made its calls.
 */
namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>Stands in for the boss panel and progress bar until they exist.</summary>
public sealed class BossPanelsStandIn : IBossPanels
{
    public enum Call { ShowBossProgressBar, ShowBossInfoPanel, HideBossProgressBar, HideBossInfoPanel, SlideBossInfoPanelIn }

    public StandInRecord<Call> record { get; } = new("Boss panels");

    public void ShowBossProgressBar() => record.Add(Call.ShowBossProgressBar);

    public void ShowBossInfoPanel() => record.Add(Call.ShowBossInfoPanel);

    public void HideBossProgressBar() => record.Add(Call.HideBossProgressBar);

    public void HideBossInfoPanel() => record.Add(Call.HideBossInfoPanel);

    public void SlideBossInfoPanelIn() => record.Add(Call.SlideBossInfoPanelIn);
}
