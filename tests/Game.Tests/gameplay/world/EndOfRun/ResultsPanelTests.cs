/*
 * Drives the results panel with made-up results and checks its texts, pet cards, speed-up, doubled
 * gold and the way into the next run. Show opens the panel directly over a running scene, and the
 * tests then advance frames, since the bars, title and buttons are animated. The two pet cards
 * report to the animator through a shared integer, which reaches 2 when both are finished. An
 * absent pet counts as finished too, so the sequence cannot stall on it.
 */
using LaneShooter.Engine.UI;
using LaneShooter.Game.Gameplay.Panels.Results;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Gameplay.World.Seams;

namespace LaneShooter.Game.Tests.Gameplay.World.EndOfRun;

public sealed class ResultsPanelTests : IDisposable
{
    private readonly EndOfRunBench _b = new();

    public void Dispose() => _b.Dispose();

    /// <summary>
    /// Skips the death and the settlement, so the panel gets exactly these values. The texts are
    /// travel, killing, gold, total and best, all different so that a swapped field is noticed.
    /// </summary>
    private ResultsController Show(PetInformation? petA = null, PetInformation? petB = null, bool win = false, string gold = "120",
        bool newBest = false)
    {
        _b.Play();
        ResultsManager.DoShowWithParent(new ResultsInfo(petA, petB, "10", "20", gold, "30", "40", newBest, false, win));
        return ResultsManager.instance!.controller!;
    }

    // The game-over panel waits off screen and slides in by twice its width once the results are in it, so the
    // results take their place inside it rather than their old world placement, which the slide would carry away.
    [Fact]
    public void The_results_stand_on_the_screen_once_the_game_over_panel_has_slid_in()
    {
        var r = Show();

        var screen = new Engine.UI.Rect2D(0f, 0f, _b.Game.Host.Input.ScreenSize.X, _b.Game.Host.Input.ScreenSize.Y);
        var rect = ((Engine.UI.RectTransform)r.Transform).ScreenRect;
        Assert.True(screen.Contains(rect.Center), $"the results stand at {rect} on a screen of {screen}");
    }

    /// <summary>
    /// Reads the animator's count of finished pet cards: 0 right after the show, 2 once both are
    /// through.
    /// </summary>
    private int LevelUpShow(ResultsController r) => r.AnimResult!.GetInteger(ResultsController.LevelUpShow);

    [Theory]
    [InlineData(true, "Victory")]
    [InlineData(false, "New Best")]
    public void The_title_says_victory_for_a_win_and_the_run_takes_its_end_form(bool win, string title)
    {
        var r = Show(win: win);

        Assert.Equal(title, r.TextTitleResult!.Value);
        Assert.Equal(("10", "20", "120", "30", "40"),
            (r.TextTravelScore!.Value, r.TextKillingScore!.Value, r.TextCoinsCollected!.Value, r.TextTotalScore!.Value, r.TextBestScore!.Value));
        Assert.True(_b.Run.isEndGame);
        Assert.True(_b.Run.HomeHUDController!.isEndGame);
        Assert.True(r.SceneObject.ActiveInHierarchy);
        Assert.Same(_b.Run.HomeHUDController.panelGameOver, r.Transform.Parent);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_title_shows_only_when_the_run_set_a_new_best(bool newBest)
    {
        var r = Show(newBest: newBest);
        float brightest = 0f;
        // Keeps the highest alpha seen over 240 frames, so a title that flashes up and fades again
        // without a new best is caught, not only one still visible at the end.
        for (int i = 0; i < 240; i++)
        {
            _b.Game.Run(1);
            brightest = MathF.Max(brightest, r.TextTitleResult!.Color.A);
        }

        Assert.Equal(newBest, r.AnimResult!.GetBool(ResultsController.NewBestFlag));
        Assert.Equal(newBest ? 1f : 0f, brightest, 2);
        Assert.Equal(newBest ? 1f : 0f, r.TextTitleResult!.Color.A, 2);
        Assert.True(r.ButtonContinue!.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void Without_pets_both_cards_are_done_with_the_show_and_the_buttons_come()
    {
        var r = Show();
        Assert.Equal(0, LevelUpShow(r));
        // The cards are worked off in the frame after the show, so one frame is needed before the
        // count goes from 0 to 2.
        _b.Game.Run(1);
        Assert.Equal(2, LevelUpShow(r));
        Assert.False(r.ButtonShare!.SceneObject.ActiveSelf);

        _b.Game.RunSeconds(2.5f);
        Assert.True(r.ButtonContinue!.SceneObject.ActiveInHierarchy);
        Assert.False(r.PanelPetA!.ActiveSelf);
    }

    [Fact]
    public void A_pet_without_a_level_up_fills_its_bar_toward_its_experience_and_shows_no_badge()
    {
        var r = Show(petA: new PetInformation(null, 3, 0.2f, 3, 0.6f));
        _b.Game.Run(1);
        // The count is already 1 because the missing second pet is done, while the first pet's bar
        // has yet to fill.
        Assert.Equal(1, LevelUpShow(r));
        Assert.Equal(0.2f, r.ImageExpPetA!.FillAmount, 3);
        _b.Game.RunSeconds(4f);

        // The bar eases toward 0.6 from below and may stop just short of it, hence a range instead
        // of an exact value.
        Assert.InRange(r.ImageExpPetA.FillAmount, 0.59f, 0.6f);
        Assert.Equal("3", r.TextLevelPetA!.Value);
        Assert.False(r.AnimLevelUpLeft!.SceneObject.ActiveSelf);
        Assert.Equal(2, LevelUpShow(r));
        Assert.True(r.PanelPetA!.ActiveSelf);
    }

    /// <summary>
    /// From level 4 at 0.5 the bar fills to the end, fills once more for level 5, and then climbs
    /// to 0.25 in level 6. The label is sampled every frame because level 5 is shown only in
    /// passing.
    /// </summary>
    [Fact]
    public void A_pet_gaining_two_levels_fills_the_bar_twice_shows_each_level_and_blinks_its_badge()
    {
        var r = Show(petB: new PetInformation(null, 4, 0.5f, 6, 0.25f));
        var levels = new HashSet<string>();
        for (int i = 0; i < 360; i++)
        {
            _b.Game.Run(1);
            levels.Add(r.TextLevelPetB!.Value);
        }

        Assert.Equal(new HashSet<string> { "4", "5", "6" }, levels);
        Assert.InRange(r.ImageExpPetB!.FillAmount, 0.24f, 0.25f);
        Assert.True(r.AnimLevelUpRight!.SceneObject.ActiveSelf);
        Assert.Equal(ResultsAnimation.BadgeBlinking, r.AnimLevelUpRight.GetCurrentStateName());
    }

    [Fact]
    public void A_tap_makes_the_panel_five_times_quicker_until_it_goes()
    {
        var r = Show(petA: new PetInformation(null, 1, 0f, 2, 0.5f));
        // The title only serves as a spot on the panel to tap; it need not be a button.
        _b.PressOn(r.TextTitleResult!);

        Assert.True(r.isSpeedUp);
        Assert.Equal(5f, r.AnimResult!.Speed);
        Assert.Equal(0.02f, r.smoothTime, 4);
        // At five times the speed, 1.2 s covers about 6 s of the normal sequence, enough for the
        // pet's level-up to finish.
        _b.Game.RunSeconds(1.2f);
        Assert.Equal(2, LevelUpShow(r));
    }

    [Fact]
    public void A_double_gold_video_counts_the_gold_up_to_twice_itself_in_green()
    {
        var r = Show(gold: "120");
        // Calls the handler for a validated video directly, so no ad is involved. The first check
        // at 0.2 s must find a value strictly between 120 and 240, which shows that the gold
        // counts up and does not jump.
        r.OnDoubleGoldVideoValidated();
        _b.Game.RunSeconds(0.2f);
        Assert.InRange(int.Parse(r.TextCoinsCollected!.Value), 121, 239);
        _b.Game.RunSeconds(0.25f);

        Assert.Equal("240", r.TextCoinsCollected.Value);
        Assert.Equal(new Engine.Color(0f, 1f, 0f, 1f), r.TextCoinsCollected.Color);
    }

    [Fact]
    public void Continue_loads_a_fresh_run_that_plays_at_once()
    {
        var r = Show();
        var first = _b.Run;
        // Waits for the continue button to appear, because a press before that would miss it.
        _b.Game.RunSeconds(2.5f);
        _b.Press(r.ButtonContinue);
        _b.Game.RunSeconds(3f);

        // The bench looks up the current manager on each read, so the old one is kept in a local
        // to show that it was replaced and not reset.
        Assert.NotSame(first, GamePlayManager.ins);
        Assert.Equal(GamePlayManager.State.play, _b.Run.state);
        Assert.False(_b.Run.isEndGame);
    }
}
