/*
 * Exercises how Zarv_MissionData hands out, scales, advances and replaces missions. The
 * constructor installs a small mission pool, a clock that reads _now and a scripted random source,
 * and then initialises DataManager, so picks and times are predictable. Tests drive the rules by
 * calling CheckAndGenerateMissions repeatedly, claiming missions and moving _now between calls.
 * The stage reached depends on numberOfCreatedMission: first the main list, then one random batch,
 * then batches that wait for timeReset.
 */
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Tests.Util;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Random;
using static LaneShooter.Game.Core.GameInformation.Zarv_MissionInfo.MissionType;

namespace LaneShooter.Game.Tests.Core;

public sealed class MissionRulesTests : IDisposable
{
    private static readonly DateTime Start = new(2026, 12, 16, 10, 0, 0);
    private readonly TestHost _f = new();
    private readonly Zarv_MissionInfo _missions;
    private readonly ScriptedRandom _random = new();
    /// <summary>
    /// Tests move this to let time pass; both player clocks read it at call time through the
    /// lambdas set in the constructor.
    /// </summary>
    private DateTime _now = Start;

    public MissionRulesTests()
    {
        // The pool is shaped for the tests: KillMonster appears twice to expose repeated types,
        // and DestroyMeteor needs level 5, above the levels used here, so it is not a candidate.
        _missions = new Zarv_MissionInfo
        {
            timeResetMission = 3600,
            targetIncreasementPerLevel = 0.1f,
            rewardGoldValueIncreasementPerLevel = 0.5f,
            rewardDiamondValueIncreasementPerLevel = 0.25f,
            mainMissions = new() { Item(Playgame, 1, 1, (Zarv_IItemInfo.NameOfItem.Mineral, 100)), Item(KillMonster, 1, 10, (Zarv_IItemInfo.NameOfItem.CardPC2, 3)) },
            missions = new()
            {
                Item(KillMonster, 1, 10, (Zarv_IItemInfo.NameOfItem.Mineral, 100)),
                Item(KillMonster, 1, 20, (Zarv_IItemInfo.NameOfItem.Diamond, 2)),
                Item(Playgame, 1, 2, (Zarv_IItemInfo.NameOfItem.Mineral, 50)),
                Item(CollectMineral, 1, 100, (Zarv_IItemInfo.NameOfItem.Diamond, 4)),
                Item(Login, 1, 5, (Zarv_IItemInfo.NameOfItem.Energy, 3)),
                Item(DestroyMeteor, 5, 3, (Zarv_IItemInfo.NameOfItem.Mineral, 10)),
            },
        };
        var info = GameInformationSet.Shipped.gameInfo;
        // The mission settings have to be in place before the first mission check, because both
        // the main list and the pool are taken from them.
        info.missionInfo = _missions;
        Zarv_GameInfomation.Current = info;
        PlayerDataClock.Now = () => _now;
        PlayerDataClock.SteadyNow = () => _now;
        // Every draw takes the first candidate, so the order of the candidates decides the picks.
        GameRandomSource.Source = _random;
        DataManager.Init();
    }

    private static DataManager Data => DataManager.Instance!;

    /// <summary>
    /// Read through the property on every use, so it shows the current list after a check has
    /// changed or replaced it.
    /// </summary>
    private List<Zarv_MissionDetail> Held => Data.missionData.missions!;

    public void Dispose() => _f.Dispose();

    private static Zarv_MissionItemInfo Item(Zarv_MissionInfo.MissionType type, int minLevel, float target, params (Zarv_IItemInfo.NameOfItem item, int quantity)[] rewards) => new()
    {
        myType = type,
        minLevel = minLevel,
        myDescription = type + " {0}",
        valueTarget = target,
        listRewards = rewards.Select(r => new Zarv_RewardDetail(r.item, r.quantity)).ToList(),
    };

    // What the mission screens do when the player takes a mission's rewards.
    private static void Claim(Zarv_MissionDetail mission)
    {
        // Rewards go straight to the player's data; the mission only learns of the claim through
        // isReceived, which frees its place at a later check.
        foreach (var reward in mission.rewards!) Data.AddItem(reward.nameOfItemReward, reward.quantity);
        mission.isReceived = true;
    }

    [Fact]
    public void Missions_move_from_the_main_list_to_one_random_batch_and_then_to_timed_batches()
    {
        var data = Data.missionData;
        data.CheckAndGenerateMissions();
        // The main list has just two missions, so the first check holds two and leaves the third
        // place for the random batch.
        Assert.Equal(new[] { Playgame, KillMonster }, Held.Select(m => m.type));
        Assert.False(data.IsMainMission());

        data.CheckAndGenerateMissions();
        // KillMonster and Playgame are already held, so the first candidate of another type is
        // CollectMineral.
        Assert.Equal(new[] { Playgame, KillMonster, CollectMineral }, Held.Select(m => m.type));
        Assert.Equal(3, data.numberOfCreatedMission);

        Held.ForEach(Claim);
        // At level 3 the multipliers are 0.1 * 2 + 1 = 1.2 for targets, 0.5 * 2 + 1 = 2 for gold
        // and 0.25 * 2 + 1 = 1.5 for diamonds. That turns 10 kills into 12, 100 gold into 200, 2
        // games (2.4) into 2, and 4 diamonds into 6.
        Data.userData.level = 3;
        data.CheckAndGenerateMissions();
        Assert.Equal(new[] { KillMonster, Playgame, CollectMineral }, Held.Select(m => m.type));
        Assert.Equal((6, Start.AddSeconds(3600)), (data.numberOfCreatedMission, data.timeReset));
        Assert.Equal((12, 200), (Held[0].valueTarget, Held[0].rewards![0].quantity));
        Assert.Equal((2, 6), (Held[1].valueTarget, Held[2].rewards![0].quantity));

        Held[0].isReceived = Held[1].isReceived = true;
        // At exactly the reset time nothing is replaced; the time must have passed, as the step
        // one second later shows.
        _now = Start.AddSeconds(3600);
        data.CheckAndGenerateMissions();
        Assert.Equal(6, data.numberOfCreatedMission);

        _now = Start.AddSeconds(3601);
        data.CheckAndGenerateMissions();
        // The unclaimed CollectMineral is kept and moves to the front, and two new missions fill
        // the free places, so the count goes from 6 to 8 and the timer restarts from now.
        Assert.Equal(new[] { CollectMineral, KillMonster, Playgame }, Held.Select(m => m.type));
        Assert.Equal((8, _now.AddSeconds(3600)), (data.numberOfCreatedMission, data.timeReset));
    }

    [Fact]
    public void The_shipped_missions_come_from_the_main_list_then_the_random_pool_then_after_the_reset_time()
    {
        var shipped = GameInformationLoader.Load(GameInformationLoader.ShippedContentDirectory).gameInfo.missionInfo!;
        // Swaps the constructor's small pool for the shipped settings before the first check.
        Zarv_GameInfomation.Current!.missionInfo = shipped;
        var missions = Data.missionData;
        missions.CheckAndGenerateMissions();
        Assert.Equal(new[] { Playgame, KillMonster, CollectMineral }, Held.Select(m => m.type));

        Held[0].isReceived = true;
        Held[1].isReceived = true;
        missions.CheckAndGenerateMissions();
        // Two claimed missions are replaced without any wait, 3 + 2 = 5, because the timer does
        // not apply yet.
        Assert.Equal(5, missions.numberOfCreatedMission);
        Assert.False(missions.IsMainMission());

        Held.ForEach(m => m.isReceived = true);
        missions.CheckAndGenerateMissions();
        Assert.Equal(8, missions.numberOfCreatedMission);
        Assert.Equal(3, Held.Select(m => m.type).Distinct().Count());
        Assert.Equal(_now.AddSeconds(shipped.timeResetMission), missions.timeReset);

        Held.ForEach(m => m.isReceived = true);
        // Everything is claimed but the reset time lies ahead, so the count stays at 8 until the
        // clock is moved past it.
        missions.CheckAndGenerateMissions();
        Assert.Equal(8, missions.numberOfCreatedMission);
        _now = missions.timeReset.AddSeconds(1);
        missions.CheckAndGenerateMissions();
        Assert.Equal(11, missions.numberOfCreatedMission);
        Assert.All(Held, m => Assert.False(m.isReceived));
    }

    [Fact]
    public void A_timed_batch_never_draws_a_type_twice_even_when_the_pool_holds_it_twice()
    {
        var data = Data.missionData;
        // Touching the user data before clearing the log keeps any draw made by that access out of
        // the recorded requests.
        _ = Data.userData;
        _random.IntRequests.Clear();
        // A count of 10 is beyond the main list and the first random batch, and a reset time one
        // second in the past lets a timed batch start at once.
        data.numberOfCreatedMission = 10;
        data.timeReset = Start.AddSeconds(-1);

        data.CheckAndGenerateMissions();

        Assert.Equal(new[] { KillMonster, Playgame, CollectMineral }, Held.Select(m => m.type));
        // Five entries are eligible at first. Drawing KillMonster removes both of its entries and
        // leaves 3, and drawing Playgame leaves 2.
        Assert.Equal(new[] { (0, 5), (0, 3), (0, 2) }, _random.IntRequests);
    }

    /// <summary>
    /// Level 11 at 0.05 gives 0.05 * 10 + 1 = 1.5, so 10 becomes 15. The halves 2.5 and 3.5 go to
    /// the even neighbours 2 and 4. Login ends at 1 although 40 * 1.5 is 60, so its target ignores
    /// the scaling.
    /// </summary>
    [Theory]
    [InlineData(KillMonster, 10f, 11, 0.05f, 15)]
    [InlineData(KillMonster, 2.5f, 1, 0f, 2)]
    [InlineData(KillMonster, 3.5f, 1, 0f, 4)]
    [InlineData(Login, 40f, 11, 0.05f, 1)]
    public void Mission_targets_scale_with_level_and_round_half_to_even(Zarv_MissionInfo.MissionType type, float target, int level, float perLevel, int expected)
    {
        var info = new Zarv_MissionItemInfo { myType = type, valueTarget = target, listRewards = new() { new(Zarv_IItemInfo.NameOfItem.Mineral, 100) } };
        var mul = new Zarv_MissionMultiplier { targetMultiplier = perLevel * (level - 1) + 1, goldMultiplier = 0.25f * 2 + 1 };

        var detail = Data.missionData.CreateNewMissionDetail(info, mul);

        Assert.Equal(expected, detail.valueTarget);
        // The gold multiplier is 0.25 * 2 + 1 = 1.5, which makes 100 gold 150 whatever the target
        // does.
        Assert.Equal(150, detail.rewards![0].quantity);
    }

    [Fact]
    public void Progress_reaches_only_the_first_unclaimed_mission_and_its_rewards_reach_the_player()
    {
        var data = Data.missionData;
        data.CheckAndGenerateMissions();
        data.CheckAndGenerateMissions();

        // Playgame is first and unclaimed, so kills are not counted for the KillMonster mission
        // behind it.
        data.AddValueToMission(KillMonster, 5);
        Assert.All(Held, m => Assert.Equal(0, m.currentValue));
        data.AddValueToMission(Playgame, 0);
        data.AddValueToMission(Playgame, 4);
        // Adding 0 changes nothing, and adding 4 stops at the target of 1.
        Assert.Equal(1, Held[0].currentValue);

        Claim(Held[0]);
        // Adding the largest int twice must stop at the target of 10 and not overflow into a
        // negative value.
        data.AddValueToMission(KillMonster, int.MaxValue);
        data.AddValueToMission(KillMonster, int.MaxValue);
        Claim(Held[1]);

        Assert.Equal((10, 0), (Held[1].currentValue, Held[2].currentValue));
        Assert.Equal(100, Data.mineral);
        // The KillMonster reward is 3 CardPC2, which arrive as cards of Ship01.
        Assert.Equal(3, Data.shipData.GetShipDetail(Zarv_IShipInfo.Type.Ship01)!.quantityOfCard);
    }

    [Fact]
    public void A_mission_whose_type_left_the_designer_data_is_dropped_and_a_short_pool_leaves_gaps()
    {
        var data = Data.missionData;
        data.numberOfCreatedMission = 2;
        // The list mixes a type found in neither mission list, a null entry and a valid Login;
        // only Login may survive the check.
        data.missions = new() { new Zarv_MissionDetail { type = GainX5Bonus }, null!, new Zarv_MissionDetail { type = Login, valueTarget = 1 } };
        _missions.missions!.RemoveAll(m => m.myType != Login && m.myType != CollectMineral);

        data.CheckAndGenerateMissions();

        Assert.Equal(new[] { Login, CollectMineral }, Held.Select(m => m.type));
        // Login is already held, so CollectMineral is the one type left to draw. One mission is
        // created, 2 + 1 = 3, and the third place stays empty.
        Assert.Equal(3, data.numberOfCreatedMission);
    }

    [Fact]
    public void Without_any_mission_settings_the_check_holds_nothing_and_never_throws()
    {
        var info = new Zarv_GameInfomation();
        Zarv_GameInfomation.Current = info;
        var data = new Zarv_MissionData();
        data.InitData();

        data.CheckAndGenerateMissions();
        // A count of 9 and a day's step lead the second check into the timed stage, where the pool
        // would be drawn from.
        data.numberOfCreatedMission = 9;
        _now = _now.AddDays(1);
        data.CheckAndGenerateMissions();

        Assert.Empty(data.missions!);
        // The timer still restarts, but with a wait of zero, so the reset time equals the current
        // time.
        Assert.Equal(_now, data.timeReset);
    }
}
