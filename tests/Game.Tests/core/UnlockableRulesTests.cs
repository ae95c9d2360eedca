/*
 * Checks the player-data rules for consumables, the random effect, level-locked functions and
 * achievements. The constructor makes the shipped design data current and then initialises
 * DataManager; tests change either side and call the login, unlock or reward methods. Two tests
 * save, forget and initialise again, to see how stored records meet design data that has changed
 * since. Problems that must not throw are looked for in the host's error log.
 */
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Tests.Util;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Random;
using static LaneShooter.Game.Core.GameInformation.Zarv_IGameFunctionInfo.Type;

namespace LaneShooter.Game.Tests.Core;

public sealed class UnlockableRulesTests : IDisposable
{
    private readonly TestHost _f = new();
    private readonly Zarv_GameInfomation _info;

    /// <summary>
    /// The design data is made current before Init, so the player data is never built without it.
    /// The host already exists, because field initialisers run before this body.
    /// </summary>
    public UnlockableRulesTests()
    {
        _info = GameInformationSet.Shipped.gameInfo;
        Zarv_GameInfomation.Current = _info;
        DataManager.Init();
    }

    /// <summary>
    /// Reads the instance afresh on each use. After a forget and a new Init, a local taken earlier
    /// still points at the old data, so tests must fetch it again.
    /// </summary>
    private static DataManager Data => DataManager.Instance!;

    public void Dispose() => _f.Dispose();

    [Fact]
    public void Consumables_get_one_entry_per_enabled_kind_and_keep_entries_whose_kind_vanished()
    {
        var items = Data.consumableItemData;
        // A null entry goes through the login check, the save and the reload, so each of them has
        // to tolerate holes in the list.
        items.listConsumableItemDetail!.Add(null!);
        items.CheckWhenLogin();
        items.GetItemDetail(Zarv_IConsumableItemInfo.Type.slowWave)!.AddQuantity(3);
        _info.listConsumableItemInfo!.RemoveAll(i => i.myType == Zarv_IConsumableItemInfo.Type.slowWave);
        _info.listConsumableItemInfo[0].canEnable = false;
        DataManager.Save();
        // Dropping the data in memory makes the next Init start from what Save wrote, while the
        // design data keeps the changes made above.
        TestHost.ForgetPlayerData();
        DataManager.Init();
        items = Data.consumableItemData;

        items.CheckWhenLogin();

        var kinds = items.listConsumableItemDetail!.Where(d => d != null).Select(d => d.myType).ToList();
        Assert.Equal(kinds.Distinct(), kinds);
        // The total still equals the number of enum values, so the entries of both the removed
        // kind and the disabled kind outlive the reload. The removed one keeps its quantity of 3
        // but has no information attached.
        Assert.Equal(Enum.GetValues<Zarv_IConsumableItemInfo.Type>().Length, kinds.Count);
        Assert.Null(items.GetItemDetail(Zarv_IConsumableItemInfo.Type.slowWave)!.myInfo);
        Assert.Equal(3, items.GetItemDetail(Zarv_IConsumableItemInfo.Type.slowWave)!.quantity);
    }

    /// <summary>
    /// The scripted float decides the draw: 0 gives powerShot, 36 gives finalDash and 119.9 gives
    /// x2ExpToPet. Changing the weights or their order in the design data can move these results.
    /// </summary>
    [Theory]
    [InlineData(0f, Zarv_IConsumableItemInfo.Type.powerShot)]
    [InlineData(36f, Zarv_IConsumableItemInfo.Type.finalDash)]
    [InlineData(119.9f, Zarv_IConsumableItemInfo.Type.x2ExpToPet)]
    public void The_random_effect_is_replaced_by_a_weighted_draw_of_one(float draw, Zarv_IConsumableItemInfo.Type expected)
    {
        GameRandomSource.Source = new ScriptedRandom(floats: new[] { draw });
        // The old quantity of 9 tells replacing from adding: the new effect must hold exactly 1.
        Data.consumableItemData.randomEffectItem = new Zarv_ConsumableItemDetail(Zarv_IConsumableItemInfo.Type.slowWave) { quantity = 9 };

        Zarv_ConsumableItemData.SetNewRandomEffect();

        var effect = Data.consumableItemData.randomEffectItem!;
        Assert.Equal((expected, 1, true), (effect.myType, effect.quantity, effect.isRandomEffect));
        // The stored key is the backing field name of an auto-property and comes first in its
        // object, so renaming or reordering that member changes the save format.
        Assert.Contains("\"randomEffectItem\":{\"<isRandomEffect>k__BackingField\":true,", DataManager.GenerateDataJsonString());
    }

    [Fact]
    public void A_function_opens_at_the_first_unlock_at_or_above_its_level()
    {
        var functions = Data.gameFunctionData;
        functions.CheckWhenLogin();
        int powerShotLevel = _info.GetGameFunctionInfo(PowerShot)!.levelUnlock;

        Data.userData.level = powerShotLevel - 1;
        functions.UnlockGameFunctions();
        Assert.False(functions.IsUnlockFunction(PowerShot));
        Assert.All(functions.GetGameFunctionCanUnlockAtLevel(powerShotLevel - 1), d => Assert.True(functions.IsUnlockFunction(d.myType)));

        // The level jumps from one below the requirement to one above it, so the unlock must
        // compare by order; a test for the exact level would miss PowerShot.
        Data.userData.level = powerShotLevel + 1;
        functions.UnlockGameFunctions();
        // A login check after the unlock must not put opened functions back among the locked ones
        // or list them twice, which the asserts below look for.
        functions.CheckWhenLogin();

        Assert.True(functions.IsUnlockFunction(PowerShot));
        Assert.All(functions.lockedFunctions!, d => Assert.True(d.myInfo!.levelUnlock > powerShotLevel + 1));
        Assert.Equal(functions.unlockedNameFunctions!.Distinct(), functions.unlockedNameFunctions);
        Assert.Empty(functions.GetGameFunctionCanUnlockAtLevel(powerShotLevel + 1));
    }

    /// <summary>
    /// Ammo is placed in both lists by hand, without a login check, so each list holds just that
    /// entry. The unlock must report the conflict and change neither list.
    /// </summary>
    [Fact]
    public void A_function_both_unlocked_and_locked_is_reported_and_left_where_it_is()
    {
        var functions = Data.gameFunctionData;
        functions.unlockedNameFunctions!.Add(Ammo);
        functions.AddNewGameFunction(Ammo);
        Data.userData.level = 50;

        functions.UnlockGameFunctions();

        Assert.Equal(new[] { Ammo }, functions.unlockedNameFunctions);
        Assert.Equal(new[] { Ammo }, functions.lockedFunctions!.Select(d => d.myType));
        // Matches a whole log entry, so the message must stay the same to the letter, spelling
        // included.
        Assert.Contains("Có sự trùng lập hoặc nhập nhằng trong list Unlock và list Locked: Ammo", _f.Host.Log.Errors);
    }

    [Fact]
    public void A_locked_function_whose_information_vanished_counts_as_unlocked_and_never_throws()
    {
        var functions = Data.gameFunctionData;
        functions.CheckWhenLogin();
        functions.lockedFunctions!.Add(null!);
        DataManager.Save();
        TestHost.ForgetPlayerData();
        // Drone is saved as locked while its information still exists and loses it before the
        // reload, which leaves a stored lock with no level to compare against.
        _info.listGameFunctionInfo!.RemoveAll(i => i.myType == Drone);
        DataManager.Init();
        functions = Data.gameFunctionData;
        Data.userData.level = 1;

        functions.CheckWhenLogin();
        functions.UnlockGameFunctions();

        Assert.True(functions.IsUnlockFunction(Drone));
        // RandomEffect still has its information and stays locked at level 1, so the missing
        // information is what opens Drone. Drone's stored record itself stays in the locked list.
        Assert.False(functions.IsUnlockFunction(RandomEffect));
        Assert.Single(functions.lockedFunctions!, d => d?.myType == Drone);
    }

    [Fact]
    public void Without_designer_lists_the_login_checks_add_nothing_and_every_function_is_open()
    {
        // Swapped in after Init, so the player data exists but the designer lists are null.
        // Lookups then give null or 0 and log an error instead of throwing.
        Zarv_GameInfomation.Current = new Zarv_GameInfomation();

        Data.pettodexData.CheckWhenLogin();
        Data.consumableItemData.CheckWhenLogin();
        Data.gameFunctionData.CheckWhenLogin();
        Data.achievementData.CheckWhenLogin();

        Assert.Empty(Data.pettodexData.listPettoDexDetail!);
        Assert.Empty(Data.consumableItemData.listConsumableItemDetail!);
        Assert.All(Enum.GetValues<Zarv_IGameFunctionInfo.Type>(), t => Assert.True(Data.gameFunctionData.IsUnlockFunction(t)));
        Assert.Null(Data.achievementData.listGlobalAchievement);
        Assert.Null(Zarv_GameInfomation.Current.GetFusePrice(12));
        Assert.Equal(0, Zarv_GameInfomation.Current.GetExpNeededForLevel(4));
        Assert.Contains("Chưa có thông tin fusePrices", _f.Host.Log.Errors);
        Assert.Contains("Chưa có thông tin petExpPerLevel", _f.Host.Log.Errors);
    }

    [Fact]
    public void An_achievement_pays_its_rewards_once_and_only_when_complete()
    {
        // The index in the list doubles as the achievement's id. A match needs at least one reward
        // and a target above 1; with no match, FindIndex gives -1 and the next line throws.
        int id = _info.listAchievementInfo!.FindIndex(a => a.listRewards!.Count > 0 && a.valueTarget > 1);
        var info = _info.listAchievementInfo[id];
        var achievement = new Zarv_AchievementDetail(id) { currentValue = info.valueTarget / 2 };

        achievement.RecieveReward();
        Assert.Equal((false, 0.5f), (achievement.isReceived, achievement.GetProgess()));

        // Three times the target checks that progress is capped at 1. The second claim below must
        // pay nothing.
        achievement.currentValue = info.valueTarget * 3;
        achievement.RecieveReward();
        achievement.RecieveReward();

        Assert.Equal((true, 1f), (achievement.isReceived, achievement.GetProgess()));
        // Sums only the Mineral rewards and compares them with the whole balance, so the player
        // must start with none.
        int gold = info.listRewards!.Where(r => r.nameOfItemReward == Zarv_IItemInfo.NameOfItem.Mineral).Sum(r => r.quantity);
        Assert.Equal(gold, Data.mineral);
    }

    /// <summary>
    /// With no global list loaded, adding and setting values must neither throw nor create the
    /// list, as the last assert confirms. A type named in the growth list reads as Growth and one
    /// that is not reads as Other.
    /// </summary>
    [Fact]
    public void Achievement_records_stay_as_the_file_holds_them_and_lookups_on_them_are_safe()
    {
        var achievements = Data.achievementData;
        achievements.AddValueToAchivement(Zarv_IAchievementInfo.Type.KillBombMonster, 5f);
        achievements.SetValueToAchivement(Zarv_IAchievementInfo.Type.LoginWithFb, 1f);

        Assert.Null(achievements.GetAchievementDetail(0));
        Assert.Contains("Chưa có thông tin listGlobalAchievement", _f.Host.Log.Errors);
        achievements.listAchievementGrowthType = new() { Zarv_IAchievementInfo.Type.GetDrones };
        Assert.Equal(Zarv_IAchievementInfo.TypeCheck.Growth, achievements.GetTypeCheck(Zarv_IAchievementInfo.Type.GetDrones));
        Assert.Equal(Zarv_IAchievementInfo.TypeCheck.Other, achievements.GetTypeCheck(Zarv_IAchievementInfo.Type.KillBombMonster));
        Assert.Null(achievements.listGlobalAchievement);
    }
}
