/*
 * Runs once the JSON is loaded and stops at the first broken rule by throwing
 * GameContentException. Check first walks both object graphs for bad numbers, then goes through
 * the rules of each content file in a fixed order, in which later checks lean on what earlier ones
 * proved. In the helpers, f is the file name and at the field path that end up in the message.
 * Nothing is stored between calls, but LinkLeagues does write to the data: it fills in the stage
 * of each league that names one.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using LaneShooter.Game.Core.PlayerData;

namespace LaneShooter.Game.Core.GameInformation;

/// <summary>Checks loaded game information against the rules the game relies on, naming the file and field of the first fault.</summary>
internal static partial class GameInformationValidator
{
    /// <summary>
    /// Ships start at star 1 up to this star, and their per-star arrays need at least this many
    /// entries, with star 1 at index 0.
    /// </summary>
    private const int StarLevels = 5;

    /// <summary>
    /// The order matters: CheckRequiredLists proves that lists exist before others loop over them,
    /// CheckShips refuses null rows that CheckShipExtras reads, and CheckStages proves the stages
    /// sound before LinkLeagues looks them up by name.
    /// </summary>
    public static void Check(Zarv_GameInfomation info, StageCatalog stages)
    {
        // The empty file name tells the walk to find the file from each top-level field, since
        // this record is filled from several files; the stage catalog comes from one file and
        // names it directly.
        RequireFinite(info, "");
        RequireFinite(stages, GameInformationLoader.StagesFile);
        CheckRequiredLists(info);
        CheckGameInfo(info);
        CheckPlayer(info.player!);
        CheckShips(info);
        CheckItems(info);
        CheckDailyRewards(info);
        CheckMissions(info.missionInfo!);
        CheckShops(info);
        CheckShipExtras(info);
        CheckPets(info);
        CheckConsumables(info);
        CheckGameFunctions(info);
        CheckAchievements(info);
        CheckStages(stages);
        LinkLeagues(info, stages);
        CheckPrizeTiers(info.endlessPrizeInfo);
    }

    /// <summary>
    /// Maximum energy and regeneration time must be above 0, while prices, costs and the
    /// interstitial settings may be 0. The name-change prices are known to be non-null from
    /// CheckRequiredLists.
    /// </summary>
    private static void CheckGameInfo(Zarv_GameInfomation info)
    {
        const string f = "gameinfo.json";
        var e = info.energyInfo!;
        Positive(f, "energyInfo.maxEnergy", e.maxEnergy);
        Positive(f, "energyInfo.timeForRegen1Energy", e.timeForRegen1Energy);
        NotNegative(f, "energyInfo.refillPrice", e.refillPrice);
        NotNegative(f, "energyCostWhenPlayGame", info.energyCostWhenPlayGame);
        NotNegative(f, "diamondCostToRevive", info.diamondCostToRevive);
        NotNegative(f, "intertitialStartAt", info.intertitialStartAt);
        NotNegative(f, "intertitialShowAgainAt", info.intertitialShowAgainAt);
        NotNegative(f, "intertitialMinDelayInSecond", info.intertitialMinDelayInSecond);
        for (int i = 0; i < info.changeNamePrices!.Length; i++) NotNegative(f, $"changeNamePrices[{i}]", info.changeNamePrices[i]);
    }

    private static void CheckPlayer(Info_Player p)
    {
        const string f = "player.json";
        Positive(f, "player.maxLevel", p.maxLevel);
        // With maxLevel 50, a list of 49 entries fails and a longer one passes. maxLevel is tested
        // first, so the count is compared with a positive number.
        if (p.expPerLevel == null || p.expPerLevel.Count < p.maxLevel)
            Fail(f, "player.expPerLevel", $"needs an entry for each of the {p.maxLevel} levels");
        // Covers surplus entries beyond maxLevel too. These values need only be above 0 and may
        // fall from one level to the next, unlike the cumulative pet experience.
        for (int i = 0; i < p.expPerLevel!.Count; i++) Positive(f, $"player.expPerLevel[{i}]", p.expPerLevel[i]);
        if (p.scoreMultiplierBonusPerlevel == null || p.scoreMultiplierBonusPerlevel.Count < p.maxLevel)
            Fail(f, "player.scoreMultiplierBonusPerlevel", $"needs an entry for each of the {p.maxLevel} levels");
    }

    /// <summary>
    /// Checks each ship's numbers and per-star tables, then the ability rows from the same file.
    /// Array lengths are proved before the caps are indexed.
    /// </summary>
    private static void CheckShips(Zarv_GameInfomation info)
    {
        const string f = "ships.json";
        var seen = new HashSet<Zarv_IShipInfo.Type>();
        for (int i = 0; i < info.listShipInfo!.Count; i++)
        {
            var s = info.listShipInfo[i];
            string at = $"listShipInfo[{i}]";
            if (s == null) Fail(f, at, "is null");
            if (!seen.Add(s!.shipType)) Fail(f, at + ".shipType", $"{s.shipType} appears twice");
            Positive(f, at + ".baseAttackPower", s.baseAttackPower);
            Positive(f, at + ".baseAttackSpeed", s.baseAttackSpeed);
            Positive(f, at + ".maxBulletLevel", s.maxBulletLevel);
            // Stars count from 1, so 0 and 6 are both refused.
            if (s.initialStar < 1 || s.initialStar > StarLevels) Fail(f, at + ".initialStar", $"must be 1 to {StarLevels}");
            MinLength(f, at + ".arrayCardsRequiredPerStarLevel", s.arrayCardsRequiredPerStarLevel, StarLevels);
            MinLength(f, at + ".arrayLevelCapPerStarLevel", s.arrayLevelCapPerStarLevel, StarLevels);
            MinLength(f, at + ".arrayAttackMultiplierPerLevel", s.arrayAttackMultiplierPerLevel, 1);
            MinLength(f, at + ".arrayAttackSpeedMultiplierPerLevel", s.arrayAttackSpeedMultiplierPerLevel, 1);
            // Equal neighbours are allowed: caps of 10, 20, 20, 30, 40 pass, while 10, 20, 15 at
            // the start fails at index 2.
            var caps = s.arrayLevelCapPerStarLevel!;
            for (int c = 1; c < caps.Length; c++)
                if (caps[c] < caps[c - 1]) Fail(f, $"{at}.arrayLevelCapPerStarLevel[{c}]", "caps must not fall as stars rise");
            // The cap of the highest star is at index 4, which MinLength has shown to exist;
            // further entries do not affect it.
            int topCap = caps[StarLevels - 1];
            // The count must reach the cap itself: for a top cap of 40, a list of 39 prices fails
            // and one of 40 passes.
            if (s.upgradePriceInfos == null || s.upgradePriceInfos.Count < topCap)
                Fail(f, at + ".upgradePriceInfos", $"needs a price for every level below the top cap {topCap}");
        }
        for (int i = 0; i < info.listShipAbilitiesInfo!.Count; i++)
        {
            var a = info.listShipAbilitiesInfo[i];
            string at = $"listShipAbilitiesInfo[{i}]";
            if (a == null) Fail(f, at, "is null");
            NotNegative(f, at + ".maxLevel", a.maxLevel);
            // An ability with maxLevel 0 passes with an empty price list, but a null list fails
            // whatever the level.
            if (a.upgradePrices == null || a.upgradePrices.Count < a.maxLevel)
                Fail(f, at + ".upgradePrices", $"needs a price for each of the {a.maxLevel} levels");
        }
    }

    /// <summary>
    /// The null test comes first in the chain so that nameOfItem is read only from a real row. An
    /// empty item list passes.
    /// </summary>
    private static void CheckItems(Zarv_GameInfomation info)
    {
        var seen = new HashSet<Zarv_IItemInfo.NameOfItem>();
        for (int i = 0; i < info.listItemInfo!.Count; i++)
            if (info.listItemInfo[i] == null) Fail("items.json", $"listItemInfo[{i}]", "is null");
            else if (!seen.Add(info.listItemInfo[i].nameOfItem))
                Fail("items.json", $"listItemInfo[{i}].nameOfItem", $"{info.listItemInfo[i].nameOfItem} appears twice");
    }

    /// <summary>
    /// At least one day is required here, because CheckRewards on its own accepts a null or empty
    /// list.
    /// </summary>
    private static void CheckDailyRewards(Zarv_GameInfomation info)
    {
        const string f = "dailyrewards.json";
        var rewards = info.dailyRewardInfo!.listRewards;
        if (rewards == null || rewards.Count == 0) Fail(f, "dailyRewardInfo.listRewards", "needs at least one day");
        CheckRewards(f, "dailyRewardInfo.listRewards", rewards);
    }

    private static void CheckMissions(Zarv_MissionInfo m)
    {
        const string f = "missions.json";
        Positive(f, "missionInfo.timeResetMission", m.timeResetMission);
        CheckMissionList(f, "missionInfo.mainMissions", m.mainMissions);
        CheckMissionList(f, "missionInfo.missions", m.missions);
    }

    /// <summary>
    /// A null list passes, so either mission list may be left out. Each mission needs a target
    /// above 0; that it has rewards at all was settled by CheckRequiredLists.
    /// </summary>
    private static void CheckMissionList(string f, string at, List<Zarv_MissionItemInfo>? list)
    {
        if (list == null) return;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] == null) Fail(f, $"{at}[{i}]", "is null");
            Positive(f, $"{at}[{i}].valueTarget", list[i].valueTarget);
            CheckRewards(f, $"{at}[{i}].listRewards", list[i].listRewards);
        }
    }

    /// <summary>
    /// Energy and mineral rows each have a price and an item, so they share CheckRows; card packs
    /// hold a pool of cards and a quantity range and are checked in their own loop.
    /// </summary>
    private static void CheckShops(Zarv_GameInfomation info)
    {
        const string f = "shops.json";
        CheckRows(f, "energyShopInfo.listItemInShop", info.energyShopInfo!.listItemInShop, static r => (r.priceInfo, r.item));
        CheckRows(f, "mineralShopInfo.listItemInShop", info.mineralShopInfo!.listItemInShop, static r => (r.priceInfo, r.item));
        var packs = info.cardShopInfo!.listItemInShop;
        for (int i = 0; packs != null && i < packs.Count; i++)
        {
            string at = $"cardShopInfo.listItemInShop[{i}]";
            if (packs[i] == null) Fail(f, at, "is null");
            CheckPrice(f, at + ".priceInfo", packs[i].priceInfo);
            if (packs[i].DropableCards == null || packs[i].DropableCards!.Count == 0) Fail(f, at + ".DropableCards", "needs at least one card");
            // A range of 1 to 1 is valid and gives a fixed quantity; 0 to 3 fails on its start and
            // 3 to 2 on its end, both reported at maxQuantity.
            if (packs[i].minQuantity < 1 || packs[i].maxQuantity < packs[i].minQuantity)
                Fail(f, at + ".maxQuantity", "the quantity range must start at 1 or more and not fall");
        }
    }

    /// <summary>
    /// The parts function picks the price and item out of a row, so row classes need no common
    /// base. It is called after the null test because it reads the row. Both the price and the item
    /// are mandatory, and the quantity must be above 0.
    /// </summary>
    private static void CheckRows<T>(string f, string at, List<T>? rows, Func<T, (PriceInfo?, Zarv_RewardDetail?)> parts)
    {
        for (int i = 0; rows != null && i < rows.Count; i++)
        {
            if (rows[i] == null) Fail(f, $"{at}[{i}]", "is null");
            var (price, item) = parts(rows[i]);
            CheckPrice(f, $"{at}[{i}].priceInfo", price);
            if (item == null) Fail(f, $"{at}[{i}].item", "is missing");
            Positive(f, $"{at}[{i}].item.quantity", item!.quantity);
        }
    }

    /// <summary>
    /// The loader replaces a missing stages list with an empty one, so absence shows up here as a
    /// count of 0. For each stage the name and areas are checked first, then its ranges, then its
    /// wave rules.
    /// </summary>
    private static void CheckStages(StageCatalog catalog)
    {
        const string f = GameInformationLoader.StagesFile;
        if (catalog.stages!.Count == 0) Fail(f, "stages", "needs at least one stage");
        for (int i = 0; i < catalog.stages.Count; i++)
        {
            var s = catalog.stages[i];
            string at = $"stages[{i}]";
            if (s == null) Fail(f, at, "is null");
            if (string.IsNullOrEmpty(s.name)) Fail(f, at + ".name", "is missing");
            if (s.areaInfos == null || s.areaInfos.Count == 0) Fail(f, at + ".areaInfos", "needs at least one area");
            for (int a = 0; a < s.areaInfos!.Count; a++)
            {
                var area = s.areaInfos[a];
                if (area == null) Fail(f, $"{at}.areaInfos[{a}]", "is null");
                if (string.IsNullOrEmpty(area.normalZombieTemplate)) Fail(f, $"{at}.areaInfos[{a}].normalZombieTemplate", "is missing");
                if (area.wavePatterns == null || area.wavePatterns.Count == 0) Fail(f, $"{at}.areaInfos[{a}].wavePatterns", "needs at least one pattern");
            }
            Positive(f, at + ".scrollingSpeedBase", s.scrollingSpeedBase);
            Positive(f, at + ".scoreRequiredToMeetBoss", s.scoreRequiredToMeetBoss);
            // A minimum equal to its maximum passes. The fault is reported at the maximum, so a
            // minimum of 5 with a maximum of 3 names hpLevelMax.
            Ordered(f, at + ".hpLevelMax", s.hpLevelMin, s.hpLevelMax);
            Ordered(f, at + ".atkLevelMax", s.atkLevelMin, s.atkLevelMax);
            Ordered(f, at + ".complexityMax", s.complexityMin, s.complexityMax);
            NotNegative(f, at + ".hpLevelK", s.hpLevelK);
            NotNegative(f, at + ".atkLevelK", s.atkLevelK);
            NotNegative(f, at + ".complexityK", s.complexityK);
            if (s.rdDistanceBetweenWaves == null) Fail(f, at + ".rdDistanceBetweenWaves", "is missing");
            Ordered(f, at + ".rdDistanceBetweenWaves.max", s.rdDistanceBetweenWaves!.min, s.rdDistanceBetweenWaves.max);
            // An explicit null and an empty list get different messages, and the null test has to
            // come before Count is read.
            if (s.waveTypeRules == null) Fail(f, at + ".waveTypeRules", "is null");
            if (s.waveTypeRules.Count == 0) Fail(f, at + ".waveTypeRules", "needs at least one rule");
            for (int r = 0; r < s.waveTypeRules.Count; r++)
            {
                // The boss comes when the run's score reaches the stage's threshold; a rule that gave it would make the threshold idle.
                if (s.waveTypeRules[r].waveType == WaveType.Boss)
                    Fail(f, $"{at}.waveTypeRules[{r}].waveType", "must not be Boss: the boss comes at scoreRequiredToMeetBoss");
                Ordered(f, $"{at}.waveTypeRules[{r}].maxNumberOfWave", s.waveTypeRules[r].minNumberOfWave, s.waveTypeRules[r].maxNumberOfWave);
            }
            if (s.scoreRequiredToMeetBoss <= 0) Fail(f, at + ".scoreRequiredToMeetBoss", "must be above 0");
        }
    }

    /// <summary>
    /// Resolves each league's mapName to the stage object and stores it in mapInfo, so later code
    /// need not search by name. A null league or one without a mapName is skipped and keeps its
    /// mapInfo; a name that GetStage cannot find is an error.
    /// </summary>
    private static void LinkLeagues(Zarv_GameInfomation info, StageCatalog stages)
    {
        var leagues = info.leagueInfo!.list;
        for (int i = 0; leagues != null && i < leagues.Count; i++)
        {
            var league = leagues[i];
            if (league?.mapName == null) continue;
            league.mapInfo = stages.GetStage(league.mapName)
                ?? throw new GameContentException("leagues.json", $"leagueInfo.list[{i}].mapName", $"names no stage (\"{league.mapName}\")");
        }
    }

    // A tier's share of the board is a fraction: 0.15 is the top 15 %.
    private static void CheckPrizeTiers(LeaderboardGlobalPrizeInfo? prizes)
    {
        // The prize record is optional: without it, or without its list, tiers is null and the
        // loop does not run.
        var tiers = prizes?.prizeInfos;
        for (int i = 0; tiers != null && i < tiers.Count; i++)
        {
            if (tiers[i] == null) Fail("leagues.json", $"endlessPrizeInfo.prizeInfos[{i}]", "is null");
            float share = tiers[i].percentageRank;
            // Both ends are allowed. The negated form also refuses NaN, and a percentage written
            // as 15 instead of a fraction fails.
            if (!(share >= 0f && share <= 1f)) Fail("leagues.json", $"endlessPrizeInfo.prizeInfos[{i}].percentageRank", "must be a fraction from 0 to 1");
        }
    }

    /// <summary>
    /// Accepts a null or empty list, so a caller that needs at least one reward must check that
    /// itself. A quantity of 0 is refused.
    /// </summary>
    private static void CheckRewards(string f, string at, List<Zarv_RewardDetail>? rewards)
    {
        for (int i = 0; rewards != null && i < rewards.Count; i++)
        {
            if (rewards[i] == null) Fail(f, $"{at}[{i}]", "is null");
            Positive(f, $"{at}[{i}].quantity", rewards[i].quantity);
        }
    }

    /// <summary>
    /// A price of 0 is allowed but a missing price is not, so callers with an optional price test
    /// for null before calling.
    /// </summary>
    private static void CheckPrice(string f, string at, PriceInfo? price)
    {
        if (price == null) Fail(f, at, "is missing");
        NotNegative(f, at + ".value", price!.value);
    }

    /// <summary>
    /// JSON has no NaN, but a huge number reads as infinity; no float the game reads may be one. No authored number is
    /// below 0 either: prices, quantities, rewards, multipliers, durations, damage and levels all count up from 0, and a
    /// negative price would pay the player.
    /// </summary>
    private static void RequireFinite(object node, string file, string path = "", int depth = 0)
    {
        // The limit makes the walk end even when objects refer back to one another; anything
        // nested deeper is not examined.
        if (depth > 32) return;
        // Lists and arrays are walked by index because their public fields do not expose the
        // entries. Null entries are skipped here and left to the checks that know whether null is
        // allowed.
        if (node is IList list)
        {
            for (int i = 0; i < list.Count; i++)
                if (list[i] != null) RequireFiniteValue(list[i]!, file, $"{path}[{i}]", depth + 1, null);
            return;
        }
        // Only public instance fields are visited, so a value held in a property is not seen by
        // this walk.
        foreach (var field in node.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            var value = field.GetValue(node);
            if (value == null) continue;
            // Builds the path used in messages: the root adds no dot, and nested steps give
            // results such as listShipInfo[2].baseAttackPower.
            string at = path.Length == 0 ? field.Name : path + "." + field.Name;
            RequireFiniteValue(value, file, at, depth + 1, path.Length == 0 ? field.Name : null);
        }
    }

    /// <summary>
    /// Tests one value and goes back into RequireFinite for objects and lists. topField is set only
    /// for fields of the root object.
    /// </summary>
    private static void RequireFiniteValue(object value, string file, string at, int depth, string? topField)
    {
        // The file is fixed once at the top and passed down with the recursion, so everything
        // below the player field is reported against player.json.
        if (topField != null && file.Length == 0) file = GameInformationLoader.FileOf(topField);
        // The order of cases matters: non-finite is tested before negative, so minus infinity is
        // called not finite, and the negative cases precede the one that accepts the remaining
        // integers.
        switch (value)
        {
            case float fl when !float.IsFinite(fl): Fail(file, at, "is not a finite number"); break;
            case double d when !double.IsFinite(d): Fail(file, at, "is not a finite number"); break;
            case float fl when fl < 0: Fail(file, at, "must not be negative"); break;
            case double d when d < 0: Fail(file, at, "must not be negative"); break;
            case int i when i < 0: Fail(file, at, "must not be negative"); break;
            case long l when l < 0: Fail(file, at, "must not be negative"); break;
            case string or Enum or int or long or bool: break;
            // A stage reached through a league is skipped, since the catalog walk covers stages
            // under their own file name; following the link would report a stage fault against
            // leagues.json.
            case StageInfo when at.Contains("mapInfo"): break;
            default:
                // Valid floats and other primitives end here; only objects, lists and structs are
                // walked further.
                if (!value.GetType().IsPrimitive) RequireFinite(value, file, at, depth);
                break;
        }
    }

    /// <summary>
    /// Written as a negation because comparisons with NaN are false, so NaN fails here, whereas a
    /// plain v &lt;= 0 would let it through.
    /// </summary>
    private static void Positive(string f, string at, double v)
    {
        if (!(v > 0)) Fail(f, at, "must be above 0");
    }

    private static void NotNegative(string f, string at, double v)
    {
        if (!(v >= 0)) Fail(f, at, "must not be negative");
    }

    /// <summary>
    /// Equal bounds pass and NaN on either side fails. Callers pass the path of the maximum, which
    /// the message refers to.
    /// </summary>
    private static void Ordered(string f, string at, double min, double max)
    {
        if (!(min <= max)) Fail(f, at, "must not be below its minimum");
    }

    /// <summary>
    /// Null counts as too short, so callers may index up to the given length afterwards; longer
    /// arrays pass.
    /// </summary>
    private static void MinLength<T>(string f, string at, T[]? array, int length)
    {
        if (array == null || array.Length < length) Fail(f, at, $"needs at least {length} entries");
    }

    /// <summary>
    /// The attribute tells null analysis that nothing after the call runs, which fits how the
    /// checks read a value straight after a failed null test without an else.
    /// </summary>
    [DoesNotReturn]
    private static void Fail(string file, string field, string problem) => throw new GameContentException(file, field, problem);
}
