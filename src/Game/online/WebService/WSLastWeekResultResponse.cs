using LaneShooter.Game.Core.PlayerData;

namespace LaneShooter.Game.Online.WebService;

/// <summary>Last week's league result: the server fills the version, its top three and the player's line; the client builds the entries.</summary>
public sealed class WSLastWeekResultResponse : WSBaseDataResponse
{
    public int version;
    public List<WSServerLeaderboardItem>? top3Server;
    public WSServerLeaderboardItem? meOffline;
    public List<WSLeaderboardItem>? top3;
    public WSLeaderboardItem? me;
}
