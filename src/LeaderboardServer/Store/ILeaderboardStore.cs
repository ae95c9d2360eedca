namespace LaneShooter.LeaderboardServer.Store;

/// <summary>Where the boards live: per league and player the best score and its team, and the closed weeks' results.</summary>
public interface ILeaderboardStore : IDisposable
{
    /// <summary>True when no board holds any entry.</summary>
    bool IsEmpty();

    /// <summary>
    /// Keeps the score when it beats the player's best in the league (or is the first) and, for a new entry in a full
    /// league, when it is not the lowest. A player belongs to the device of its first submission: another device's
    /// changes nothing.
    /// </summary>
    Submitted Submit(int league, string player, string device, int score, string team);

    /// <summary>The league's entries, best first (equal scores by player).</summary>
    IReadOnlyList<BoardRow> Board(int league);

    /// <summary>The first <paramref name="count"/> of the league's entries, in board order.</summary>
    IReadOnlyList<BoardRow> Top(int league, int count);

    /// <summary>A player's own entry in the league with its rank on the board; null when it has none.</summary>
    (int Rank, BoardRow Row)? Standing(int league, string player);

    /// <summary>The version of the latest closed result; 0 when there is none.</summary>
    int LatestResultVersion();

    /// <summary>The top of a league in a closed result, best first.</summary>
    IReadOnlyList<BoardRow> ResultTop(int version, int league, int count);

    /// <summary>A player's own line in a closed result, with its league and rank; null when the player was not in it.</summary>
    (int League, int Rank, BoardRow Row)? ResultOf(int version, string player);

    /// <summary>Records a league's closed board under a result version.</summary>
    void SaveResult(int version, int league, IReadOnlyList<BoardRow> rows);
}
