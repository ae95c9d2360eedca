/*
 * Tests the designer content at three levels: the shipped files as they load, the formulas and
 * lookups that read them, and the loader's answer to damaged files. Damage is done on a
 * ContentCopy, which is then loaded from its own folder, so the shipped files stay whole. The
 * loader has two answers: some missing lists are logged and load empty, while missing required
 * files and invalid values throw a GameContentException that names the file and the field. Logged
 * errors are read from the TestHost's log.
 */
using LaneShooter.Game.Core.GameInformation;

namespace LaneShooter.Game.Tests.Core;

public sealed class GameInformationTests : IDisposable
{
    private readonly TestHost _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void The_shipped_content_loads_complete_and_without_errors()
    {
        var set = GameInformationLoader.Load(GameInformationLoader.ShippedContentDirectory);
        var info = set.gameInfo;

        // An empty error log matters here because a missing optional list does not throw; it would
        // show only as a log line.
        Assert.Empty(_f.Host.Log.Errors);
        Assert.True(info.listShipInfo!.Count(s => s.canEnable) >= 3);
        Assert.Equal("Bulwark", info.GetShipInfo(Zarv_IShipInfo.Type.Ship02)!.myName);
        Assert.Equal(7, info.dailyRewardInfo!.listRewards!.Count);
        Assert.Equal(10, info.leagueInfo!.list!.Count);
        Assert.All(info.leagueInfo.list, l => Assert.NotNull(l.mapInfo));
        Assert.True(set.stages.Count >= 3);
        Assert.All(set.stages.stages!, s => Assert.NotEmpty(s.areaInfos!));
        // The experience table needs one entry per level, or the top levels would have no cost.
        Assert.Equal(info.player!.maxLevel, info.player.expPerLevel!.Count);
        Assert.NotNull(info.GetItemInfo(Zarv_IItemInfo.NameOfItem.CardPC10));
        Assert.NotNull(info.GetConsumableItemInfo(Zarv_IConsumableItemInfo.Type.randomEffect));
        Assert.NotNull(info.GetGameFunctionInfo(Zarv_IGameFunctionInfo.Type.Drone));
        Assert.NotEmpty(info.missionInfo!.mainMissions!);
        Assert.NotEmpty(info.mineralShopInfo!.listItemInShop!);
    }

    [Fact]
    public void The_shipped_content_gives_every_player_data_feature_something_to_show()
    {
        var info = GameInformationSet.Shipped.gameInfo;

        var ships = info.listShipInfo!.Where(s => s.canEnable).ToList();
        Assert.True(ships.Count >= 6);
        Assert.All(ships, s => Assert.NotEmpty(s.listAbilityLevelDetails!));
        Assert.All(ships.SelectMany(s => s.arraySkillType!), t => Assert.NotNull(info.GetSkillInfo(t)));
        // A pet that can be enabled must be in at least one of the two egg pools; otherwise no egg
        // could hatch it.
        var hatched = info.normalPetEggInfo!.poolPetCanCreate!.Concat(info.specialPetEggInfo!.poolPetCanCreate!).Select(p => p.nameOfPet).ToHashSet();
        Assert.All(info.listPetInfo!.Where(p => p.canEnable), p => Assert.Contains(p.nameOfPet, hatched));
        // Counts different mission types open at level 1, not missions, so several missions of one
        // type count once.
        Assert.True(info.missionInfo!.missions!.Where(m => m.minLevel <= 1).Select(m => m.myType).Distinct().Count() >= 3);
        Assert.Equal(Enum.GetValues<Zarv_IConsumableItemInfo.Type>().Length, info.listConsumableItemInfo!.Count(c => c.canEnable));
        Assert.Equal(Enum.GetValues<Zarv_IGameFunctionInfo.Type>().Length, info.listGameFunctionInfo!.Count(g => g.canEnable));
        // One value of the enum is allowed to have no achievement, hence the 1 taken off.
        Assert.Equal(Enum.GetValues<Zarv_IAchievementInfo.Type>().Length - 1, info.listAchievementInfo!.Select(a => a.myType).Distinct().Count());
    }

    [Fact]
    public void Stage_curves_of_the_first_stage_rise_from_the_minimum_toward_the_maximum()
    {
        var stage = GameInformationSet.Shipped.stages.GetStage(0)!;

        // At wave 0 the curve has not begun to rise, so the result is the minimum alone, rounded
        // the way the curve rounds.
        Assert.Equal((int)MathF.Round(stage.hpLevelMin, MidpointRounding.ToEven), stage.GetHpLevelOfEnemy(0));
        Assert.True(stage.GetHpLevelOfEnemy(20) > stage.GetHpLevelOfEnemy(5));
        Assert.True(stage.GetAtkLevelOfEnemy(1000) <= (int)stage.atkLevelMax);
        Assert.Equal(stage.scrollingSpeedBase, stage.GetScrollingSpeed(0));
        Assert.True(stage.GetScrollingSpeed(10) > stage.scrollingSpeedBase);
        // The distance is random, so only its range can be checked.
        float d = stage.GetNewRandomDistanceBetweenWaves();
        Assert.InRange(d, stage.rdDistanceBetweenWaves!.min, stage.rdDistanceBetweenWaves.max);
    }

    /// <summary>
    /// Halves go to the even neighbour: 1.5 and 2.5 both give 2, and 3.5 gives 4. With k at 0 or
    /// wave at 0 the result is the minimum. A huge k reaches the maximum of 30. Results below 1 are
    /// raised to 1, and an infinite maximum also gives 1 instead of an unusable number.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 10f, 0f, 7, 2)]
    [InlineData(2.5f, 10f, 0f, 7, 2)]
    [InlineData(3.5f, 10f, 0f, 0, 4)]
    [InlineData(0f, 10f, 0f, 3, 1)]
    [InlineData(-20f, -10f, 1f, 3, 1)]
    [InlineData(1f, 30f, 0.06f, 0, 1)]
    [InlineData(1f, 30f, 1000f, 5, 30)]
    [InlineData(1f, float.PositiveInfinity, 1f, 5, 1)]
    public void Level_curve_rounds_half_to_even_and_never_drops_below_1(float min, float max, float k, int wave, int expected)
    {
        Assert.Equal(expected, StageInfo.LevelCurve(min, max, k, wave));
    }

    [Fact]
    public void A_complexity_below_1_is_logged_and_raised_to_1()
    {
        var stage = new StageInfo { complexityMin = 0f, complexityMax = 50f, complexityK = 0.1f };

        // The complexity at wave 0 is 0, which is raised to 1 before the range is laid around it:
        // 1 - 5.1 = -4.1 and 1 + 5.1 = 6.1. The lower end itself is not raised.
        var (low, high) = stage.GetComplexityRange(0);

        Assert.Equal(-4.1f, low, 4);
        Assert.Equal(6.1f, high, 4);
        Assert.Equal(new[] { "AAAA" }, _f.Host.Log.Errors);
    }

    /// <summary>
    /// The running weight must be greater than the draw, not equal to it. With weights 0, 0, 5 a
    /// draw of 0 therefore skips both zero rows and takes index 2. With 1, 2, 3 a draw of 1 is not
    /// passed by the first sum, 1, but by the second, 3. When no sum passes the draw, as with 5 of
    /// 5 or with zero weights alone, the result is index 0.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 0, 0, 5 }, 4.99f, 2)]
    [InlineData(new float[] { 0, 0, 5 }, 0f, 2)]
    [InlineData(new float[] { 0, 0, 5 }, 5f, 0)]
    [InlineData(new float[] { 0, 0, 0 }, 0f, 0)]
    [InlineData(new float[] { 1, 2, 3 }, 1f, 1)]
    public void Weighted_pick_takes_the_first_row_whose_running_weight_passes_the_draw(float[] weights, float r, int expected)
    {
        Assert.Equal(expected, WeightedPick.Index(weights, static w => w, r));
    }

    /// <summary>
    /// Card N belongs to ship N - 1, so CardPC10 gives Ship09. The random card and Drone_00 have no
    /// ship of their own; they fall back to Ship00 and still count as cards.
    /// </summary>
    [Theory]
    [InlineData(Zarv_IItemInfo.NameOfItem.CardPC1, Zarv_IShipInfo.Type.Ship00)]
    [InlineData(Zarv_IItemInfo.NameOfItem.CardPC5, Zarv_IShipInfo.Type.Ship04)]
    [InlineData(Zarv_IItemInfo.NameOfItem.CardPC10, Zarv_IShipInfo.Type.Ship09)]
    [InlineData(Zarv_IItemInfo.NameOfItem.CardPCRandom, Zarv_IShipInfo.Type.Ship00)]
    [InlineData(Zarv_IItemInfo.NameOfItem.Drone_00, Zarv_IShipInfo.Type.Ship00)]
    public void Card_items_name_their_ship(Zarv_IItemInfo.NameOfItem item, Zarv_IShipInfo.Type ship)
    {
        Assert.Equal(ship, Zarv_IItemInfo.NameOfItemToShipType(item));
        Assert.Equal(Zarv_IItemInfo.Type.Card, Zarv_IItemInfo.NameOfItemToItemType(item));
    }

    [Fact]
    public void Fuse_prices_and_pet_experience_clamp_into_their_tables()
    {
        var info = new Zarv_GameInfomation
        {
            fusePrices = new[] { new PriceInfo(PriceInfo.Currency.Mineral, 100), new PriceInfo(PriceInfo.Currency.Mineral, 200) },
            petExpPerLevel = new() { 100, 300, 600 },
        };

        // 3 gives the first price, and 99, far past the table, is held to the last one.
        Assert.Equal(100, info.GetFusePrice(3)!.value);
        Assert.Equal(200, info.GetFusePrice(99)!.value);
        Assert.Equal(0, info.GetExpForLevel(0));
        // The table holds running totals, so a level's own need is the difference of two
        // neighbours: 600 - 300 = 300 for level 3. In the same way, 150 in total is 150 - 100 = 50
        // earned on level 2.
        Assert.Equal(300, info.GetExpNeededForLevel(3));
        Assert.Equal(50, info.GetExpEarnedOnLevel(2, 150));
    }

    [Fact]
    public void A_missing_list_is_logged_with_its_name_and_counts_as_empty()
    {
        var info = new Zarv_GameInfomation();

        Assert.Null(info.GetPetInfo(Zarv_IPetInfo.NameOfPet.pet001));
        Assert.Null(info.GetAchievementInfo(0));
        // The comparison covers the whole log, so each lookup must report its own list, once and
        // in this order.
        Assert.Equal(new[] { "Chưa có thông tin listPetInfo", "Chưa có thông tin listAchievementInfo" }, _f.Host.Log.Errors);
        // Level 2 is outside a table of one level, so the cost is 0 and an error is logged.
        Assert.Equal(0, new Info_Player { maxLevel = 1, expPerLevel = new() { 10 } }.GetMaxExpByLevel(2));
        Assert.Contains("Player Level bị sai", _f.Host.Log.Errors);
    }

    [Fact]
    public void A_list_left_out_of_its_file_loads_empty_with_the_missing_list_message()
    {
        using var content = new ContentCopy();
        // Removes the list altogether. This is treated more gently than an emptied required list,
        // which stops the load.
        content.Edit("ships.json", text => RemoveLastMember(text, "listShipAbilitiesInfo"));

        var info = GameInformationLoader.Load(content.Directory).gameInfo;

        Assert.Empty(info.listShipAbilitiesInfo!);
        Assert.Contains("Chưa có thông tin listShipAbilitiesInfo", _f.Host.Log.Errors);
        Assert.Null(info.GetShipAbilityInfo(Zarv_IShipAbilityInfo.Type.magnetBooster));
    }

    [Fact]
    public void An_optional_file_left_out_logs_each_of_its_lists()
    {
        using var content = new ContentCopy();
        // This file holds two lists, and each must be reported by its own name; one message for
        // the file would not do.
        File.Delete(Path.Combine(content.Directory, "consumables.json"));

        var info = GameInformationLoader.Load(content.Directory).gameInfo;

        Assert.Empty(info.listConsumableItemInfo!);
        Assert.Contains("Chưa có thông tin listConsumableItemInfo", _f.Host.Log.Errors);
        Assert.Contains("Chưa có thông tin listItemCanCreateFromRandomEffect", _f.Host.Log.Errors);
    }

    /// <summary>
    /// The cases cover wrong types, misspelt keys, unknown names, values out of range, numbers too
    /// large for a float, null entries, broken JSON and repeated entries. The field named is where
    /// the fault shows, not always where the edit was made: raising maxLevel to 60 is reported at
    /// player.expPerLevel, which is then too short, and a repeated type is reported at the later
    /// entry, such as listSkillInfo[24].
    /// </summary>
    [Theory]
    [InlineData("ships.json", "\"baseAttackPower\": 10.0", "\"baseAttackPower\": \"ten\"", "listShipInfo[0].baseAttackPower")]
    [InlineData("ships.json", "\"baseAttackPower\": 10.0", "\"baseAtackPower\": 10.0", "listShipInfo[0].baseAtackPower")]
    [InlineData("ships.json", "\"baseAttackPower\": 10.0", "\"baseAttackPower\": 0.0", "listShipInfo[0].baseAttackPower")]
    [InlineData("ships.json", "\"arrayLevelCapPerStarLevel\": [20, 40, 60, 80, 100]", "\"arrayLevelCapPerStarLevel\": [20, 40]", "listShipInfo[0].arrayLevelCapPerStarLevel")]
    [InlineData("ships.json", "\"shipType\": \"Ship00\"", "\"shipType\": \"Ship99\"", "listShipInfo[0].shipType")]
    [InlineData("ships.json", "\"baseAttackPower\": 10.0", "\"baseAttackPower\": 1e999", "listShipInfo[0].baseAttackPower")]
    [InlineData("player.json", "\"maxLevel\": 50", "\"maxLevel\": 60", "player.expPerLevel")]
    [InlineData("gameinfo.json", "\"maxEnergy\": 30", "\"maxEnergy\": 0", "energyInfo.maxEnergy")]
    [InlineData("gameinfo.json", "\"energyInfo\"", "\"energyInfoX\"", "energyInfoX")]
    [InlineData("stages.json", "\"scrollingSpeedBase\": 6.0", "\"scrollingSpeedBase\": -6.0", "stages[0].scrollingSpeedBase")]
    [InlineData("stages.json", "\"normalZombieTemplate\": \"Zombie_Walker\"", "\"normalZombieTemplate\": null", "stages[0].areaInfos[0].normalZombieTemplate")]
    [InlineData("leagues.json", "\"mapName\": \"Stage01\"", "\"mapName\": \"Stage77\"", "leagueInfo.list[0].mapName")]
    [InlineData("missions.json", "\"timeResetMission\": 14400,", "\"timeResetMission\": 14400", "missionInfo")]
    [InlineData("stages.json", "\"complexityMax\"", "\"waveTypeRules\": null, \"complexityMax\"", "stages[0].waveTypeRules")]
    [InlineData("stages.json", "{ \"waveType\": \"Bonus\"", "{ \"waveType\": \"Boss\"", "stages[0].waveTypeRules[1].waveType")]
    [InlineData("stages.json", "\"scoreRequiredToMeetBoss\": 2400", "\"scoreRequiredToMeetBoss\": 0", "stages[0].scoreRequiredToMeetBoss")]
    [InlineData("items.json", "\"listItemInfo\": [", "\"listItemInfo\": [null,", "listItemInfo[0]")]
    [InlineData("ships.json", "{ \"shipAbilityType\": \"dualGunBooster\"", "{ \"shipAbilityType\": \"magnetBooster\"", "listShipInfo[0].listAbilityLevelDetails[1].shipAbilityType")]
    [InlineData("ships.json", "\"skillType\": \"Sharpshooter\"", "\"skillType\": \"Coaching\"", "listSkillInfo[24].skillType")]
    [InlineData("pets.json", "\"petExpPerLevel\": [100, 215", "\"petExpPerLevel\": [100, 90", "petExpPerLevel[1]")]
    [InlineData("pets.json", "{ \"abilityType\": \"increaseAttack\", \"weight\": 30.0 }", "null", "listPetInfo[0].poolAbilities[0]")]
    [InlineData("consumables.json", "\"listConsumableItemInfo\": [", "\"listConsumableItemInfo\": [null,", "listConsumableItemInfo[0]")]
    [InlineData("gamefunctions.json", "\"levelUnlock\": 2", "\"levelUnlock\": -2", "listGameFunctionInfo[0].levelUnlock")]
    [InlineData("settings.json", "\"Zq7Lw3Rk9\"", "\"Zq7Lw3\"", "saveScramblePassword")]
    [InlineData("settings.json", "\"saveScramblePassword\"", "\"savePassword\"", "savePassword")]
    public void Broken_content_names_the_file_and_field(string file, string find, string replace, string field)
    {
        using var content = new ContentCopy();
        // Replace changes the first match only, and fails the test if the text is absent. A case
        // therefore cannot pass on unchanged content after the shipped files are edited.
        content.Replace(file, find, replace);

        var e = Assert.Throws<GameContentException>(() => GameInformationLoader.Load(content.Directory));

        Assert.Equal(file, e.File);
        // Only the start is compared, because the loader may name a deeper field than the case
        // gives, such as a member of listPetInfo[0].
        Assert.StartsWith(field, e.Field);
        Assert.StartsWith(file + ": ", e.Message);
    }

    /// <summary>
    /// These cases run through the test above, called as an ordinary method. A number in place of
    /// an enum name is refused even where it could match a value, as 0 does for Ship00, so content
    /// must use names.
    /// </summary>
    [Theory]
    // Negative numbers: a multiplier, prices that would pay the player, rewards, pet damage and speed, durations, levels.
    [InlineData("player.json", "\"scoreMultiplierBonusPerlevel\": [0.0, 0.02", "\"scoreMultiplierBonusPerlevel\": [-5.0, 0.02", "player.scoreMultiplierBonusPerlevel[0]")]
    [InlineData("pets.json", "\"unlockPetSlotPriceInfo\": { \"currency\": \"Diamond\", \"value\": 100 }", "\"unlockPetSlotPriceInfo\": { \"currency\": \"Diamond\", \"value\": -500 }", "unlockPetSlotPriceInfo.value")]
    [InlineData("pets.json", "\"atkSpped\": 2.0", "\"atkSpped\": -2.0", "listPetInfo[0]")]
    [InlineData("ships.json", "\"basicTimeUseDualGun\": 8.0", "\"basicTimeUseDualGun\": -8.0", "listShipInfo[0].basicTimeUseDualGun")]
    [InlineData("stages.json", "\"atkLevelMin\": 1.0", "\"atkLevelMin\": -1.0", "stages[0].atkLevelMin")]
    [InlineData("dailyrewards.json", "\"quantity\": 500", "\"quantity\": -500", "dailyRewardInfo.listRewards[0]")]
    // A number where a name belongs.
    [InlineData("dailyrewards.json", "\"nameOfItemReward\": \"Mineral\"", "\"nameOfItemReward\": 0", "dailyRewardInfo.listRewards[0].nameOfItemReward")]
    [InlineData("pets.json", "\"unlockPetSlotPriceInfo\": { \"currency\": \"Diamond\"", "\"unlockPetSlotPriceInfo\": { \"currency\": 1", "unlockPetSlotPriceInfo.currency")]
    [InlineData("ships.json", "\"shipType\": \"Ship00\"", "\"shipType\": 0", "listShipInfo[0].shipType")]
    [InlineData("ships.json", "\"arraySkillType\": [\"Sharpshooter\", \"GreatAmmo\", \"SwiftHands\"]", "\"arraySkillType\": []", "listShipInfo[0].arraySkillType")]
    [InlineData("gameinfo.json", "\"changeNamePrices\": [0, 50, 100, 200]", "\"changeNamePrices\": []", "changeNamePrices")]
    public void Values_no_designer_means_stop_the_start_naming_the_file_and_field(string file, string find, string replace, string field) =>
        Broken_content_names_the_file_and_field(file, find, replace, field);

    /// <summary>
    /// These lists are present but hold nothing, which passes as JSON and has the right type, so
    /// the loader has to check their length. The field must match in full here, index included.
    /// </summary>
    [Theory]
    [InlineData("ships.json", "listShipInfo")]
    [InlineData("ships.json", "listSkillInfo")]
    [InlineData("ships.json", "listShipInfo[0].arraySkillType")]
    [InlineData("gameinfo.json", "changeNamePrices")]
    [InlineData("shops.json", "energyShopInfo.listItemInShop")]
    [InlineData("shops.json", "mineralShopInfo.listItemInShop")]
    [InlineData("shops.json", "cardShopInfo.listItemInShop")]
    [InlineData("leagues.json", "leagueInfo.list")]
    [InlineData("leagues.json", "leagueInfo.list[0].dailyRewards")]
    [InlineData("leagues.json", "leagueInfo.list[0].clearRewards")]
    [InlineData("missions.json", "missionInfo.missions[0].listRewards")]
    public void An_emptied_list_the_game_cannot_play_without_stops_the_start(string file, string list)
    {
        using var content = new ContentCopy();
        content.Edit(file, text => Emptied(text, list));

        var e = Assert.Throws<GameContentException>(() => GameInformationLoader.Load(content.Directory));

        Assert.Equal((file, list), (e.File, e.Field));
    }

    // Replaces the list at a path such as "leagueInfo.list[0].dailyRewards" with an empty one.
    private static string Emptied(string text, string path)
    {
        var root = System.Text.Json.Nodes.JsonNode.Parse(text)!;
        // "leagueInfo.list[0].dailyRewards" becomes the steps leagueInfo, list, 0 and
        // dailyRewards: the closing brackets are dropped, then the text is split at dots and
        // opening brackets.
        var steps = path.Replace("]", "").Split('.', '[');
        var node = root;
        // Stops one step short of the end, because the list is replaced through its parent. A step
        // that reads as a number indexes an array; any other step is a member name.
        for (int i = 0; i < steps.Length - 1; i++)
            node = int.TryParse(steps[i], out int index) ? node[index]! : node[steps[i]]!;
        node[steps[^1]] = new System.Text.Json.Nodes.JsonArray();
        return root.ToJsonString();
    }

    /// <summary>
    /// The fault is the file as a whole, so the field is expected to be empty.
    /// </summary>
    [Theory]
    [InlineData("ships.json", "")]
    [InlineData("stages.json", "")]
    [InlineData("player.json", "")]
    public void A_missing_required_file_names_the_file(string file, string field)
    {
        using var content = new ContentCopy();
        File.Delete(Path.Combine(content.Directory, file));

        var e = Assert.Throws<GameContentException>(() => GameInformationLoader.Load(content.Directory));

        Assert.Equal((file, field), (e.File, e.Field));
    }

    [Fact]
    public void A_required_record_left_out_names_its_field()
    {
        using var content = new ContentCopy();
        // The file exists and is valid JSON, so the error must name the missing record rather than
        // the file alone.
        File.WriteAllText(Path.Combine(content.Directory, "player.json"), "{}");

        var e = Assert.Throws<GameContentException>(() => GameInformationLoader.Load(content.Directory));

        Assert.Equal(("player.json", "player"), (e.File, e.Field));
    }

    /// <summary>
    /// Cuts from the comma before the key to the end of the text and closes the root object again.
    /// The key must be the last member of the root, or the members after it would be lost too. The
    /// search also needs a two-space indent and plain \n line ends; if the text is laid out
    /// differently, the assert fails instead of leaving the file unchanged.
    /// </summary>
    private static string RemoveLastMember(string text, string key)
    {
        int start = text.IndexOf(",\n  \"" + key + "\"", StringComparison.Ordinal);
        Assert.True(start >= 0);
        return text[..start] + "\n}\n";
    }
}
