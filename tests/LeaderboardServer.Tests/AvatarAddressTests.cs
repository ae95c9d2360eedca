/*
 * Checks which avatar addresses a submission may carry, by sending each one to a running server
 * and then reading the store and the board. An address on the server's own avatar path is stored
 * as a bare path and given back with the server's address in front, while one on the social host
 * is stored and shown unchanged. Other addresses are answered with an error and leave the store
 * empty.
 */
using System.Text.Json;
using LaneShooter.LeaderboardServer.Api;

namespace LaneShooter.LeaderboardServer.Tests;

public class AvatarAddressTests
{
    // "{own}" stands for the address the test reaches the server at.
    [Theory]
    [InlineData("", "")]
    [InlineData("/avatars/seed-1-4.png", "/avatars/seed-1-4.png")]
    [InlineData("http://{own}/avatars/Ann_7.png", "/avatars/Ann_7.png")]
    [InlineData("https://pictures.test/u/7/picture.jpg?width=128&sig=x", "https://pictures.test/u/7/picture.jpg?width=128&sig=x")]
    [InlineData("https://PICTURES.test/a.png", "https://PICTURES.test/a.png")]
    public async Task An_avatar_on_the_servers_own_path_or_the_social_host_is_kept_the_servers_own_as_its_path(string given, string kept)
    {
        await using var server = await RunningServer.StartAsync(empty: true);

        var answer = await server.Submit(new Submission(Avatar: Own(server, given)));

        Assert.Equal(200, answer.GetProperty("s").GetInt32());
        Assert.Equal(kept, AvatarOf(Assert.Single(server.App.Store.Board(0)).Team));
        string shown = AvatarOf((await server.Board("d1", 0))[0].GetProperty("team").GetString()!);
        // A kept path such as /avatars/Ann_7.png comes back as a full address with this server's
        // port; an outside or empty address comes back as it was stored.
        Assert.Equal(kept.StartsWith('/') ? $"http://127.0.0.1:{server.App.Port}{kept}" : kept, shown);
    }

    [Theory]
    [InlineData("http://169.254.169.254/latest/meta-data/")]
    [InlineData("http://[fe80::1]/a.png")]
    [InlineData("http://10.0.0.7/a.png")]
    [InlineData("http://127.0.0.1:1/none.png")]
    [InlineData("http://{own}/api/board?device=d1&league=0")]
    [InlineData("http://{own}/avatars/a.png?x=1")]
    [InlineData("http://{own}/avatars/../api/board.png")]
    [InlineData("/avatars/a/b.png")]
    [InlineData("/avatars/.png")]
    [InlineData("/api/board")]
    [InlineData("//pictures.test/a.png")]
    [InlineData("https://pictures.test.other.example/a.png")]
    [InlineData("https://pictures.test@other.example/a.png")]
    [InlineData("https://someone@pictures.test/a.png")]
    [InlineData("https://pictures.test:8443/a.png")]
    [InlineData("ftp://pictures.test/a.png")]
    [InlineData("https://other.example/a.png")]
    public async Task Any_other_avatar_address_is_refused_and_never_stored(string given)
    {
        await using var server = await RunningServer.StartAsync(empty: true);

        var answer = await server.Submit(new Submission(Avatar: Own(server, given)));

        Assert.Equal((400, ErrorCodes.BadTeam), (answer.GetProperty("s").GetInt32(), answer.GetProperty("code").GetInt32()));
        Assert.Empty(server.App.Store.Board(0));
    }

    /// <summary>
    /// The port is known once the server runs, so the constant test data can't hold it.
    /// </summary>
    private static string Own(RunningServer server, string address) => address.Replace("{own}", $"127.0.0.1:{server.App.Port}");

    private static string AvatarOf(string team)
    {
        using var doc = JsonDocument.Parse(team);
        return doc.RootElement.GetProperty("avatarUrl").GetString()!;
    }
}
