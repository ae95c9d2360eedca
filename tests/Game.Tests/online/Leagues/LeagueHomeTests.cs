/*
 * Drives the league home panel through the LeagueHome harness, from opening it to the popups and
 * screens it leads to. A test first sets the player's record in Data and the answers in Board or
 * Reward, because Open reads them when it builds the panel; only then does it look at the panel,
 * at OpenPopups or at the record. CloseTop closes the front popup, which is also what claims its
 * reward and lets the next one in the queue appear. The record outlives a Reopen within one test,
 * which is how the once-only rules are checked. xUnit makes a new instance of the class for each
 * test, so every test starts from its own harness and disposes it.
 */
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Core.SceneLoading;
using LaneShooter.Game.Online.Leaderboard;
using LaneShooter.Game.Online.Leagues.Board;
using LaneShooter.Game.Online.Leagues.Popups;
using LaneShooter.Game.Home.Shop;
using static LaneShooter.Game.Tests.Online.BoardAnswers;

namespace LaneShooter.Game.Tests.Online.Leagues;

public class LeagueHomeTests : IDisposable
{
    private readonly LeagueHome _home = new();

    public void Dispose() => _home.Dispose();

    private DataManager Data => _home.Data;

    [Fact]
    public void The_board_ranks_the_player_among_the_others_and_lists_the_two_to_pass()
    {
        // The board has no line for the player, so the panel has to insert one: 600 falls between
        // 700 and 500, which gives rank 3 and leaves 900 and 700 to pass.
        _home.Board = Of(Other(900), Other(700), Other(500));
        Data.highScore = 600;
        var panel = _home.Open();
        Assert.Equal(3, LeagueBoard.Own(panel.leaderboard)!.rank);
        Assert.Equal([900, 700], TempDataManager.Instance.listPlayerNeedToPass.Select(e => e.score));
        Assert.True(panel.panelLeaderboard!.ActiveSelf);
        Assert.False(panel.panelNoInternet!.ActiveSelf);
    }

    [Fact]
    public void The_servers_line_of_the_player_sets_the_high_score()
    {
        _home.Board = Of(Other(900), Own(321));
        // The local score is deliberately far above the server's 321, so the check fails if the
        // higher value wins instead of the server's line.
        Data.highScore = 5000;
        _home.Open();
        Assert.Equal(321, Data.highScore);
    }

    [Fact]
    public void A_failed_board_shows_the_no_internet_panel()
    {
        // A null answer plays the part of a failed request; the panel then keeps no leaderboard
        // and swaps its two sub-panels.
        _home.Board = null!;
        var panel = _home.Open();
        Assert.Null(panel.leaderboard);
        Assert.True(panel.panelNoInternet!.ActiveSelf);
        Assert.False(panel.panelLeaderboard!.ActiveSelf);
    }

    [Fact]
    public void In_legends_a_new_week_clears_the_best_once_and_a_load_seconds_later_is_the_same_week()
    {
        Data.currentLeague = League.LeagueType.Legends;
        Data.highScore = 4000;
        Data.lastLeagueRank = 3;
        // The server time is plain text inside the answer, so replacing the string moves it. The
        // old text must match exactly, otherwise Replace changes nothing and no error shows.
        _home.Board = Of(Other(900)).Replace("2026-03-02T10:00:00Z", "2026-03-04T12:00:00Z");
        var panel = _home.Open();
        Assert.Equal(0, LeagueBoard.Own(panel.leaderboard)!.score);
        Assert.Equal(DayOfWeek.Monday, Data.weeklyLeaderboardEndDate.DayOfWeek);
        // A new week starts the rank afresh: no rank popup for the climb from last week's 3rd.
        Assert.Equal(0, Data.highScore);
        Assert.Empty(_home.OpenPopups());

        // A score made inside the new week; it is lost if the second load below is taken for
        // another week.
        Data.highScore = 1234;
        _home.Board = _home.Board.Replace("12:00:00Z", "12:00:02Z");
        // The clock moves by the same two seconds as the server time, as it would on a real
        // reload. The week's end worked out from both must match the stored one, so 1234 survives.
        _home.Now = _home.Now.AddSeconds(2);
        _home.Reopen();
        Assert.Equal(1234, Data.highScore);
    }

    [Fact]
    public void An_unreadable_server_time_starts_no_week()
    {
        Data.currentLeague = League.LeagueType.Legends;
        Data.highScore = 77;
        // The text cannot be parsed as a time. The board must still load, while the stored week
        // end stays at DateTime.MinValue, meaning no week has begun.
        _home.Board = Of(Other(900)).Replace("2026-03-02T10:00:00Z", "soon");
        var panel = _home.Open();
        Assert.NotNull(panel.leaderboard);
        Assert.Equal(DateTime.MinValue, Data.weeklyLeaderboardEndDate);
    }

    /// <summary>
    /// The popup needs a known earlier rank, a real climb and an entry below: 7 to 4 has all three,
    /// 4 to 4 is no climb, -1 is no earlier rank, and 7 to 5 ends on the last row.
    /// </summary>
    [Theory]
    [InlineData(7, 4, true)]
    [InlineData(4, 4, false)]
    [InlineData(-1, 4, false)]
    [InlineData(7, 5, false)]
    public void Climbing_shows_the_player_over_the_entry_just_passed(int before, int rankNow, bool shows)
    {
        // rankNow 5 is the last row: no one below to show.
        var lines = new List<(int, bool, string?)>();
        // Scores fall by one per row, 999 down to 995, so the player's line at position rankNow
        // gets exactly that rank.
        for (int i = 1; i <= 5; i++) lines.Add(i == rankNow ? Own(1000 - i) : Other(1000 - i));
        _home.Board = Of(lines.ToArray());
        Data.lastLeagueRank = before;
        _home.Open();
        var popups = _home.OpenPopups();
        Assert.Equal(shows, popups.Count == 1);
        // The new rank is stored whether or not a popup showed, so the next opening compares with
        // it and does not announce the same climb again.
        Assert.Equal(rankNow, Data.lastLeagueRank);
        if (!shows) return;
        var rank = Assert.IsType<RankChangedController>(popups[0]);
        // From the new rank 4, the entry just passed is the one directly below, rank 5.
        Assert.Equal(5, rank.characterItem!.player!.rank);
        Assert.EndsWith(" (you)", rank.playerItem!.textName!.Value);
        _home.CloseTop();
        // Inactive objects are searched too, so the closed popup has to be gone from the scene and
        // not merely hidden.
        Assert.Empty(_home.H.Host.Scenes.FindComponents<RankChangedController>(includeInactive: true));
    }

    [Fact]
    public void The_daily_reward_comes_before_the_promotion_and_each_grants_once()
    {
        Data.gameStatisticData.totalTimePlayGame = 10;
        Data.currentLeague = League.LeagueType.Apprentices;
        // This flag is what queues the promotion popup; it must be down again once that popup has
        // closed, or the reward would come back.
        Data.didUpLeague = true;
        int diamonds = Data.diamond;
        var panel = _home.Open();
        Assert.IsType<DailyRewardController>(Assert.Single(_home.OpenPopups()));
        // The flag spans the whole queue: it stays up between the two popups and drops only after
        // the second one closes.
        Assert.True(panel.isShowingOfflinePopup);
        _home.CloseTop();
        var promotion = Assert.IsType<LeaguePromotionController>(Assert.Single(_home.OpenPopups()));
        Assert.Equal("Rewards for defeating CRAGON", promotion.textReward!.Value);
        _home.CloseTop();
        Assert.False(panel.isShowingOfflinePopup);
        Assert.False(Data.didUpLeague);
        // Apprentices' daily 2 diamonds and Beginners' clear 10.
        Assert.Equal(diamonds + 2 + 10, Data.diamond);
        // One header refresh for each of the two rewards, so the displayed balance follows both
        // grants.
        Assert.Equal(2, _home.HeaderRefreshes);
        // Showing the panel again must find both rewards used up, even after a few frames in which
        // a delayed popup could open.
        panel.PanelWillAppear();
        _home.H.Run(5);
        Assert.Empty(_home.OpenPopups());
    }

    [Fact]
    public void A_running_tutorial_keeps_the_online_popups_back()
    {
        Data.tutorialStage = TutorialStage.Upgrade;
        Data.lastLeagueRank = 9;
        // The player is second with an entry below, so a climb from 9 would bring up the rank
        // popup if the tutorial did not hold it back.
        _home.Board = Of(Other(900), Own(800), Other(700));
        _home.Open();
        Assert.Empty(_home.OpenPopups());
        // The old rank is left alone as well, so the climb is not lost and can still be announced
        // after the tutorial.
        Assert.Equal(9, Data.lastLeagueRank);
    }

    [Fact]
    public void Last_weeks_result_is_granted_on_claim_only_and_once()
    {
        Data.currentLeague = League.LeagueType.Legends;
        // The version marks which weekly result was last claimed; it moves from 4 to 5 together
        // with the grant, which is why it serves as the guard against paying twice.
        Data.leaderboardRewardVersion = 4;
        _home.Reward = LeagueHome.Result(LeagueHome.Server(600, "Me", rank: 2, prize: (int)GlobalPrize.Gold2, me: true));
        int diamonds = Data.diamond;
        _home.Open();
        var result = Assert.IsType<LeagueResultController>(Assert.Single(_home.OpenPopups()));
        Assert.Equal(["A", "B", "C"], result.listItemsTop.Select(r => r.textName!.Value));
        // Not claimed yet: a quit now finds the prize again next time.
        Assert.Equal(4, Data.leaderboardRewardVersion);
        Assert.Equal(diamonds, Data.diamond);
        _home.CloseTop();
        // The expected amount is summed from the configured tier, so changing the prize table does
        // not break this test.
        var tier = PrizeTiers.Find(Zarv_GameInfomation.Current.endlessPrizeInfo!.prizeInfos, GlobalPrize.Gold2)!;
        Assert.Equal(diamonds + tier.rewards!.Where(r => r.nameOfItemReward == Zarv_IItemInfo.NameOfItem.Diamond).Sum(r => r.quantity), Data.diamond);
        Assert.Equal(5, Data.leaderboardRewardVersion);
        // Rank 2 lies within the top three, so the claim also raises this statistic from 0 to 1.
        Assert.Equal(1, Data.gameStatisticData.countTimeTop3League);
        Assert.Empty(_home.OpenPopups());
    }

    [Fact]
    public void A_result_without_the_players_line_shows_nothing()
    {
        Data.currentLeague = League.LeagueType.Legends;
        _home.Reward = LeagueHome.Result("");
        var panel = _home.Open();
        _home.H.Run(3);
        Assert.Empty(_home.OpenPopups());
        // The unusable result is dropped and the popup flag is down, so the panel is not left
        // claiming that a popup is open.
        Assert.Null(panel.lastWeekResult);
        Assert.False(panel.isShowingOnlinePopup);
    }

    /// <summary>
    /// With a spare of 0 the player holds exactly the cost, may play and ends on 0; with -1 one
    /// point is missing, nothing is spent and the refill popup opens.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void Play_spends_the_energy_and_loads_the_run_or_opens_the_refill(int spare, bool plays)
    {
        // Play loads this scene by name, so it needs a registration; an empty builder is enough
        // because only the start of the load is checked.
        _home.H.Host.Scenes.Register(LaneShooter.Game.Util.Constants.Constant.kSceneGamePlay, static _ => { });
        var panel = _home.Open();
        int cost = Zarv_GameInfomation.Current.energyCostWhenPlayGame;
        Data.energyData.currentEnergy = cost + spare;
        // MinValue means no count-down is running, which makes a count-down started by the spend
        // visible below.
        Data.energyData.timeToRegainEnergy = DateTime.MinValue;
        panel.OnButtonStartClicked();
        // The second press imitates a double tap: it must neither charge again or open a refill
        // while the run loads, nor stack a second refill popup.
        panel.OnButtonStartClicked();
        Assert.Equal(plays ? 0 : cost + spare, Data.energyData.currentEnergy);
        // A spend starts the energy's regain count-down, as the home panel's does.
        Assert.Equal(plays, Data.energyData.timeToRegainEnergy != DateTime.MinValue);
        Assert.Equal(plays, SceneLoader.isLoading);
        var refill = _home.H.Host.Scenes.FindComponents<RefillEnergyController>(includeInactive: true);
        Assert.Equal(plays ? 0 : 1, refill.Count);
    }

    [Fact]
    public void The_reached_prize_tier_is_handed_to_the_prize_screen_and_its_row_lit()
    {
        _home.Board = Of(Other(900), Other(800), Other(700));
        // 950 beats the best other score of 900, so the player is first and reaches the Gold1
        // tier.
        Data.highScore = 950;
        var panel = _home.Open();
        panel.OnClickButtonEndlessPrizes();
        _home.H.RunSeconds(1f);
        var screen = _home.H.Host.Scenes.FindComponent<LaneShooter.Game.Online.Leagues.Prizes.EndlessPrizesController>()!;
        Assert.Equal(GlobalPrize.Gold1, screen.currentPrize);
        Assert.InRange(screen.CalculatePlayerPosition(), 0f, 1f);
    }
}
