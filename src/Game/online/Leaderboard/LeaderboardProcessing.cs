using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Core.SaveFile;

namespace LaneShooter.Game.Online.Leaderboard;

/// <summary>
/// Turns a loaded board into ranked full entries that always hold the player's own, and the players left to pass.
/// Runs off the main thread: it touches only the new response, the own entry made for it, and its own results,
/// and it never throws: a failure is recorded in <see cref="Failure"/>.
/// </summary>
public sealed class LeaderboardProcessing
{
    private static readonly Comparison<WSServerLeaderboardItem> BestFirst = static (a, b) => b.score.CompareTo(a.score);

    private readonly WSLeaderBoardResponse _response;
    private readonly WSLeaderboardItem _ownEntry;

    /// <param name="ownEntry">The player's generated entry (its score the stored best), made on the main thread.</param>
    public LeaderboardProcessing(WSLeaderBoardResponse response, WSLeaderboardItem ownEntry)
    {
        _response = response;
        _ownEntry = ownEntry;
    }

    public WSLeaderBoardResponse Response => _response;

    /// <summary>Why the processing failed; null when it succeeded.</summary>
    public string? Failure { get; private set; }

    /// <summary>The own entry's score on the server, when the board had it.</summary>
    public int? ServerScore { get; private set; }

    public List<WSLeaderboardItem> PlayersToPass { get; } = new();

    public void Run()
    {
        try
        {
            Process();
        }
        catch (Exception e)
        {
            // Whatever a hostile board does, the main thread must hear the end.
            Failure = e.Message;
        }
    }

    private void Process()
    {
        var boards = _response.boards ?? new List<WSServerLeaderboardItem>();
        boards.Sort(BestFirst);
        var entries = new List<WSLeaderboardItem>(boards.Count + 1);
        for (int i = 0; i < boards.Count; i++)
        {
            var server = boards[i] ?? throw new InvalidDataException($"board entry {i} is null");
            if (server.team is null) throw new InvalidDataException($"board entry {i} has no team");
            var item = JsonFieldOnlyMapper.ToObject<WSLeaderboardItem>(server.team)
                       ?? throw new InvalidDataException($"board entry {i}'s team is null");
            item.prize = server.prize;
            item.score = server.score;
            item.me = server.me;
            if (server.me) ServerScore = server.score;
            entries.Add(item);
        }
        if (ServerScore is null) InsertOwnEntry(entries);
        for (int i = 0; i < entries.Count; i++) entries[i].rank = i + 1;
        foreach (var entry in entries)
            if (!entry.me) PlayersToPass.Add(entry);
        _response.leaderboards = entries;
    }

    // After every entry with the same score: the first strictly lower one is where the player stands.
    private void InsertOwnEntry(List<WSLeaderboardItem> entries)
    {
        int at = entries.Count;
        for (int i = 0; i < entries.Count; i++)
        {
            if (entries[i].score >= _ownEntry.score) continue;
            at = i;
            break;
        }
        entries.Insert(at, _ownEntry);
    }
}
