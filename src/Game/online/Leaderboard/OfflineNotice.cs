using LaneShooter.Engine;
using LaneShooter.Game.Core;

namespace LaneShooter.Game.Online.Leaderboard;

/// <summary>Tells the person at the terminal, once per host, that the board's server is not there and how to start it.</summary>
public static class OfflineNotice
{
    private static readonly HostLocal<bool> Told = new();

    public static string Text(string address) =>
        $"Leaderboard server not reachable at {address}: playing offline (start: dotnet run --project src/LeaderboardServer)";

    public static void Tell(string address)
    {
        if (Told.Value) return;
        Told.Value = true;
        GameLog.Info(Text(address));
    }
}
