/*
 * Follows the pause panel through its ways out and checks when it may open at all. Tests reach it
 * with the back key during play, then press its buttons or move its slider and watch the time
 * scale, the run's state and the panel's presence. Resume goes through a hide and a countdown
 * before time returns, whereas exit restores time immediately and ends the run.
 */
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.Hud;
using LaneShooter.Game.Gameplay.Panels.Pause;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Gameplay.World;

namespace LaneShooter.Game.Tests.Gameplay.World.EndOfRun;

public sealed class PausePanelTests : IDisposable
{
    private readonly EndOfRunBench _b = new();

    public void Dispose() => _b.Dispose();

    /// <summary>
    /// Back during play is what opens the panel; throwing here keeps a panel that failed to open
    /// from showing up as a null error later.
    /// </summary>
    private PauseController Paused()
    {
        _b.Play();
        _b.Game.PressBack();
        return _b.Pause ?? throw new InvalidOperationException("No pause panel.");
    }

    [Fact]
    public void Resume_keeps_time_stopped_through_the_hide_and_the_count_down_and_a_second_tap_does_nothing()
    {
        var pause = Paused();
        Assert.Equal(0f, _b.Game.Host.Time.TimeScale);
        Assert.Equal(GamePlayManager.State.pause, _b.Run.state);

        _b.Press(pause.buttonResume);
        _b.Game.RunSeconds(0.1f);
        // This tap lands while the panel is still hiding. Had it started a second countdown, the
        // run would be stopped again later, which the last 3.5 s of the test would reveal.
        _b.Press(pause.buttonResume);
        var countdown = _b.Game.Host.Scenes.FindComponent<CountdownToResumeController>(includeInactive: true)!;
        _b.Game.RunSeconds(0.3f);
        Assert.True(countdown.IsShowing);
        Assert.Equal("3", countdown.txtCountdown!.Value);
        _b.Game.RunSeconds(1.1f);
        Assert.Equal("2", countdown.txtCountdown.Value);
        // The countdown has moved from 3 to 2 although the time scale is 0, so it must not depend
        // on scaled time or it would never finish.
        Assert.Equal(0f, _b.Game.Host.Time.TimeScale);

        _b.Game.RunSeconds(2f);
        Assert.False(countdown.IsShowing);
        Assert.Equal(1f, _b.Game.Host.Time.TimeScale);
        Assert.Equal(GamePlayManager.State.play, _b.Run.state);
        Assert.Null(_b.Pause);
        _b.Game.RunSeconds(3.5f);
        Assert.Equal(GamePlayManager.State.play, _b.Run.state);
    }

    [Fact]
    public void Exit_gives_time_back_at_once_and_loses_the_run_without_an_offer()
    {
        var pause = Paused();
        var ship = _b.Game.Ship;
        _b.Press(pause.buttonExit);

        Assert.Equal(1f, _b.Game.Host.Time.TimeScale);
        // Exit kills the ship, and a death normally leads to the revive offer; clearing this flag
        // is what sends the run straight to the results.
        Assert.False(_b.Run.canShowRevive);
        Assert.Equal(PcPlayerControler.State.die, ship.state);
        _b.Game.RunSeconds(1f);
        Assert.Null(_b.Offer);
        Assert.True(_b.LastResults is { IsWin: false });
    }

    /// <summary>
    /// The value is rounded in steps of 0.5, with ties going to the even step: 1.25 is 2.5 steps
    /// and becomes 2, or 1.0, while 1.75 is 3.5 steps and becomes 4, or 2.0.
    /// </summary>
    [Theory]
    [InlineData(1.26f, 1.5f, "1.5")]
    [InlineData(1.25f, 1.0f, "1.0")]
    [InlineData(1.75f, 2.0f, "2.0")]
    public void The_sensitivity_slider_moves_in_halves_with_halves_to_even(float slider, float stored, string label)
    {
        var pause = Paused();
        pause.SliderSensitive!.Value = slider;

        Assert.Equal(stored, DataManager.Instance!.sensitive);
        Assert.Equal(label, pause.TextSensitive!.Value);
    }

    [Fact]
    public void No_pause_opens_from_the_revive_offer_to_the_end_of_its_count_down()
    {
        _b.Play();
        _b.Data.diamond = 99;
        var offer = _b.DieToOffer();
        _b.Press(offer.buttonDiamond);
        // Puts the back press inside the revive's countdown, where it must be ignored. After
        // another 3.5 s the revive has been counted and the same key opens the panel.
        _b.Game.RunSeconds(0.7f);
        _b.Game.PressBack();
        Assert.Null(_b.Pause);

        _b.Game.RunSeconds(3.5f);
        Assert.Equal(1, _b.Run.reviveCount);
        _b.Game.PressBack();
        Assert.NotNull(_b.Pause);
    }
}
