/*
 * Checks the switches that make the server misbehave on purpose, and the command line that sets
 * them. The HTTP tests start a healthy server and then change App.Switches while it runs; a change
 * takes effect on the next request, without a restart. Each fault is judged by what a client sees:
 * the start of the text, its size, a broken connection, a delay or extra rows. The command-line
 * tests need no server and only call Parse.
 */
using System.Diagnostics;
using System.Text.Json;
using LaneShooter.LeaderboardServer.Api;

namespace LaneShooter.LeaderboardServer.Tests;

public class TestSwitchTests
{
    [Theory]
    [InlineData("nonJson", "<html>")]
    [InlineData("fail", "{\"s\":500,\"code\":77}")]
    [InlineData("dataArray", "{\"s\":200,\"data\":[]}")]
    public async Task A_switched_on_fault_replaces_every_api_answer(string fault, string startsWith)
    {
        await using var server = await RunningServer.StartAsync(empty: true);
        var s = server.App.Switches;
        if (fault == "nonJson") s.NonJson = true;
        if (fault == "fail") s.FailCode = 77;
        if (fault == "dataArray") s.DataArray = true;

        // GetStringAsync throws on an HTTP error status, so even the answer with "s":500 must
        // arrive with a success status.
        Assert.StartsWith(startsWith, await server.Http.GetStringAsync("board?device=d1&league=0"));
        // This form lacks most fields and would normally be refused; the fault must show instead
        // of that refusal.
        Assert.StartsWith(startsWith, await (await server.Post("game", ("device", "d1"))).Content.ReadAsStringAsync());
    }

    [Fact]
    public async Task Oversize_answers_more_than_a_mebibyte_of_json()
    {
        await using var server = await RunningServer.StartAsync(empty: true);
        server.App.Switches.Oversize = true;

        var text = await server.Http.GetStringAsync("board?device=d1&league=0");

        Assert.True(text.Length > 1024 * 1024);
        // Parsing throws on malformed JSON, so the large answer must be complete and not cut off.
        using var _ = JsonDocument.Parse(text);
    }

    [Fact]
    public async Task Drop_closes_the_connection_without_an_answer_and_delay_holds_it()
    {
        await using var server = await RunningServer.StartAsync(empty: true);
        server.App.Switches.Drop = true;
        await Assert.ThrowsAsync<HttpRequestException>(() => server.Http.GetStringAsync("board?device=d1&league=0"));

        // Drop has to be cleared first, or the delayed request would fail as well.
        server.App.Switches.Reset();
        server.App.Switches.DelaySeconds = 0.3;
        var watch = Stopwatch.StartNew();
        await server.Http.GetStringAsync("board?device=d1&league=0");
        // The bound lies 0.05 seconds under the delay, so a timer that fires slightly early does
        // not fail the test.
        Assert.True(watch.Elapsed >= TimeSpan.FromSeconds(0.25));
    }

    [Fact]
    public async Task Hostile_teams_are_mixed_into_the_board_by_score_as_valid_json()
    {
        await using var server = await RunningServer.StartAsync(empty: true);
        await server.Submit("d1", 0, 10_000);
        server.App.Switches.HostileTeams = true;

        var board = await server.Board("d1", 0);

        // The submitted row plus every hostile one: none may be lost or push another out.
        Assert.Equal(1 + Seeding.HostileTeams.Rows.Count, board.Count);
        var scores = board.Select(e => e.GetProperty("score").GetInt32()).ToList();
        Assert.Equal(scores.OrderByDescending(x => x), scores);
        Assert.All(board, e => JsonDocument.Parse(e.GetProperty("team").GetString()!).Dispose());
        // Looks for the six characters of the escape itself, which must still be unresolved in the
        // team text after the outer JSON string is decoded.
        Assert.Contains(board, e => e.GetProperty("team").GetString()!.Contains("\\ud800"));
        // Exactly one row may be marked as the asker's, so no hostile row can pass for it.
        Assert.True(Assert.Single(board, e => e.GetProperty("me").GetBoolean()).GetProperty("score").GetInt32() == 10_000);
    }

    /// <summary>
    /// In the second case RemoveEmptyEntries turns "" into no arguments at all, where a plain Split
    /// would give one empty argument.
    /// </summary>
    [Theory]
    [InlineData("--port 6000 --data-dir /tmp/x --empty --fail 9 --delay 1.5 --drop", 6000, true, 9, 1.5)]
    [InlineData("", ServerOptions.DefaultPort, false, 0, 0)]
    public void The_command_line_sets_port_folder_seeding_and_switches(string args, int port, bool empty, int fail, double delay)
    {
        var o = ServerCommandLine.Parse(args.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal((port, empty, fail, delay), (o.Port, o.Empty, o.Switches.FailCode, o.Switches.DelaySeconds));
    }

    /// <summary>
    /// Port 0 is refused here although RunningServer sets it directly in the options. "--port"
    /// alone lacks its value, and "--loud" is unknown.
    /// </summary>
    [Theory]
    [InlineData("--port 0")]
    [InlineData("--port")]
    [InlineData("--delay -1")]
    [InlineData("--loud")]
    public void A_wrong_option_is_refused_by_name(string args)
    {
        var e = Assert.Throws<FormatException>(() => ServerCommandLine.Parse(args.Split(' ')));
        Assert.Contains(args.Split(' ')[0], e.Message);
    }

    [Fact]
    public void The_checksum_is_md5_of_key_and_score_digits()
    {
        // Worked out with md5sum: printf TestKey81234 | md5sum
        Assert.Equal("48b2bccc0629777ea8146893f4d84519", Checksum.Of("TestKey8", 1234));
    }
}
