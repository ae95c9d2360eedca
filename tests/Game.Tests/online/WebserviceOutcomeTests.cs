/*
 * Checks how the web client turns an answer, or the lack of one, into a success flag, an error, a
 * record and a client event. A test puts a ScriptedHandler into the harness, sends a request and
 * pumps the host until the callback has run. Most go through Board, which asks for a leaderboard
 * and returns the callback's three values as an Outcome. The later tests look at the log: a
 * callback that throws, the checksum key and very long answers.
 */
using System.Net;
using System.Text;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Online.WebService;

namespace LaneShooter.Game.Tests.Online;

public class WebserviceOutcomeTests
{
    /// <summary>
    /// Holds the three callback arguments together. Ok and Error are separate facts: status 200
    /// with code 5 is ok and still has an error, while status 404 without a code fails with none.
    /// </summary>
    private sealed record Outcome(bool Ok, WSError? Error, WSBaseDataResponse? Record);

    // Answer body -> ok, error code (0: none), whether a record comes, the event sent ("" none), the time zone read.
    [Theory]
    [InlineData("{\"s\":200,\"data\":{\"timeZone\":7,\"serverTime\":\"2026-03-02T10:00:00Z\"}}", true, 0, true, "", 7)]
    [InlineData("{\"s\":200}", true, 0, true, "", 0)]
    [InlineData("{\"s\":\"200\"}", true, 0, true, "", 0)]
    [InlineData("{\"s\":200,\"code\":5}", true, 5, true, "", 0)]
    [InlineData("{\"s\":200,\"data\":{\"unknown\":{\"a\":[1]},\"timeZone\":3}}", true, 0, true, "", 3)]
    [InlineData("{\"s\":500,\"code\":7,\"data\":{\"timeZone\":2}}", false, 7, true, "", 2)]
    [InlineData("{\"s\":404}", false, 0, true, "", 0)]
    [InlineData("{\"s\":200.0}", false, 9002, true, WebserviceHelper.ServerErrorEvent, 0)]
    [InlineData("{\"data\":{\"timeZone\":2}}", false, 9002, true, WebserviceHelper.ServerErrorEvent, 0)]
    [InlineData("{\"s\":null}", false, 9002, true, WebserviceHelper.ServerErrorEvent, 0)]
    [InlineData("{\"s\":200,\"code\":\"x\"}", false, 9002, true, WebserviceHelper.ServerErrorEvent, 0)]
    [InlineData("[200]", false, 9002, true, WebserviceHelper.ServerErrorEvent, 0)]
    [InlineData("<html>502</html>", false, 9002, true, WebserviceHelper.ServerErrorEvent, 0)]
    [InlineData("", false, 9002, true, WebserviceHelper.ServerErrorEvent, 0)]
    [InlineData("{\"s\":200,\"data\":[]}", false, 9002, false, WebserviceHelper.DataErrorEvent, 0)]
    [InlineData("{\"s\":200,\"data\":42}", false, 9002, false, WebserviceHelper.DataErrorEvent, 0)]
    [InlineData("{\"s\":200,\"data\":{\"timeZone\":\"seven\"}}", false, 9002, false, WebserviceHelper.DataErrorEvent, 0)]
    [InlineData("{\"s\":200,\"data\":{\"timeZone\":1e40}}", false, 9002, false, WebserviceHelper.DataErrorEvent, 0)]
    [InlineData("{\"s\":200,\"data\":{\"timeZone\":3000000000}}", false, 9002, false, WebserviceHelper.DataErrorEvent, 0)]
    [InlineData("{\"s\":200,\"data\":{\"boards\":{\"rank\":1}}}", false, 9002, false, WebserviceHelper.DataErrorEvent, 0)]
    public void Each_answer_ends_in_its_outcome_and_event(string body, bool ok, int code, bool hasRecord, string evt, int timeZone)
    {
        // The status may be the number 200 or the text "200", but 200.0 is unreadable. An
        // unreadable envelope still yields a record and sends the server event; a readable one
        // with bad data yields no record and sends the data event. The time zone 3000000000 falls
        // in the second group, being above int.MaxValue, 2147483647.
        using var h = new OnlineHarness();
        h.Host.Net.Handler = new ScriptedHandler(body);

        var outcome = Board(h);

        Assert.Equal(ok, outcome.Ok);
        // A missing error counts as 0, which is how the rows write "no error".
        Assert.Equal(code, outcome.Error?.code ?? 0);
        Assert.Equal(hasRecord, outcome.Record is not null);
        Assert.Equal(evt.Length == 0 ? Array.Empty<string>() : new[] { evt }, h.ClientEvents);
        // Rows without a record skip this check, so their time zone column has no effect.
        if (outcome.Record is { } r) Assert.Equal(timeZone, r.timeZone);
        // A server's code carries no message; the client's own errors are the two shared ones.
        if (code is not 0 and not 9002) Assert.Null(outcome.Error!.message);
        // Compares by reference: the client has to hand out the shared error object, and an equal
        // copy would fail.
        if (code == 9002) Assert.Same(WebserviceHelper.serverResponseError, outcome.Error);
    }

    [Fact]
    public void Deep_nesting_is_unreadable_not_an_exception()
    {
        using var h = new OnlineHarness();
        // The brackets balance, so the 5000 levels of depth are the only thing wrong with this
        // text. An exception that kept the callback from running would make Board fail instead of
        // returning.
        h.Host.Net.Handler = new ScriptedHandler("{\"s\":200,\"data\":{\"x\":" + new string('[', 5000) + new string(']', 5000) + "}}");

        var outcome = Board(h);

        Assert.Equal((false, 9002), (outcome.Ok, outcome.Error!.code));
    }

    public static TheoryData<string> Failures => new() { "drop", "timeout", "offline" };

    [Theory]
    [MemberData(nameof(Failures))]
    public void No_answer_is_9001_with_its_event_and_a_record_of_defaults(string failure)
    {
        using var h = new OnlineHarness(failure == "offline" ? "{\"network\": {\"reachable\": false}}" : null);
        // "drop" throws at once. The other cases wait without end, so only cancellation through
        // the token finishes them and the return below is never reached.
        h.Host.Net.Handler = new ScriptedHandler(async (_, token) =>
        {
            if (failure == "drop") throw new HttpRequestException("The server closed the connection.");
            await Task.Delay(Timeout.Infinite, token);
            return new HttpResponseMessage(HttpStatusCode.OK);
        });
        // Keeps the timeout case short: the request is given up after 0.2 seconds.
        h.Client.requestTimeoutSeconds = 0.2;

        var outcome = Board(h);

        Assert.False(outcome.Ok);
        Assert.Same(WebserviceHelper.nullResponseError, outcome.Error);
        Assert.Equal((9001, "Can't connect to server"), (outcome.Error!.code, outcome.Error.message));
        // The record exists although nothing was received, so callers get an object whose boards
        // are still null.
        Assert.Null(((WSLeaderBoardResponse)outcome.Record!).boards);
        Assert.Equal(new[] { WebserviceHelper.ConnectionErrorEvent }, h.ClientEvents);
    }

    [Fact]
    public void An_answer_over_a_mebibyte_is_cut_off_and_unreadable()
    {
        using var h = new OnlineHarness();
        // The padding alone fills the limit, and the 19 characters of JSON around it push the
        // answer over. Spaces are legal there, so the whole text would be readable; a cut at the
        // limit falls among the spaces and leaves the object unclosed.
        var padding = new string(' ', (int)WebserviceHelper.MaxAnswerBytes);
        h.Host.Net.Handler = new ScriptedHandler(Encoding.UTF8.GetBytes("{\"s\":200," + padding + "\"data\":{}}"));

        var outcome = Board(h);

        Assert.Equal((false, 9002), (outcome.Ok, outcome.Error!.code));
        Assert.Equal(new[] { WebserviceHelper.ServerErrorEvent }, h.ClientEvents);
    }

    [Fact]
    public void A_throwing_callback_is_logged_and_the_next_answer_still_arrives()
    {
        using var h = new OnlineHarness();
        h.Host.Net.Handler = new ScriptedHandler("{\"s\":200}");
        bool second = false;

        // Only the second callback sets the flag, so the wait below ends only if the exception
        // from the first has not stopped later deliveries.
        h.Client.LoadLeaderboard("d", "", default, (_, _, _) => throw new InvalidOperationException("caller bug"));
        h.Client.LoadLeaderboard("d", "", default, (_, _, _) => second = true);

        Assert.True(h.PumpUntil(() => second));
        Assert.Contains(h.Host.Log.Errors, e => e.Contains("caller bug"));
    }

    [Fact]
    public void The_checksum_key_never_reaches_the_log()
    {
        using var h = new OnlineHarness();
        var lines = new List<string>();
        h.Host.Log.Sink = (_, line) => lines.Add(line);
        h.Host.Net.Handler = new ScriptedHandler("{\"s\":400,\"code\":4001}");
        bool done = false;

        h.Client.submitScore("d", "", default, new WSLeaderboardItem { score = 10 }, 10, (_, _, _) => done = true);
        h.Client.LoadLeaderboard("d", "", default, (_, _, _) => { });

        // Waits for the posted score and for a logged response, because the check below would pass
        // trivially on an empty list.
        Assert.True(h.PumpUntil(() => done && lines.Exists(l => l.StartsWith("RESPONSE:"))));
        Assert.DoesNotContain(lines, l => l.Contains("Lb5Qx8Tn"));
    }

    [Fact]
    public void A_large_answer_logs_its_status_size_and_only_the_start_of_its_text()
    {
        using var h = new OnlineHarness();
        var lines = new List<string>();
        h.Host.Log.Sink = (_, line) => lines.Add(line);
        // 1 << 19 is 524288 characters, half a mebibyte, so the answer stays below the size limit
        // and only its logging is tested.
        string body = "{\"s\":200,\"data\":{\"pad\":\"" + new string('x', 1 << 19) + "\"}}";
        h.Host.Net.Handler = new ScriptedHandler(body);

        Board(h);

        var line = Assert.Single(lines, l => l.Contains("RESPONSE", StringComparison.Ordinal));
        Assert.StartsWith($"RESPONSE: status 200, {Encoding.UTF8.GetByteCount(body)} bytes: {{\"s\":200", line, StringComparison.Ordinal);
        Assert.True(line.Length < 400, $"{line.Length} characters logged");
        // Covers the other lines as well, so the body cannot slip into the log under a different
        // heading.
        Assert.All(lines, l => Assert.True(l.Length < 1000, $"a {l.Length}-character line"));
    }

    /// <summary>
    /// Sends one leaderboard request and pumps the host until the callback fills the local. Null
    /// means "not answered yet", so a callback that never comes fails the assertion here and not in
    /// the calling test.
    /// </summary>
    private static Outcome Board(OnlineHarness h)
    {
        Outcome? outcome = null;
        h.Client.LoadLeaderboard("d1", "", default, (ok, error, record) => outcome = new Outcome(ok, error, record));
        Assert.True(h.PumpUntil(() => outcome is not null));
        return outcome!;
    }
}
