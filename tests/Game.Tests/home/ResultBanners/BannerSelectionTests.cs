/*
 * Checks how the result banners are chosen from weights kept in the player's data. Each pick
 * raises the weights, shows the heaviest banner with up to two more that reached 100, and sets the
 * shown ones back to 0. The tests set weights and limits on the fixture's data, script the random
 * draw where two rewarded banners compete, and read both the returned order and the weights left
 * behind. State carries over from one pick to the next, so the order of calls within a test
 * matters.
 */
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Home.ResultBanners;
using LaneShooter.Game.Tests.Util;
using LaneShooter.Game.Util.Random;
using static LaneShooter.Game.Core.PlayerData.BannerType;

namespace LaneShooter.Game.Tests.Home.ResultBanners;

public sealed class BannerSelectionTests : IDisposable
{
    private readonly HomeFixture _f = new();

    public void Dispose() => _f.Dispose();

    private BannerWeightData W => _f.Data.bannerWeightData;

    private List<BannerType> Pick(bool video, bool newBest = false) =>
        BannerSelection.Pick(_f.Data, HomeFixture.Info, video, newBest, _f.Clock.Now);

    /// <summary>
    /// The growth is added before the comparison. With 98 and 99 the weights become 98.5 and 100.5,
    /// so only the rewarded banner shows; with 99.5 and 99 they become 100 and 100.5, and the
    /// mission just reaches the mark. With no video ready the rewarded banner is left out, even at
    /// 100.5.
    /// </summary>
    public static TheoryData<float, float, bool, BannerType[]> Weights => new()
    {
        // mission and rewarded weights before the pick (they grow by 0.5 and 1.5), a video ready, what shows
        { 0f, 0f, false, new[] { FreeReward } },
        { 0f, 0f, true, new[] { FreeReward } },
        { 98f, 99f, true, new[] { RewardedDoubleGold } },
        { 99.5f, 99f, true, new[] { RewardedDoubleGold, Mission } },
        { 150f, 99f, false, new[] { Mission } },
        { 200f, 150f, true, new[] { Mission, RewardedDoubleGold } },
    };

    [Theory]
    [MemberData(nameof(Weights))]
    public void The_heaviest_banner_shows_with_up_to_two_more_that_reached_100(float mission, float rewarded, bool video, BannerType[] shown)
    {
        // A draw of 1 stands for double gold, so the expected rewarded banner is the same in each
        // case.
        GameRandomSource.Source = new ScriptedRandom(ints: [1, 1]);
        (W.missionWeight, W.rewardedVideoWeight) = (mission, rewarded);
        Assert.Equal(shown, Pick(video));
        foreach (var kind in shown) Assert.Equal(0f, W.GetWeightForBannerType(kind));
    }

    /// <summary>
    /// The first pick shows the free reward and leaves the mission at 0.5; the second adds another
    /// 0.5, which makes 1.
    /// </summary>
    [Fact]
    public void A_banner_left_out_keeps_its_weight_and_grows_again()
    {
        Assert.Equal(new[] { FreeReward }, Pick(false));
        Assert.Equal((0.5f, 0f, 1.5f), (W.missionWeight, W.freeRewardWeight, W.rewardedVideoWeight));
        Pick(false);
        Assert.Equal(1f, W.missionWeight);
    }

    /// <summary>
    /// The weight decides that a rewarded banner shows, and the draw decides which one: 0 for
    /// diamonds, 1 for double gold. Either way the shared weight returns to 0.
    /// </summary>
    [Theory]
    [InlineData(0, BannerType.RewardedDiamond)]
    [InlineData(1, BannerType.RewardedDoubleGold)]
    public void Either_rewarded_banner_takes_the_one_shared_weight(int draw, BannerType kind)
    {
        GameRandomSource.Source = new ScriptedRandom(ints: [draw]);
        W.rewardedVideoWeight = 500f;
        Assert.Equal(kind, Pick(true)[0]);
        Assert.Equal(0f, W.rewardedVideoWeight);
        // The offer counts as ignored as soon as it is picked.
        Assert.Equal(1, _f.Data.numberOfRewardedOfferIgnored);
    }

    /// <summary>
    /// Five offers paid today use up the day, while five paid yesterday do not count. With four
    /// paid, 100 seconds since the last is too short a rest and 10,000 is long enough.
    /// </summary>
    public static TheoryData<int, int, double, bool> DiamondLimits => new()
    {
        // offers paid, on a date days back, seconds since the last, whether the diamonds may be offered
        { 5, 0, 10_000, false },
        { 5, 1, 10_000, true },
        { 4, 0, 10_000, true },
        { 4, 0, 100, false },
    };

    [Theory]
    [MemberData(nameof(DiamondLimits))]
    public void The_diamond_video_keeps_to_its_daily_count_and_its_rest(int paid, int daysBack, double sinceLast, bool offered)
    {
        // The draw of 0 would choose diamonds, so a double-gold result can only come from the
        // limits.
        var scripted = new ScriptedRandom(ints: [0]);
        GameRandomSource.Source = scripted;
        _f.Data.countDiamondRewardedOffer = paid;
        _f.Data.lastDiamondRewardedOfferDate = _f.Clock.Now.Date.AddDays(-daysBack);
        _f.Data.lastDiamondRewardedOfferTime = _f.Clock.Now.AddSeconds(-sinceLast);
        W.rewardedVideoWeight = 500f;
        Assert.Equal(offered ? RewardedDiamond : RewardedDoubleGold, Pick(true)[0]);
        // A count from an earlier day is set back to 0 by the pick itself; today's count stays,
        // because picking is not yet paying.
        Assert.Equal(daysBack > 0 ? 0 : paid, _f.Data.countDiamondRewardedOffer);
    }

    [Fact]
    public void After_rating_the_rate_banner_never_comes_back_and_the_like_banner_always_sorts_at_minus_1()
    {
        _f.Data.didRateApp = true;
        W.rateAndReviewWeight = 400f;
        W.likeFacebookWeight = 300f;
        // The free reward and the mission are pushed well below -1, so a like banner sorting at -1
        // still comes first. The rate banner's 400 is overwritten with -1.
        W.freeRewardWeight = -10f;
        W.missionWeight = -10f;
        var shown = Pick(false);
        Assert.Equal(new[] { LikeFB }, shown);
        Assert.Equal(-1f, W.rateAndReviewWeight);
    }

    /// <summary>
    /// The first pick shows the banner and sets its weight to 0, and the second adds 5 for the new
    /// best. With the third entry removed, even a weight of 1000 can't bring it back.
    /// </summary>
    [Fact]
    public void The_leaderboard_banner_needs_three_entries_with_the_player_and_grows_more_for_a_new_best()
    {
        _f.Data.leaderboard = new WSLeaderBoardResponse
        {
            leaderboards = [new WSLeaderboardItem(), new WSLeaderboardItem { me = true }, new WSLeaderboardItem()],
        };
        W.leaderboardWeight = 100f;
        Assert.Contains(Leaderboard, Pick(false, newBest: true));
        Pick(false, newBest: true);
        Assert.Equal(5f, W.leaderboardWeight);
        _f.Data.leaderboard.leaderboards.RemoveAt(2);
        W.leaderboardWeight = 1000f;
        Assert.DoesNotContain(Leaderboard, Pick(false));
    }
}
