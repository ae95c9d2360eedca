using LaneShooter.Engine.UI;

namespace LaneShooter.Game.Tests.Home.OldHome;

/// <summary>The wait for the next energy point, on the league panel and on the home panel, as the clock moves.</summary>
public sealed class EnergyCountdownTests : IDisposable
{
    private readonly OldHomeDriver _home = new();

    public void Dispose() => _home.Dispose();

    private Text Open(bool homePanel)
    {
        _home.Data.energyData.currentEnergy = 20;
        _home.Data.energyData.ReCaculateEnergy();
        if (homePanel) return _home.OpenHomePanel().txtAPGainCountdown!;
        _home.Load();
        _home.Game.RunSeconds(1f);
        return _home.League.txtEnergyGainCountdown!;
    }

    private void Pass(int seconds)
    {
        _home.Game.Clock.Advance(TimeSpan.FromSeconds(seconds));
        _home.Game.RunSeconds(0.2f);
    }

    // The step tutorial stops the league panel's routines before it presses Play, and a pause can leave the game's
    // clock stopped; neither may freeze the wait the player reads.
    [Theory]
    [InlineData(false, "routines")]
    [InlineData(false, "reactivated")]
    [InlineData(true, "routines")]
    [InlineData(true, "paused")]
    public void The_count_down_follows_the_clock_whatever_stopped_the_panels_routines(bool homePanel, string what)
    {
        var text = Open(homePanel);
        var panel = homePanel ? (Engine.Scenes.Behaviour)_home.Nav.topPanel! : _home.League;
        Pass(5);
        Assert.Equal("04:55", text.Value);

        switch (what)
        {
            case "routines": panel.StopAllRoutines(); break;
            case "reactivated":
                panel.SceneObject.SetActive(false);
                panel.SceneObject.SetActive(true);
                break;
            case "paused": _home.Game.Host.Time.TimeScale = 0f; break;
        }
        Pass(3);
        Assert.Equal("04:52", text.Value);
        Pass(60);
        Assert.Equal("03:52", text.Value);
    }

    [Fact]
    public void A_point_falls_due_while_the_league_panel_shows_and_the_next_wait_begins()
    {
        var text = Open(homePanel: false);
        Pass(299);
        Assert.Equal("00:01", text.Value);
        Pass(2);
        Assert.Equal(21, _home.Data.energyData.currentEnergy);
        Assert.Equal("21/30", _home.League.txtEnergy!.Value);
        Assert.Equal("04:59", text.Value);
    }
}
