/*
 * Tests smaller rules of the player data: unlocking game functions by level, fallbacks without
 * design lists, the order of achievements and shared banner weights. The constructor installs the
 * shipped information, fixes both clocks at one moment and then creates the player data, so that
 * nothing depends on the day of the run. Tests that need thresholds read them from _info and do
 * not repeat the numbers.
 */
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;

namespace LaneShooter.Game.Tests.Core;

public sealed class PlayerDataRulesTests : IDisposable
{
    private static readonly DateTime Wednesday = new(2026, 12, 16, 10, 0, 0);
    private readonly TestHost _f = new();
    private readonly Zarv_GameInfomation _info;

    public PlayerDataRulesTests()
    {
        _info = GameInformationSet.Shipped.gameInfo;
        Zarv_GameInfomation.Current = _info;
        PlayerDataClock.Now = () => Wednesday;
        PlayerDataClock.SteadyNow = () => Wednesday;
        DataManager.Init();
    }

    private static DataManager Data => DataManager.Instance!;

    public void Dispose() => _f.Dispose();

    [Fact]
    public void A_game_function_opens_at_its_level()
    {
        var functions = Data.gameFunctionData;
        functions.CheckWhenLogin();
        var drone = _info.GetGameFunctionInfo(Zarv_IGameFunctionInfo.Type.Drone)!;

        // One level below the threshold stays locked and the threshold itself opens.
        // UnlockGameFunctions is called after each change, because setting the level alone is not
        // what the test relies on.
        Data.userData.level = drone.levelUnlock - 1;
        functions.UnlockGameFunctions();
        Assert.False(functions.IsUnlockFunction(Zarv_IGameFunctionInfo.Type.Drone));

        Data.userData.level = drone.levelUnlock;
        functions.UnlockGameFunctions();
        Assert.True(functions.IsUnlockFunction(Zarv_IGameFunctionInfo.Type.Drone));
        Assert.Contains(Zarv_IGameFunctionInfo.Type.Drone, functions.unlockedNameFunctions!);
    }

    [Fact]
    public void Without_designer_lists_functions_count_as_unlocked_and_the_random_effect_is_the_super_dash()
    {
        // Empty information has no lists at all. A function nobody configured then counts as open,
        // and the random effect falls back to one fixed type with a log line.
        Zarv_GameInfomation.Current = new Zarv_GameInfomation();
        var functions = new Zarv_GameFunctionData();
        functions.InitData();
        functions.CheckWhenLogin();

        Assert.True(functions.IsUnlockFunction(Zarv_IGameFunctionInfo.Type.Ship));
        Assert.Equal(Zarv_IConsumableItemInfo.Type.superHyperDash, Zarv_ConsumableItemData.GetRandomEffectType());
        Assert.Contains("Chưa có thông tin listItemCanCreateFromRandomEffect", _f.Host.Log.Errors);
    }

    [Fact]
    public void Achievements_sort_claimable_first_then_unfinished_by_id_then_claimed()
    {
        // Indexes the info list by achievement id, so it relies on entry 1 describing achievement
        // 1, and likewise for 9 below.
        float target = _info.listAchievementInfo![1].valueTarget;
        var received = new Zarv_AchievementDetail(1) { currentValue = target, isReceived = true };
        var open3 = new Zarv_AchievementDetail(3);
        var done9 = new Zarv_AchievementDetail(9) { currentValue = _info.listAchievementInfo[9].valueTarget };
        var open1 = new Zarv_AchievementDetail(1);
        var list = new List<Zarv_AchievementDetail?> { received, open3, done9, null, open1 };

        list.Sort(new Zarv_AchievementDetailComparer());

        // State is compared before id: received and open1 share id 1 but end up apart, and done9
        // leads despite the highest id. The comparer must also accept null, which goes last.
        Assert.Equal(new Zarv_AchievementDetail?[] { done9, open1, open3, received, null }, list);
    }

    [Fact]
    public void Both_rewarded_video_banners_share_one_weight()
    {
        var weights = Data.bannerWeightData;
        weights.SetWeightForBannerType(BannerType.RewardedDoubleGold, 4f);

        Assert.Equal(4f, weights.GetWeightForBannerType(BannerType.RewardedDiamond));
        // A value with no weight set gives 0 and does not throw.
        Assert.Equal(0f, weights.GetWeightForBannerType((BannerType)4));
    }
}
