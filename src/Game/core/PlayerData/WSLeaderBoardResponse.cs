namespace LaneShooter.Game.Core.PlayerData;

/// <summary>The leaderboard response: the server's entries and the entries the client built from them.</summary>
public sealed class WSLeaderBoardResponse : WSBaseDataResponse
{
    public List<WSServerLeaderboardItem>? boards;
    public List<WSLeaderboardItem>? leaderboards;
}
