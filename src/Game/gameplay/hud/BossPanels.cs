using LaneShooter.Game.Gameplay.World.Seams;

namespace LaneShooter.Game.Gameplay.Hud;

/// <summary>The run's door to the boss panels: the bar is the play screen's; the warning before a boss stays a stand-in until bosses land.</summary>
public sealed class BossPanels(BossInfoPanelController bar) : IBossPanels
{
    public BossPanelsStandIn warning { get; } = new();

    public BossInfoPanelController Bar => bar;

    public void InstallWarning() => warning.InstallWarning();

    public void ShowBossInfoPanel() => bar.ShowBossInfoPanel();

    public void ShowBossProgressBar() => bar.ShowBossProgressBar();
}
