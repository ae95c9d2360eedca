/*
 * Lets the scripted player face enemy bullets and whole boss fights in seeded runs with player
 * data. The first test hangs a single bullet on the lane and checks that the ship leaves its path.
 * The others raise the killing score to the boss threshold, so the boss comes without playing the
 * stage up to it, and then run second by second until the run ends or a time cap is reached. One
 * replaces the run-end seam to read the reported win, the other keeps the real one to see the next
 * stage unlocked.
 */
using System.Numerics;
using LaneShooter.Game.Core.CommandLine;
using LaneShooter.Game.Gameplay.Ship.Bullets;
using LaneShooter.Game.Templates;
using LaneShooter.Game.Templates.Bosses;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Gameplay.World.Bosses;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Tests.Gameplay.World.Bosses;

[LongSessions]
public sealed class AutoplayBossFightTests : IDisposable
{
    private RunDriver? _harness;

    public void Dispose() => _harness?.Dispose();

    /// <summary>
    /// Also stores the driver in the field, which is how Dispose reaches it.
    /// </summary>
    private RunDriver Autoplaying(int seed) =>
        _harness = new RunDriver(new HostSetUp { Seed = seed, Launch = new LaunchOptions { Autoplay = true } }, new DataManager());

    [Theory]
    [InlineData(0f)]
    [InlineData(-2f)]
    public void The_scripted_player_steps_out_of_the_way_of_an_enemy_bullet_heading_for_it(float slant)
    {
        var game = Autoplaying(1);
        game.Load();
        // Play, the overlay's half-second fade and the ship's first steps.
        game.RunSeconds(1.2f);
        var ship = game.Ship.Transform.Position;
        var template = TemplateCatalogue.Get(game.Host, BossBulletTemplates.NameOf(BossDriver.Spreader));
        // The bullet starts seven units ahead and aims seven behind, so its line passes the ship's
        // depth halfway. A slant of -2 starts it 2 to the right and aims it 4 to the left.
        var bullet = game.Host.Pools.Spawn(Constant.poolNameBullets, template, new Vector3(ship.X - slant, 1.5f, ship.Z + 7f), Quaternion.Identity);
        // It hangs there aimed at the ship's line, so the ship has to leave the column it will cross.
        bullet.GetComponent<BulletControler>()!.destination = new Vector3(ship.X + slant * 2f, 1.5f, ship.Z - 7f);

        game.RunSeconds(1f);

        // The midpoint of -slant and 2 * slant is slant / 2: for -2 the line crosses one unit left
        // of where the ship stood, for 0 straight through it.
        float crossing = ship.X + slant / 2f;
        Assert.True(MathF.Abs(game.Ship.Transform.Position.X - crossing) > 1.9f, $"ship at {game.Ship.Transform.Position.X}, bullet crossing at {crossing}");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void The_scripted_player_at_the_boss_score_fights_the_boss_and_wins(int seed)
    {
        var game = Autoplaying(seed);
        game.Load();
        // The boss's death reports the win to the run's end, which this test reads.
        var end = new RunEndStandIn();
        // Only the run-end seam is swapped; the others stay as the load left them. It therefore
        // has to follow Load.
        GamePlaySeams.Current = GamePlaySeams.Current with { RunEnd = end };
        game.Manager.collectionInfo.killingScore = game.Manager.stageInfo!.scoreRequiredToMeetBoss;
        BossControler? boss = null;
        int deaths = 0;
        bool wasAlive = true;
        for (int second = 0; second < 150 && end.record.Total == 0; second++)
        {
            game.RunSeconds(1f);
            // Searched until found and then kept, so the reference is still there after the boss
            // has left the lane.
            boss ??= game.Host.Scenes.FindComponent<BossControler>();
            bool alive = game.LineUp.GetCurrentShip() is not null;
            // Counts the change from alive to dead, so a ship missing for several samples is one
            // death and not several.
            if (wasAlive && !alive) deaths++;
            wasAlive = alive;
        }

        Assert.NotNull(boss);
        Assert.Equal((GamePlayManager.StatusEndGame.win, 3f), end.ends.Last);
        Assert.Equal(1, game.Manager.collectionInfo.missionStatistic.killBoss);
        Assert.Equal(0, game.Host.Pools.SpawnedCount(Constant.poolNameBoss));
        Assert.True(deaths <= 1, "deaths " + deaths);
    }

    [Fact]
    public void A_scripted_win_over_the_boss_ends_the_run_won_and_unlocks_the_next_stage()
    {
        var game = Autoplaying(1);
        game.Load();
        var data = DataManager.Instance!;
        int stage = data.currentLevel;
        game.Manager.collectionInfo.killingScore = game.Manager.stageInfo!.scoreRequiredToMeetBoss;
        // Here the real run end is in place, so the loop waits for the manager's own flag, for 200
        // seconds at most.
        for (int second = 0; second < 200 && !game.Manager.isEndGame; second++) game.RunSeconds(1f);

        Assert.True(game.Manager.isEndGame, "the run never ended");
        Assert.Equal(1, game.Manager.collectionInfo.missionStatistic.killBoss);
        Assert.Equal(stage + 1, data.currentLevel);
    }
}
