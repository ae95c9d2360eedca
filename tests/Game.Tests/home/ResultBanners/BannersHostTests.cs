/*
 * Exercises the column of result banners as a player would: claiming missions and free rewards,
 * rating the app, and watching rows slide in, count down and climb. The constructor builds the
 * column on the fixture's canvas, listens for paid rewards and switches it on. A test gives a row
 * its data with SetData, shows it where the display matters, then calls its click handler. It
 * checks the player's balance, the recorded rewards and the row's own controls.
 */
using LaneShooter.Engine.Platform;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Home.ResultBanners;
using LaneShooter.Game.Tests.Util;
using LaneShooter.Game.Util.Random;
using static LaneShooter.Game.Core.GameInformation.Zarv_IItemInfo.NameOfItem;

namespace LaneShooter.Game.Tests.Home.ResultBanners;

public sealed class BannersHostTests : IDisposable
{
    private readonly HomeFixture _f = new();
    private readonly BannersController _host;
    private readonly List<List<Zarv_RewardDetail>> _received = new();

    public BannersHostTests()
    {
        var column = BannerRowsView.Build(_f.Canvas, 0);
        _host = column.GetComponent<BannersController>()!;
        // Each payout arrives as one list of rewards and is recorded as one entry, so the tests
        // can check both how often and what was paid.
        _host.onReceivedReward = _received.Add;
        column.SetActive(true);
        _f.Run(1);
    }

    public void Dispose() => _f.Dispose();

    private Banners Rows => _host.banners;

    /// <summary>
    /// Replaces the player's whole mission list with one mission that pays gold. The type comes
    /// from the first configured mission, and progress equal to the target makes it claimable.
    /// </summary>
    private Zarv_MissionDetail Mission(int current, int target, int gold)
    {
        var mission = new Zarv_MissionDetail
        {
            type = HomeFixture.Info.missionInfo!.missions![0].myType, currentValue = current, valueTarget = target,
            rewards = [new Zarv_RewardDetail(Mineral, gold)],
        };
        _f.Data.missionData.missions = [mission];
        return mission;
    }

    /// <summary>
    /// A random mission multiplies its gold by the draw, so 100 at 1.5 pays 150. A main mission
    /// ignores the same draw and pays 100.
    /// </summary>
    [Theory]
    [InlineData(true, 1.5f, 150)]
    [InlineData(true, 1.0f, 100)]
    [InlineData(false, 1.5f, 100)]
    public void A_mission_claim_pays_its_gold_raised_by_the_range_unless_it_is_a_main_mission(bool random, float draw, int paid)
    {
        HomeFixture.Change(i => i.missionInfo!.goldMultiplierRange = new MinMax { min = 1f, max = 1.5f });
        // The number of missions created so far decides the kind: 0 makes this a main mission and
        // 100 a random one.
        _f.Data.missionData.numberOfCreatedMission = random ? 100 : 0;
        var mission = Mission(10, 10, 100);
        // The latest possible date keeps the mission from running out during the test.
        Rows.mission!.SetData(mission, DateTime.MaxValue);
        GameRandomSource.Source = new ScriptedRandom(floats: [draw]);
        Rows.mission.OnClaimClick();
        Assert.Equal(paid, _f.Data.mineral);
        Assert.True(mission.isReceived);
        // Exactly one payout is reported, and it carries the raised amount and not the mission's
        // own 100.
        Assert.Equal(paid, Assert.Single(_received)[0].quantity);
    }

    [Fact]
    public void A_random_card_reward_of_a_mission_becomes_a_card_of_the_drop_list()
    {
        // With a single card in the drop list the outcome is certain whatever is drawn, so the
        // four random cards become four of CardPC3, counted on Ship02.
        HomeFixture.Change(i => i.missionInfo!.dropableCards = [new DropableCard { item = CardPC3, weight = 1f }]);
        _f.Data.missionData.numberOfCreatedMission = 0;
        var mission = Mission(1, 1, 0);
        mission.rewards = [new Zarv_RewardDetail(CardPCRandom, 4)];
        Rows.mission!.SetData(mission, DateTime.MaxValue);
        Rows.mission.OnClaimClick();
        Assert.Equal((CardPC3, 4), (_received[0][0].nameOfItemReward, _received[0][0].quantity));
        Assert.Equal(4, _f.Data.shipData.GetShipDetail(Zarv_IShipInfo.Type.Ship02)!.quantityOfCard);
    }

    /// <summary>
    /// The button and its highlight change together exactly at the target: 9 of 10 blocks the claim
    /// and 10 of 10 allows it.
    /// </summary>
    [Theory]
    [InlineData(10, true)]
    [InlineData(9, false)]
    public void A_mission_row_lets_the_claim_only_once_the_target_is_reached(int current, bool claimable)
    {
        Rows.mission!.SetData(Mission(current, 10, 100), DateTime.MaxValue);
        Assert.Equal(claimable, Rows.mission.btnClaim!.Interactable);
        Assert.Equal(claimable, Rows.mission.btnClaimHighlight!.ActiveSelf);
        Assert.Equal(current + " / 10", Rows.mission.txtProgress!.Value);
    }

    /// <summary>
    /// Claiming pays and reports the reward at once, but the row keeps its available look until the
    /// host is told that the presentation is over. Only then does it turn to the countdown.
    /// </summary>
    [Fact]
    public void A_free_reward_pays_in_range_is_presented_then_its_row_counts_down()
    {
        var free = HomeFixture.Info.freeRewardInfo!;
        Rows.freeReward!.SetData(true, DateTime.MaxValue);
        Rows.freeReward.Show(false, false, 0);
        Rows.freeReward.OnClaimClick();
        Assert.InRange(_f.Data.mineral, free.minGold, free.maxGold);
        Assert.InRange(_f.Data.diamond, free.minDiamond, free.maxDiamond);
        Assert.Equal(new[] { Mineral, Diamond }, _received[0].Select(r => r.nameOfItemReward));
        Assert.True(Rows.freeReward.availableState!.SceneObject.ActiveSelf);
        _host.AnimateChangeBannerContentAfterReceiveReward();
        _f.RunSeconds(0.5f);
        Assert.False(Rows.freeReward.availableState.SceneObject.ActiveSelf);
        // Half a second after the change the text must still read the full delay.
        Assert.Equal(CountdownTextOf(free.delay), Rows.freeReward.txtCountdown!.Value);
    }

    private static string CountdownTextOf(int seconds) => LaneShooter.Game.Home.Freebies.CountdownText.Format(TimeSpan.FromSeconds(seconds));

    /// <summary>
    /// Level 3 has a finite price, and the free reward pays it cut down to whole gold. At level
    /// 1000 there is no next level, the cost is not finite, and the usual random range applies.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(1000, false)]
    public void During_the_upgrade_tutorial_the_free_reward_pays_the_ships_next_level_or_random_gold_at_the_last(int level, bool priced)
    {
        var ship = _f.Data.shipData.currentShipDetail!;
        ship.bulletLevel = level;
        float cost = ship.GetLevelUpCost(level);
        // The row asks the host through this callback, so it has to be set before the claim.
        _host.isShowingUpgradeTutorial = () => true;
        Rows.freeReward!.OnClaimClick();
        Assert.Equal(priced, float.IsFinite(cost));
        if (priced) Assert.Equal((int)cost, _f.Data.mineral);
        else Assert.InRange(_f.Data.mineral, HomeFixture.Info.freeRewardInfo!.minGold, HomeFixture.Info.freeRewardInfo.maxGold);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void Rating_records_the_rating_and_only_five_stars_open_the_store(int stars, bool store)
    {
        var rate = Rows.rateApp!;
        rate.Show(false, false, 0);
        Assert.False(rate.btnSubmit!.Interactable);
        // Stars are numbered from 0, so a click on 2 lights three of them. The submit button stays
        // locked until some star is chosen.
        rate.OnStarClick(2);
        Assert.Equal(3, rate.stars.Count(s => s.ActiveSelf));
        Assert.True(rate.btnSubmit.Interactable);
        rate.OnStarClick(stars - 1);
        rate.OnSubmitClicked();
        Assert.True(_f.Data.didRateApp);
        // Four stars record the rating without opening an address; five open exactly one.
        Assert.Equal(store ? 1 : 0, ((LocalSystemShell)_f.Host.Services.Shell).OpenedUrls.Count);
    }

    [Fact]
    public void Rows_shown_0_2_s_apart_finish_sliding_in_at_0_4_0_6_and_0_8_s()
    {
        var rows = new BannerBaseRowController[] { Rows.freeReward!, Rows.doubleGoldOffer!, Rows.likeFacebookPage! };
        Rows.freeReward!.SetData(true, DateTime.MaxValue);
        // Each row slides for 0.4 seconds after its delay of 0, 0.2 or 0.4, which gives ends at
        // 0.4, 0.6 and 0.8.
        for (int k = 0; k < rows.Length; k++) rows[k].Show(true, false, k * BannersController.RowDelay);
        float elapsed = 0f;
        // The samples lie 0.05 seconds to either side of the ends, so a row that is early or late
        // by more than that changes the count.
        foreach (var (at, done) in new[] { (0.35f, 0), (0.45f, 1), (0.65f, 2), (0.85f, 3) })
        {
            // The sample times are counted from the start, so only the difference from the last
            // one is run.
            _f.RunSeconds(at - elapsed);
            elapsed = at;
            Assert.Equal(done, rows.Count(r => r.canvasGroup!.Alpha >= 1f && r.content!.AnchoredPosition.X == 0f));
        }
    }

    /// <summary>
    /// The end time is one second in the past. The finish callback must come once, and the marker
    /// text proves that no time was written over it.
    /// </summary>
    [Fact]
    public void A_count_down_already_over_hands_back_at_once_without_writing_the_time()
    {
        var finished = 0;
        Rows.freeReward!.onCountdownFinished = _ => finished++;
        Rows.freeReward.txtCountdown!.Value = "untouched";
        Rows.freeReward.SetData(false, _f.Clock.Now.AddSeconds(-1));
        Rows.freeReward.Show(false, false, 0);
        _f.Run(1);
        Assert.Equal(1, finished);
        Assert.Equal("untouched", Rows.freeReward.txtCountdown.Value);
    }

    /// <summary>
    /// The first number is the player's index in a list of three. The first player has nobody above
    /// and stays idle; the middle one climbs only if the rank changed. The last one has nobody
    /// below to pass, so even a change shows just the player above.
    /// </summary>
    [Theory]
    [InlineData(0, true, null)]
    [InlineData(1, true, BannerLeaderboardController.RankUp)]
    [InlineData(1, false, BannerLeaderboardController.ShowedHigherRankPlayer)]
    [InlineData(2, true, BannerLeaderboardController.ShowedHigherRankPlayer)]
    public void The_leaderboard_row_climbs_past_the_one_below_unless_the_player_is_first(int me, bool changed, string? state)
    {
        var list = new List<WSLeaderboardItem> { new() { rank = 1 }, new() { rank = 2 }, new() { rank = 3 } };
        list[me].me = true;
        _f.Data.leaderboard = new WSLeaderBoardResponse { leaderboards = list };
        var row = Rows.leaderboard!;
        // Neighbours that don't exist are passed as null: the one above for the first player, the
        // one below for the last.
        row.SetData(me == 0, changed, me > 0 ? list[me - 1] : null, list[me], me < 2 ? list[me + 1] : null);
        row.Show(true, false, 0);
        // The climb starts a set time after the slide-in, so both are waited out, with 0.05
        // seconds to spare, before the animation state is read.
        _f.RunSeconds(BannerBaseRowController.ShowSeconds + BannerLeaderboardController.RankUpAfter + 0.05f);
        Assert.Equal(state ?? "Idle", row.animator!.GetCurrentStateName());
        Assert.Equal(me < 2, row.lowerRankPlayer!.SceneObject.ActiveSelf);
    }
}
