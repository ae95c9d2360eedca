namespace LaneShooter.LeaderboardServer.Store;

/// <summary>
/// One league's entries in board order (best first, equal scores by player), held in memory beside the database so
/// a read takes the top and a rank without a query or a count. Not thread-safe: the store guards it.
/// </summary>
public sealed class LeagueIndex
{
    public static readonly IComparer<BoardRow> Order = Comparer<BoardRow>.Create(static (a, b) =>
        a.Score != b.Score ? b.Score.CompareTo(a.Score) : string.CompareOrdinal(a.Player, b.Player));

    private readonly List<BoardRow> _ordered = new();
    private readonly Dictionary<string, BoardRow> _byPlayer = new(StringComparer.Ordinal);

    public int Count => _ordered.Count;

    /// <summary>The last entry in board order, the first to go from a full league.</summary>
    public BoardRow? Lowest => _ordered.Count > 0 ? _ordered[^1] : null;

    public BoardRow? Of(string player) => _byPlayer.GetValueOrDefault(player);

    /// <summary>Puts the player's entry in its place, replacing the player's earlier one.</summary>
    public void Put(BoardRow row)
    {
        Remove(row.Player);
        _ordered.Insert(~_ordered.BinarySearch(row, Order), row);
        _byPlayer.Add(row.Player, row);
    }

    public void Remove(string player)
    {
        if (_byPlayer.Remove(player, out var old)) _ordered.RemoveAt(_ordered.BinarySearch(old, Order));
    }

    public BoardRow[] Top(int count)
    {
        var top = new BoardRow[Math.Min(count, _ordered.Count)];
        _ordered.CopyTo(0, top, 0, top.Length);
        return top;
    }

    /// <summary>The player's entry with its rank from 1; null when the player has none.</summary>
    public (int Rank, BoardRow Row)? Standing(string player) =>
        _byPlayer.TryGetValue(player, out var row) ? (_ordered.BinarySearch(row, Order) + 1, row) : null;
}
