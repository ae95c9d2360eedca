/*
 * Connects the banner rows with the player data. IncreaseBannerWeightAndShow lets BannerSelection
 * pick the kinds, fills the rows with current data and shows them in pick order; the row callbacks
 * set in Awake then pay out and update the saved fields that the next pick reads. After a free
 * reward or a mission claim the new row content is not shown at once: it is stored in
 * changeLastBannerContent until the owner calls AnimateChangeBannerContentAfterReceiveReward. Rows
 * for a video, rating or page like are hidden and leave activeBanners.
 */
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Home.Shop;
using LaneShooter.Game.Online.Ads;
using LaneShooter.Game.Util.Audio;
using LaneShooter.Game.Util.Constants;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Home.ResultBanners;

/// <summary>
/// The results' banner column: it picks the banners of this results screen, shows them 0.2 s apart, and carries
/// out what they ask: the free reward, a mission claim, the two rewarded videos, a rating or a page like.
/// </summary>
public sealed class BannersController : Behaviour
{
    public const float RowDelay = 0.2f;

    public Action<List<Zarv_RewardDetail>>? onReceivedReward;
    public Action? onDoubleGoldVideoValidated;
    public Action? onOpenLeaderboardClicked;
    /// <summary>
    /// The gold that the double-gold video pays once more; the owner has to set it before that
    /// video is validated.
    /// </summary>
    public int coinCollected;
    public bool isRankChanged;
    public bool isNewBest;
    public Banners banners = new();
    public List<BannerBaseRowController> activeBanners = new();
    /// <summary>
    /// Holds only the change of the latest claim, and stays set after it has run.
    /// </summary>
    public Action? changeLastBannerContent;
    /// <summary>Whether the upgrade tutorial runs now; its free reward pays the current ship's next level.</summary>
    public Func<bool>? isShowingUpgradeTutorial;

    private static DataManager Data => DataManager.Instance ?? throw new InvalidOperationException("The banners need the player data.");

    private static Zarv_GameInfomation Info => Zarv_GameInfomation.Current;

    private static DateTime Now => PlayerDataClock.SteadyNow();

    protected override void Awake()
    {
        // Rows start hidden; a pick shows only the ones it needs.
        foreach (var row in banners.allBanners) row.SceneObject.SetActive(false);
        if (banners.freeReward is { } free)
        {
            free.onClaimClick = OnFreeRewardClick;
            free.onCountdownFinished = OnFreeRewardCountdownFinished;
        }
        if (banners.doubleGoldOffer is { } gold) gold.onRewardVideoValidated = OnDoubleGoldRewardVideoValidated;
        if (banners.mission is { } mission)
        {
            mission.onCountdownFinished = OnNewMissionCountdownFinished;
            mission.onClaimClick = OnMissionClaimClick;
        }
        if (banners.diamondOffer is { } diamond)
        {
            diamond.onRewardVideoValidated = OnDiamondOfferRewardVideoValidated;
            diamond.onCountdownFinished = OnDiamondOfferCountdownFinished;
        }
        if (banners.rateApp is { } rate) rate.onSubmit = OnRateAppClick;
        if (banners.likeFacebookPage is { } like) like.onClick = OnLikeFBPageClick;
        // Copies the delegate as it is now, so the owner has to set onOpenLeaderboardClicked
        // before Awake runs; a later assignment does not reach the row.
        if (banners.leaderboard is { } board) board.onDetailClick = onOpenLeaderboardClicked;
    }

    public void IncreaseBannerWeightAndShow()
    {
        var data = Data;
        var info = Info;
        var now = Now;
        // Without an ads helper the videos count as not ready, and the pick then contains neither
        // rewarded row.
        bool ready = QFAdsHelper.Instance?.IsRewaredReady() ?? false;
        // The upgrade lesson points at the free reward, so that is the row it gets, ready to claim.
        bool lesson = isShowingUpgradeTutorial?.Invoke() == true;
        var picked = lesson ? BannerSelection.PickForLesson(data, info, isNewBest, now) : BannerSelection.Pick(data, info, ready, isNewBest, now);
        activeBanners = new List<BannerBaseRowController>();
        foreach (var kind in picked)
            if (Fill(kind, data, info, now, lesson) is { } row) activeBanners.Add(row);
        for (int k = 0; k < activeBanners.Count; k++)
        {
            // Moving each row to the end in turn makes the column follow the pick order, heaviest
            // first, with delays of 0, 0.2 and 0.4 s. The rows are already filled, which the
            // mission row needs because its Show may start a count-down.
            activeBanners[k].Transform.SetAsLastSibling();
            activeBanners[k].Show(true, false, k * RowDelay);
        }
    }

    /// <summary>
    /// Loads the row of one kind with current data and returns it, or null when the column has no
    /// such row.
    /// </summary>
    private BannerBaseRowController? Fill(BannerType kind, DataManager data, Zarv_GameInfomation info, DateTime now, bool lesson)
    {
        switch (kind)
        {
            case BannerType.Mission:
                // The reset time matters only when no mission is open and the row has to count
                // down.
                banners.mission?.SetData(BannerSelection.FirstOpenMission(data), data.missionData.timeReset);
                return banners.mission;
            case BannerType.FreeReward:
                var readyAt = BannerSelection.FreeRewardReadyAt(data, info);
                // The lesson makes the reward claimable even while its waiting time is still
                // running.
                banners.freeReward?.SetData(lesson || readyAt < now, readyAt);
                return banners.freeReward;
            case BannerType.RewardedDoubleGold:
                return banners.doubleGoldOffer;
            case BannerType.RewardedDiamond:
                // This kind is picked only when the daily limit and the waiting time allow it, so
                // the row opens as available and the end time is a mere filler.
                banners.diamondOffer?.SetData(true, info.diamondRewardedOfferInfo?.diamond ?? 0, DateTime.MaxValue);
                return banners.diamondOffer;
            case BannerType.RateAndReview:
                return banners.rateApp;
            case BannerType.LikeFB:
                return banners.likeFacebookPage;
            case BannerType.Leaderboard:
                int i = BannerSelection.MyLeaderboardIndex(data);
                // Not null here: this kind is a candidate only when MyLeaderboardIndex found the
                // player in a list of at least three entries.
                var list = data.leaderboard!.leaderboards!;
                // The neighbours are null at the ends of the list: at index 0 there is nobody
                // above, and at index 4 of 5 nobody below.
                banners.leaderboard?.SetData(i == 0, isRankChanged, i > 0 ? list[i - 1] : null, list[i], i + 1 < list.Count ? list[i + 1] : null);
                return banners.leaderboard;
        }
        return null;
    }

    /// <summary>
    /// Meant to be called once the reward display is over; before the first claim it does nothing.
    /// </summary>
    public void AnimateChangeBannerContentAfterReceiveReward() => changeLastBannerContent?.Invoke();

    public void OnFreeRewardClick(BannerClaimDailyRewardController row)
    {
        var data = Data;
        var free = Info.freeRewardInfo ?? new FreeRewardInfo();
        // The upper bound of the integer Range is exclusive, so the + 1 makes the maximum itself
        // possible.
        int gold = GameRandomSource.Range(free.minGold, free.maxGold + 1);
        int diamonds = GameRandomSource.Range(free.minDiamond, free.maxDiamond + 1);
        if (isShowingUpgradeTutorial?.Invoke() == true && data.shipData.currentShipDetail is { } ship)
        {
            // At the last level there is no next price, and the random gold stands.
            float cost = ship.GetLevelUpCost(ship.bulletLevel);
            // Rounded up so the gold covers the whole price: a cost of 120.2 gives 121.
            if (float.IsFinite(cost)) gold = (int)MathF.Ceiling(cost);
        }
        data.AddItem(Zarv_IItemInfo.NameOfItem.Mineral, gold);
        data.AddItem(Zarv_IItemInfo.NameOfItem.Diamond, diamonds);
        // The next waiting time counts from here; both the weights and the row's count-down are
        // derived from it.
        data.lastReceiveFreeRewardTime = Now;
        AudioManager.PlayGetDiamondSound();
        onReceivedReward?.Invoke(new List<Zarv_RewardDetail>
        {
            new(Zarv_IItemInfo.NameOfItem.Mineral, gold), new(Zarv_IItemInfo.NameOfItem.Diamond, diamonds),
        });
        int delay = Info.freeRewardInfo?.delay ?? 0;
        // Stored only after onReceivedReward has returned, so the owner has to ask for the change
        // later and not from inside that callback.
        changeLastBannerContent = () =>
        {
            row.SetData(false, Data.lastReceiveFreeRewardTime.AddSeconds(delay));
            row.AnimateChangeContent();
        };
        HomeServices.LogEvent("qf_receive_free_reward");
    }

    public void OnFreeRewardCountdownFinished(BannerClaimDailyRewardController row)
    {
        // The reward is ready, so no count-down runs and the end time is only a filler.
        row.SetData(true, DateTime.MaxValue);
        row.AnimateChangeContent();
    }

    public void OnMissionClaimClick(BannerMissionController row)
    {
        if (row.data is not { } mission) return;
        var data = Data;
        var info = Info.missionInfo;
        HomeServices.LogEvent("qf_mission_complete", "mission_id", mission.type.ToString());
        var rewards = new List<Zarv_RewardDetail>();
        // Read before the claim changes the mission data, so the multiplier rule below follows the
        // mission being claimed.
        bool main = data.missionData.IsMainMission();
        foreach (var reward in mission.rewards ?? new List<Zarv_RewardDetail>())
        {
            var item = reward.nameOfItemReward;
            // A random card is turned into a concrete one first, so the multiplier below is chosen
            // for the item really given. With no droppable cards the entry stays as it is.
            if (item == Zarv_IItemInfo.NameOfItem.CardPCRandom && info?.dropableCards is { Count: > 0 } cards) item = Weightable.Randomize(cards).item;
            int quantity = reward.quantity;
            // Only missions outside the main line get a random multiplier, and halves go to the
            // even number: 5 x 1.5 = 7.5 gives 8, while 5 x 0.5 = 2.5 gives 2.
            if (!main && Range(item, info) is { } range)
                quantity = (int)Math.Round(GameRandomSource.Range(range.min, range.max) * quantity, MidpointRounding.ToEven);
            // A new detail is made, so the mission's own reward list keeps its quantities.
            rewards.Add(new Zarv_RewardDetail(item, quantity));
        }
        foreach (var reward in rewards) data.AddItem(reward.nameOfItemReward, reward.quantity);
        // Marked before the missions are checked, so FirstOpenMission no longer returns this one
        // when the row is filled again.
        mission.isReceived = true;
        AudioManager.PlayGetDiamondSound();
        data.missionData.CheckAndGenerateMissions();
        onReceivedReward?.Invoke(rewards);
        changeLastBannerContent = () =>
        {
            // Looked up when the change runs, so the row shows the mission list as it is then.
            // Only the count-down case needs a real end time.
            if (BannerSelection.FirstOpenMission(Data) is { } next) row.SetData(next, DateTime.MaxValue);
            else row.SetData(null, Data.missionData.timeReset);
            row.AnimateChangeContent();
        };
    }

    /// <summary>
    /// Gives the multiplier range for gold, diamonds or cards; null, for other items or without
    /// mission info, leaves the quantity unchanged.
    /// </summary>
    private static MinMax? Range(Zarv_IItemInfo.NameOfItem item, Zarv_MissionInfo? info)
    {
        if (info is null) return null;
        if (item == Zarv_IItemInfo.NameOfItem.Mineral) return info.goldMultiplierRange;
        if (item == Zarv_IItemInfo.NameOfItem.Diamond) return info.diamondMultiplierRange;
        return Zarv_GameInfomation.Current.GetItemInfo(item)?.itemType == Zarv_IItemInfo.Type.Card ? info.cardMultiplierRange : null;
    }

    public void OnNewMissionCountdownFinished(BannerMissionController row)
    {
        var data = Data;
        // The count-down has ended, so new missions are generated before the row looks for an open
        // one.
        data.missionData.CheckAndGenerateMissions();
        row.SetData(BannerSelection.FirstOpenMission(data), DateTime.MaxValue);
        row.AnimateChangeContent();
    }

    public void OnDoubleGoldRewardVideoValidated(BannerDoubleGoldOfferController row)
    {
        onDoubleGoldVideoValidated?.Invoke();
        var data = Data;
        data.videoAdData.gamePlayCountForDoubleGoldOffer = 0;
        AudioManager.PlayGetDiamondSound();
        data.AddMineral(coinCollected);
        // Paid with a watched video: a stop before the next save must not lose it.
        DataManager.Save();
        // The effect starts at the watch button, or at the row when it has no button; the position
        // is read before the row begins to hide.
        var from = row.buttonWatch?.Transform.Position ?? row.Transform.Position;
        HomeShell.ShowEffectCollectGold(from, coinCollected);
        activeBanners.Remove(row);
        row.Hide(true, null);
    }

    public void OnDiamondOfferRewardVideoValidated(BannerDoubleGoldOfferController row)
    {
        var data = Data;
        int diamonds = Info.diamondRewardedOfferInfo?.diamond ?? 0;
        data.AddItem(Zarv_IItemInfo.NameOfItem.Diamond, diamonds);
        // The count and the time below feed the limits in BannerSelection.Candidates; the count
        // goes back to 0 at the first weight increase on a new date.
        data.countDiamondRewardedOffer++;
        data.lastDiamondRewardedOfferTime = Now;
        DataManager.Save();
        AudioManager.PlayGetDiamondSound();
        HomeServices.LogEvent("qf_receive_rewarded_diamond");
        var from = row.buttonWatch?.Transform.Position ?? row.Transform.Position;
        HomeShell.ShowEffectCollectDiamond(from, diamonds);
        row.Hide(true, null);
        activeBanners.Remove(row);
    }

    public void OnDiamondOfferCountdownFinished(BannerDiamondOfferController row)
    {
        row.SetData(true, Info.diamondRewardedOfferInfo?.diamond ?? 0, DateTime.MaxValue);
        row.AnimateChangeContent();
    }

    public void OnRateAppClick(BannerRateAppController row)
    {
        row.Hide(true, null);
        activeBanners.Remove(row);
        // Only five stars open the rating page, but didRateApp is set for any submitted rating, so
        // the row is no longer a candidate afterwards.
        if (row.starSelected > 4) Host.Services.Shell.OpenUrl(Constant.AppRatingURL());
        Data.didRateApp = true;
    }

    public void OnLikeFBPageClick(BannerWithButtonController row)
    {
        row.Hide(true, null);
        activeBanners.Remove(row);
        // Set by the click itself, without waiting for a result from the page; Candidates then
        // leaves this kind out.
        Data.didLikeFacebookPage = true;
        Host.Services.Shell.OpenUrl(Constant.FacebookPageURL());
    }
}
