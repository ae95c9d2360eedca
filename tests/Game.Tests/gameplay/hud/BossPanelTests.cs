/*
 * Checks the boss progress bar by setting the required score and the killing score directly, then
 * running frames and reading the fill.
 */
using LaneShooter.Game.Gameplay.Hud;
using LaneShooter.Game.Tests.Gameplay.World;

namespace LaneShooter.Game.Tests.Gameplay.Hud;

public sealed class BossPanelTests : IDisposable
{
    private readonly RunDriver _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// 250 of 1000 gives 0.25, 5000 of 1000 is capped at 1, and a requirement of 0 gives a full
    /// bar.
    /// </summary>
    [Theory]
    [InlineData(1000, 250L, 0.25f)]
    [InlineData(1000, 5000L, 1f)]
    [InlineData(0, 0L, 1f)]
    public void The_bar_fills_with_the_score_toward_the_boss_and_a_stage_asking_none_shows_it_full(int required, long score, float fill)
    {
        _game.Load();
        var panel = _game.Host.Scenes.FindComponent<BossInfoPanelController>()!;
        panel.scoreRequiredToMeetBoss = required;
        _game.Manager.collectionInfo.killingScore = score;
        _game.Run(5);
        Assert.Equal(fill, panel.bossProgress!.FillAmount, 3);
    }

    [Fact]
    public void The_bar_changes_at_most_every_fifth_frame()
    {
        _game.Load();
        var panel = _game.Host.Scenes.FindComponent<BossInfoPanelController>()!;
        panel.scoreRequiredToMeetBoss = 1000;
        var fills = new List<float>();
        for (int i = 0; i < 10; i++)
        {
            _game.Manager.collectionInfo.killingScore += 10;
            _game.Run(1);
            // Keeps a fill only when it differs from the last one. Ten frames hold two refreshes,
            // so with the starting value there are two or three entries.
            if (fills.Count == 0 || fills[^1] != panel.bossProgress!.FillAmount) fills.Add(panel.bossProgress!.FillAmount);
        }
        Assert.InRange(fills.Count, 2, 3);
    }
}
