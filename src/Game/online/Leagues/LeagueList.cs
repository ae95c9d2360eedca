/*
 * Looks up leagues and prize tiers in the current game information, giving an empty list when that
 * section is missing.
 */
using LaneShooter.Game.Core.GameInformation;

namespace LaneShooter.Game.Online.Leagues;

/// <summary>The game information's leagues, found by type.</summary>
public static class LeagueList
{
    public static IReadOnlyList<League> All => Zarv_GameInfomation.Current.leagueInfo?.list ?? (IReadOnlyList<League>)Array.Empty<League>();

    /// <summary>
    /// Searches in list order and returns the first match, or null, which callers have to handle.
    /// </summary>
    public static League? Find(League.LeagueType type)
    {
        var list = All;
        for (int i = 0; i < list.Count; i++)
            if (list[i].typeLeague == type) return list[i];
        return null;
    }

    public static IReadOnlyList<GlobalPrizeInfo> PrizeTiers =>
        Zarv_GameInfomation.Current.endlessPrizeInfo?.prizeInfos ?? (IReadOnlyList<GlobalPrizeInfo>)Array.Empty<GlobalPrizeInfo>();
}
