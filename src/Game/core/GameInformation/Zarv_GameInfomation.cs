/*
 * Gathers the static game tables in one object and answers lookups on them. Current yields the
 * live instance, or takes the one in the shipped content when there is none. Lookups by kind go
 * through Find, which scans a list for the first matching row. Achievements are read by list
 * position instead, and pet experience and fuse prices by a level turned into an index. A missing
 * or empty table is logged and gives null or 0, so callers must handle those results.
 */
using LaneShooter.Game.Core.Singletons;

namespace LaneShooter.Game.Core.GameInformation;

/// <summary>The static game information: ships, items, prices, shops, missions, daily rewards, leagues, energy and the optional pet and achievement lists.</summary>
public sealed class Zarv_GameInfomation
{
    private static readonly SingletonSlot<Zarv_GameInfomation> Slot = new();

    public Info_Player? player;
    public List<Zarv_IShipInfo>? listShipInfo;
    public List<Zarv_IShipAbilityInfo>? listShipAbilitiesInfo;
    public List<SkillInfo>? listSkillInfo;
    public List<Zarv_IItemInfo>? listItemInfo;
    public Zarv_IEnergyInfo? energyInfo;
    public int numberOfRewardedOfferIgnoredBeforeShowIntertitial;
    public BannerWeightIncreasementInfo? bannerWeightIncreasementInfo;
    public Zarv_IDailyRewardInfo? dailyRewardInfo;
    public Zarv_MissionInfo? missionInfo;
    public FreeRewardInfo? freeRewardInfo;
    public DiamondRewardedOfferInfo? diamondRewardedOfferInfo;
    public Zarv_IEnergyShopInfo? energyShopInfo;
    public Zarv_IMineralShopInfo? mineralShopInfo;
    public Zarv_ICardShopInfo? cardShopInfo;
    public Zarv_VideoAdInfo? videoAdInfo;
    public DataLeagueList? leagueInfo;
    public LeaderboardGlobalPrizeInfo? endlessPrizeInfo;
    public int diamondCostToRevive;
    public int energyCostWhenPlayGame;
    public int[]? changeNamePrices;
    public int intertitialStartAt = 3;
    public int intertitialShowAgainAt = 1;
    public int intertitialMinDelayInSecond = 300;
    public CommonSprites? commonSprites;
    public List<ConsumableItemTypeCanCreate>? listItemCanCreateFromRandomEffect;
    public List<Zarv_IConsumableItemInfo>? listConsumableItemInfo;
    public List<Zarv_IGameFunctionInfo>? listGameFunctionInfo;
    public Zarv_IChangeElementBulletShopInfo? changeElementBulletShopInfo;
    public List<Zarv_IPetInfo>? listPetInfo;
    /// <summary>
    /// Running totals, not per-level amounts: entry 0 is the total at the end of level 1. The
    /// values must not decrease, or GetExpNeededForLevel turns negative.
    /// </summary>
    public List<long>? petExpPerLevel;
    public PriceInfo? unlockPetSlotPriceInfo;
    public PriceInfo? combinePrice;
    /// <summary>
    /// Entry 0 prices level 10 and below, each later entry one level more, and the last entry also
    /// covers the levels above it.
    /// </summary>
    public PriceInfo[]? fusePrices;
    public Zarv_IResourcePetEggInfo? normalPetEggInfo;
    public Zarv_IResourcePetEggInfo? specialPetEggInfo;
    public List<Zarv_IBulletElementInfo>? listBulletElementInfo;
    public List<Zarv_IBasicAttackInfo>? listBasicAttackInfo;
    public List<Zarv_IPetTypeInfo>? listPetTypeInfo;
    public List<PetAbilityTypeCanCreate>? listPetAbilityTypeCanCreateWhenCombinePet;
    public List<Zarv_IPetAbilityInfo>? listPetAbilityInfo;
    /// <summary>
    /// A row's position is its achievement id, so inserting or reordering rows changes what
    /// existing ids point to.
    /// </summary>
    public List<Zarv_IAchievementInfo>? listAchievementInfo;

    /// <summary>
    /// The game information in force. Start-up installs the loaded content here (the application object hands it out as gameInfo);
    /// the first read without one loads the shipped content.
    /// </summary>
    public static Zarv_GameInfomation Current
    {
        // Reading this can load the shipped content as a side effect; CurrentOrNull only looks at
        // the slot.
        get => Slot.Live ?? Slot.Hold(GameInformationSet.Shipped.gameInfo);
        // Null is refused with an exception, so this setter cannot be used to clear the slot.
        set => Slot.Hold(value ?? throw new ArgumentNullException(nameof(value)));
    }

    /// <summary>The installed game information, or null when none has been installed or loaded yet.</summary>
    public static Zarv_GameInfomation? CurrentOrNull => Slot.Live;

    /// <summary>
    /// The key travels beside a static lambda, so the match captures nothing and a lookup allocates
    /// no closure; the list name is passed only for the log.
    /// </summary>
    public Zarv_IShipInfo? GetShipInfo(Zarv_IShipInfo.Type shipType) =>
        Find(listShipInfo, nameof(listShipInfo), shipType, static (i, k) => i.shipType == k);

    public Zarv_IShipAbilityInfo? GetShipAbilityInfo(Zarv_IShipAbilityInfo.Type shipAbilityType) =>
        Find(listShipAbilitiesInfo, nameof(listShipAbilitiesInfo), shipAbilityType, static (i, k) => i.shipAbilityType == k);

    public SkillInfo? GetSkillInfo(SkillType skillType) =>
        Find(listSkillInfo, nameof(listSkillInfo), skillType, static (i, k) => i.skillType == k);

    public Zarv_IItemInfo? GetItemInfo(Zarv_IItemInfo.NameOfItem nameOfItem) =>
        Find(listItemInfo, nameof(listItemInfo), nameOfItem, static (i, k) => i.nameOfItem == k);

    public Zarv_IConsumableItemInfo? GetConsumableItemInfo(Zarv_IConsumableItemInfo.Type type) =>
        Find(listConsumableItemInfo, nameof(listConsumableItemInfo), type, static (i, k) => i.myType == k);

    public Zarv_IGameFunctionInfo? GetGameFunctionInfo(Zarv_IGameFunctionInfo.Type type) =>
        Find(listGameFunctionInfo, nameof(listGameFunctionInfo), type, static (i, k) => i.myType == k);

    public Zarv_IPetInfo? GetPetInfo(Zarv_IPetInfo.NameOfPet nameOfPet) =>
        Find(listPetInfo, nameof(listPetInfo), nameOfPet, static (i, k) => i.nameOfPet == k);

    public Zarv_IPetAbilityInfo? GetPetAbilityInfo(Zarv_IPetAbilityInfo.Type type) =>
        Find(listPetAbilityInfo, nameof(listPetAbilityInfo), type, static (i, k) => i.myType == k);

    public Zarv_IBulletElementInfo? GetBulletElementInfo(Zarv_IBulletElementInfo.Type type) =>
        Find(listBulletElementInfo, nameof(listBulletElementInfo), type, static (i, k) => i.myType == k);

    public Zarv_IBasicAttackInfo? GetBasicAttackInfo(Zarv_IBasicAttackInfo.Type type) =>
        Find(listBasicAttackInfo, nameof(listBasicAttackInfo), type, static (i, k) => i.myType == k);

    public Zarv_IPetTypeInfo? GetPetTypeInfo(Zarv_IPetTypeInfo.Type type) =>
        Find(listPetTypeInfo, nameof(listPetTypeInfo), type, static (i, k) => i.myType == k);

    public Zarv_IAchievementInfo? GetAchievementInfo(int id)
    {
        if (listAchievementInfo == null || listAchievementInfo.Count == 0)
        {
            GameLog.MissingInfo(nameof(listAchievementInfo));
            return null;
        }
        // Checked at both ends because the list indexer throws on a bad position, while callers
        // here get a logged error and null.
        if (id < 0 || id >= listAchievementInfo.Count)
        {
            GameLog.Error("ID của achievemennt sai: " + id);
            return null;
        }
        var info = listAchievementInfo[id];
        // An empty row is logged but still returned, so the caller sees the same null as for a bad
        // id.
        if (info == null) GameLog.Error("Không tìm thấy AchievementInfo: " + id);
        return info;
    }

    /// <summary>Cumulative pet experience at the end of a level; 0 for level 0.</summary>
    public long GetExpForLevel(int level)
    {
        // The two methods below subtract the total of the previous level, so level 1 asks for
        // level 0 and needs a quiet 0 here.
        if (level <= 0) return 0;
        if (petExpPerLevel == null || petExpPerLevel.Count == 0)
        {
            GameLog.MissingInfo(nameof(petExpPerLevel));
            return 0;
        }
        // Levels past the table reuse its last total: with entries 100, 250 and 450, level 2 gives
        // 250 and level 9 gives 450.
        return petExpPerLevel[Math.Min(level, petExpPerLevel.Count) - 1];
    }

    /// <summary>
    /// With totals 100, 250 and 450, level 3 needs 450 - 250 = 200. Past the table both totals are
    /// the same, so the result is 0 and must not be used as a divisor unchecked.
    /// </summary>
    public long GetExpNeededForLevel(int level) => GetExpForLevel(level) - GetExpForLevel(level - 1);

    /// <summary>
    /// Expects the pet's total experience, not its progress within the level: at level 2 with 180
    /// in total and a first entry of 100, it gives 80. The result is negative when the total lies
    /// below the start of the level.
    /// </summary>
    public long GetExpEarnedOnLevel(int level, long currentExp) => currentExp - GetExpForLevel(level - 1);

    public PriceInfo? GetFusePrice(int level)
    {
        if (fusePrices == null || fusePrices.Length == 0)
        {
            GameLog.MissingInfo(nameof(fusePrices));
            return null;
        }
        // With three prices, level 10 takes index 0, level 11 index 1, and level 12 or more index
        // 2; levels below 10 are clamped to index 0.
        return fusePrices[Math.Clamp(level - 10, 0, fusePrices.Length - 1)];
    }

    /// <summary>
    /// Scans in list order and skips null rows; the first match wins, so a later row with the same
    /// key is not reached.
    /// </summary>
    private static T? Find<T, TKey>(List<T>? list, string listName, TKey key, Func<T, TKey, bool> match) where T : class
    {
        if (list == null || list.Count == 0)
        {
            GameLog.MissingInfo(listName);
            return null;
        }
        foreach (var item in list)
            if (item != null && match(item, key)) return item;
        // A key with no row gives null without a log entry, unlike a missing or empty list, so a
        // caller that needs the row must report its absence itself.
        return null;
    }
}
