/*
 * Checks the limits on what a request may carry, for submissions, for reads and for raw form
 * bodies. Each theory sends one request to an empty server and compares the envelope's "s" and
 * "code" with the case; refusals must also carry the matching HTTP status. Submissions are built
 * by the Submission record, which signs them correctly, so a refusal comes from the field under
 * test and not from the checksum. The raw forms skip that record, as they are refused for their
 * size or shape.
 */
using System.Net;
using System.Text;
using LaneShooter.LeaderboardServer.Api;

namespace LaneShooter.LeaderboardServer.Tests;

public class RequestBoundsTests
{
    public static TheoryData<Submission, int> Submissions => new()
    {
        // 0: accepted, at the edge of every bound.
        { new Submission(Device: new string('d', 64), Social: new string('s', 64), Name: new string('n', TeamRules.LongestName), Version: new string('1', 32)), 0 },
        { new Submission(Name: new string('\u0001', 25), Avatar: "https://pictures.test/" + new string('a', TeamRules.LongestAddress - 22)), 0 },
        { new Submission(Score: 0), 0 },
        { new Submission(Device: new string('d', 65)), ErrorCodes.BadField },
        { new Submission(Social: new string('s', 65)), ErrorCodes.BadField },
        { new Submission(Device: "my phone"), ErrorCodes.BadField },
        { new Submission(Device: "d\u00e91"), ErrorCodes.BadField },
        { new Submission(Version: new string('1', 33)), ErrorCodes.BadField },
        { new Submission(Name: new string('n', TeamRules.LongestName + 1)), ErrorCodes.BadTeam },
        { new Submission(Avatar: "https://pictures.test/" + new string('a', TeamRules.LongestAddress - 21)), ErrorCodes.BadTeam },
        { new Submission(Score: -5), ErrorCodes.BadNumber },
        { new Submission(Score: int.MinValue), ErrorCodes.BadNumber },
    };

    [Theory]
    [MemberData(nameof(Submissions))]
    public async Task Every_field_of_a_submission_is_kept_within_its_bound(Submission submission, int code)
    {
        await using var server = await RunningServer.StartAsync(empty: true);

        // Uses Post rather than Submit, because Submit returns only the envelope and the HTTP
        // status is checked too.
        var answer = await server.Post("game", submission.Fields());

        var envelope = await RunningServer.Envelope(answer);
        if (code == 0)
        {
            Assert.Equal(200, envelope.GetProperty("s").GetInt32());
            // A score of 0 must also leave a row, not just a 200 answer.
            Assert.Equal(submission.Score, Assert.Single(server.App.Store.Board(0)).Score);
            return;
        }
        Assert.Equal(HttpStatusCode.BadRequest, answer.StatusCode);
        Assert.Equal((400, code), (envelope.GetProperty("s").GetInt32(), envelope.GetProperty("code").GetInt32()));
        Assert.Empty(server.App.Store.Board(0));
    }

    /// <summary>
    /// The field under test comes last in the query, so the test can append its value. Twelve ones
    /// make 111,111,111,111, which is also past the largest int, 2,147,483,647.
    /// </summary>
    [Theory]
    [InlineData("board?league=0&device=", 65, ErrorCodes.BadField)]
    [InlineData("board?league=0&device=d1&social=", 65, ErrorCodes.BadField)]
    [InlineData("board?league=0&device=d1&v=", 33, ErrorCodes.BadField)]
    [InlineData("board?device=d1&league=", 12, ErrorCodes.BadLeague)]
    [InlineData("reward?version=0&device=", 65, ErrorCodes.BadField)]
    [InlineData("reward?device=d1&version=", 12, ErrorCodes.BadNumber)]
    public async Task A_read_with_a_field_over_its_bound_is_refused(string pathAndQuery, int length, int code)
    {
        await using var server = await RunningServer.StartAsync(empty: true);

        var answer = await server.Http.GetAsync(pathAndQuery + new string('1', length));

        var envelope = await RunningServer.Envelope(answer);
        Assert.Equal((HttpStatusCode.BadRequest, 400, code),
            (answer.StatusCode, envelope.GetProperty("s").GetInt32(), envelope.GetProperty("code").GetInt32()));
    }

    /// <summary>
    /// Bodies that are too big get 413, and small ones of the wrong shape get 400. The 200,000
    /// fields come to about 1.7 million characters, while the 100 small fields take only 599, so
    /// the latter are refused for their count and not their size.
    /// </summary>
    public static TheoryData<string, string, HttpStatusCode, int> Forms => new()
    {
        { "200,000 fields", string.Join('&', Enumerable.Range(0, 200_000).Select(i => "f" + i + "=")), HttpStatusCode.RequestEntityTooLarge, ErrorCodes.TooLarge },
        { "a device id of 1,000,000 characters", "league=0&device=" + new string('d', 1_000_000), HttpStatusCode.RequestEntityTooLarge, ErrorCodes.TooLarge },
        { "a team of 100 KB", "device=d1&league=0&team=" + new string('x', 100_000), HttpStatusCode.RequestEntityTooLarge, ErrorCodes.TooLarge },
        { "100 small fields", "device=d1&" + string.Join('&', Enumerable.Range(0, 100).Select(i => "f" + i + "=1")), HttpStatusCode.BadRequest, ErrorCodes.BadForm },
        { "a field name of 100 characters", "device=d1&" + new string('k', 100) + "=1", HttpStatusCode.BadRequest, ErrorCodes.BadForm },
        { "the device twice", "device=d1&device=d2&league=0", HttpStatusCode.BadRequest, ErrorCodes.BadField },
    };

    [Theory]
    [MemberData(nameof(Forms))]
    public async Task A_form_past_the_limits_of_a_submission_is_answered_with_the_envelope(string what, string body, HttpStatusCode status, int code)
    {
        await using var server = await RunningServer.StartAsync(empty: true);

        // The body goes out as written, without form encoding by the client.
        var answer = await server.Http.PostAsync("game", new StringContent(body, Encoding.ASCII, "application/x-www-form-urlencoded"));

        var envelope = await RunningServer.Envelope(answer);
        // Assert.True takes a message, so a failure names the case by its label instead of
        // printing a huge body.
        Assert.True((status, (int)status, code) == (answer.StatusCode, envelope.GetProperty("s").GetInt32(), envelope.GetProperty("code").GetInt32()), what);
    }
}
