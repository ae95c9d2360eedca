/*
 * Checks the league rules that need no scene: building a board and last week's result, choosing a
 * prize tier, working out the week and placing the scroll bar. Build and BuildResult write into
 * the response they are given, so those tests read their outcome from the same object afterwards;
 * Build also returns the entries above the player. The remaining rules turn plain values into a
 * plain result. Nothing is shared between tests except the Line helper, which makes server lines.
 */
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Core.SaveFile;
using LaneShooter.Game.Online.Leagues.Board;
using LaneShooter.Game.Online.WebService;
using Xunit;

namespace LaneShooter.Game.Tests.Online.Leagues;

public class LeagueRulesTests
{
    /// <summary>
    /// The name travels as JSON inside team, apart from the numbers, which lets a test damage one
    /// and keep the other. Rank defaults to 0, so a rank seen later was assigned by the code under
    /// test.
    /// </summary>
    private static WSServerLeaderboardItem Line(int score, string name, bool me = false, GlobalPrize prize = GlobalPrize.None, int rank = 0) => new()
    {
        score = score, me = me, prize = prize, rank = rank,
        team = JsonFieldOnlyMapper.ToJson(new WSLeaderboardItem { fullName = name }),
    };

    [Fact]
    public void A_board_without_the_player_places_the_own_entry_before_the_first_lower_score()
    {
        // The lines come unsorted on purpose. Sorted with the player's 600 they read 900, 700,
        // 600, 500, so the player is third and a and b are above.
        var response = new WSLeaderBoardResponse { boards = [Line(500, "c"), Line(900, "a"), Line(700, "b")] };
        var above = LeagueBoard.Build(response, new WSLeaderboardItem { fullName = "me", score = 600 });
        var own = LeagueBoard.Own(response)!;
        Assert.Equal(3, own.rank);
        Assert.Equal(["a", "b"], above.Select(e => e.fullName));
        Assert.Equal([1, 2, 3, 4], response.leaderboards!.Select(e => e.rank));
    }

    [Fact]
    public void A_server_line_of_the_player_is_used_and_an_undecodable_team_keeps_the_server_numbers()
    {
        // A team that cannot be decoded costs only the details inside it: the line keeps its score
        // and prize and is still ranked first with 800.
        var broken = new WSServerLeaderboardItem { score = 800, team = "{not json", prize = GlobalPrize.Gold2 };
        var response = new WSLeaderBoardResponse { boards = [Line(300, "me", me: true), broken] };
        var above = LeagueBoard.Build(response, new WSLeaderboardItem { fullName = "generated", score = 5000 });
        // Still two entries: the server's line for the player replaces the local one with 5000,
        // which would otherwise appear as a second player entry and take first place.
        Assert.Equal(2, response.leaderboards!.Count);
        Assert.Equal((800, GlobalPrize.Gold2, 1), (response.leaderboards[0].score, response.leaderboards[0].prize, response.leaderboards[0].rank));
        Assert.Equal(300, LeagueBoard.Own(response)!.score);
        Assert.Single(above);
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void A_result_needs_its_top_three_and_the_players_line(bool top, bool me, bool shows)
    {
        var result = new WSLastWeekResultResponse
        {
            top3Server = top ? [Line(900, "a"), Line(800, "b")] : null,
            meOffline = me ? new WSServerLeaderboardItem { score = 10, rank = 7, prize = GlobalPrize.Silver1, me = true, team = "??" } : null,
        };
        // False means there is nothing to show, so callers must check it before reading top3 or
        // me, as the early return here does.
        Assert.Equal(shows, LeagueBoard.BuildResult(result));
        if (!shows) return;
        // The lines came with rank 0, so the top entries are numbered by position, whereas the
        // player's own rank 7 is taken from the server and survives the undecodable team.
        Assert.Equal([1, 2], result.top3!.Select(e => e.rank));
        Assert.Equal((7, 10, GlobalPrize.Silver1), (result.me!.rank, result.me.score, result.me.prize));
    }

    [Fact]
    public void The_first_tier_met_in_order_is_reached()
    {
        List<GlobalPrizeInfo> tiers =
        [
            new() { prize = GlobalPrize.Gold1, absoluteRank = 3 },
            new() { prize = GlobalPrize.Gold2, absoluteRank = 10 },
            new() { prize = GlobalPrize.Gold3, percentageRank = 0.05f },
            new() { prize = GlobalPrize.Gold4, percentageRank = 0.15f, minimumScore = 1000 },
        ];
        // Rank 40 misses the limits of 3 and 10, and its share of 40 / 400 = 0.1 misses 0.05 but
        // fits 0.15. The score of 5000 meets the minimum of 1000, so Gold4 is reached.
        Assert.Equal(GlobalPrize.Gold4, PrizeTiers.Reached(tiers, 5000, 40, 40f / 400));
        // The same rank and share with a score of 500 fail only the minimum score, and no later
        // tier is left.
        Assert.Equal(GlobalPrize.None, PrizeTiers.Reached(tiers, 500, 40, 40f / 400));
        Assert.Equal(GlobalPrize.None, PrizeTiers.Reached([], 5000, 1, 0f));
    }

    /// <summary>
    /// An absolute rank wins over a share when both are set, and a tier with neither has no text,
    /// so callers must expect null.
    /// </summary>
    [Theory]
    [InlineData(3, 0.05f, "Top: 3")]
    [InlineData(0, 0.05f, "Top: 5%")]
    [InlineData(0, 0.15f, "Top: 15%")]
    [InlineData(0, 0f, null)]
    public void A_tier_reads_its_rank_or_its_share(int rank, float share, string? text) =>
        Assert.Equal(text, PrizeTiers.TopText(new GlobalPrizeInfo { absoluteRank = rank, percentageRank = share }));

    /// <summary>
    /// The day part is left out at zero days, and a time already past reads as zero instead of
    /// going negative.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 4, 5, "2d 03:04:05")]
    [InlineData(0, 0, 0, 0, "00:00:00")]
    [InlineData(0, 0, 0, -3, "00:00:00")]
    public void The_week_count_down_reads_days_then_clock(int d, int h, int m, int s, string text) =>
        Assert.Equal(text, LeagueWeek.CountDown(new TimeSpan(d, h, m, s)));

    [Fact]
    public void Two_loads_seconds_apart_give_the_same_week_end_and_an_unreadable_time_none()
    {
        var offset = TimeSpan.FromHours(2);
        var first = LeagueWeek.EndOfWeek("2026-12-23T10:00:00Z", new DateTime(2026, 12, 23, 12, 0, 1), offset);
        // The server time moves two seconds but the local clock three, so the gap between them
        // differs from the first load. The week's end must absorb that, or a reload would look
        // like a new week.
        var second = LeagueWeek.EndOfWeek("2026-12-23T10:00:02Z", new DateTime(2026, 12, 23, 12, 0, 4), offset);
        Assert.NotNull(first);
        Assert.Equal(first, second);
        Assert.Equal(DayOfWeek.Monday, first!.Value.DayOfWeek);
        Assert.Null(LeagueWeek.EndOfWeek("soon", DateTime.Now, offset));
        Assert.Null(LeagueWeek.EndOfWeek(null, DateTime.Now, offset));
    }

    /// <summary>
    /// The cases run from an empty board to a hundred rows and end with a zero item size, where a
    /// plain division could give infinity or NaN; either would fail the range check too.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0f, 120f, 0, 0)]
    [InlineData(0.5f, 800f, 120f, 1, 1)]
    [InlineData(2.5f, 800f, 120f, 4, 4)]
    [InlineData(50.5f, 800f, 120f, 100, 100)]
    [InlineData(0f, 800f, 0f, 100, 100)]
    public void Scroll_positions_stay_finite_and_in_range(float centre, float view, float item, int rows, int size)
    {
        foreach (var p in new[]
                 {
                     LeagueScroll.ToPlayer(centre, view, item, rows, size), LeagueScroll.ToTier(centre, view, item, rows, size),
                     LeagueScroll.ToLeague(centre, view, item * rows, rows),
                 })
            Assert.InRange(p, 0f, 1f);
    }

    [Fact]
    public void A_long_board_centres_the_player_between_the_ends()
    {
        // Row centres count from 0.5, so 50.5 is the middle of a hundred rows and should land near
        // half. A wide range is enough, as the view's own height shifts the exact value.
        float p = LeagueScroll.ToPlayer(50.5f, 1200f, 120f * 100, 100, 100);
        Assert.InRange(p, 0.3f, 0.7f);
        // The first row belongs at the top end, and the result stops at 0.9999 just short of 1, so
        // this exact value pins the cap.
        Assert.Equal(0.9999f, LeagueScroll.ToPlayer(0.5f, 1200f, 12000f, 100, 100));
    }
}
