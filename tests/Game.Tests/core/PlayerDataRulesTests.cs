using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;

namespace LaneShooter.Game.Tests.Core;

public sealed class PlayerDataRulesTests : IDisposable
{
    private static readonly DateTime Wednesday = new(2026, 12, 16, 10, 0, 0);
    private readonly SaveFolderFixture _f = new();
    private readonly Zarv_GameInfomation _info;
    private DateTime _now = Wednesday;

    public PlayerDataRulesTests()
    {
        _info = GameInformationSet.Shipped.gameInfo;
        Zarv_GameInfomation.Current = _info;
        PlayerDataClock.Now = () => _now;
        PlayerDataClock.SteadyNow = () => _now;
        DataManager.Init();
    }

    private static DataManager Data => DataManager.Instance!;

    public void Dispose() => _f.Dispose();

    [Theory]
    [InlineData(3, -700, 5, 0)]
    [InlineData(2, -100, 3, 200)]
    [InlineData(4, 50, 4, 50)]
    public void Energy_regenerates_one_point_per_interval_counted_from_each_due_time(int energy, int dueInSeconds, int expected, int nextDueInSeconds)
    {
        _info.energyInfo = new Zarv_IEnergyInfo { maxEnergy = 5, timeForRegen1Energy = 300 };
        var e = new Zarv_EnergyData { currentEnergy = energy, timeToRegainEnergy = _now.AddSeconds(dueInSeconds) };

        e.ReCaculateEnergy();

        Assert.Equal(expected, e.currentEnergy);
        Assert.Equal(expected == 5 ? DateTime.MinValue : _now.AddSeconds(nextDueInSeconds), e.timeToRegainEnergy);
    }

    [Fact]
    public void Spending_energy_starts_one_timer_and_receiving_up_to_full_stops_it()
    {
        _info.energyInfo = new Zarv_IEnergyInfo { maxEnergy = 5, timeForRegen1Energy = 300 };
        var e = new Zarv_EnergyData { currentEnergy = 5 };

        e.ConsumeEnergy(5);
        _now = _now.AddSeconds(10);
        e.ConsumeEnergy(1);

        Assert.Equal(-1, e.currentEnergy);
        Assert.Equal(Wednesday.AddSeconds(300), e.timeToRegainEnergy);
        e.RecieveEnergy(9);
        Assert.Equal((8, DateTime.MinValue), (e.currentEnergy, e.timeToRegainEnergy));
    }

    [Fact]
    public void Daily_reward_moves_on_one_day_per_later_day_after_a_claim()
    {
        var week = Data.dailyReward;
        week.listDailyRewardDetail![0].RecieveReward();
        Assert.Equal(500, Data.mineral);

        _now = Wednesday.AddDays(1);
        week.CheckWhenLogin();
        Assert.Equal(1, week.currentIndexReward);
        week.CheckWhenLogin();
        Assert.Equal(1, week.currentIndexReward);

        _now = Wednesday.AddDays(2);
        week.CheckWhenLogin();
        Assert.Equal((1, Wednesday.AddDays(2).Date), (week.currentIndexReward, week.currentDailyRewardDate));
        Assert.True(week.listDailyRewardDetail[1].canRecieveReward);
    }

    [Fact]
    public void Daily_reward_week_starts_over_on_a_new_monday_but_keeps_a_monday_claim()
    {
        var week = Data.dailyReward;
        week.currentIndexReward = 3;
        week.listDailyRewardDetail![3].isReceived = true;

        _now = new DateTime(2026, 12, 21, 8, 0, 0);
        week.CheckWhenLogin();
        Assert.Equal(0, week.currentIndexReward);
        Assert.All(week.listDailyRewardDetail, d => Assert.False(d.isReceived));

        week.listDailyRewardDetail[0].RecieveReward();
        _now = _now.AddHours(5);
        week.CheckWhenLogin();
        Assert.True(week.listDailyRewardDetail[0].isReceived);
    }

    [Fact]
    public void Claiming_the_last_day_or_a_new_month_resets_the_week()
    {
        var week = Data.dailyReward;
        week.currentIndexReward = 6;
        week.listDailyRewardDetail![6].isReceived = true;
        _now = Wednesday.AddDays(1);
        week.CheckWhenLogin();
        Assert.Equal(0, week.currentIndexReward);

        week.listDailyRewardDetail[0].isReceived = true;
        _now = new DateTime(2027, 1, 1, 9, 0, 0);
        week.CheckWhenLogin();
        Assert.False(week.listDailyRewardDetail[0].isReceived);
    }

    [Fact]
    public void Missions_come_from_the_main_list_then_the_random_pool_then_after_the_reset_time()
    {
        var missions = Data.missionData;
        missions.CheckAndGenerateMissions();
        var held = missions.missions!;
        Assert.Equal(new[] { Zarv_MissionInfo.MissionType.Playgame, Zarv_MissionInfo.MissionType.KillMonster, Zarv_MissionInfo.MissionType.CollectMineral },
            held.Select(m => m.type));

        held[0].isReceived = true;
        held[1].isReceived = true;
        missions.CheckAndGenerateMissions();
        Assert.Equal(5, missions.numberOfCreatedMission);
        Assert.False(missions.IsMainMission());

        held.ForEach(m => m.isReceived = true);
        missions.CheckAndGenerateMissions();
        Assert.Equal(8, missions.numberOfCreatedMission);
        Assert.Equal(3, held.Select(m => m.type).Distinct().Count());
        Assert.Equal(_now.AddSeconds(_info.missionInfo!.timeResetMission), missions.timeReset);

        held.ForEach(m => m.isReceived = true);
        missions.CheckAndGenerateMissions();
        Assert.Equal(8, missions.numberOfCreatedMission);
        _now = missions.timeReset.AddSeconds(1);
        missions.CheckAndGenerateMissions();
        Assert.Equal(11, missions.numberOfCreatedMission);
        Assert.All(held, m => Assert.False(m.isReceived));
    }

    [Theory]
    [InlineData(Zarv_MissionInfo.MissionType.KillMonster, 10f, 11, 0.05f, 15)]
    [InlineData(Zarv_MissionInfo.MissionType.KillMonster, 2.5f, 1, 0f, 2)]
    [InlineData(Zarv_MissionInfo.MissionType.KillMonster, 3.5f, 1, 0f, 4)]
    [InlineData(Zarv_MissionInfo.MissionType.Login, 40f, 11, 0.05f, 1)]
    public void Mission_targets_scale_with_level_and_round_half_to_even(Zarv_MissionInfo.MissionType type, float target, int level, float perLevel, int expected)
    {
        var info = new Zarv_MissionItemInfo { myType = type, valueTarget = target, listRewards = new() { new(Zarv_IItemInfo.NameOfItem.Mineral, 100) } };
        var mul = new Zarv_MissionMultiplier { targetMultiplier = perLevel * (level - 1) + 1, goldMultiplier = 0.25f * 2 + 1 };

        var detail = Data.missionData.CreateNewMissionDetail(info, mul);

        Assert.Equal(expected, detail.valueTarget);
        Assert.Equal(150, detail.rewards![0].quantity);
    }

    [Fact]
    public void Mission_progress_reaches_only_the_first_unclaimed_mission_and_stops_at_its_target()
    {
        var missions = Data.missionData;
        missions.CheckAndGenerateMissions();

        missions.AddValueToMission(Zarv_MissionInfo.MissionType.KillMonster, 5);
        Assert.Equal(0, missions.missions![1].currentValue);
        missions.AddValueToMission(Zarv_MissionInfo.MissionType.Playgame, 7);
        Assert.Equal(missions.missions[0].valueTarget, missions.missions[0].currentValue);
    }

    [Fact]
    public void Ship_unlock_star_up_and_level_up_follow_the_ship_tables()
    {
        var ship = Data.shipData.GetShipDetail(Zarv_IShipInfo.Type.Ship02)!;
        Assert.Equal(2, ship.starLevel);
        Assert.Equal(30, ship.GetCardRequiredToUnlock());
        Assert.Equal(40, ship.GetCardRequiredToStarUp(2));
        Assert.False(ship.CanLevelUp());

        Data.AddItem(Zarv_IItemInfo.NameOfItem.CardPC3, 70);
        ship.Unlock();
        ship.StarUp();
        Assert.Equal((true, 3, 0), (ship.isUnLocked, ship.starLevel, ship.quantityOfCard));

        Data.mineral = 100_000_000;
        while (ship.CanLevelUp()) ship.LevelUp();
        Assert.Equal(60, ship.bulletLevel);
        Assert.True(ship.IsReachedLevelCap());
        Assert.False(ship.IsReachedMaximumLevel());
        Assert.Equal(1, Data.gameStatisticData.totalShipGetLevelBullet50);
        Assert.Equal(60, Data.gameStatisticData.highestLevelOfShip);

        ship.starLevel = 5;
        ship.quantityOfCard = 10_000;
        Assert.False(ship.CanStarUp());
    }

    [Fact]
    public void Level_up_cost_drops_its_fraction_and_attack_stats_clamp_into_the_tables()
    {
        var ship = Data.shipData.currentShipDetail!;
        ship.myInfo!.upgradePriceInfos![1] = 99;
        Data.mineral = 150;

        ship.LevelUp();

        Assert.Equal(51, Data.mineral);
        var table = ship.myInfo.arrayAttackMultiplierPerLevel!;
        Assert.Equal(ship.baseAttackPower * (1 + table[0]), ship.GetAttackPowerPerLevel(0));
        Assert.Equal(ship.baseAttackPower * (1 + table[^1]), ship.GetAttackPowerPerLevel(10_000));
        Data.didLoadbulletSpeedMultiplierFromFirebase = true;
        Data.bulletSpeedMultiplier = 2f;
        Assert.Equal(ship.myInfo.baseAttackPower / 2f, ship.baseAttackPower);
        Assert.Equal(ship.myInfo.baseAttackSpeed * 2f, ship.baseAttackSpeed);
    }

    [Fact]
    public void A_ship_disabled_later_keeps_its_entry_and_gives_up_the_selection()
    {
        var ships = Data.shipData;
        ships.listShipDetail![1].isUnLocked = true;
        ships.EquipShip(ships.listShipDetail[1]);
        Assert.Equal(1, ships.selectedShip);

        int held = ships.listShipDetail.Count;
        _info.listShipInfo![1].canEnable = false;
        _info.GetShipInfo(Zarv_IShipInfo.Type.Ship05)!.canEnable = true;
        ships.CheckWhenLogin();

        Assert.Equal(0, ships.selectedShip);
        Assert.Equal(held + 1, ships.listShipDetail.Count);
        Assert.Equal((Zarv_IShipInfo.Type.Ship05, held), (ships.listShipDetail[^1].shipType, ships.listShipDetail[^1].id));
        ships.EquipShip(ships.listShipDetail[2]);
        Assert.Contains("Ship chưa unlock!", _f.Host.Log.Errors);
    }

    [Fact]
    public void Pets_unlock_their_dex_entry_once_and_leave_both_slots_when_removed()
    {
        Data.pettodexData.CheckWhenLogin();
        var pets = Data.petData;
        pets.rightPetSlotIsUnlocked = true;

        var first = pets.AddNewPet(Zarv_IPetInfo.NameOfPet.pet002);
        pets.AddNewPet(Zarv_IPetInfo.NameOfPet.pet002);
        Assert.Equal(1, Data.gameStatisticData.numberOfPetUnlocked);
        Assert.Equal(Zarv_IBulletElementInfo.Type.fire, first.bulletElement);

        pets.EquipPetOnLeft(first.id);
        pets.EquipPetOnRight(first);
        pets.RemovePet(first);
        Assert.Null(pets.currentPetOnLeftDetail);
        Assert.Null(pets.currentPetOnRightDetail);
        Assert.Single(pets.listPetDetail!);
    }

    [Fact]
    public void Equipped_pets_read_back_bound_to_the_owned_pets()
    {
        var pet = Data.petData.AddNewPet(Zarv_IPetInfo.NameOfPet.pet000);
        Data.petData.EquipPetOnLeft(pet);
        DataManager.Save();
        _f.Restart();
        DataManager.Init();

        Data.petData.listPetDetail![0].UpgradeBullet();

        Assert.Equal(2, Data.petData.currentPetOnLeftDetail!.bulletLevel);
    }

    [Fact]
    public void A_game_function_opens_at_its_level()
    {
        var functions = Data.gameFunctionData;
        functions.CheckWhenLogin();
        var drone = _info.GetGameFunctionInfo(Zarv_IGameFunctionInfo.Type.Drone)!;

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
        float target = _info.listAchievementInfo![1].valueTarget;
        var received = new Zarv_AchievementDetail(1) { currentValue = target, isReceived = true };
        var open3 = new Zarv_AchievementDetail(3);
        var done9 = new Zarv_AchievementDetail(9) { currentValue = _info.listAchievementInfo[9].valueTarget };
        var open1 = new Zarv_AchievementDetail(1);
        var list = new List<Zarv_AchievementDetail?> { received, open3, done9, null, open1 };

        list.Sort(new Zarv_AchievementDetailComparer());

        Assert.Equal(new Zarv_AchievementDetail?[] { done9, open1, open3, received, null }, list);
    }

    [Fact]
    public void Both_rewarded_video_banners_share_one_weight()
    {
        var weights = Data.bannerWeightData;
        weights.SetWeightForBannerType(BannerType.RewardedDoubleGold, 4f);

        Assert.Equal(4f, weights.GetWeightForBannerType(BannerType.RewardedDiamond));
        Assert.Equal(0f, weights.GetWeightForBannerType((BannerType)4));
    }
}
