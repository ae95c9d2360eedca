/*
 * Covers the settlement at game over: score bands, pet levels, best score and leaderboard, stage
 * progress, missions and the score upload. The pure rules are called directly on GameOverRules,
 * while the rest goes through ScreenManager in a scene the bench has brought into play. There the
 * run's scores are set first, ShowGameOver settles them, and the saved data and the panel's
 * results are compared. A single test may call it several times, and the saved data carries over
 * between those calls.
 */
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.World.EndOfRun;
using LaneShooter.Game.Tests.Online;

namespace LaneShooter.Game.Tests.Gameplay.World.EndOfRun;

public sealed class GameOverTests : IDisposable
{
    private readonly EndOfRunBench _b = new();

    public void Dispose() => _b.Dispose();

    /// <summary>
    /// Calls the game over directly, without a death or a delay, so results can be read on the next
    /// line. The run's total is the sum of both scores, and Play must come first because the screen
    /// manager belongs to the loaded scene.
    /// </summary>
    private void GameOver(long killing, long travel = 0, bool win = false)
    {
        _b.Run.collectionInfo.killingScore = killing;
        _b.Run.collectionInfo.travelScore = travel;
        ScreenManager.ins!.ShowGameOver(win);
    }

    /// <summary>
    /// Limits are exclusive: 999 is still "1k", but 1000 already belongs to "5k". From 10000000 on
    /// there is no limit left above the score, which gives "&gt;10M".
    /// </summary>
    [Theory]
    [InlineData(0L, "1k")]
    [InlineData(999L, "1k")]
    [InlineData(1000L, "5k")]
    [InlineData(3999999L, "4M")]
    [InlineData(4999999L, "5M")]
    [InlineData(9999999L, "10M")]
    [InlineData(10000000L, ">10M")]
    public void Scores_fall_in_the_band_of_the_first_limit_above_them(long score, string band) =>
        Assert.Equal(band, GameOverRules.AnalyticStringForScore(score));

    /// <summary>
    /// Exact multiples stay as they are, so 5 gives 5 and 7 gives 10; wave 0 stays 0 and is not
    /// lifted to 5.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 5)]
    [InlineData(5, 5)]
    [InlineData(7, 10)]
    public void The_wave_is_reported_rounded_up_to_fives(int wave, int reported) =>
        Assert.Equal(reported, GameOverRules.WaveIndexBucket(wave));

    /// <summary>
    /// Experience is a running total that levels do not use up. The first level ends at 100, so 50
    /// fills half the bar; in the last row 100 + 115 = 215 ends level 2 exactly, and the pet enters
    /// level 3 with an empty bar.
    /// </summary>
    [Theory]
    [InlineData(9, 0L, 5000L, 10, 0f)]    // two levels' worth stops at the cap
    [InlineData(10, 500L, 9000L, 10, 0f)] // at the cap nothing moves
    [InlineData(1, 0L, 50L, 1, 0.5f)]     // half the first level
    [InlineData(2, 100L, 115L, 3, 0f)]    // exactly the end of level 2
    public void A_pet_levels_up_on_the_runs_experience_up_to_level_ten(int level, long exp, long runExp, int levelAfter, float fillAfter)
    {
        var info = Zarv_GameInfomation.Current;
        var pet = new Zarv_PetDetail { bulletLevel = level, exp = exp };
        var card = GameOverRules.SettlePet(null, pet, runExp, info);

        Assert.Equal((level, levelAfter), (card.LevelBefore, card.LevelAfter));
        Assert.Equal(fillAfter, card.ExpAfter, 3);
        Assert.Equal(levelAfter, pet.bulletLevel);
        // A pet that starts at the cap banks nothing, so 500 stays 500, while one that reaches the
        // cap in this run still keeps the full 5000.
        Assert.Equal(level >= 10 ? exp : exp + runExp, pet.exp);
    }

    /// <summary>
    /// The run's 1000 would be enough for a level against the first entry of 100, so an unchanged
    /// pet shows that a missing or two-entry table stops the settlement before it writes anything.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_a_full_experience_table_a_pet_keeps_its_level_and_experience(bool shortTable)
    {
        var info = new Zarv_GameInfomation { petExpPerLevel = shortTable ? new List<long> { 100, 200 } : null };
        var pet = new Zarv_PetDetail { bulletLevel = 1, exp = 10 };
        var card = GameOverRules.SettlePet(null, pet, 1000, info);

        Assert.Equal((1, 10L, 1, 1), (pet.bulletLevel, pet.exp, card.LevelBefore, card.LevelAfter));
    }

    [Fact]
    public void A_game_over_sends_the_runs_score_to_the_leaderboard_service_and_an_accepted_answer_clears_the_cache()
    {
        var service = new ScriptedHandler("{\"s\":200,\"data\":{\"hasNewVersion\":false}}");
        _b.Game.Host.Net.Handler = service;
        _b.Play();
        GameOver(1234);

        // The upload does not finish within the call, so frames are run until a POST has been seen
        // and nothing is in flight, at most 600 of them. The extra frame after the loop gives the
        // game a turn to act on the answer before the cache is read.
        for (int i = 0; i < 600 && (Posts(service).Count == 0 || _b.Game.Host.Net.InFlight > 0); i++) _b.Game.RunSeconds(1 / 60f);
        _b.Game.RunSeconds(1 / 60f);

        var post = Assert.Single(Posts(service));
        Assert.EndsWith("/api/game", post.Line);
        Assert.Contains("&score=1234&", post.Body);
        Assert.Null(_b.Data.cachedBestTeam);
    }

    private static List<(string Line, string Body)> Posts(ScriptedHandler service)
    {
        // The list is read under its lock because requests may be recorded from another thread
        // while the game runs. Filtering on POST keeps other requests out of the single-upload
        // check.
        lock (service.Seen) return service.Seen.FindAll(static r => r.Line.StartsWith("POST ", StringComparison.Ordinal));
    }

    [Fact]
    public void A_new_best_reorders_the_saved_leaderboard_and_reports_the_better_rank()
    {
        _b.Play();
        var data = _b.Data;
        data.highScore = 100;
        data.lastLeagueRank = 5;
        // The player's own row is marked by me and still holds the old best of 100. The new total
        // of 500 + 100 = 600 replaces it and moves between 700 and 400, which makes rank 3 instead
        // of 5. The rows start without ranks, so 1 to 5 shows that the whole list is renumbered.
        data.leaderboard = new WSLeaderBoardResponse
        {
            leaderboards = new List<WSLeaderboardItem>
            {
                new() { score = 900 }, new() { score = 700 }, new() { score = 400 }, new() { score = 300 }, new() { score = 100, me = true },
            },
        };
        GameOver(killing: 500, travel: 100);

        var results = _b.LastResults!;
        Assert.True(results.IsNewBest);
        Assert.True(results.IsRankChanged);
        Assert.Equal(600, data.highScore);
        Assert.Equal(3, data.lastLeagueRank);
        Assert.Equal(new[] { 900, 700, 600, 400, 300 }, data.leaderboard.leaderboards!.ConvertAll(e => e.score));
        Assert.Equal(new[] { 1, 2, 3, 4, 5 }, data.leaderboard.leaderboards.ConvertAll(e => e.rank));
    }

    [Fact]
    public void A_score_equal_to_the_best_is_no_new_best_and_a_board_without_the_player_is_left_alone()
    {
        _b.Play();
        _b.Data.highScore = 600;
        GameOver(killing: 600);
        Assert.False(_b.LastResults!.IsNewBest);

        // The only row is not marked as the player's, so even a new best of 700, far above its 10,
        // must neither change its score nor renumber its rank 7.
        var board = new List<WSLeaderboardItem> { new() { score = 10, rank = 7 } };
        _b.Data.leaderboard = new WSLeaderBoardResponse { leaderboards = board };
        GameOver(killing: 700);
        Assert.True(_b.LastResults!.IsNewBest);
        Assert.Equal((10, 7), (board[0].score, board[0].rank));
    }

    /// <summary>
    /// Scores are counted as long but the best is stored as int. A plain cast of this value would
    /// wrap to a negative number, so the stored best stops at int.MaxValue.
    /// </summary>
    [Fact]
    public void A_score_past_the_int_range_is_held_at_its_largest_best()
    {
        _b.Play();
        GameOver(killing: (long)int.MaxValue + 10);
        Assert.Equal(int.MaxValue, _b.Data.highScore);
    }

    /// <summary>
    /// Stages are counted from 0, so with four of them 3 is the last index and a win there stays at
    /// 3. A loss leaves the stage alone.
    /// </summary>
    [Theory]
    [InlineData(0, true, 1)]
    [InlineData(3, true, 3)]  // the last of four stages stays
    [InlineData(0, false, 0)]
    public void A_win_moves_to_the_next_stage_but_not_past_the_last(int stage, bool win, int after)
    {
        _b.Play();
        _b.Run.stageInfos = new List<StageInfo> { new(), new(), new(), new() };
        _b.Data.currentLevel = stage;
        GameOver(killing: 1, win: win);
        Assert.Equal(after, _b.Data.currentLevel);
    }

    /// <summary>
    /// No network handler is set here, so the scores stay unsent. The second, lower score must not
    /// replace the cached 900.
    /// </summary>
    [Fact]
    public void Offline_the_best_unsent_score_waits_for_a_later_game_over()
    {
        _b.Play();
        GameOver(killing: 900);
        GameOver(killing: 700);
        Assert.Equal(900, _b.Data.cachedBestTeam!.score);
    }

    /// <summary>
    /// Each mission type takes its own counter: 7 monsters, 42 gold, one game per call. DefeatBoss1
    /// needs a killed boss in the Beginners league, but counts in Hunters even with none. The
    /// target of 1000 lies above every row, so no mission is completed along the way.
    /// </summary>
    [Theory]
    [InlineData(Zarv_MissionInfo.MissionType.KillMonster, League.LeagueType.Beginners, 0, 7)]
    [InlineData(Zarv_MissionInfo.MissionType.Playgame, League.LeagueType.Beginners, 0, 1)]
    [InlineData(Zarv_MissionInfo.MissionType.CollectMineral, League.LeagueType.Beginners, 0, 42)]
    [InlineData(Zarv_MissionInfo.MissionType.KillBoss, League.LeagueType.Beginners, 2, 2)]
    [InlineData(Zarv_MissionInfo.MissionType.DefeatBoss1, League.LeagueType.Beginners, 0, 0)]
    [InlineData(Zarv_MissionInfo.MissionType.DefeatBoss1, League.LeagueType.Beginners, 1, 1)]
    [InlineData(Zarv_MissionInfo.MissionType.DefeatBoss1, League.LeagueType.Hunters, 0, 1)]
    public void The_runs_counters_reach_the_mission_in_progress(Zarv_MissionInfo.MissionType type, League.LeagueType league, int bosses, int progress)
    {
        _b.Play();
        var run = _b.Run;
        run.collectionInfo.missionStatistic.killMonster = 7;
        run.collectionInfo.missionStatistic.killBoss = bosses;
        run.collectionInfo.mineral = 42;
        _b.Data.currentLeague = league;
        var mission = new Zarv_MissionDetail { type = type, valueTarget = 1000 };
        _b.Data.missionData.missions = new List<Zarv_MissionDetail> { mission };
        ScreenManager.CollectMissionStatistic(run, _b.Data);

        Assert.Equal(progress, mission.currentValue);
    }

    [Fact]
    public void The_game_over_hides_the_pause_button_and_sends_its_analytics()
    {
        _b.Play();
        GameOver(killing: 1500);

        Assert.False(ScreenManager.ins!.IsHudShown);
        Assert.False(ScreenManager.ins.btn_Pause!.ActiveSelf);
        Assert.Equal(1, _b.Game.CountEvent(ScreenManager.GameOverEvent));
        Assert.Equal("1500", _b.LastResults!.TotalScore);
    }
}
