/*
 * Holds per-game growth steps as public float fields, the form the validator's reflection walk
 * visits, where a negative or non-finite step fails the load.
 */
namespace LaneShooter.Game.Core.GameInformation;

/// <summary>How much each result-banner weight grows per game.</summary>
public sealed class BannerWeightIncreasementInfo
{
    public float missionCountdown;
    public float missionAvailable;
    public float missionCompleted;
    public float freeRewardCountdown;
    public float freeRewardAvailable;
    public float rewardedVideo;
    public float rateAndReview;
    public float likeFacebookPage;
    public float normalLeaderboard;
    public float highScoreLeaderboard;
}
