using System.Collections;
using System.Reflection;
using LaneShooter.Game.Core.SaveFile;

namespace LaneShooter.Game.Core.GameInformation;

/// <summary>
/// Loads the game information from authored JSON (one file per group of lists) and the save settings, and checks them.
/// A missing required file or a wrong value is an error naming the file and field; a list left out
/// logs "Chưa có thông tin " and its name and counts as empty.
/// </summary>
public static class GameInformationLoader
{
    public const string StagesFile = "stages.json";

    private static readonly ContentGroup[] Groups =
    {
        new("gameinfo.json", true, new[]
        {
            "energyInfo", "numberOfRewardedOfferIgnoredBeforeShowIntertitial", "bannerWeightIncreasementInfo", "freeRewardInfo",
            "diamondRewardedOfferInfo", "videoAdInfo", "diamondCostToRevive", "energyCostWhenPlayGame", "changeNamePrices",
            "intertitialStartAt", "intertitialShowAgainAt", "intertitialMinDelayInSecond", "commonSprites",
        }),
        new("player.json", true, new[] { "player" }),
        new("ships.json", true, new[] { "listShipInfo", "listShipAbilitiesInfo", "listSkillInfo" }),
        new("items.json", true, new[] { "listItemInfo" }),
        new("dailyrewards.json", true, new[] { "dailyRewardInfo" }),
        new("missions.json", true, new[] { "missionInfo" }),
        new("shops.json", true, new[] { "energyShopInfo", "mineralShopInfo", "cardShopInfo", "changeElementBulletShopInfo" }),
        new("leagues.json", true, new[] { "leagueInfo", "endlessPrizeInfo" }),
        new("pets.json", false, new[]
        {
            "listPetInfo", "petExpPerLevel", "unlockPetSlotPriceInfo", "combinePrice", "fusePrices", "normalPetEggInfo",
            "specialPetEggInfo", "listBulletElementInfo", "listBasicAttackInfo", "listPetTypeInfo",
            "listPetAbilityTypeCanCreateWhenCombinePet", "listPetAbilityInfo",
        }),
        new("consumables.json", false, new[] { "listItemCanCreateFromRandomEffect", "listConsumableItemInfo" }),
        new("gamefunctions.json", false, new[] { "listGameFunctionInfo" }),
        new("achievements.json", false, new[] { "listAchievementInfo" }),
    };

    /// <summary>Records a build must provide (lists may be left out; these may not).</summary>
    private static readonly HashSet<string> RequiredRecords = new()
    {
        "energyInfo", "player", "dailyRewardInfo", "missionInfo", "energyShopInfo", "mineralShopInfo", "cardShopInfo", "leagueInfo",
    };

    /// <summary>The content folder copied next to the game's assembly.</summary>
    public static string ShippedContentDirectory => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The file each field of the game-information record is authored in.</summary>
    public static string FileOf(string fieldName)
    {
        foreach (var g in Groups)
            if (Array.IndexOf(g.Keys, fieldName) >= 0) return g.File;
        return StagesFile;
    }

    public static GameInformationSet Load(string contentDirectory)
    {
        var info = new Zarv_GameInfomation();
        foreach (var group in Groups) LoadGroup(info, contentDirectory, group);
        var stages = ContentFile.ReadObject<StageCatalog>(contentDirectory, StagesFile);
        if (stages.stages == null)
        {
            GameLog.MissingInfo(nameof(StageCatalog.stages));
            stages.stages = new List<StageInfo>();
        }
        GameInformationValidator.Check(info, stages);
        return new GameInformationSet(info, stages, SaveSettings.Load(contentDirectory));
    }

    private static void LoadGroup(Zarv_GameInfomation info, string directory, ContentGroup group)
    {
        var text = group.Required ? ContentFile.ReadText(directory, group.File) : ContentFile.TryReadText(directory, group.File);
        if (text != null) ContentFile.Populate(info, group.File, text, group.Keys);
        foreach (var key in group.Keys)
        {
            var field = typeof(Zarv_GameInfomation).GetField(key, BindingFlags.Instance | BindingFlags.Public)!;
            if (field.GetValue(info) != null) continue;
            if (RequiredRecords.Contains(key)) throw new GameContentException(group.File, key, "is missing");
            if (!IsListLike(field.FieldType)) continue;
            GameLog.MissingInfo(key);
            field.SetValue(info, EmptyListOf(field.FieldType));
        }
    }

    private static bool IsListLike(Type t) => t.IsArray || typeof(IList).IsAssignableFrom(t);

    private static object EmptyListOf(Type t) =>
        t.IsArray ? Array.CreateInstance(t.GetElementType()!, 0) : Activator.CreateInstance(t)!;

    private sealed record ContentGroup(string File, bool Required, string[] Keys);
}
