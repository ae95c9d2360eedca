using LaneShooter.Game.Core;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Home.ResultBanners;

/// <summary>
/// Which banners a results screen shows: every kind's saved weight grows by its designer increment, the kinds that
/// may appear now are sorted by weight, the heaviest is taken with up to two more that reached 100, and the
/// taken kinds start again at 0.
/// </summary>
public static class BannerSelection
{
    public const float MustShowWeight = 100f;
    public const int MostShown = 3;

    public static DateTime FreeRewardReadyAt(DataManager data, Zarv_GameInfomation info)
    {
        return data.lastReceiveFreeRewardTime.AddSeconds(info.freeRewardInfo?.delay ?? 0);
    }

    public static void IncreaseWeights(DataManager data, Zarv_GameInfomation info, bool isNewBest, DateTime now)
    {
        var w = data.bannerWeightData;
        var inc = info.bannerWeightIncreasementInfo ?? new BannerWeightIncreasementInfo();
        GameLog.Info("BEFORE: " + w);
        if (data.didRateApp) w.rateAndReviewWeight = -1f;
        else w.rateAndReviewWeight += inc.rateAndReview;
        w.likeFacebookWeight = -1f;
        w.rewardedVideoWeight += inc.rewardedVideo;
        if (data.lastDiamondRewardedOfferDate != now.Date)
        {
            data.lastDiamondRewardedOfferDate = now.Date;
            data.countDiamondRewardedOffer = 0;
        }
        w.freeRewardWeight += now > FreeRewardReadyAt(data, info) ? inc.freeRewardAvailable : inc.freeRewardCountdown;
        var mission = FirstOpenMission(data);
        if (mission is null) w.missionWeight += inc.missionCountdown;
        else w.missionWeight += mission.currentValue < mission.valueTarget ? inc.missionAvailable : inc.missionCompleted;
        if (data.leaderboard is not null) w.leaderboardWeight += isNewBest ? inc.highScoreLeaderboard : inc.normalLeaderboard;
        GameLog.Info("AFTER: " + w);
    }

    /// <summary>The kinds that may appear now, in their listing order.</summary>
    public static List<BannerType> Candidates(DataManager data, Zarv_GameInfomation info, bool rewardedReady, DateTime now)
    {
        var list = new List<BannerType>();
        if (!data.didRateApp) list.Add(BannerType.RateAndReview);
        if (!data.didLikeFacebookPage) list.Add(BannerType.LikeFB);
        if (rewardedReady)
        {
            var offer = info.diamondRewardedOfferInfo ?? new DiamondRewardedOfferInfo();
            bool diamondsAllowed = data.countDiamondRewardedOffer < offer.maxOfferPerday
                && (now - data.lastDiamondRewardedOfferTime).TotalSeconds > offer.countdown;
            if (diamondsAllowed) list.Add(GameRandomSource.Range(0, 2) == 1 ? BannerType.RewardedDoubleGold : BannerType.RewardedDiamond);
            else list.Add(BannerType.RewardedDoubleGold);
        }
        list.Add(BannerType.FreeReward);
        list.Add(BannerType.Mission);
        if (MyLeaderboardIndex(data) >= 0) list.Add(BannerType.Leaderboard);
        return list;
    }

    /// <summary>Raises the weights, then picks; the picked kinds' weights are 0 afterwards.</summary>
    public static List<BannerType> Pick(DataManager data, Zarv_GameInfomation info, bool rewardedReady, bool isNewBest, DateTime now)
    {
        IncreaseWeights(data, info, isNewBest, now);
        var w = data.bannerWeightData;
        var candidates = Candidates(data, info, rewardedReady, now);
        var pairs = new List<BannerTypeAndWeight>(candidates.Count);
        foreach (var kind in candidates)
        {
            var pair = new BannerTypeAndWeight(kind, w.GetWeightForBannerType(kind));
            int at = pairs.Count;
            while (at > 0 && pairs[at - 1].weight < pair.weight) at--;
            pairs.Insert(at, pair);
        }
        var taken = new List<BannerType>();
        for (int i = 0; i < pairs.Count && i < MostShown; i++)
        {
            if (i > 0 && pairs[i].weight < MustShowWeight) continue;
            taken.Add(pairs[i].bannerType);
        }
        foreach (var kind in taken) w.SetWeightForBannerType(kind, 0f);
        if (taken.Contains(BannerType.RewardedDoubleGold) || taken.Contains(BannerType.RewardedDiamond)) data.numberOfRewardedOfferIgnored++;
        return taken;
    }

    /// <summary>The upgrade lesson's pick: the weights rise as on any results screen, and the free reward alone is taken.</summary>
    public static List<BannerType> PickForLesson(DataManager data, Zarv_GameInfomation info, bool isNewBest, DateTime now)
    {
        IncreaseWeights(data, info, isNewBest, now);
        data.bannerWeightData.SetWeightForBannerType(BannerType.FreeReward, 0f);
        return new List<BannerType> { BannerType.FreeReward };
    }

    public static Zarv_MissionDetail? FirstOpenMission(DataManager data)
    {
        var missions = data.missionData.missions;
        if (missions is null) return null;
        foreach (var m in missions)
            if (!m.isReceived) return m;
        return null;
    }

    /// <summary>The player's place in the saved leaderboard, or -1 when the banner cannot show it.</summary>
    public static int MyLeaderboardIndex(DataManager data)
    {
        var list = data.leaderboard?.leaderboards;
        if (list is null || list.Count < 3) return -1;
        for (int i = 0; i < list.Count; i++)
            if (list[i].me) return i;
        return -1;
    }
}
