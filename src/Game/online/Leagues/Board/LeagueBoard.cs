using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Core.SaveFile;
using LaneShooter.Game.Online.WebService;

namespace LaneShooter.Game.Online.Leagues.Board;

/// <summary>
/// Turns the server's league lines into ranked entries that always hold the player's own, and last week's result
/// into its top three and the player's line. A team that does not decode leaves an entry with the server's numbers.
/// </summary>
public static class LeagueBoard
{
    private static readonly Comparison<WSServerLeaderboardItem> BestFirst = static (a, b) => b.score.CompareTo(a.score);

    /// <summary>Fills <c>leaderboards</c>; returns the players above the player, from the top down.</summary>
    public static List<WSLeaderboardItem> Build(WSLeaderBoardResponse response, WSLeaderboardItem ownEntry)
    {
        var boards = response.boards ?? new List<WSServerLeaderboardItem>();
        boards.RemoveAll(static b => b is null);
        boards.Sort(BestFirst);
        var entries = new List<WSLeaderboardItem>(boards.Count + 1);
        bool hasOwn = false;
        foreach (var server in boards)
        {
            var item = Decode(server);
            hasOwn |= item.me;
            entries.Add(item);
        }
        if (!hasOwn)
        {
            ownEntry.me = true;
            int at = entries.FindIndex(e => e.score < ownEntry.score);
            entries.Insert(at < 0 ? entries.Count : at, ownEntry);
        }
        var above = new List<WSLeaderboardItem>();
        bool passedOwn = false;
        for (int i = 0; i < entries.Count; i++)
        {
            entries[i].rank = i + 1;
            passedOwn |= entries[i].me;
            if (!passedOwn) above.Add(entries[i]);
        }
        response.leaderboards = entries;
        return above;
    }

    public static WSLeaderboardItem? Own(WSLeaderBoardResponse? board)
    {
        var entries = board?.leaderboards;
        for (int i = 0; entries != null && i < entries.Count; i++)
            if (entries[i].me) return entries[i];
        return null;
    }

    public static int OwnIndex(WSLeaderBoardResponse? board)
    {
        var entries = board?.leaderboards;
        for (int i = 0; entries != null && i < entries.Count; i++)
            if (entries[i].me) return i;
        return -1;
    }

    /// <summary>Fills <c>top3</c> and <c>me</c>; false when the result has no top three or no line of the player's.</summary>
    public static bool BuildResult(WSLastWeekResultResponse result)
    {
        if (result.top3Server is null || result.meOffline is null) return false;
        var top = new List<WSLeaderboardItem>(result.top3Server.Count);
        for (int i = 0; i < result.top3Server.Count; i++)
        {
            if (result.top3Server[i] is not { } server) continue;
            var item = Decode(server);
            item.rank = top.Count + 1;
            top.Add(item);
        }
        result.top3 = top;
        var me = Decode(result.meOffline);
        me.rank = result.meOffline.rank;
        result.me = me;
        return true;
    }

    private static WSLeaderboardItem Decode(WSServerLeaderboardItem server)
    {
        WSLeaderboardItem? item = null;
        if (!string.IsNullOrEmpty(server.team))
        {
            try { item = JsonFieldOnlyMapper.ToObject<WSLeaderboardItem>(server.team); }
            catch (Exception) { item = null; }
        }
        item ??= new WSLeaderboardItem { fullName = "?" };
        item.prize = server.prize;
        item.score = server.score;
        item.me = server.me;
        item.rank = server.rank;
        return item;
    }
}
