/*
 * Plays whole sessions with the scripted player, one per seed, and checks that it visits the home
 * overlay between runs and then starts another. Tour steps the game one frame at a time, cuts each
 * run short with a death and counts what it sees; the counts are judged only after the loop.
 */
using LaneShooter.Game.Devtools.Autoplay;
using LaneShooter.Game.Gameplay.World;

namespace LaneShooter.Game.Tests.Home.Overlay;

[LongSessions]
public sealed class AutoplayAtHomeTests
{
    // The seeds play at once, a thread each.
    [Fact]
    public void The_scripted_player_tours_the_overlay_between_runs_and_plays_on() => OwnThreads.Run([3, 8], Tour);

    private static void Tour(int seed)
    {
        using var game = new RunDriver(AutoplayStart.SetUp(seed));
        game.Load();
        var managers = new HashSet<GamePlayManager>();
        int panelFrames = 0, endForms = 0, playFrames = 0;
        bool wasEnd = false;
        // The loop stops at the fourth manager or after 12,000 frames, while the assertion below
        // asks for only three runs.
        for (int frame = 0; frame < 60 * 200 && managers.Count < 4; frame++)
        {
            game.Run(1);
            var manager = GamePlayManager.ins;
            if (manager is null) continue;
            managers.Add(manager);
            // Each run ends soon, in a death.
            playFrames = manager.state == GamePlayManager.State.play ? playFrames + 1 : 0;
            // More than 240 frames in a row must be in play; leaving play resets the count.
            if (playFrames > 240 && game.LineUp.GetCurrentShip() is not null) game.Ship.SetUpDie(false);
            // Only the change into the end state counts, so a long end form adds one.
            if (manager.isEndGame && !wasEnd) endForms++;
            wasEnd = manager.isEndGame;
            if (manager.isEndGame && game.Home().stacks.Count > 0) panelFrames++;
        }
        var tour = game.Host.Scenes.FindComponent<AutoplayPlayer>()!.EndOfRun!.Tour;

        Assert.True(managers.Count >= 3, "runs " + managers.Count);
        Assert.True(endForms >= 2);
        Assert.NotEmpty(tour.Visited);
        // A tour that chose nothing but quit opens no panel, so none is demanded then.
        if (tour.Visited.Exists(s => s != AutoplayHomeTour.Stop.quit)) Assert.True(panelFrames > 0, "no panel opened");
    }
}
