using LaneShooter.Game.Core.GameInformation;

namespace LaneShooter.Game.Core.PlayerData;

/// <summary>A leaderboard entry as the server sends it; <see cref="team"/> is the submitted entry's JSON text.</summary>
public sealed class WSServerLeaderboardItem
{
    public int rank;
    public GlobalPrize prize = GlobalPrize.None;
    public int score;
    public bool me;
    public string? team;
}
