/*
 * Keeps every board twice: in the board table, which survives a restart, and in one LeagueIndex
 * per league, which answers Board, Top, Standing and IsEmpty without touching the database. The
 * constructor opens the file, creates missing tables, fills the indexes and trims them to the cap.
 * Submit binds the player to a device, decides from the index, writes the table, commits, and only
 * then changes the index. Closed results live in the database alone, so their methods take _gate.
 * Where both locks are needed, _gate comes first and _read inside it; the reverse order could
 * deadlock.
 */
using Microsoft.Data.Sqlite;

namespace LaneShooter.LeaderboardServer.Store;

/// <summary>
/// The boards in one SQLite file, and in memory in board order for the reads. One connection behind a lock: the
/// server's load is a game's, and serialising keeps writers from meeting a busy database; a write is answered only
/// once committed. A league keeps at most its cap of entries: a new one past it drops the lowest in the same
/// transaction. Each player is bound to the device of its first submission, over all leagues, and stays bound when
/// its entries go.
/// </summary>
public sealed class SqliteLeaderboardStore : ILeaderboardStore
{
    public const string FileName = "leaderboard.db";

    private readonly SqliteConnection _db;
    // Writers take the database's lock, then the boards' only for the moment they change them; readers only the boards'.
    private readonly Lock _gate = new();
    private readonly Lock _read = new();
    private readonly LeagueIndex[] _leagues;
    private readonly int _entriesPerLeague;

    public SqliteLeaderboardStore(string directory, int entriesPerLeague)
    {
        // With a cap of at least 1 a full league has an entry, so Submit finds a lowest one to
        // compare with.
        ArgumentOutOfRangeException.ThrowIfLessThan(entriesPerLeague, 1);
        _entriesPerLeague = entriesPerLeague;
        Directory.CreateDirectory(directory);
        // Without pooling, disposing the connection closes the file instead of keeping it open for
        // reuse.
        _db = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(directory, FileName),
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
        }.ToString());
        _db.Open();
        Execute("PRAGMA journal_mode=WAL;");
        // Together with WAL this skips the disk sync at each commit: a power cut may lose the
        // latest commits but does not corrupt the file.
        Execute("PRAGMA synchronous=NORMAL;");
        // Safe to repeat on an existing file, as each statement acts only where needed. No query
        // here orders the board table by score, since the indexes hold that order, so
        // board_by_score is dropped.
        Execute("""
            CREATE TABLE IF NOT EXISTS board (
                league INTEGER NOT NULL, player TEXT NOT NULL, score INTEGER NOT NULL, team TEXT NOT NULL,
                PRIMARY KEY (league, player));
            DROP INDEX IF EXISTS board_by_score;
            CREATE TABLE IF NOT EXISTS owner (player TEXT NOT NULL PRIMARY KEY, device TEXT NOT NULL);
            CREATE TABLE IF NOT EXISTS result (
                version INTEGER NOT NULL, league INTEGER NOT NULL, rank INTEGER NOT NULL,
                player TEXT NOT NULL, score INTEGER NOT NULL, team TEXT NOT NULL,
                PRIMARY KEY (version, league, rank));
            CREATE INDEX IF NOT EXISTS result_by_player ON result (version, player);
            """);
        // Load must come before DropBeyondCap, which finds the surplus in the indexes. Neither
        // takes a lock, because no other thread can hold this object yet.
        _leagues = Load();
        DropBeyondCap();
    }

    public bool IsEmpty()
    {
        lock (_read)
            foreach (var league in _leagues)
                if (league.Count > 0) return false;
        return true;
    }

    public Submitted Submit(int league, string player, string device, int score, string team)
    {
        lock (_gate)
        {
            using var tx = _db.BeginTransaction();
            // Leaving without a commit rolls the transaction back; for a player bound elsewhere
            // the insert did nothing anyway.
            if (!BindTo(player, device, tx)) return Submitted.ToAnotherDevice;
            var index = _leagues[league];
            // lowest is set only for a newcomer to a full league. A player already on the board
            // replaces its own entry, so the count does not grow and nobody has to go.
            BoardRow? old, lowest;
            lock (_read)
            {
                old = index.Of(player);
                lowest = old is null && index.Count >= _entriesPerLeague ? index.Lowest : null;
            }
            // With a cap of 3 and scores 90, 70 and 50, a newcomer's 60 pushes out the 50 and a 40
            // is refused. A newcomer's 50 gets in only if its player sorts before the lowest
            // one's, as Order breaks ties that way.
            var row = new BoardRow(player, score, team);
            // A new entry in a full league takes the lowest one's place, or none when it would be the lowest itself.
            if (old is not null && old.Score >= score || lowest is not null && LeagueIndex.Order.Compare(row, lowest) > 0)
            {
                // Committed although the score is not kept: BindTo may just have bound a new
                // player, and that binding must last.
                tx.Commit();
                return Submitted.NotKept;
            }
            using (var c = Command("""
                INSERT INTO board (league, player, score, team) VALUES ($league, $player, $score, $team)
                ON CONFLICT (league, player) DO UPDATE SET score = excluded.score, team = excluded.team;
                """, tx))
            {
                c.Parameters.AddWithValue("$league", league);
                c.Parameters.AddWithValue("$player", player);
                c.Parameters.AddWithValue("$score", score);
                c.Parameters.AddWithValue("$team", team);
                c.ExecuteNonQuery();
            }
            if (lowest is not null) Delete(league, lowest.Player, tx);
            tx.Commit();
            // The index changes after the commit, so a failed write leaves it matching the table.
            // Both steps share one lock, so no reader sees the league past its cap or with the old
            // entry gone and the new one missing.
            lock (_read)
            {
                if (lowest is not null) index.Remove(lowest.Player);
                index.Put(row);
            }
            return Submitted.Kept;
        }
    }

    /// <summary>
    /// LeagueIndex.Top cuts the count to the number of entries, so int.MaxValue means the whole
    /// board.
    /// </summary>
    public IReadOnlyList<BoardRow> Board(int league) => Top(league, int.MaxValue);

    public IReadOnlyList<BoardRow> Top(int league, int count)
    {
        // Top copies into a new array, so the caller can walk it after the lock is released while
        // Submit changes the index.
        lock (_read) return _leagues[league].Top(count);
    }

    public (int Rank, BoardRow Row)? Standing(int league, string player)
    {
        lock (_read) return _leagues[league].Standing(player);
    }

    public int LatestResultVersion()
    {
        lock (_gate)
        {
            // MAX over an empty table is NULL, which COALESCE turns into 0, so the first week
            // closed gets version 1.
            using var c = Command("SELECT COALESCE(MAX(version), 0) FROM result;");
            return Convert.ToInt32(c.ExecuteScalar());
        }
    }

    public IReadOnlyList<BoardRow> ResultTop(int version, int league, int count)
    {
        lock (_gate)
        {
            using var c = Command("""
                SELECT player, score, team FROM result WHERE version = $version AND league = $league
                ORDER BY rank LIMIT $count;
                """);
            c.Parameters.AddWithValue("$version", version);
            c.Parameters.AddWithValue("$league", league);
            c.Parameters.AddWithValue("$count", count);
            return Rows(c);
        }
    }

    public (int League, int Rank, BoardRow Row)? ResultOf(int version, string player)
    {
        lock (_gate)
        {
            using var c = Command("SELECT league, rank, score, team FROM result WHERE version = $version AND player = $player LIMIT 1;");
            c.Parameters.AddWithValue("$version", version);
            c.Parameters.AddWithValue("$player", player);
            using var r = c.ExecuteReader();
            if (!r.Read()) return null;
            return (r.GetInt32(0), r.GetInt32(1), new BoardRow(player, r.GetInt32(2), r.GetString(3)));
        }
    }

    /// <summary>
    /// Ranks come from the list's order, so rows must be sorted best first: rows[0] gets rank 1. A
    /// league's rows are stored together or not at all. An empty list stores nothing, so a version
    /// whose leagues are all empty does not raise LatestResultVersion.
    /// </summary>
    public void SaveResult(int version, int league, IReadOnlyList<BoardRow> rows)
    {
        lock (_gate)
        {
            using var tx = _db.BeginTransaction();
            for (int i = 0; i < rows.Count; i++)
            {
                using var c = Command("""
                    INSERT OR REPLACE INTO result (version, league, rank, player, score, team)
                    VALUES ($version, $league, $rank, $player, $score, $team);
                    """, tx);
                c.Parameters.AddWithValue("$version", version);
                c.Parameters.AddWithValue("$league", league);
                c.Parameters.AddWithValue("$rank", i + 1);
                c.Parameters.AddWithValue("$player", rows[i].Player);
                c.Parameters.AddWithValue("$score", rows[i].Score);
                c.Parameters.AddWithValue("$team", rows[i].Team);
                c.ExecuteNonQuery();
            }
            tx.Commit();
        }
    }

    public void Dispose()
    {
        // Takes the lock so that a database call in progress ends before the connection goes.
        lock (_gate) _db.Dispose();
    }

    /// <summary>
    /// Expects player, score and team in that column order, and reads them all before returning, so
    /// the list outlives the command.
    /// </summary>
    private static List<BoardRow> Rows(SqliteCommand c)
    {
        var rows = new List<BoardRow>();
        using var r = c.ExecuteReader();
        while (r.Read()) rows.Add(new BoardRow(r.GetString(0), r.GetInt32(1), r.GetString(2)));
        return rows;
    }

    /// <summary>Binds a player seen for the first time to the device; false when another device holds it.</summary>
    private bool BindTo(string player, string device, SqliteTransaction tx)
    {
        // The insert gives no result set, so ExecuteScalar returns the device from the SELECT. If
        // the player is bound to A and B submits, the insert does nothing, A comes back, and A ==
        // B is false.
        using var c = Command("""
            INSERT INTO owner (player, device) VALUES ($player, $device) ON CONFLICT (player) DO NOTHING;
            SELECT device FROM owner WHERE player = $player;
            """, tx);
        c.Parameters.AddWithValue("$player", player);
        c.Parameters.AddWithValue("$device", device);
        return (string?)c.ExecuteScalar() == device;
    }

    private void Delete(int league, string player, SqliteTransaction tx)
    {
        using var c = Command("DELETE FROM board WHERE league = $league AND player = $player;", tx);
        c.Parameters.AddWithValue("$league", league);
        c.Parameters.AddWithValue("$player", player);
        c.ExecuteNonQuery();
    }

    /// <summary>A board kept under a larger cap, or none, keeps only what the cap allows.</summary>
    private void DropBeyondCap()
    {
        // One transaction covers all leagues. With a cap of 2, a league of 90, 70 and 50 loses the
        // 50. Here the index may change before the commit, since a failure ends the constructor
        // and nobody gets the object.
        using var tx = _db.BeginTransaction();
        for (int league = 0; league < _leagues.Length; league++)
            while (_leagues[league].Count > _entriesPerLeague)
            {
                var lowest = _leagues[league].Lowest!;
                Delete(league, lowest.Player, tx);
                _leagues[league].Remove(lowest.Player);
            }
        tx.Commit();
    }

    private LeagueIndex[] Load()
    {
        var leagues = new LeagueIndex[Api.RequestFields.Leagues];
        for (int i = 0; i < leagues.Length; i++) leagues[i] = new LeagueIndex();
        using var c = Command("SELECT league, player, score, team FROM board;");
        using var r = c.ExecuteReader();
        // A row whose league number is outside the range is left out of memory but stays in the
        // table. Row order does not matter, as Put sorts each one in.
        while (r.Read())
            if (r.GetInt32(0) is >= 0 and < Api.RequestFields.Leagues and int league)
                leagues[league].Put(new BoardRow(r.GetString(1), r.GetInt32(2), r.GetString(3)));
        return leagues;
    }

    private SqliteCommand Command(string sql, SqliteTransaction? tx = null)
    {
        var c = _db.CreateCommand();
        c.CommandText = sql;
        // A command run while a transaction is open must carry it, or the library throws; callers
        // inside one therefore pass tx.
        c.Transaction = tx;
        return c;
    }

    private void Execute(string sql)
    {
        using var c = Command(sql);
        c.ExecuteNonQuery();
    }
}
