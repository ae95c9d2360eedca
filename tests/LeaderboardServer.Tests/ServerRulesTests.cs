/*
 * Checks the leaderboard's rules from the outside, through the HTTP answers of a running server.
 * The tests cover seeding, refusals, best scores per player and league, player identity, restarts,
 * the version and time fields, and the weekly result. Most start an empty server so that the
 * expected rows are exactly the ones submitted; the seeding tests leave the made-up players in. A
 * board is read with "board" and a closed week with "reward", where the asker states the last
 * result version it has seen. Ending a week happens at startup, so those tests go through
 * RestartAsync.
 */
using System.Net;
using System.Text.Json;
using LaneShooter.LeaderboardServer.Api;
using LaneShooter.LeaderboardServer.Seeding;

namespace LaneShooter.LeaderboardServer.Tests;

public class ServerRulesTests
{
    /// <summary>
    /// Its score of 300 has to agree with the score field sent beside it, so most refusals below
    /// also send 300.
    /// </summary>
    private const string GoodTeam =
        "{\"userId\":\"d1\",\"fullName\":\"A\",\"avatarUrl\":\"https://pictures.test/a.png\",\"shipType\":0,\"bulletLevel\":1,\"score\":300,\"me\":false}";

    [Fact]
    public async Task A_new_server_seeds_every_league_with_made_up_players_and_their_avatars()
    {
        await using var server = await RunningServer.StartAsync();
        for (int league = 0; league < RequestFields.Leagues; league++)
        {
            // The asker d1 has submitted nothing, which is why no row may be marked "me" below.
            var board = await server.Board("d1", league);
            Assert.True(board.Count >= 20);
            var scores = board.Select(e => e.GetProperty("score").GetInt32()).ToList();
            Assert.Equal(scores.OrderByDescending(s => s), scores);
            Assert.All(scores, s => Assert.InRange(s, SeedPlayers.MinScore, SeedPlayers.MaxScore));
            // Ranks must run 1, 2, 3 and so on without gaps or ties, even if two scores are equal.
            Assert.Equal(Enumerable.Range(1, board.Count), board.Select(e => e.GetProperty("rank").GetInt32()));
            Assert.Equal(new[] { 0, 1, 2, 3, 4 }, board.Take(5).Select(e => e.GetProperty("prize").GetInt32()));
            Assert.All(board, e => Assert.False(e.GetProperty("me").GetBoolean()));
        }
        // The team is a JSON text inside a JSON string, so it needs a second parse.
        using var team = JsonDocument.Parse((await server.Board("d1", 3))[0].GetProperty("team").GetString()!);
        var avatar = team.RootElement.GetProperty("avatarUrl").GetString()!;
        // The address is absolute and carries the port this server got, so the client can fetch it
        // as it stands.
        Assert.StartsWith($"http://127.0.0.1:{server.App.Port}/avatars/", avatar);
        var png = await server.Http.GetByteArrayAsync(avatar);
        // These are the first four bytes of every PNG file.
        Assert.Equal(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G' }, png.Take(4));
    }

    [Fact]
    public async Task An_empty_server_has_empty_boards_and_no_result()
    {
        await using var server = await RunningServer.StartAsync(empty: true);
        Assert.Empty(await server.Board("d1", 0));
        var reward = await server.GetJson("reward?device=d1&version=0");
        Assert.Equal(0, reward.GetProperty("data").GetProperty("version").GetInt32());
        // Without a closed week the field is absent, not an empty list.
        Assert.False(reward.GetProperty("data").TryGetProperty("top3Server", out _));
    }

    public static TheoryData<string, string, string, string, int> Refusals => new()
    {
        // device, league, team, score/checksum ("ok" signs the score given), expected code
        { "d1", "0", GoodTeam, "300:bad", ErrorCodes.BadChecksum },
        { "d1", "0", GoodTeam, "301:ok", ErrorCodes.ScoreUnlikeTeam },
        { "d1", "0", "{\"score\":300", "300:ok", ErrorCodes.BadTeam },
        { "d1", "0", "[{\"score\":300}]", "300:ok", ErrorCodes.BadTeam },
        { "d1", "0", "{\"score\":300,\"fullName\":\"" + new string('n', 4100) + "\"}", "300:ok", ErrorCodes.BadTeam },
        { "d1", "0", "{\"score\":\"300\"}", "300:ok", ErrorCodes.BadTeam },
        { "d1", "0", "{\"score\":300,\"extra\":{\"deep\":1}}", "300:ok", ErrorCodes.BadTeam },
        { "d1", "0", "{\"score\":300,\"avatarUrl\":\"javascript:alert(1)\"}", "300:ok", ErrorCodes.BadTeam },
        { "d1", "0", "{\"score\":300,\"avatarUrl\":\"file:///etc/passwd\"}", "300:ok", ErrorCodes.BadTeam },
        { "d1", "0", "{\"score\":1,\"score\":300}", "300:ok", ErrorCodes.BadTeam },
        { "d1", "0", "{\"score\":300,\"prize\":12}", "300:ok", ErrorCodes.BadTeam },
        { "d1", "0", "{\"score\":300,\"shipType\":-1}", "300:ok", ErrorCodes.BadTeam },
        { "d1", "0", "{\"score\":300,\"userId\":\"lone \\ud800\"}", "300:ok", ErrorCodes.BadTeam },
        { "d1", "10", GoodTeam, "300:ok", ErrorCodes.BadLeague },
        { "d1", "-1", GoodTeam, "300:ok", ErrorCodes.BadLeague },
        { "", "0", GoodTeam, "300:ok", ErrorCodes.MissingDevice },
        { "d1", "0", GoodTeam, "3e2:ok", ErrorCodes.BadNumber },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public async Task A_bad_submission_is_refused_with_its_code_and_changes_nothing(string device, string league, string team, string scoreAndSign, int code)
    {
        await using var server = await RunningServer.StartAsync(empty: true);
        var (scoreText, sign) = (scoreAndSign.Split(':')[0], scoreAndSign.Split(':')[1]);
        // "bad" gets a fixed text with the length of an MD5 in hex. So does "3e2", which
        // int.TryParse rejects; as that case expects BadNumber, the server must report the number
        // before the checksum.
        string checksum = sign == "ok" && int.TryParse(scoreText, out int n) ? Checksum.Of(RunningServer.Key, n) : "0123456789abcdef0123456789abcdef";

        // Posts the fields by hand, because Submission always builds a matching team and a valid
        // checksum.
        var answer = await server.Post("game", ("device", device), ("league", league), ("team", team), ("score", scoreText), ("checksum", checksum));

        Assert.Equal(HttpStatusCode.BadRequest, answer.StatusCode);
        using var doc = JsonDocument.Parse(await answer.Content.ReadAsStringAsync());
        Assert.Equal(400, doc.RootElement.GetProperty("s").GetInt32());
        Assert.Equal(code, doc.RootElement.GetProperty("code").GetInt32());
        Assert.Empty(await server.Board("d1", 0));
    }

    [Fact]
    public async Task The_board_keeps_each_players_best_and_its_team_and_marks_the_askers_own()
    {
        // d1 sends 300, 200 and 500 to league 2: the 200 must not replace the 300, and the 500
        // must. Its 900 goes to league 3 and must not show here, so the board reads 500, 250.
        await using var server = await RunningServer.StartAsync(empty: true);
        Assert.Equal(200, (await server.Submit("d1", 2, 300, "First")).GetProperty("s").GetInt32());
        await server.Submit("d1", 2, 200, "Lower");
        await server.Submit("d2", 2, 250);
        await server.Submit("d1", 2, 500, "Best");
        await server.Submit("d1", 3, 900, "Other league");

        var board = await server.Board("d1", 2);

        Assert.Equal(new[] { 500, 250 }, board.Select(e => e.GetProperty("score").GetInt32()));
        Assert.Equal(new[] { true, false }, board.Select(e => e.GetProperty("me").GetBoolean()));
        // The team has to change together with the score; keeping "First" beside 500 would be
        // wrong.
        Assert.Contains("\"fullName\":\"Best\"", board[0].GetProperty("team").GetString());
        // Same rows in the same order, but the mark follows whoever asks.
        Assert.Equal(new[] { false, true }, (await server.Board("d2", 2)).Select(e => e.GetProperty("me").GetBoolean()));
    }

    [Fact]
    public async Task A_social_id_names_the_player_over_the_device()
    {
        await using var server = await RunningServer.StartAsync(empty: true);
        await server.Submit("phone", 0, 100, social: "fb-7");
        await server.Submit("phone", 0, 400, social: "fb-7");

        // The laptop has never submitted. Reading with the social id is enough to have the row
        // marked as its own, unlike submitting, which is tied to the device.
        var board = await server.Board("laptop", 0, social: "fb-7");

        var entry = Assert.Single(board);
        Assert.Equal(400, entry.GetProperty("score").GetInt32());
        Assert.True(entry.GetProperty("me").GetBoolean());
    }

    [Fact]
    public async Task An_accepted_score_survives_a_restart_and_the_seeds_are_not_added_twice()
    {
        // Starts with seeds, since the restart must find them in the folder and not add them
        // again.
        await using var server = await RunningServer.StartAsync();
        await server.Submit("d1", 4, 12_345);
        // Counted after the submission, so it includes d1's row.
        int before = (await server.Board("d1", 4)).Count;

        await server.RestartAsync();

        var board = await server.Board("d1", 4);
        Assert.Equal(before, board.Count);
        Assert.Contains(board, e => e.GetProperty("me").GetBoolean() && e.GetProperty("score").GetInt32() == 12_345);
    }

    /// <summary>
    /// Only a version below the server's gets true. An equal or higher one gets false, and so does
    /// text that is no version, which must not cause an error.
    /// </summary>
    [Theory]
    [InlineData("0.9.5", true)]
    [InlineData("1.0.0", false)]
    [InlineData("2.0", false)]
    [InlineData("not-a-version", false)]
    public async Task Every_answer_carries_the_server_time_in_utc_and_whether_a_newer_version_exists(string version, bool newer)
    {
        await using var server = await RunningServer.StartAsync(empty: true);

        var data = (await server.GetJson($"board?device=d1&league=0&v={version}")).GetProperty("data");

        var time = data.GetProperty("serverTime").GetString()!;
        // Whole seconds with a Z suffix; a fraction or an offset such as +00:00 would fail.
        Assert.Matches(@"^\d{4}-\d\d-\d\dT\d\d:\d\d:\d\dZ$", time);
        Assert.Equal(0, data.GetProperty("timeZone").GetInt32());
        Assert.Equal(newer, data.GetProperty("hasNewVersion").GetBoolean());
    }

    /// <summary>
    /// A seeded server already has result 1. An asker that has seen 0 gets its top three; one that
    /// has seen 1 gets only the version number.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public async Task The_last_result_sends_its_top_three_only_when_newer_than_the_askers(int seenVersion, bool sent)
    {
        await using var server = await RunningServer.StartAsync();

        var data = (await server.GetJson($"reward?device=d1&version={seenVersion}")).GetProperty("data");

        Assert.Equal(1, data.GetProperty("version").GetInt32());
        Assert.Equal(sent, data.TryGetProperty("top3Server", out var top));
        if (sent) Assert.Equal(3, top.GetArrayLength());
        // d1 took no part in the seeded result, so there is no line of its own to send.
        Assert.False(data.TryGetProperty("meOffline", out _));
    }

    [Fact]
    public async Task Ending_the_week_closes_every_board_as_a_newer_result_with_the_askers_line()
    {
        // The restarts below set the option directly, so this line checks that the command-line
        // flag leads to the same option.
        Assert.True(ServerCommandLine.Parse(["--end-week"]).EndWeek);
        // An empty server has no seeded result, so the first week that ends becomes version 1.
        await using var server = await RunningServer.StartAsync(empty: true);
        await server.Submit("d1", 2, 500);
        await server.Submit("d2", 2, 600);
        await server.Submit("d3", 5, 900);

        await server.RestartAsync(endWeek: true);
        var data = (await server.GetJson("reward?device=d1&version=0")).GetProperty("data");
        Assert.Equal(1, data.GetProperty("version").GetInt32());
        // Only the asker's own league: d3's 900 in another league is not in its top.
        Assert.Equal([600, 500], data.GetProperty("top3Server").EnumerateArray().Select(e => e.GetProperty("score").GetInt32()));
        var me = data.GetProperty("meOffline");
        // d1's 500 stands behind d2's 600, hence rank 2.
        Assert.Equal((2, 500, true), (me.GetProperty("rank").GetInt32(), me.GetProperty("score").GetInt32(), me.GetProperty("me").GetBoolean()));

        // Seen already: nothing more until the next week ends; a plain restart ends none.
        await server.RestartAsync();
        Assert.False((await server.GetJson("reward?device=d1&version=1")).GetProperty("data").TryGetProperty("top3Server", out _));
        // d1 submits nothing between the two endings, so its line in result 2 must come from what
        // the server kept.
        await server.RestartAsync(endWeek: true);
        data = (await server.GetJson("reward?device=d1&version=1")).GetProperty("data");
        Assert.Equal(2, data.GetProperty("version").GetInt32());
        Assert.True(data.TryGetProperty("meOffline", out _));
    }
}
