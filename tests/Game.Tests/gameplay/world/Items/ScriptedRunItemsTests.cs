using LaneShooter.Game.Core.CommandLine;

namespace LaneShooter.Game.Tests.Gameplay.World.Items;

/// <summary>The scripted player's run with the shipped monsters: what they drop reaches the run's records.</summary>
[LongSessions]
public sealed class ScriptedRunItemsTests
{

    [Fact]
    public void A_scripted_run_collects_gold_and_uses_power_ups()
    {
        using var game = new RunDriver(new HostSetUp { Seed = 1, Launch = new LaunchOptions { Autoplay = true } });
        game.Load();
        int powerUps = 0;
        // The first stage's waves come 10 to 14 m apart: a power-up drops minutes into a run, and the first run may end
        // before one does. The records read are those of the run in play, which start afresh with each run.
        for (int frame = 0; frame < 60 * 240 && (powerUps == 0 || game.Manager.collectionInfo.mineral == 0); frame++)
        {
            game.Run(1);
            powerUps = game.Manager.GetValueCheckAchievementStatisticInGame().countPowerUpCollected;
        }

        Assert.True(powerUps > 0, "no power-up was picked up");
        Assert.True(game.Manager.collectionInfo.mineral > 0, "no gold was collected");
        Assert.True(game.Manager.collectionInfo.missionStatistic.coinCollected > 0);
    }
}
