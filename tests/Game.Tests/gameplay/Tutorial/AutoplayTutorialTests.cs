/*
 * Lets the autoplay launch option play a run by itself and checks that it reaches exactly one wave
 * run, going through the tutorial only when the save says it is due.
 */
using LaneShooter.Game.Core.CommandLine;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.World.Tutorial;

namespace LaneShooter.Game.Tests.Gameplay.Tutorial;

public sealed class AutoplayTutorialTests : IDisposable
{
    private RunDriver? _harness;

    public void Dispose() => _harness?.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_scripted_player_plays_a_due_tutorial_through_to_the_waves_and_skips_one_done(bool due)
    {
        var game = _harness = new RunDriver(new HostSetUp { Launch = new LaunchOptions { Autoplay = true } }, new DataManager { needShowGamePlayTutorial = due });
        game.Load();
        bool started = false;
        // Allows at most 5400 single frames. The flag is sampled after each one because it is
        // false again once the tutorial ends.
        for (int i = 0; i < 60 * 90 && game.WaveRuns == 0; i++)
        {
            game.Run(1);
            started |= TutorialGamePlayManager.isShowingGamePlayTutorial;
        }

        Assert.Equal(1, game.WaveRuns);
        Assert.Equal(due, started);
        Assert.False(TutorialGamePlayManager.isShowingGamePlayTutorial);
        Assert.False(DataManager.Instance!.needShowGamePlayTutorial);
    }
}
