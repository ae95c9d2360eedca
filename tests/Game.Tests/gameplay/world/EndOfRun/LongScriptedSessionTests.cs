namespace LaneShooter.Game.Tests.Gameplay.World.EndOfRun;

// A class of its own, so this long session starts with the others of its kind instead of waiting for the watchdog's
// own test.
[LongSessions]
public sealed class LongScriptedSessionTests
{
    // Seed 7 stopped after three runs on the upgrade button the home banner covers; seed 1 watched the revive video
    // again and again, when the game's clock did not count it as watched. The seeds play at once, a thread each.
    [Fact]
    public void A_long_scripted_session_keeps_starting_runs() => OwnThreads.Run([7, 2, 1], seed =>
    {
        using var game = ScriptedSessionWatchdogTests.ScriptedSession(seed);
        for (int i = 0; i < 60 * 60 * 30 && game.Watchdog!.RunsStarted < 5; i++) game.Run(1);
        Assert.True(game.Watchdog!.RunsStarted >= 5, $"{game.Watchdog.RunsStarted} runs started");
    });
}
