/*
 * Checks the text that JsonFieldOnlyMapper writes and reads for saved player data: key order,
 * number and string formats, tolerance of missing or unknown keys, and the path reported when a
 * parse fails. Some tests call the mapper directly on a value or record, while others go through
 * DataManager, so that the importer registered in the constructor and the whole save take part.
 * Expected texts are written out literally, because a change in a key or a digit would change the
 * save format. Key order is read back with System.Text.Json, which keeps the check independent of
 * the mapper under test.
 */
using System.Text.Json;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Core.SaveFile;

namespace LaneShooter.Game.Tests.Core;

public sealed class JsonFieldOnlyMapperTests : IDisposable
{
    /// <summary>
    /// Gives the test its own host, whose log the test of non-finite numbers reads; Dispose
    /// releases it after the test.
    /// </summary>
    private readonly TestHost _f = new();

    /// <summary>
    /// xUnit builds a new instance for every test case, so the importer is registered before any
    /// test body runs.
    /// </summary>
    public JsonFieldOnlyMapperTests() => DataManager.RegisterJsonImporter();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Pairs a record type with its expected keys, joined by commas in writing order. The whole
    /// string is compared, so a renamed, moved, added or lost field fails its row. Names such as
    /// &lt;isRandomEffect&gt;k__BackingField are literal keys in the save.
    /// </summary>
    public static TheoryData<Type, string> SavedKeyOrders => new()
    {
        { typeof(BannerWeightData), "missionWeight,freeRewardWeight,rewardedVideoWeight,rateAndReviewWeight,likeFacebookWeight,leaderboardWeight" },
        { typeof(Zarv_ShipData), "listShipDetail,selectedShip,currentIdCreated" },
        { typeof(Zarv_ShipDetail), "shipType,id,starLevel,quantityOfCard,bulletLevel,isUnLocked,maximumStarLevel,listSkillDetails,bulletElement,listAbilitiesDetail" },
        { typeof(SkillDetail), "skillType,skillLevel,isUnLocked" },
        { typeof(Zarv_ShipAbilityDetail), "abilityType,level,baseValue,additionalValue" },
        { typeof(Zarv_MissionData), "timeReset,numberOfCreatedMission,missions" },
        { typeof(Zarv_MissionDetail), "type,rewards,currentValue,valueTarget,isReceived" },
        { typeof(Zarv_RewardDetail), "nameOfItemReward,quantity" },
        { typeof(Zarv_EnergyData), "currentEnergy,timeToRegainEnergy" },
        { typeof(Zarv_DailyRewardData), "currentDailyRewardDate,currentIndexReward,listDailyRewardDetail" },
        { typeof(Zarv_DailyRewardDetail), "indexReward,isReceived" },
        { typeof(Zarv_UserData), "deviceId,socialId,myName,avatarUrl,changeNameCount,level,exp" },
        { typeof(Zarv_VideoAdData), "gamePlayCountForDoubleGoldOffer,earnedMineralCount,nextEarnMineralTime,earnedDiamondCount,nextEarnDiamondTime,earnedEnergyCount,nextEarnEnergyTime" },
        { typeof(Zarv_PettodexData), "listPettoDexDetail" },
        { typeof(Zarv_PettodexDetail), "nameOfPet,isUnlocked" },
        { typeof(Zarv_PetData), "listPetDetail,currentPetOnLeftDetail,currentPetOnRightDetail,currentIdCreated,rightPetSlotIsUnlocked" },
        { typeof(Zarv_PetDetail), "nameOfPet,id,exp,bulletLevel,bulletElement,abilityDetail" },
        { typeof(Zarv_PetAbilityDetail), "myType,value" },
        { typeof(Zarv_ConsumableItemData), "listConsumableItemDetail,randomEffectItem" },
        { typeof(Zarv_ConsumableItemDetail), "<isRandomEffect>k__BackingField,myType,quantity" },
        { typeof(Zarv_GameFunctionData), "unlockedNameFunctions,lockedFunctions" },
        { typeof(Zarv_GameFunctionDetail), "myType" },
        { typeof(Zarv_AchievementData), "listGlobalAchievement,listAchievementGamePlayType,listAchievementGamePlayUnCompleted,listAchievementGamePlayCompleted,listAchievementGrowthType,listAchievementGrowthUnCompleted,listAchievementGrowthCompleted,listAchievementOtherType,listAchievementOtherUnCompleted,listAchievementOtherCompleted,<listAchievementCompletedInGamePlay>k__BackingField" },
        { typeof(Zarv_AchievementDetail), "id,currentValue,isReceived" },
        { typeof(WSLeaderboardItem), "userId,fullName,avatarUrl,shipType,bulletLevel,leftDroneType,leftDroneLevel,rightDroneType,rightDroneLevel,rank,prize,score,me" },
        { typeof(WSServerLeaderboardItem), "rank,prize,score,me,team" },
        { typeof(WSLeaderBoardResponse), "boards,leaderboards,isLoadedFromCache,serverTime,timeZone,hasNewVersion" },
    };

    [Theory]
    [MemberData(nameof(SavedKeyOrders))]
    public void Saved_records_write_their_keys_in_declaration_order(Type record, string keys)
    {
        // The record is built through its parameterless constructor, so a type listed above needs
        // one. Fields left null must still write their key for the row to pass.
        var json = JsonFieldOnlyMapper.ToJson(Activator.CreateInstance(record));

        Assert.Equal(keys, string.Join(",", TopLevelKeys(json)));
    }

    [Fact]
    public void Statistics_write_their_52_counters_in_order_with_the_two_highest_levels_at_1()
    {
        // Instead of listing all the names, this pins the count and a few positions; a counter
        // inserted or removed in between shifts index 44 or 51, or alters the count.
        var keys = TopLevelKeys(JsonFieldOnlyMapper.ToJson(new Zarv_GameStatisticData()));

        Assert.Equal(52, keys.Count);
        Assert.Equal("totalTimePlayGame", keys[0]);
        Assert.Equal("highestLevelOfShip", keys[1]);
        Assert.Equal("highestLevelOfPet", keys[44]);
        Assert.Equal("totalTimeRatingApp", keys[51]);
        var json = JsonFieldOnlyMapper.ToJson(new Zarv_GameStatisticData());
        // A fresh record writes 0 for the first counter but 1 for the highest ship level, so the
        // start value comes from the record and not from the type's default.
        Assert.StartsWith("{\"totalTimePlayGame\":0,\"highestLevelOfShip\":1,", json);
        Assert.Contains("\"highestLevelOfPet\":1,", json);
    }

    /// <summary>
    /// Fifteen significant digits decide the form: 123456789012345 has exactly 15 and stays
    /// positional with ".0" added, while 1.5e15 needs 16 integer digits and switches to an
    /// exponent. On the small side 0.0001 stays positional and 0.00001 becomes 1E-05. Whole numbers
    /// keep ".0", so they still read as fractions.
    /// </summary>
    [Theory]
    [InlineData(3.0, "3.0")]
    [InlineData(1.5, "1.5")]
    [InlineData(-2.0, "-2.0")]
    [InlineData(0.00001, "1E-05")]
    [InlineData(0.0001, "0.0001")]
    [InlineData(1.5e15, "1.5E+15")]
    [InlineData(123456789012345.0, "123456789012345.0")]
    [InlineData(1.0 / 3.0, "0.333333333333333")]
    [InlineData(123456789012345678.0, "1.23456789012346E+17")]
    [InlineData(-0.0, "-0.0")]
    public void Doubles_are_written_in_the_general_format_with_15_digits(double value, string expected)
    {
        Assert.Equal(expected, JsonFieldOnlyMapper.ToJson(value));
    }

    [Fact]
    public void Negative_zero_keeps_its_sign_through_the_save()
    {
        DataManager.Init();
        DataManager.Instance!.sensitive = -0f;

        var json = DataManager.GenerateDataJsonString();

        Assert.Contains("\"sensitive\":-0.0,", json);
        // The sign bit is tested because -0f == 0f holds, so an equality check would pass even if
        // the sign were lost.
        Assert.True(float.IsNegative(DataManager.Load(json)!.sensitive));
    }

    [Fact]
    public void A_float_is_written_with_the_digits_of_its_double()
    {
        // Widening 0.1f to double gives 0.10000000149011612, which 15 digits cut to
        // 0.100000001490116; the shorter "0.1" would mean the float was formatted directly.
        Assert.Equal("0.100000001490116", JsonFieldOnlyMapper.ToJson(0.1f));
        Assert.Equal("2.0", JsonFieldOnlyMapper.ToJson(2f));
    }

    [Theory]
    [InlineData(double.NaN)]
    [InlineData(double.PositiveInfinity)]
    [InlineData(double.NegativeInfinity)]
    public void A_number_that_is_not_finite_is_saved_as_zero_and_logged(double value)
    {
        DataManager.Init();
        // The cast keeps NaN and both infinities, so the float field and the double field each
        // receive a non-finite value.
        DataManager.Instance!.sensitive = (float)value;
        DataManager.Instance.BeginCountTimeShowInstertital = value;

        var json = DataManager.GenerateDataJsonString();

        Assert.Contains("\"sensitive\":0.0,", json);
        Assert.Contains("\"BeginCountTimeShowInstertital\":0.0,", json);
        // One error is expected for each of the two fields, so a bad number is reported per value
        // and not once per save.
        Assert.Equal(2, _f.Host.Log.Errors.Count(e => e.Contains("not finite", StringComparison.Ordinal)));
        Assert.NotNull(DataManager.Load(json));
    }

    /// <summary>
    /// Covers the escape rules: short escapes where JSON has them, four uppercase hex digits for
    /// other control characters, DEL and non-ASCII text, and a surrogate pair for a character above
    /// U+FFFF. The slash, space and tilde stay as they are. Reading back must return the same
    /// string.
    /// </summary>
    [Theory]
    [InlineData("plain", "\"plain\"")]
    [InlineData("a\"b\\c/d", "\"a\\\"b\\\\c/d\"")]
    [InlineData("\b\t\n\f\r", "\"\\b\\t\\n\\f\\r\"")]
    [InlineData("\u0001\u001f\u007f", "\"\\u0001\\u001F\\u007F\"")]
    [InlineData("Ánh ế", "\"\\u00C1nh \\u1EBF\"")]
    [InlineData("\U0001F600", "\"\\uD83D\\uDE00\"")]
    [InlineData(" ~", "\" ~\"")]
    public void Strings_are_escaped_to_pure_ascii(string value, string expected)
    {
        var json = JsonFieldOnlyMapper.ToJson(value);

        Assert.Equal(expected, json);
        Assert.Equal(value, JsonFieldOnlyMapper.ToObject<string>(json));
    }

    [Fact]
    public void A_lone_surrogate_is_escaped_and_reads_back()
    {
        // The "b" between the high and low halves keeps them from forming a pair. Both must be
        // escaped on their own, since an encoder that replaced invalid halves would lose the
        // value.
        var value = "a" + '\uD83D' + "b" + '\uDE00';

        var json = JsonFieldOnlyMapper.ToJson(value);

        Assert.Equal("\"a\\uD83Db\\uDE00\"", json);
        Assert.Equal(value, JsonFieldOnlyMapper.ToObject<string>(json));
    }

    [Fact]
    public void Dates_use_month_day_year_and_read_back()
    {
        // Day 9 and month 3 differ, so swapped fields would show, and hour 17 proves the 24-hour
        // clock.
        var when = new DateTime(2026, 3, 9, 17, 4, 5);
        Assert.Equal("\"01/01/0001 00:00:00\"", JsonFieldOnlyMapper.ToJson(DateTime.MinValue));
        Assert.Equal("\"03/09/2026 17:04:05\"", JsonFieldOnlyMapper.ToJson(when));
        Assert.Equal(when, JsonFieldOnlyMapper.ToObject<DateTime>("\"03/09/2026 17:04:05\""));
    }

    [Fact]
    public void Enumerations_are_written_as_integers_and_any_integer_reads_back()
    {
        var item = new WSLeaderboardItem { shipType = Zarv_IShipInfo.Type.Ship04 };
        var json = JsonFieldOnlyMapper.ToJson(item);
        Assert.Contains("\"shipType\":4,", json);
        Assert.Contains("\"prize\":-1,", json);
        // 42 is cast without a check against the named members, so a save holding an unfamiliar
        // number still loads.
        var read = JsonFieldOnlyMapper.ToObject<WSLeaderboardItem>("{\"shipType\":42}");
        Assert.Equal((Zarv_IShipInfo.Type)42, read!.shipType);
    }

    [Fact]
    public void Missing_keys_keep_constructor_defaults_and_unknown_keys_are_skipped_at_any_level()
    {
        // Unknown keys sit at the root, inside _userData and inside a list element, with nested
        // arrays, objects and null as values. The integer 2 for "sensitive" also shows that a
        // whole number is accepted for a float field.
        const string text = "{\"mineral\":5,\"unknown\":{\"a\":[1,2.5,{\"b\":null}],\"c\":\"x\"}," +
            "\"_userData\":{\"extra\":[true],\"myName\":\"Kim\"}," +
            "\"_shipData\":{\"listShipDetail\":[{\"shipType\":2,\"junk\":{}}]},\"sensitive\":2}";

        var data = DataManager.Load(text)!;

        Assert.Equal(5, data.mineral);
        Assert.Equal(2f, data.sensitive);
        // This and the levels checked below are absent from the text, so -1, 1 and 5 can only come
        // from the constructors of the records.
        Assert.Equal(-1, data.lastLeagueRank);
        Assert.Equal(1, data._userData!.level);
        Assert.Equal("Kim", data._userData.myName);
        var ship = data._shipData!.listShipDetail![0];
        Assert.Equal(Zarv_IShipInfo.Type.Ship02, ship.shipType);
        Assert.Equal(1, ship.starLevel);
        Assert.Equal(5, ship.maximumStarLevel);
    }

    [Fact]
    public void Backing_field_keys_read_into_their_properties()
    {
        // The key names the backing field, yet the value has to show through the property; 3 is
        // the stored number of x2ExpToPet.
        var detail = JsonFieldOnlyMapper.ToObject<Zarv_ConsumableItemDetail>("{\"<isRandomEffect>k__BackingField\":true,\"myType\":3,\"quantity\":2}");

        Assert.True(detail!.isRandomEffect);
        Assert.Equal(Zarv_IConsumableItemInfo.Type.x2ExpToPet, detail.myType);
    }

    /// <summary>
    /// The path names the value being read when parsing stopped. A wrong kind gives its field, and
    /// a list cut off after "[1," gives index 1, the element still expected. It is empty when the
    /// root object itself is unfinished, even after a closed inner object, or when text follows it.
    /// </summary>
    [Theory]
    [InlineData("{\"mineral\":1.5}", "mineral")]
    [InlineData("{\"mineral\":null}", "mineral")]
    [InlineData("{\"mineral\":\"5\"}", "mineral")]
    [InlineData("{\"_userData\":[1]}", "_userData")]
    [InlineData("{\"androidLocalNotificationIds\":{}}", "androidLocalNotificationIds")]
    [InlineData("{\"mineral\":5", "")]
    [InlineData("{\"mineral\":5 \n", "")]
    [InlineData("{\"_userData\":{\"level\":2}", "")]
    [InlineData("{\"androidLocalNotificationIds\":[1,", "androidLocalNotificationIds[1]")]
    [InlineData("{\"mineral\":5}x", "")]
    [InlineData("{\"_userData\":{\"myName\":\"unterminated}}", "_userData.myName")]
    public void Values_of_the_wrong_kind_fail_the_whole_parse(string text, string path)
    {
        var e = Assert.Throws<JsonMappingException>(() => DataManager.Load(text));
        Assert.Equal(path, e.Path);
    }

    [Fact]
    public void Writing_deeper_than_100_levels_fails()
    {
        var root = new Chain();
        var node = root;
        // Links a new node below the current one and then steps down to it, giving 102 nested
        // objects with the root, which is past the limit.
        for (int i = 0; i < 101; i++) node = node.next = new Chain();

        var e = Assert.Throws<JsonMappingException>(() => JsonFieldOnlyMapper.ToJson(root));
        Assert.StartsWith("Max allowed object depth reached while trying to export from type", e.Message);
    }

    [Fact]
    public void Base_class_fields_follow_the_own_fields_and_private_ones_stay_out()
    {
        // The protected field of the base is written, after the derived one, while the private
        // base field with 9 is absent.
        Assert.Equal("{\"own\":2,\"shared\":1}", JsonFieldOnlyMapper.ToJson(new Derived()));
    }

    /// <summary>
    /// Lists the root's property names in document order, without descending into nested values.
    /// Duplicates are kept, so a key written twice would also fail the comparisons.
    /// </summary>
    private static List<string> TopLevelKeys(string json)
    {
        using var doc = JsonDocument.Parse(json);
        var keys = new List<string>();
        foreach (var p in doc.RootElement.EnumerateObject()) keys.Add(p.Name);
        return keys;
    }

    /// <summary>
    /// Nests one object per link, so the length of the chain sets the depth of the JSON.
    /// </summary>
    private sealed class Chain
    {
        public Chain? next;
    }

    private class Base
    {
#pragma warning disable CS0414 // written to prove it stays out of the text
        private int hidden = 9;
#pragma warning restore CS0414
        protected int shared = 1;
    }

    private sealed class Derived : Base
    {
        public int own = 2;
    }
}
