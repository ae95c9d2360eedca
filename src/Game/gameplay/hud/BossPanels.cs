using LaneShooter.Game.Gameplay.World.Seams;

namespace LaneShooter.Game.Gameplay.Hud;

/// <summary>The run's door to the boss panel and its bar on the play screen; the warning before a boss is the boss's own popup.</summary>
public sealed class BossPanels(BossInfoPanelController bar) : IBossPanels
{
    public BossInfoPanelController Bar => bar;

    public void ShowBossInfoPanel() => bar.ShowBossInfoPanel();

    public void ShowBossProgressBar() => bar.ShowBossProgressBar();

    public void HideBossProgressBar() => bar.HideBossProgressBar();

    public void HideBossInfoPanel() => bar.SceneObject.SetActive(false);

    public void SlideBossInfoPanelIn() => bar.SlideIn();
}
