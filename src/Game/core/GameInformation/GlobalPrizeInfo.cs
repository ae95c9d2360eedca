/*
 * Holds the plain data of one prize band; the band starts as None because the enum's zero value is
 * Gold1, which an unset row would otherwise claim.
 */
using LaneShooter.Game.Core.PlayerData;

namespace LaneShooter.Game.Core.GameInformation;

/// <summary>One prize band of the global leaderboard.</summary>
public sealed class GlobalPrizeInfo
{
    public GlobalPrize prize = GlobalPrize.None;
    public int absoluteRank;
    public float percentageRank;
    public int minimumScore;
    public List<Zarv_RewardDetail>? rewards;
    public string? icon;
}
