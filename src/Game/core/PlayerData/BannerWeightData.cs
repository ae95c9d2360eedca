namespace LaneShooter.Game.Core.PlayerData;

/// <summary>The current weight of each result-banner kind.</summary>
public sealed partial class BannerWeightData
{
    public float missionWeight;
    public float freeRewardWeight;
    public float rewardedVideoWeight;
    public float rateAndReviewWeight;
    public float likeFacebookWeight;
    public float leaderboardWeight;
}
