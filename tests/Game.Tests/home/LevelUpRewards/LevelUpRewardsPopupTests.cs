/*
 * Checks the level-up popup: the score bonus counting up, and closing by button or back key. The
 * constructor wakes the application object, sets its own bonus table and creates the popup on a
 * canvas. Show starts the animation and returns a routine handle that completes only when the
 * popup has been hidden again, so tests step through time using the view's own durations.
 */
using System.Numerics;
using LaneShooter.Engine.Routines;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Home.LevelUpRewards;
using LaneShooter.Game.Templates;

namespace LaneShooter.Game.Tests.Home.LevelUpRewards;

public sealed class LevelUpRewardsPopupTests : IDisposable
{
    private readonly RunDriver _game = new();
    private readonly Panel_LevelUpRewards _popup;

    public LevelUpRewardsPopupTests()
    {
        _game.Host.Input.FeedScreenSize(new Vector2(540, 960));
        // The application object listens for the back key.
        _ = ApplicationManager.instance;
        // Fractions by level, starting at level 1. Showing level 3 begins at level 2's 0.05, read
        // as 5%, and ends at 0.075, which is cut to 7%, not rounded to 8%.
        Zarv_GameInfomation.Current.player!.scoreMultiplierBonusPerlevel = [0f, 0.05f, 0.075f];
        var canvas = _game.Host.CreateCanvas("Canvas").SceneObject;
        _popup = _game.Host.Templates.Instantiate(TemplateCatalogue.Get(_game.Host, LevelUpRewardsView.TemplateName), canvas.Transform)
            .GetComponent<Panel_LevelUpRewards>()!;
    }

    public void Dispose() => _game.Dispose();

    private string Bonus => _popup.txtScoreBonus!.Value;

    [Fact]
    public void The_bonus_reads_the_previous_levels_then_counts_to_the_new_whole_percent()
    {
        _popup.Show(3);
        _game.Run(1);
        Assert.Equal(("3", "5%"), (_popup.txtLevel!.Value, Bonus));
        _game.RunSeconds(LevelUpRewardsView.CountAt + 0.5f);
        Assert.True(_popup.isTweeningTextScoreBonus);
        // Taken in the middle of the count, so whichever whole percent has been reached is
        // accepted.
        Assert.Contains(Bonus, new[] { "5%", "6%", "7%" });
        _game.RunSeconds(1f);
        Assert.Equal("7%", Bonus);
        Assert.False(_popup.isTweeningTextScoreBonus);
    }

    [Fact]
    public void Close_and_back_do_nothing_while_it_animates_then_hide_it_and_end_the_handle()
    {
        int handlers = ApplicationManager.onKeyBackClicked.Count;
        Routine handle = _popup.Show(2);
        _game.Run(1);
        Assert.Equal(handlers + 1, ApplicationManager.onKeyBackClicked.Count);

        // Both requests fall within the opening animation. Running past its end shows that they
        // were dropped and not kept for later.
        _game.Tap(_popup.buttonClose!.Rect().ScreenRect.Center);
        _game.PressBack();
        _game.RunSeconds(LevelUpRewardsView.ShowSeconds + 1.2f);
        Assert.True(_popup.SceneObject.ActiveSelf);
        Assert.Equal(LevelUpRewardsView.OpenState, _popup.anim!.GetCurrentStateName());

        _game.PressBack();
        // Hiding takes time too: the handle stays running until the hide animation is over, and
        // whoever waits on it continues only then.
        Assert.True(handle.IsRunning);
        _game.RunSeconds(LevelUpRewardsView.HideSeconds + 0.1f);
        Assert.True(handle.Completed);
        Assert.False(_popup.SceneObject.ActiveSelf);
        Assert.Equal(handlers, ApplicationManager.onKeyBackClicked.Count);
    }
}
