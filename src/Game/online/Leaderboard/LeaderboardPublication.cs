using LaneShooter.Game.Core.PlayerData;

namespace LaneShooter.Game.Online.Leaderboard;

/// <summary>Puts a processed board in place on the main thread: only references change hands, so it costs the same for any size.</summary>
public static class LeaderboardPublication
{
    public static void Apply(LeaderboardProcessing processing, DateTime startedAt, DataManager data, TempDataManager temp)
    {
        data.lastLoadLeaderboardTime = startedAt;
        if (processing.ServerScore is { } serverScore) data.highScore = Math.Max(data.highScore, serverScore);
        temp.listPlayerNeedToPass = processing.PlayersToPass;
        data.leaderboard = processing.Response;
        temp.BoardState = TempDataManager.LeaderBoardState.Loaded;
    }
}
