/*
 * Maps each banner kind to its weight field for reading and writing, and prints the weights as
 * text. The getter and setter must pair the same kinds with the same fields, so a new kind needs a
 * case in both.
 */
using System.Globalization;

namespace LaneShooter.Game.Core.PlayerData;

public sealed partial class BannerWeightData
{
    /// <summary>Both rewarded-video banners share one weight; a kind without a weight reads 0.</summary>
    public float GetWeightForBannerType(BannerType bannerType) => bannerType switch
    {
        BannerType.Mission => missionWeight,
        BannerType.FreeReward => freeRewardWeight,
        BannerType.RewardedDoubleGold or BannerType.RewardedDiamond => rewardedVideoWeight,
        BannerType.RateAndReview => rateAndReviewWeight,
        BannerType.LikeFB => likeFacebookWeight,
        BannerType.Leaderboard => leaderboardWeight,
        _ => 0f,
    };

    /// <summary>
    /// Setting RewardedDoubleGold to 2 makes RewardedDiamond read 2 as well, since both write one
    /// field. A kind without a case is ignored silently, matching the getter's 0.
    /// </summary>
    public void SetWeightForBannerType(BannerType bannerType, float value)
    {
        switch (bannerType)
        {
            case BannerType.Mission: missionWeight = value; break;
            case BannerType.FreeReward: freeRewardWeight = value; break;
            case BannerType.RewardedDoubleGold:
            case BannerType.RewardedDiamond: rewardedVideoWeight = value; break;
            case BannerType.RateAndReview: rateAndReviewWeight = value; break;
            case BannerType.LikeFB: likeFacebookWeight = value; break;
            case BannerType.Leaderboard: leaderboardWeight = value; break;
        }
    }

    /// <summary>
    /// The invariant culture keeps a point as the decimal mark, so 0.5 prints the same under every
    /// system language.
    /// </summary>
    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"mission {missionWeight}, freeReward {freeRewardWeight}, rewardedVideo {rewardedVideoWeight}, rateAndReview {rateAndReviewWeight}, likeFacebook {likeFacebookWeight}, leaderboard {leaderboardWeight}");
}
