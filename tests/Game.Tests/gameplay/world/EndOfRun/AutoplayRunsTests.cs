/*
 * Lets autoplay fly a seeded session frame by frame until two results have been shown and two more
 * scenes loaded, giving up after 30000 frames.
 */
using LaneShooter.Game.Core.CommandLine;
using LaneShooter.Game.Gameplay.Panels.Results;

namespace LaneShooter.Game.Tests.Gameplay.World.EndOfRun;

[LongSessions]
public sealed class AutoplayRunsTests : IDisposable
{
    private readonly RunDriver _game;

    public AutoplayRunsTests()
    {
        _game = new RunDriver(new HostSetUp { Seed = 3, Launch = new LaunchOptions { Autoplay = true } });
    }

    public void Dispose()
    {
        _game.Dispose();
    }

    [Fact]
    public void A_long_scripted_session_plays_run_after_run_to_their_results()
    {
        _game.Load();
        int results = 0, loads = 0;
        bool showing = false;
        // Subscribed after Load, so the first scene is not counted.
        _game.Host.Scenes.SceneLoaded += _ => loads++;
        for (int i = 0; i < 30000 && (results < 2 || loads < 2); i++)
        {
            _game.Run(1);
            bool now = ResultsManager.isShowing;
            // Counts only the change from hidden to showing, since a panel stays up for many
            // frames.
            if (now && !showing) results++;
            showing = now;
        }

        Assert.True(results >= 2, $"{results} results shown");
        Assert.True(loads >= 2, $"{loads} runs begun after the first");
    }
}
