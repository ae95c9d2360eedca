using System.Numerics;
using LaneShooter.Game.Core.CommandLine;
using LaneShooter.Game.Devtools.Autoplay;
using LaneShooter.Game.UI.Framework;
using Xunit.Sdk;

namespace LaneShooter.Game.Tests.Gameplay.World.EndOfRun;

public sealed class ScriptedSessionWatchdogTests
{
    private static StartupDriver ScriptedSession(int seed)
    {
        var game = new StartupDriver(new HostSetUp { Seed = seed, Launch = new LaunchOptions { Autoplay = true } });
        // The window's shape, so the banner covers what it covers on the desktop.
        game.Host.Input.FeedScreenSize(new Vector2(LaunchOptions.DefaultScreenWidth, LaunchOptions.DefaultScreenHeight));
        game.Boot();
        return game;
    }

    [Fact]
    public void A_scripted_player_that_stops_fails_the_session_naming_the_screen_and_the_popup()
    {
        using var game = ScriptedSession(seed: 5);
        for (int i = 0; i < 60 * 30 && game.Watchdog!.RunsStarted == 0; i++) game.Run(1);
        Assert.Equal(1, game.Watchdog!.RunsStarted);

        // The player walks away from the game, and a question is left open.
        game.Host.Scenes.FindComponent<AutoplayPlayer>()!.Enabled = false;
        AlertPanel.instance!.show("Left alone", "Is anyone there?", "OK", "Cancel", null, false);

        var failure = Assert.Throws<FailException>(() => game.RunSeconds((float)ScriptedSessionWatchdog.Limit + 1f));
        Assert.Contains("scene \"GamePlay\"", failure.Message);
        Assert.Contains("popup \"Left alone\"", failure.Message);
    }

    // Seed 7 stopped after three runs on the upgrade button the home banner covers; seed 1 watched the revive video
    // again and again, when the game's clock did not count it as watched. The seeds play at once, a thread each.
    [Fact]
    public void A_long_scripted_session_keeps_starting_runs() => OwnThreads.Run([7, 2, 1], seed =>
    {
        using var game = ScriptedSession(seed);
        for (int i = 0; i < 60 * 60 * 30 && game.Watchdog!.RunsStarted < 5; i++) game.Run(1);
        Assert.True(game.Watchdog!.RunsStarted >= 5, $"{game.Watchdog.RunsStarted} runs started");
    });
}
