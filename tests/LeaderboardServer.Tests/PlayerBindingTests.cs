/*
 * Checks that a player belongs to the device that first submitted for it. Each test starts an
 * empty server, lets the phone submit as fb-7, then sends submissions that are signed correctly
 * but come from another device or name another player in the team. The error code tells which of
 * the two rules refused them, and the store is read directly to show that nothing changed.
 */
using LaneShooter.LeaderboardServer.Api;

namespace LaneShooter.LeaderboardServer.Tests;

public class PlayerBindingTests
{
    private static readonly Submission Owner = new(Device: "phone", Social: "fb-7", Score: 100, Name: "Owner");

    /// <summary>
    /// The second case aims at league 3, where fb-7 has no entry, so the binding must hold across
    /// leagues. In the last case tablet and fb-8 are new to the server, and only the team's userId,
    /// fb-7, is wrong.
    /// </summary>
    public static TheoryData<Submission, int> Forgeries => new()
    {
        { new Submission(Device: "tablet", Social: "fb-7", Score: 900), ErrorCodes.BoundToAnotherDevice },
        { new Submission(Device: "tablet", Social: "fb-7", League: 3, Score: 900), ErrorCodes.BoundToAnotherDevice },
        { new Submission(Device: "tablet", UserId: "fb-7", Score: 900), ErrorCodes.TeamOfAnotherPlayer },
        { new Submission(Device: "phone", Social: "fb-7", UserId: "fb-8", Score: 900), ErrorCodes.TeamOfAnotherPlayer },
        { new Submission(Device: "tablet", Social: "fb-8", UserId: "fb-7", Score: 900), ErrorCodes.TeamOfAnotherPlayer },
    };

    [Theory]
    [MemberData(nameof(Forgeries))]
    public async Task A_submission_from_another_device_or_naming_another_player_changes_nothing(Submission forged, int code)
    {
        await using var server = await RunningServer.StartAsync(empty: true);
        Assert.Equal(200, (await server.Submit(Owner)).GetProperty("s").GetInt32());

        var answer = await server.Submit(forged);

        Assert.Equal((400, code), (answer.GetProperty("s").GetInt32(), answer.GetProperty("code").GetInt32()));
        var row = Assert.Single(server.App.Store.Board(0));
        Assert.Equal(("fb-7", 100, Owner.Team), (row.Player, row.Score, row.Team));
        Assert.Empty(server.App.Store.Board(3));
    }

    [Fact]
    public async Task A_player_stays_bound_to_its_device_after_its_entry_is_dropped_and_after_a_restart()
    {
        // With room for one entry, d2's 200 pushes the owner's 100 off the board, so the refusals
        // below can't rest on a board row.
        await using var server = await RunningServer.StartAsync(empty: true, configure: o => o.EntriesPerLeague = 1);
        await server.Submit(Owner);
        await server.Submit(new Submission(Device: "d2", Score: 200));
        var forged = new Submission(Device: "tablet", Social: "fb-7", Score: 300);

        Assert.Equal(ErrorCodes.BoundToAnotherDevice, (await server.Submit(forged)).GetProperty("code").GetInt32());
        await server.RestartAsync();
        Assert.Equal(ErrorCodes.BoundToAnotherDevice, (await server.Submit(forged)).GetProperty("code").GetInt32());
        // The owner's own phone is still accepted, so the refused attempts did not move the
        // binding.
        Assert.Equal(200, (await server.Submit(Owner with { Score = 300 })).GetProperty("s").GetInt32());
    }
}
