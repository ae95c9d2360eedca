/*
 * Checks how boards are cut, ordered and read, both through a running server and on the league
 * index alone. Submitted scores go into a store that keeps a limited number of rows per league,
 * and a board read returns the top rows plus the asker's own row when it lies below them. Tests
 * either submit over HTTP or write straight to the store, then compare the answer with what the
 * store holds.
 */
using System.Text.Json;
using LaneShooter.LeaderboardServer.Api;
using LaneShooter.LeaderboardServer.Seeding;
using LaneShooter.LeaderboardServer.Store;

namespace LaneShooter.LeaderboardServer.Tests;

public class BoardCapTests
{
    [Fact]
    public async Task A_board_answer_carries_the_top_rows_and_the_askers_own_line_below_them()
    {
        await using var server = await RunningServer.StartAsync(empty: true);
        const int players = BoardEndpoint.Top + 50;
        for (int i = 0; i < players; i++)
        {
            // The number is padded to three digits here but not where the highest player is asked
            // for, so players - 1 needs exactly three digits for the two ids to match.
            string id = "p" + i.ToString("000");
            server.App.Store.Submit(0, id, id, 1000 + i, TeamJson.Of(id, "Pilot " + i, "", 0, 1, 0, 0, 0, 0, 1000 + i));
        }

        var lowest = await server.Board("p000", 0);
        var highest = await server.Board("p" + (players - 1), 0);
        var stranger = await server.Board("nobody", 0);

        // The lowest player stands below the cut, so one row is added after the top ones, carrying
        // the true rank and a prize of -1. An asker within the top, or one with no entry, gets no
        // extra row.
        Assert.Equal(BoardEndpoint.Top + 1, lowest.Count);
        Assert.Equal(Enumerable.Range(1, BoardEndpoint.Top), lowest.Take(BoardEndpoint.Top).Select(Rank));
        Assert.Equal((players, 1000, true, -1), (Rank(lowest[^1]), Score(lowest[^1]), Me(lowest[^1]), lowest[^1].GetProperty("prize").GetInt32()));
        Assert.Single(lowest, Me);
        Assert.Equal(BoardEndpoint.Top, highest.Count);
        Assert.True(Me(highest[0]));
        Assert.Single(highest, Me);
        Assert.Equal(BoardEndpoint.Top, stranger.Count);
        Assert.DoesNotContain(stranger, Me);
    }

    [Fact]
    public async Task A_board_read_shows_the_change_since_the_last_read_and_the_address_it_came_to()
    {
        await using var server = await RunningServer.StartAsync(empty: true);
        await server.Submit(new Submission(Device: "d1", Score: 300, Avatar: "/avatars/d1.png"));
        await server.Submit(new Submission(Device: "d2", Score: 200));
        // This early read comes before d2's better score, so an answer kept from it would show d2
        // still at 200 and below d1.
        await server.Board("d2", 0);

        await server.Submit(new Submission(Device: "d2", Score: 400));
        var board = await server.Board("d2", 0);
        var elsewhere = new HttpRequestMessage(HttpMethod.Get, "board?device=d2&league=0");
        // The same board is asked for under another host name, and the avatar address must follow
        // the request it answers, not the one before.
        elsewhere.Headers.Host = "other.test:5080";
        var answer = await RunningServer.Envelope(await server.Http.SendAsync(elsewhere));

        Assert.Equal(new[] { (400, true), (300, false) }, board.Select(e => (Score(e), Me(e))));
        Assert.Contains($"\"avatarUrl\":\"http://127.0.0.1:{server.App.Port}/avatars/d1.png\"", board[1].GetProperty("team").GetString());
        var team = answer.GetProperty("data").GetProperty("boards")[1].GetProperty("team").GetString();
        Assert.Contains("\"avatarUrl\":\"http://other.test:5080/avatars/d1.png\"", team);
    }

    [Fact]
    public async Task A_full_league_drops_its_lowest_entry_for_a_better_new_one_and_keeps_none_below_it()
    {
        await using var server = await RunningServer.StartAsync(empty: true, configure: o => o.EntriesPerLeague = 3);
        await server.Submit("d1", 0, 100);
        await server.Submit("d2", 0, 200);
        await server.Submit("d3", 0, 300);

        await server.Submit("d4", 0, 150);
        var below = await server.Submit("d5", 0, 50);
        await server.Submit("d2", 0, 400);
        await server.Submit("d6", 1, 10);

        Assert.Equal(200, below.GetProperty("s").GetInt32());
        // With room for three, 150 pushes out 100, and 50 is then below the lowest row and is not
        // kept, though its submission is still answered with 200. The 400 replaces d2's own 200
        // and so pushes nobody out.
        Assert.Equal(new[] { ("d2", 400), ("d3", 300), ("d4", 150) }, server.App.Store.Board(0).Select(r => (r.Player, r.Score)));
        // The cap counts per league, so a score of 10 stays in league 1 while league 0 is full.
        Assert.Equal("d6", Assert.Single(server.App.Store.Board(1)).Player);
        Assert.DoesNotContain(await server.Board("d5", 0), Me);
    }

    [Fact]
    public async Task A_board_kept_under_a_larger_cap_keeps_only_its_best_once_the_cap_is_lowered()
    {
        await using var server = await RunningServer.StartAsync(empty: true);
        for (int i = 1; i <= 5; i++) await server.Submit("d" + i, 0, i * 100);

        await server.RestartAsync(configure: o => o.EntriesPerLeague = 2);
        // The second restart passes no lowered cap, yet two rows come back, so the rows cut under
        // the cap of 2 were dropped for good and not just hidden.
        await server.RestartAsync();

        Assert.Equal(new[] { 500, 400 }, server.App.Store.Board(0).Select(r => r.Score));
    }

    [Fact]
    public void The_board_order_is_best_first_and_equal_scores_by_player_and_a_new_best_moves_its_player()
    {
        var index = new LeagueIndex();
        // The rows go in out of order, and d goes in twice: its 400 must replace its 100, leaving
        // five rows from six puts.
        foreach (var (player, score) in new[] { ("b", 300), ("c", 300), ("a", 300), ("d", 100), ("e", 500), ("d", 400) })
            index.Put(new BoardRow(player, score, "{}"));

        Assert.Equal("e,d,a,b,c", string.Join(',', index.Top(10).Select(r => r.Player)));
        Assert.Equal(new int?[] { 1, 2, 3, 4, 5, null },
            new[] { "e", "d", "a", "b", "c", "z" }.Select(p => index.Standing(p)?.Rank));
        // Three players share 300 and are ordered by name, which makes c the lowest row.
        Assert.Equal(("c", 5), (index.Lowest!.Player, index.Count));
    }

    private static int Rank(JsonElement e) => e.GetProperty("rank").GetInt32();
    private static int Score(JsonElement e) => e.GetProperty("score").GetInt32();
    private static bool Me(JsonElement e) => e.GetProperty("me").GetBoolean();
}
