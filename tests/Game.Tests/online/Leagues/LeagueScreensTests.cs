/*
 * Builds the league screens from their templates on a test host and checks what they show, then
 * covers the character view and the ordering of leaderboard characters. Screens read the player
 * from the static DataManager.Instance, so that is replaced before a screen is made or refreshed.
 * Layout, fades and scrolling only advance when the test runs the host: Run is used for a few
 * frames and RunSeconds for timed animation. The tests therefore set the record, make the screen,
 * refresh or show it, run the host and only then read it.
 */
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Devtools.Scenes.LeagueCheck;
using LaneShooter.Game.Online.Leagues;
using LaneShooter.Game.Online.Leagues.Home;
using LaneShooter.Game.Online.Leagues.Character;
using LaneShooter.Game.Online.Leagues.Information;
using LaneShooter.Game.Online.Leagues.Popups;
using LaneShooter.Game.Online.Leagues.Prizes;
using LaneShooter.Game.Online.Leagues.Stages;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Tests.Online.Leagues;

public class LeagueScreensTests : IDisposable
{
    private readonly TestHost _h = new TestHost().FillCatalogue();
    private readonly DataManager _data = new();

    /// <summary>
    /// The field initialisers have already run, so the host exists and the fresh record replaces
    /// whatever an earlier test left in the static instance.
    /// </summary>
    public LeagueScreensTests() => DataManager.Instance = _data;

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// Puts the template under a shared canvas, made on first use, and stretches it to fill so that
    /// layout and scrolling have a real size to work with. The template must carry a T; otherwise
    /// the caller gets null despite the return type.
    /// </summary>
    private T Make<T>(string template) where T : Engine.Scenes.Component
    {
        var canvas = _h.Host.Scenes.Find("Canvas") ?? _h.Host.Screen("Canvas");
        var o = _h.Host.Templates.Instantiate(template, canvas.Transform);
        o.Rect().Fill();
        return o.GetComponent<T>()!;
    }

    [Fact]
    public void The_league_list_runs_from_the_top_league_down_with_cleared_current_and_locked_marks()
    {
        _data.currentLeague = League.LeagueType.Knights;
        var panel = Make<LeagueInformationController>(LeagueInformationController.TemplateName);
        panel.PanelWillAppear();
        var rows = panel.items;
        Assert.Equal("10. Legends", rows[0].textLeague!.Value);
        Assert.Equal("1. Beginners", rows[^1].textLeague!.Value);
        foreach (var row in rows)
        {
            var type = row.currentLeague!.typeLeague;
            // These comparisons rely on the enum running from the lowest league to the highest.
            // Each row shows one of the three marks: cleared below the player's league, boss
            // points on it, locked above it.
            Assert.Equal(type < League.LeagueType.Knights, row.completed!.ActiveSelf);
            Assert.Equal(type == League.LeagueType.Knights, row.panelBossPoint!.ActiveSelf);
            Assert.Equal(type > League.LeagueType.Knights, row.notUnlocked!.ActiveSelf);
            Assert.Equal(type != League.LeagueType.Legends, row.iconStar!.ActiveSelf);
        }
        // The scroll position depends on laid-out sizes, which exist only after some frames have
        // run.
        _h.Run(2);
        Assert.InRange(panel.CalculateScrollPosition(0), 0f, 1f);
    }

    /// <summary>
    /// Beginners is the lower edge, with nothing cleared and the strip at its start; Warriors has
    /// leagues before it, so the cleared marks are exercised.
    /// </summary>
    [Theory]
    [InlineData(League.LeagueType.Beginners)]
    [InlineData(League.LeagueType.Warriors)]
    public void The_planet_strip_greys_all_but_the_players_league_and_marks_the_ones_before_cleared(League.LeagueType own)
    {
        _data.currentLeague = own;
        var home = Make<LeaderboardController>(LeaderboardController.TemplateName);
        var strip = home.panelStageList!;
        strip.Show();
        _h.Run(3);
        Assert.Equal(LeagueList.All.Count, strip.listPanelStage.Count);
        for (int i = 0; i < strip.listPanelStage.Count; i++)
        {
            // The strip is in enum order, so the league's number doubles as its index; a league
            // inserted in only one of the two places would break this.
            var stage = strip.listPanelStage[i];
            Assert.Equal(i < (int)own, stage.imageStageCleared!.ActiveSelf);
            Assert.Equal(i >= (int)own, stage.textStageLevel!.SceneObject.ActiveSelf);
            Assert.Equal(i == (int)own, stage.toggle!.IsOn);
        }
        Assert.Same(strip.listPanelStage[(int)own], strip.currentStagePanel);
        // Showing the strip again must not append a second set of planets.
        strip.Show();
        _h.Run(2);
        Assert.Equal(LeagueList.All.Count, strip.listPanelStage.Count);
        if (own == League.LeagueType.Beginners) Assert.Equal(0f, strip.scrollRect!.HorizontalNormalizedPosition);
    }

    [Fact]
    public void The_players_planet_glows_to_three_tenths_and_back_the_info_fades_in_and_the_background_wraps_every_ten_seconds()
    {
        var home = Make<LeaderboardController>(LeaderboardController.TemplateName);
        var strip = home.panelStageList!;
        strip.Show();
        _h.Run(1);
        var glow = strip.currentStagePanel!.uiEffectPlanet!;
        var background = strip.imageBackground!;

        // Half-way up the smooth curve is half the peak; at the peak the glow turns back.
        _h.RunSeconds(Panel_Stage.GlowSeconds / 2f);
        Assert.Equal(Panel_Stage.GlowAlpha / 2f, glow.Color.A, 1);
        _h.RunSeconds(Panel_Stage.GlowSeconds / 2f);
        // Each half of the glow takes GlowSeconds, so the peak comes after one full span and the
        // next check finds it back at zero after a second one.
        Assert.Equal(Panel_Stage.GlowAlpha, glow.Color.A, 1);
        _h.RunSeconds(Panel_Stage.GlowSeconds);
        Assert.Equal(0f, glow.Color.A, 1);

        // The information waits a second after the layout, then fades in.
        _h.RunSeconds(1f + Panel_StageList.FadeSeconds);
        Assert.Equal(1f, strip.canvasGroupStageInfo!.Alpha, 3);

        // Linear: a quarter of the way at 2.5 s, and back near 0 just after 10 s.
        float start = background.UvRect.X;
        // Runs out the rest of the current cycle plus half a second, whatever the offset was. With
        // a ten-second cycle and a start of 0.4 that is 6 + 0.5 seconds, ending at about 0.05.
        _h.RunSeconds(Panel_StageList.BackgroundSeconds - start * Panel_StageList.BackgroundSeconds + 0.5f);
        Assert.InRange(background.UvRect.X, 0f, 0.1f);
        _h.RunSeconds(2.5f);
        // 2.5 seconds add a quarter to the 0.05 left after the wrap, which makes 0.3 to one
        // decimal.
        Assert.Equal(0.3f, background.UvRect.X, 1);
    }

    [Fact]
    public void A_tier_row_shows_as_many_cells_as_the_tier_has_rewards()
    {
        var row = Make<EndlessPrizeItemController>(EndlessPrizeItemController.TemplateName);
        Zarv_RewardDetail R(int q) => new() { nameOfItemReward = Zarv_IItemInfo.NameOfItem.Diamond, quantity = q };
        row.SetData(new GlobalPrizeInfo { absoluteRank = 3, rewards = [R(1), R(2), R(3)] }, false);
        // The same row is filled again with fewer rewards, as happens when rows are reused: the
        // two spare cells must be hidden rather than keep their old quantities.
        row.SetData(new GlobalPrizeInfo { percentageRank = 0.05f, rewards = [R(9)] }, true);
        Assert.Equal([true, false, false], row.rewardCells.Select(c => c.SceneObject.ActiveSelf));
        Assert.Equal("9", row.rewardCells[0].txtQuantity!.Value);
        Assert.Equal("Top: 5%", row.txtTop!.Value);
        // No tier is a valid input and switches the row to its no-reward panel.
        row.SetData(null, false);
        Assert.True(row.panelNoreward!.ActiveSelf);
        Assert.False(row.panelMain!.ActiveSelf);
    }

    [Fact]
    public void The_bands_read_from_a_single_rank_to_a_range()
    {
        Assert.Equal(["1", "2", "3", "4 ~ 10", "11 ~ 30", "31 ~ 100"], Enumerable.Range(0, 6).Select(LeagueBands.Text));
        var panel = LeaguePrizeTest.Run(_h.Host)!;
        // One row for each of the six bands above, so a change to the bands must be made with both
        // checks in mind.
        Assert.Equal(6, panel.panelItems!.ChildCount);
        Assert.Equal(panel.league!.typeLeague.ToString().ToUpperInvariant(), panel.textName!.Value);
    }

    [Fact]
    public void The_daily_reward_lists_only_this_shows_rewards()
    {
        _data.currentLeague = League.LeagueType.Hunters;
        var popup = Make<DailyRewardController>(LeaderboardController.DailyRewardTemplate);
        int gold = _data.mineral;
        popup.DoRefresh();
        // A refresh both draws and grants. The second call must replace the drawn rewards, so the
        // container holds one set, yet it pays again, which is why twice the mineral sum is
        // expected below. Call it once per real show.
        popup.DoRefresh();
        var league = LeagueList.Find(League.LeagueType.Hunters)!;
        Assert.Equal(league.dailyRewards!.Count, popup.rewardContainer!.ChildCount);
        Assert.Equal("League 3 - Hunters", popup.textName!.Value);
        Assert.Equal(gold + 2 * league.dailyRewards.Where(r => r.nameOfItemReward == Zarv_IItemInfo.NameOfItem.Mineral).Sum(r => r.quantity), _data.mineral);
    }

    [Fact]
    public void A_promotion_with_no_league_below_grants_nothing()
    {
        // A promotion pays for the league below the current one. Beginners has none, so the popup
        // must cope with finding no league and leave both balance and container untouched.
        _data.currentLeague = League.LeagueType.Beginners;
        var popup = Make<LeaguePromotionController>(LeaderboardController.PromotionTemplate);
        int diamonds = _data.diamond;
        popup.Refresh();
        Assert.Equal(diamonds, _data.diamond);
        Assert.Equal(0, popup.rewardContainer!.ChildCount);
    }

    [Fact]
    public void Every_league_icon_boss_and_planet_has_a_picture_of_its_own()
    {
        // Null means that no two pictures clash; a failure here names the first pair that does.
        Assert.Null(LeagueIcons.FirstClash(Zarv_GameInfomation.Current));
        // The planets are also counted directly: if two leagues shared a picture, Distinct would
        // leave fewer than there are leagues.
        var colours = LeagueList.All.Select(l => LeagueIcons.Of(l.spritePlanet)).Distinct().Count();
        Assert.Equal(LeagueList.All.Count, colours);
    }
}

public class ViewCharacterTests : IDisposable
{
    private readonly TestHost _h = new TestHost().FillCatalogue();

    /// <summary>
    /// The view takes the player's own name from this record, so it has to exist before an own
    /// entry is shown.
    /// </summary>
    public ViewCharacterTests() => DataManager.Instance = new DataManager();

    public void Dispose() => _h.Dispose();

    [Fact]
    public void An_entry_without_a_left_drone_leaves_its_holder_empty_and_the_same_other_entry_is_not_drawn_again()
    {
        var canvas = _h.Host.Screen("Canvas");
        var view = _h.Host.Templates.Instantiate(ViewCharacterController.TemplateName, canvas.Transform)
            .GetComponent<ViewCharacterController>()!;
        // Only the right drone is set. Holder A belongs to the left drone and must stay empty with
        // a blank level, while B shows level 4.
        var entry = new WSLeaderboardItem { fullName = "Ann", score = 10, rightDroneType = (Zarv_IPetInfo.NameOfPet)1, rightDroneLevel = 4 };
        view.SetValues(entry);
        Assert.Equal(0, view.panelPetA!.ChildCount);
        Assert.Equal("", view.textLevelPetA!.Value);
        Assert.Equal("4", view.textLevelPetB!.Value);
        // The entry is changed in place, so the view sees the same object again and skips the
        // redraw; the old name staying on screen proves it.
        entry.fullName = "Renamed";
        view.SetValues(entry);
        Assert.Equal("Ann", view.textName!.Value);
        // Once marked as the player, the same object is drawn again, and its name comes from the
        // player's record instead of the entry.
        entry.me = true;
        view.SetValues(entry);
        Assert.Equal(DataManager.Instance!.userData.myName ?? "", view.textName.Value);
    }

    [Fact]
    public void The_ship_and_a_drone_show_as_their_models_rebuilt_in_images_with_their_levels()
    {
        var canvas = _h.Host.Screen("Canvas");
        var view = _h.Host.Templates.Instantiate(ViewCharacterController.TemplateName, canvas.Transform)
            .GetComponent<ViewCharacterController>()!;
        view.SetValues(new WSLeaderboardItem { fullName = "Bo", shipType = Zarv_IShipInfo.Type.Ship01, bulletLevel = 12, leftDroneType = (Zarv_IPetInfo.NameOfPet)1, leftDroneLevel = 3 });

        foreach (var holder in new[] { view.panelCharacter!, view.panelPetA! })
        {
            // Exactly one picture per holder, so a model is neither missing nor drawn twice.
            var picture = Assert.Single(holder.Children).SceneObject;
            Assert.Equal(ViewCharacterController.PictureName, picture.Name);
            // A model of several pieces, not one flat tile.
            Assert.True(picture.GetComponentsInChildren<Image>(true).Count > 1);
        }
        Assert.Equal(("12", "3"), (view.textLevelCharacter!.Value, view.textLevelPetA!.Value));
    }
}

/// <summary>
/// Plain value tests that need no screen; only the constructor test makes a host, to have a log to
/// read.
/// </summary>
public class LeaderboardCharacterTests
{
    [Fact]
    public void Characters_order_best_first_and_are_the_same_by_name_and_score_alone()
    {
        var list = new List<LeaderboardCharacter>
        {
            new() { name = "A", score = 10 }, new() { name = "B", score = 30 }, new() { name = "C", score = 20 },
        };
        // Sorting uses the type's own comparison, which puts higher scores first: 30, 20, 10.
        list.Sort();
        Assert.Equal(["B", "C", "A"], list.Select(c => c.name));
        // Rank and fbId differ on purpose; they do not count towards equality. The hash must
        // follow the same rule, or equal characters would be missed in sets and dictionaries.
        var same = new LeaderboardCharacter { name = "A", score = 10, rank = 9, fbId = "x" };
        Assert.Equal(list[2], same);
        Assert.Equal(list[2].GetHashCode(), same.GetHashCode());
        Assert.NotEqual(list[2], new LeaderboardCharacter { name = "A", score = 11 });
    }

    [Fact]
    public void Made_from_a_board_entry_it_fills_nothing_and_logs_why()
    {
        using var h = new TestHost();
        var c = new LeaderboardCharacter(new WSLeaderboardItem { fullName = "Ann", score = 5 });
        // The entry's name and score are not copied, so code that needs a filled character has to
        // set the fields itself, as the sort test does.
        Assert.Equal((null, 0L), (c.name, c.score));
        Assert.Contains(LeaderboardCharacter.NotBuiltMessage, h.Host.Log.Errors);
    }
}
