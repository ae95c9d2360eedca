/*
 * Pins the exact requests the web client sends: address, parameter order, escaping, time stamp and
 * form body. Each request test keeps its ScriptedHandler in a local, sends one call, pumps until
 * the callback has run and then reads the single entry in Seen. The last test covers where the
 * base address comes from. Text is compared whole, so a reordered or renamed field fails.
 */
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Core.SaveFile;
using LaneShooter.Game.Online.WebService;

namespace LaneShooter.Game.Tests.Online;

public class WebserviceRequestTests
{
    /// <summary>
    /// The expected time stamp is the harness's start time in ticks, so these addresses match only
    /// while the client's clock reads exactly that.
    /// </summary>
    private static string Ticks => OnlineHarness.Start.Ticks.ToString();

    [Theory]
    [InlineData("fb-1", "http://127.0.0.1:5080/api/board?device=dev%201&social=fb-1&league=3&v=1.0.0&t=")]
    [InlineData("", "http://127.0.0.1:5080/api/board?device=dev%201&league=3&v=1.0.0&t=")]
    public void The_board_is_asked_for_by_device_social_league_and_version_with_a_time_stamp(string social, string address)
    {
        using var h = new OnlineHarness();
        var handler = new ScriptedHandler("{\"s\":200}");
        h.Host.Net.Handler = handler;
        bool done = false;

        h.Client.LoadLeaderboard("dev 1", social, League.LeagueType.Warriors, (_, _, _) => done = true);

        Assert.True(h.PumpUntil(() => done));
        // The handler records the address as it was given, so "dev%201" shows the client's own
        // escaping of the space. An empty social id drops the whole parameter instead of sending
        // it blank.
        Assert.Equal(("GET " + address + Ticks, ""), Assert.Single(handler.Seen));
    }

    [Theory]
    [InlineData("http://127.0.0.1:5080/api/ping", "http://127.0.0.1:5080/api/ping?t=")]
    [InlineData("http://127.0.0.1:5080/api/reward?device=d&version=4", "http://127.0.0.1:5080/api/reward?device=d&version=4&t=")]
    public void A_get_gets_its_time_stamp_after_the_question_mark_or_with_one(string uri, string sent)
    {
        using var h = new OnlineHarness();
        var handler = new ScriptedHandler("{\"s\":200}");
        h.Host.Net.Handler = handler;
        bool done = false;

        // With no question mark in the address the stamp opens the query as "?t="; after
        // "version=4" it joins as "&t=".
        h.Client.GetWS<WSBaseDataResponse>(uri, (_, _, _) => done = true, false);

        Assert.True(h.PumpUntil(() => done));
        Assert.Equal("GET " + sent + Ticks, Assert.Single(handler.Seen).Line);
    }

    [Fact]
    public void The_reward_is_asked_for_by_the_version_already_seen()
    {
        using var h = new OnlineHarness();
        var handler = new ScriptedHandler("{\"s\":200,\"data\":{\"version\":5}}");
        h.Host.Net.Handler = handler;
        WSLastWeekResultResponse? result = null;

        // The 4 goes out as the version already seen, and the 5 comes from the answer's data.
        h.Client.LoadReward("d1", "", 4, (_, _, r) => result = r);

        Assert.True(h.PumpUntil(() => result is not null));
        Assert.Equal("GET http://127.0.0.1:5080/api/reward?device=d1&version=4&t=" + Ticks, Assert.Single(handler.Seen).Line);
        Assert.Equal(5, result!.version);
    }

    [Theory]
    [InlineData("fb-9", "device=d1&social=fb-9&league=2&team=")]
    [InlineData("", "device=d1&league=2&team=")]
    public void A_score_is_posted_as_form_fields_in_order_with_the_teams_score_and_its_checksum(string social, string start)
    {
        using var h = new OnlineHarness();
        var handler = new ScriptedHandler("{\"s\":200}");
        h.Host.Net.Handler = handler;
        var team = new WSLeaderboardItem { userId = "d1", fullName = "Ann \"A\"", score = 1234, me = true };
        bool done = false;

        // The 999 passed here must not be sent: the body carries 1234 from the team, and the
        // checksum is made over that same number.
        h.Client.submitScore("d1", social, League.LeagueType.Hunters, team, 999, (_, _, _) => done = true);

        Assert.True(h.PumpUntil(() => done));
        var (line, body) = Assert.Single(handler.Seen);
        Assert.Equal("POST http://127.0.0.1:5080/api/game", line);
        // Spells out the fields in the order they are written, with unset ones at their defaults:
        // null, 0, and -1 for the prize. EscapeDataString writes a space as %20 while the form
        // body uses a plus sign, hence the replacement below.
        string teamJson = "{\"userId\":\"d1\",\"fullName\":\"Ann \\\"A\\\"\",\"avatarUrl\":null,\"shipType\":0,\"bulletLevel\":0," +
                          "\"leftDroneType\":0,\"leftDroneLevel\":0,\"rightDroneType\":0,\"rightDroneLevel\":0,\"rank\":0,\"prize\":-1,\"score\":1234,\"me\":true}";
        // The shipped key followed by 1234, through md5sum.
        Assert.Equal(start + Uri.EscapeDataString(teamJson).Replace("%20", "+") + "&score=1234&checksum=c5515c46ef6b966f938cd40986810353&v=1.0.0", body);
        // The checksum above is a fixed text worked out with this key, so a new key needs a new
        // checksum here.
        Assert.Equal("Lb5Qx8Tn", SaveSettings.Current.webServiceChecksumKey);
    }

    [Fact]
    public void Services_json_may_point_the_client_at_another_server_and_a_bad_address_there_keeps_the_setting()
    {
        // The closing slash is removed, since paths such as "/game" are appended with their own.
        using (var h = new OnlineHarness("{\"webService\": {\"baseUrl\": \"http://127.0.0.1:6001/api/\"}}"))
            Assert.Equal("http://127.0.0.1:6001/api", h.Client.serviceCheckVersionURL);
        using (var h = new OnlineHarness("{\"webService\": {\"baseUrl\": \"ftp://example/api\"}}"))
        {
            // An ftp address is refused: the client falls back to the address in the settings and
            // logs an error naming the field.
            Assert.Equal("http://127.0.0.1:5080/api", h.Client.serviceCheckVersionURL);
            Assert.Contains(h.Host.Log.Errors, e => e.Contains("webService.baseUrl"));
        }
    }
}
