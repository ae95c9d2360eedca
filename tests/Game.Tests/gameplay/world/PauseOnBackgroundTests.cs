/*
 * Sends the application to the background during play and checks whether the run pauses, with one
 * row for each thing that may be on screen. A plain run must show the pause panel; with the
 * tutorial or the boss result up, play goes on.
 */
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.Hud.TouchToStart;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Gameplay.World.Bosses.Result;

namespace LaneShooter.Game.Tests.Gameplay.World;

public sealed class PauseOnBackgroundTests
{
    public enum OnScreen { Nothing, GamePlayTutorial, BossResult }

    [Theory]
    [InlineData(OnScreen.Nothing, true)]
    [InlineData(OnScreen.GamePlayTutorial, false)]
    [InlineData(OnScreen.BossResult, false)]
    public void Leaving_the_application_during_play_pauses_the_run_unless_a_tutorial_or_the_boss_result_is_up_and_saves_nothing(OnScreen onScreen, bool pauses)
    {
        using var game = new RunDriver(data: new DataManager { needShowGamePlayTutorial = onScreen == OnScreen.GamePlayTutorial });
        game.InFlight();
        game.Drag(60f);
        game.RunSeconds(TouchToStartHintView.DisappearSeconds + 0.1f);
        if (onScreen == OnScreen.BossResult) BossResultManager.DoShowMissed();
        Assert.Equal(onScreen == OnScreen.GamePlayTutorial, game.Seams.Tutorial.IsShowing);
        // Changes the data in memory just before leaving, so finding 66 in the save file would
        // prove that backgrounding wrote it. A missing file passes too.
        DataManager.Instance!.mineral = 66;

        game.Host.SetApplicationPaused(true);

        Assert.Equal(pauses, game.Seams.PausePanel.IsShowing);
        Assert.Equal(pauses ? GamePlayManager.State.pause : GamePlayManager.State.play, game.Manager.state);
        Assert.False(File.Exists(game.SavePath) && game.SavedText().Contains("\"mineral\":66"));
    }
}
