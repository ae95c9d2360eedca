/*
 * Runs the client and the server together, so that signing, storing, reading back and the fault
 * switches are tested as a pair. Each test builds a harness with a server, sets any switches, and
 * sends through Call, which turns the callback into a return value. Call returns only after the
 * answer has arrived, so consecutive calls run in order.
 */
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Core.SaveFile;
using LaneShooter.Game.Online.WebService;

namespace LaneShooter.Game.Tests.Online;

/// <summary>The game's client against the real server, in process on a free loopback port.</summary>
public class WebserviceServerTests
{
    [Fact]
    public void A_submitted_score_comes_back_on_the_board_as_the_players_own()
    {
        using var h = new OnlineHarness(withServer: true);
        var team = new WSLeaderboardItem { userId = "dev-1", fullName = "Pilot", shipType = (Zarv_IShipInfo.Type)1, bulletLevel = 4, score = 4321 };

        // Has to finish before the board is loaded, or the board could be read without the score.
        var submitted = Call<WSBaseDataResponse>(h, done => h.Client.submitScore("dev-1", "", League.LeagueType.Knights, team, team.score, done));
        var board = Call<WSLeaderBoardResponse>(h, done => h.Client.LoadLeaderboard("dev-1", "", League.LeagueType.Knights, done));

        Assert.True(submitted.ok);
        Assert.True(board.ok);
        var entry = Assert.Single(board.record!.boards!);
        Assert.Equal((1, 4321, true), (entry.rank, entry.score, entry.me));
        // The team comes back as text, equal to the JSON that was submitted; the server adds rank
        // and ownership beside it.
        Assert.Equal(JsonFieldOnlyMapper.ToJson(team), entry.team);
        Assert.EndsWith("Z", board.record.serverTime);
    }

    [Fact]
    public void The_server_refuses_a_team_whose_score_was_changed_after_signing()
    {
        using var h = new OnlineHarness(withServer: true);
        var team = new WSLeaderboardItem { userId = "dev-1", score = 50 };
        // Builds the form by hand because submitScore would sign the team's own score. The
        // checksum covers 50, as does the team, but the score field claims 5000, so the server
        // answers with code 4001.
        var form = new List<KeyValuePair<string, string>>
        {
            new("device", "dev-1"), new("league", "0"), new("team", JsonFieldOnlyMapper.ToJson(team)),
            new("score", "5000"), new("checksum", h.Client.ScoreChecksum(50)), new("v", "1.0.0"),
        };

        var answer = Call<WSBaseDataResponse>(h, done => h.Client.PostWS(h.Client.serviceCheckVersionURL + "/game", form, done, false));

        Assert.False(answer.ok);
        Assert.Equal(4001, answer.error!.code);
    }

    [Fact]
    public void Names_of_quotes_backslashes_control_characters_lone_surrogates_and_length_come_back_equal()
    {
        using var h = new OnlineHarness(withServer: true);
        // A lone surrogate has no UTF-8 form and would turn into a replacement character if
        // written raw, so it survives only as a JSON escape. The name of w's sits exactly at the
        // server's length limit.
        string[] names =
        {
            "\"quoted\" name", "back\\slash\\", "tab\tnew\nline\u0001\u001f\u007f", "lone \ud800 high and \udfff low",
            "emoji \ud83d\ude80 and ü", new string('w', LeaderboardServer.Api.TeamRules.LongestName), "<b>markup</b> & 'single'",
        };
        for (int i = 0; i < names.Length; i++)
        {
            // Scores rise with the index, 100 to 106, so that sorting by score below restores the
            // order of the names whatever order the board uses.
            var team = new WSLeaderboardItem { userId = "p" + i, fullName = names[i], avatarUrl = $"https://{SaveSettings.Current.socialAvatarHost}/{i}.png", score = 100 + i };
            Assert.True(Call<WSBaseDataResponse>(h, done => h.Client.submitScore("p" + i, "", default, team, team.score, done)).ok);
        }

        var board = Call<WSLeaderBoardResponse>(h, done => h.Client.LoadLeaderboard("p0", "", default, done)).record!;

        var read = board.boards!.Select(e => JsonFieldOnlyMapper.ToObject<WSLeaderboardItem>(e.team!)!).OrderBy(t => t.score).ToList();
        Assert.Equal(names, read.Select(t => t.fullName));
    }

    [Theory]
    [InlineData("drop", false, 9001)]
    [InlineData("delay", false, 9001)]
    [InlineData("nonJson", false, 9002)]
    [InlineData("fail", false, 77)]
    [InlineData("oversize", false, 9002)]
    public void The_servers_fault_switches_reach_the_game_as_its_outcomes(string fault, bool ok, int code)
    {
        using var h = new OnlineHarness(withServer: true);
        var s = h.Server!.Switches;
        // The switches must be set before the request goes out. For "delay" the server waits 2
        // seconds against a 0.3 second timeout, so it ends as 9001 like a dropped connection; 77
        // is the server's own code passed through.
        switch (fault)
        {
            case "drop": s.Drop = true; break;
            case "delay": s.DelaySeconds = 2; h.Client.requestTimeoutSeconds = 0.3; break;
            case "nonJson": s.NonJson = true; break;
            case "fail": s.FailCode = 77; break;
            case "oversize": s.Oversize = true; break;
        }

        var answer = Call<WSLeaderBoardResponse>(h, done => h.Client.LoadLeaderboard("d", "", default, done));

        Assert.Equal((ok, code), (answer.ok, answer.error!.code));
    }

    [Fact]
    public void Data_as_an_array_leaves_no_record()
    {
        using var h = new OnlineHarness(withServer: true);
        h.Server!.Switches.DataArray = true;

        var answer = Call<WSLeaderBoardResponse>(h, done => h.Client.LoadLeaderboard("d", "", default, done));

        // The cast gives the null a type, so that the tuple can be compared with the answer's.
        Assert.Equal((false, 9002, (WSLeaderBoardResponse?)null), (answer.ok, answer.error!.code, answer.record));
        Assert.Equal(new[] { WebserviceHelper.DataErrorEvent }, h.ClientEvents);
    }

    /// <summary>
    /// Gives the sender a callback that stores its arguments, then pumps the host until they are
    /// there. An answer that never comes fails the assertion here, so callers can use the result
    /// directly.
    /// </summary>
    internal static (bool ok, WSError? error, T? record) Call<T>(OnlineHarness h, Action<Action<bool, WSError?, T?>> send)
        where T : WSBaseDataResponse
    {
        (bool, WSError?, T?)? result = null;
        send((ok, error, record) => result = (ok, error, record));
        Assert.True(h.PumpUntil(() => result is not null));
        return result!.Value;
    }
}
