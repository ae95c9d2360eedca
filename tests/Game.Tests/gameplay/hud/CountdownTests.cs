/*
 * Checks the countdown shown before play resumes: Show takes an action, and the action runs once,
 * either when Finish is called early or when the count runs out.
 */
using LaneShooter.Game.Gameplay.Hud;
using LaneShooter.Game.Tests.Gameplay.World;

namespace LaneShooter.Game.Tests.Gameplay.Hud;

public sealed class CountdownTests : IDisposable
{
    private readonly RunDriver _game = new();

    public void Dispose() => _game.Dispose();

    private CountdownToResumeController Countdown() =>
        _game.Load().Host.Scenes.FindComponent<CountdownToResumeController>(includeInactive: true)!;

    [Fact]
    public void Finish_on_a_hidden_count_down_runs_nothing_and_two_finishes_run_the_action_once()
    {
        var countdown = Countdown();
        int done = 0;
        // Nothing has been shown yet, so there is no action to run.
        countdown.Finish();
        countdown.Show(() => done++);
        countdown.Finish();
        countdown.Finish();

        Assert.Equal(1, done);
        Assert.False(countdown.IsShowing);
    }

    [Fact]
    public void The_count_down_counts_three_two_one_on_unscaled_time_even_with_time_stopped()
    {
        var countdown = Countdown();
        _game.Host.Time.TimeScale = 0f;
        int done = 0;
        countdown.Show(() => done++);
        Assert.Equal("3", countdown.txtCountdown!.Value);
        // The extra 0.05 s keeps each later check just past a whole second, clear of the change of
        // digit.
        _game.RunSeconds(1.05f);
        Assert.Equal("2", countdown.txtCountdown.Value);
        _game.RunSeconds(1f);
        Assert.Equal("1", countdown.txtCountdown.Value);
        Assert.Equal(0, done);
        _game.RunSeconds(1f);

        Assert.Equal(1, done);
        Assert.False(countdown.IsShowing);
    }
}
