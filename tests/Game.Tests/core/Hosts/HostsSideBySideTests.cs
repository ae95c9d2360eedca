using LaneShooter.Game.Core.CommandLine;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.World;

namespace LaneShooter.Game.Tests.Core.Hosts;

/// <summary>
/// Two games in one process, each with its own data folder and seed, stepped frame by frame in turn: each plays what it
/// plays alone, so nothing of one host (player data, singletons, random draws, ids) reaches the other.
/// </summary>
[LongSessions]
public sealed class HostsSideBySideTests
{
    private const int Frames = 2400;

    private sealed class ScriptedGame : IDisposable
    {
        private readonly StartupDriver _driver;

        public ScriptedGame(int seed)
        {
            _driver = new StartupDriver(new HostSetUp
            {
                Seed = seed,
                Launch = new LaunchOptions { Autoplay = true, Seed = seed, Headless = true },
            });
            _driver.Host.Input.FeedScreenSize(new System.Numerics.Vector2(540, 960));
            _driver.Boot();
        }

        public void Step() => _driver.Run(1);

        /// <summary>What the headless runner reports at its end, read on this game's own host.</summary>
        public (GamePlayManager.State State, int Kills, long Score, int Gold) Outcome()
        {
            using var running = _driver.Host.Enter();
            var run = GamePlayManager.ins ?? throw new InvalidOperationException("The scripted game never reached the play scene.");
            return (run.state, run.collectionInfo.totalEnemiesKilled, run.collectionInfo.score, DataManager.Instance!.mineral);
        }

        public void Dispose() => _driver.Dispose();
    }

    private static (GamePlayManager.State, int, long, int) Alone(int seed)
    {
        using var game = new ScriptedGame(seed);
        for (int i = 0; i < Frames; i++) game.Step();
        return game.Outcome();
    }

    [Fact]
    public void Two_hosts_stepped_in_turn_each_play_as_they_do_alone()
    {
        // Alone, each on a thread of its own and at the same time as the other.
        var alone = OwnThreads.Map([1, 7], Alone);
        var (aloneA, aloneB) = (alone[0], alone[1]);

        using var a = new ScriptedGame(1);
        using var b = new ScriptedGame(7);
        for (int i = 0; i < Frames; i++)
        {
            a.Step();
            b.Step();
        }

        Assert.Equal(aloneA, a.Outcome());
        Assert.Equal(aloneB, b.Outcome());
        Assert.True(aloneA.Item2 > 0 && aloneB.Item2 > 0, $"the scripted runs killed nothing: {aloneA}, {aloneB}");
    }
}
