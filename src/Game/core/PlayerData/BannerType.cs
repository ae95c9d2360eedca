namespace LaneShooter.Game.Core.PlayerData;

/// <summary>The result banners whose weights the player data keeps.</summary>
public enum BannerType
{
    Mission = 0,
    FreeReward = 1,
    RewardedDoubleGold = 2,
    RewardedDiamond = 3,
    RateAndReview = 5,
    LikeFB = 6,
    Leaderboard = 8,
}
