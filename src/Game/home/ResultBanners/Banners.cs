/*
 * Holds the typed reference to each row and offers the same rows as one list for code that treats
 * them alike. The fields have to be filled before allBanners is first read, because the list is
 * built once and later assignments do not reach it.
 */
namespace LaneShooter.Game.Home.ResultBanners;

/// <summary>The column's rows, one per banner kind.</summary>
public sealed class Banners
{
    public BannerClaimDailyRewardController? freeReward;
    public BannerDoubleGoldOfferController? doubleGoldOffer;
    public BannerMissionController? mission;
    public BannerDiamondOfferController? diamondOffer;
    public BannerRateAppController? rateApp;
    public BannerWithButtonController? likeFacebookPage;
    public BannerLeaderboardController? leaderboard;

    private List<BannerBaseRowController>? _allBanners;

    /// <summary>Every row, in a fixed order, built on first read.</summary>
    public List<BannerBaseRowController> allBanners
    {
        get
        {
            // The same list instance is returned on each read, so a caller must not change it.
            if (_allBanners is not null) return _allBanners;
            _allBanners = new List<BannerBaseRowController>();
            Add(freeReward);
            Add(doubleGoldOffer);
            Add(mission);
            Add(diamondOffer);
            Add(rateApp);
            Add(likeFacebookPage);
            Add(leaderboard);
            return _allBanners;
        }
    }

    /// <summary>
    /// Leaves out a missing row, so the list holds no nulls.
    /// </summary>
    private void Add(BannerBaseRowController? row)
    {
        if (row is not null) _allBanners!.Add(row);
    }
}
