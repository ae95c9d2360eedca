/*
 * Checks the loss and win screens, the mission card and the score counter that the OlderRunScreens
 * developer scene puts up. The constructor loads that scene for each case with a known high score
 * and runs two frames. The tests then find a component, call it or tap its button, and compare the
 * exact texts and values it holds. The last test leaves the scene and waits for the run to load.
 */
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Devtools.Scenes;
using LaneShooter.Game.Gameplay.Hud;
using LaneShooter.Game.Gameplay.Hud.Mission;
using LaneShooter.Game.Gameplay.Panels.OlderResults;
using LaneShooter.Game.Gameplay.World.Records;
using LaneShooter.Game.Scenes;

namespace LaneShooter.Game.Tests.Gameplay.OlderResults;

/// <summary>The run's screens that only the "OlderRunScreens" developer scene opens.</summary>
public sealed class OlderRunScreensTests : IDisposable
{
    /// <summary>
    /// The high score is set in the player data here so that the loss screen has a known figure to
    /// show, "HighScore:4321".
    /// </summary>
    private readonly RunDriver _game = new(data: new DataManager { highScore = 4321 });

    public OlderRunScreensTests()
    {
        _game.Host.Scenes.Load(OlderRunScreensScene.Name);
        _game.Run(2);
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Throws with the type's name when the scene has no such component, so a failed lookup says
    /// what was absent.
    /// </summary>
    private T Find<T>() where T : class => _game.Host.Scenes.FindComponent<T>() ?? throw new InvalidOperationException("No " + typeof(T).Name);

    private static string Line(Engine.Scenes.SceneObject? holder) => holder!.GetComponent<Text>()!.Value;

    [Fact]
    public void The_loss_screen_shows_the_runs_scores_gold_and_the_high_score()
    {
        var lose = Find<LoseScreenControler>();
        // The total is 1200 + 340 = 1540, without the gold. The texts are compared exactly,
        // including the uneven spacing after the colons.
        Assert.Equal(
            new[] { "Total: 1540", "Killing Score: 1200", "Travel Score:340", "Gold:57", "HighScore:4321" },
            new[] { Line(lose.tfTotalScore), Line(lose.tfKillingScore), Line(lose.tfTravelScore), Line(lose.tfGold), Line(lose.tfHighScore) });
    }

    [Theory]
    [InlineData(1, "Total: 1040", "Score: 800", "Bonus: +30% [S]", "rating_s")]
    [InlineData(0, "Total: 1040", "Score: 800", "Bonus: +10% [A]", "rating_a")]
    public void The_win_screen_shows_the_boss_kill_whole_and_its_ratings_bonus(int rate, string total, string score, string bonus, string picture)
    {
        var win = Find<WinScreenControler>();
        // Both cases use the same sample kill with only the rate changed. The total stays 1040 for
        // +30% and for +10%, so it is shown as the kill info gives it and not worked out again
        // from the bonus.
        var (_, kill) = OlderRunScreensScene.SampleRun();
        kill.rate = rate;
        win.SetUp(kill);

        Assert.Equal((total, score, bonus), (Line(win.tfTotalScore), Line(win.tfScoreKillBoss), Line(win.tfScoreRating)));
        Assert.Equal(picture, win.imgRating!.Texture);
    }

    [Fact]
    public void A_rate_outside_the_rating_table_keeps_the_bonus_line()
    {
        var win = Find<WinScreenControler>();
        string before = Line(win.tfScoreRating);
        // Rate 7 has no entry in the rating table. The total is still written, but the bonus line
        // keeps the text from the earlier set-up.
        win.SetUp(new KillBossInfo { rate = 7, totalScoreKillBoss = 5f });

        Assert.Equal("Total: 5", Line(win.tfTotalScore));
        Assert.Equal(before, Line(win.tfScoreRating));
    }

    [Fact]
    public void The_mission_card_fills_its_texts_and_rows_and_a_shorter_mission_leaves_the_extra_rows_as_they_were()
    {
        var card = Find<Panel_GamePlayMission>();
        Assert.NotNull(_game.Host.Scenes.FindComponent<Panel_GamePlayMissionList>());
        var gold = new Zarv_RewardDetail(Zarv_IItemInfo.NameOfItem.Mineral, 200);
        var gems = new Zarv_RewardDetail(Zarv_IItemInfo.NameOfItem.Diamond, 5);
        var longer = new Zarv_MissionDetail { currentValue = 3, valueTarget = 4, rewards = new() { gold, gems } };
        card.Show(longer);
        // The bar is filled by current value over target, 3 / 4 = 0.75.
        Assert.Equal(("3 / 4", 0.75f), (card.textProgress!.Value, card.imageProgress!.FillAmount));
        Assert.Equal(2, card.rewards.Count);
        Assert.Equal("5", card.rewards[1].quantity!.Value);

        card.Show(new Zarv_MissionDetail { currentValue = 1, valueTarget = 2, rewards = new() { gems } });

        // The second mission has one reward but the card keeps two rows. Row 0 changes from 200 to
        // 5, and row 1 still shows its old 5 and stays active, so Show does not clear rows it has
        // no reward for.
        Assert.Equal(2, card.rewards.Count);
        Assert.Equal(("5", "5"), (card.rewards[0].quantity!.Value, card.rewards[1].quantity!.Value));
        Assert.True(card.rewards[1].SceneObject.ActiveSelf);
        Assert.Equal("1 / 2", card.textProgress.Value);
    }

    [Fact]
    public void The_score_counter_adds_and_sets_and_its_button_adds_a_hundred()
    {
        var counter = ScoreManager.GetInstance()!;
        Assert.Equal(0, counter.GetCurrentScore());
        var button = _game.Host.Scenes.Find(OlderRunScreensScene.AddScoreButton)!.GetComponent<Button>()!;
        // The tap adds 100 and AddScore adds 5, giving 105. SetScore then replaces the sum with 9,
        // which is read through the static field to show that it is the same counter.
        _game.Tap(((RectTransform)button.Transform).ScreenRect.Center);
        counter.AddScore(5);
        Assert.Equal(105, counter.GetCurrentScore());
        counter.SetScore(9);
        Assert.Equal(9, ScoreManager.ins!.GetCurrentScore());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Restart_and_home_both_load_the_run(bool restart)
    {
        var lose = Find<LoseScreenControler>();
        if (restart) lose.Restart();
        else lose.Home();
        // Loading takes some frames, so the test steps one at a time and stops once the run is
        // active. After 600 frames it gives up and the check below fails with the scene's name.
        for (int i = 0; i < 600 && _game.Host.Scenes.ActiveSceneName != GamePlayScene.Name; i++) _game.Run(1);

        Assert.Equal(GamePlayScene.Name, _game.Host.Scenes.ActiveSceneName);
    }
}
