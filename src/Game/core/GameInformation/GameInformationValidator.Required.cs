/*
 * Refuses null or empty lists before the detailed checks run, so those can index and loop without
 * asking whether content exists. A top-level list left out of its file arrives as an empty one
 * from the loader, while a list nested in a record can still be null, so NotEmpty tests for both.
 */
namespace LaneShooter.Game.Core.GameInformation;

/// <summary>The lists the game cannot play without: left empty, a run has no ship, a shop nothing to sell.</summary>
internal static partial class GameInformationValidator
{
    /// <summary>
    /// Relies on the loader having refused a missing shop, league or mission record, as their lists
    /// are read without a null test.
    /// </summary>
    private static void CheckRequiredLists(Zarv_GameInfomation info)
    {
        NotEmpty("ships.json", "listShipInfo", info.listShipInfo);
        NotEmpty("ships.json", "listSkillInfo", info.listSkillInfo);
        // A null ship is passed over here because CheckShips reports it with its own message.
        for (int i = 0; i < info.listShipInfo!.Count; i++)
            if (info.listShipInfo[i] is { } ship) NotEmpty("ships.json", $"listShipInfo[{i}].arraySkillType", ship.arraySkillType);
        NotEmpty("gameinfo.json", "changeNamePrices", info.changeNamePrices);
        NotEmpty("shops.json", "energyShopInfo.listItemInShop", info.energyShopInfo!.listItemInShop);
        NotEmpty("shops.json", "mineralShopInfo.listItemInShop", info.mineralShopInfo!.listItemInShop);
        NotEmpty("shops.json", "cardShopInfo.listItemInShop", info.cardShopInfo!.listItemInShop);
        NotEmpty("leagues.json", "leagueInfo.list", info.leagueInfo!.list);
        var leagues = info.leagueInfo.list!;
        for (int i = 0; i < leagues.Count; i++)
        {
            if (leagues[i] is not { } league) continue;
            NotEmpty("leagues.json", $"leagueInfo.list[{i}].dailyRewards", league.dailyRewards);
            NotEmpty("leagues.json", $"leagueInfo.list[{i}].clearRewards", league.clearRewards);
        }
        var missions = info.missionInfo!;
        CheckRewardLists("missions.json", "missionInfo.mainMissions", missions.mainMissions);
        CheckRewardLists("missions.json", "missionInfo.missions", missions.missions);
    }

    /// <summary>
    /// The mission list itself may be null or empty; only a mission that exists needs a reward.
    /// Null missions are left to CheckMissionList.
    /// </summary>
    private static void CheckRewardLists(string f, string at, List<Zarv_MissionItemInfo>? missions)
    {
        for (int i = 0; missions != null && i < missions.Count; i++)
            if (missions[i] is { } mission) NotEmpty(f, $"{at}[{i}].listRewards", mission.listRewards);
    }

    /// <summary>
    /// The non-generic ICollection is implemented by both arrays and List, so one method serves
    /// both.
    /// </summary>
    private static void NotEmpty(string f, string at, System.Collections.ICollection? list)
    {
        if (list == null || list.Count == 0) Fail(f, at, "needs at least one entry");
    }
}
