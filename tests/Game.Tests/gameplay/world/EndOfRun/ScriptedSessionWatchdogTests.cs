/*
 * Checks that the watchdog of an autoplayed session fails it when the scripted player stops, and
 * that the message names the scene and the open popup. The session is booted from a seed, played
 * until its first run starts, and then left without its player for longer than the limit.
 */
using System.Numerics;
using LaneShooter.Game.Core.CommandLine;
using LaneShooter.Game.Devtools.Autoplay;
using LaneShooter.Game.UI.Framework;
using Xunit.Sdk;

namespace LaneShooter.Game.Tests.Gameplay.World.EndOfRun;

[LongSessions]
public sealed class ScriptedSessionWatchdogTests
{
    /// <summary>
    /// Also used by the long session tests. The caller owns the returned driver and must dispose
    /// it.
    /// </summary>
    internal static StartupDriver ScriptedSession(int seed)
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
        // Gives the player up to 1800 frames to start a run, so the later stall happens in the
        // "GamePlay" scene that the message must name.
        for (int i = 0; i < 60 * 30 && game.Watchdog!.RunsStarted == 0; i++) game.Run(1);
        Assert.Equal(1, game.Watchdog!.RunsStarted);

        // The player walks away from the game, and a question is left open.
        game.Host.Scenes.FindComponent<AutoplayPlayer>()!.Enabled = false;
        AlertPanel.instance!.show("Left alone", "Is anyone there?", "OK", "Cancel", null, false);

        var failure = Assert.Throws<FailException>(() => game.RunSeconds((float)ScriptedSessionWatchdog.Limit + 1f));
        Assert.Contains("scene \"GamePlay\"", failure.Message);
        Assert.Contains("popup \"Left alone\"", failure.Message);
    }
}
