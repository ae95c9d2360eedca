namespace LaneShooter.Game.Core.GameInformation;

/// <summary>The prize bands of the global leaderboard.</summary>
public sealed class LeaderboardGlobalPrizeInfo
{
    public List<GlobalPrizeInfo>? prizeInfos;
}
