using Microsoft.Data.Sqlite;

namespace LaneShooter.LeaderboardServer.Store;

/// <summary>
/// The boards in one SQLite file. One connection behind a lock: the server's load is a game's, and serialising
/// keeps writers from meeting a busy database. A league keeps at most its cap of entries: a new one past it drops
/// the lowest in the same transaction, so no reader sees more. Each player is bound to the device of its first
/// submission, over all leagues, and stays bound when its entries go.
/// </summary>
public sealed class SqliteLeaderboardStore : ILeaderboardStore
{
    public const string FileName = "leaderboard.db";

    private readonly SqliteConnection _db;
    private readonly Lock _gate = new();
    private readonly int _entriesPerLeague;

    public SqliteLeaderboardStore(string directory, int entriesPerLeague)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(entriesPerLeague, 1);
        _entriesPerLeague = entriesPerLeague;
        Directory.CreateDirectory(directory);
        _db = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(directory, FileName),
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
        }.ToString());
        _db.Open();
        Execute("PRAGMA journal_mode=WAL;");
        Execute("PRAGMA synchronous=NORMAL;");
        Execute("""
            CREATE TABLE IF NOT EXISTS board (
                league INTEGER NOT NULL, player TEXT NOT NULL, score INTEGER NOT NULL, team TEXT NOT NULL,
                PRIMARY KEY (league, player));
            DROP INDEX IF EXISTS board_by_score;
            CREATE INDEX IF NOT EXISTS board_by_rank ON board (league, score DESC, player);
            CREATE TABLE IF NOT EXISTS owner (player TEXT NOT NULL PRIMARY KEY, device TEXT NOT NULL);
            CREATE TABLE IF NOT EXISTS result (
                version INTEGER NOT NULL, league INTEGER NOT NULL, rank INTEGER NOT NULL,
                player TEXT NOT NULL, score INTEGER NOT NULL, team TEXT NOT NULL,
                PRIMARY KEY (version, league, rank));
            """);
    }

    public bool IsEmpty()
    {
        lock (_gate)
        {
            using var c = Command("SELECT COUNT(*) FROM board;");
            return Convert.ToInt64(c.ExecuteScalar()) == 0;
        }
    }

    public Submitted Submit(int league, string player, string device, int score, string team)
    {
        lock (_gate)
        {
            using var tx = _db.BeginTransaction();
            if (!BindTo(player, device, tx)) return Submitted.ToAnotherDevice;
            var old = ScoreOf(league, player, tx);
            if (old >= score)
            {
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
            // Only a new entry can take the league past its cap, and the one dropped may be that entry.
            bool kept = old is not null || DropBeyondCap(league, tx) == 0 || ScoreOf(league, player, tx) is not null;
            tx.Commit();
            return kept ? Submitted.Kept : Submitted.NotKept;
        }
    }

    public IReadOnlyList<BoardRow> Board(int league) => Top(league, int.MaxValue);

    public IReadOnlyList<BoardRow> Top(int league, int count)
    {
        lock (_gate)
        {
            using var c = Command("SELECT player, score, team FROM board WHERE league = $league ORDER BY score DESC, player LIMIT $count;");
            c.Parameters.AddWithValue("$league", league);
            c.Parameters.AddWithValue("$count", count);
            return Rows(c);
        }
    }

    public (int Rank, BoardRow Row)? Standing(int league, string player)
    {
        lock (_gate)
        {
            BoardRow row;
            using (var own = Command("SELECT score, team FROM board WHERE league = $league AND player = $player;"))
            {
                own.Parameters.AddWithValue("$league", league);
                own.Parameters.AddWithValue("$player", player);
                using var r = own.ExecuteReader();
                if (!r.Read()) return null;
                row = new BoardRow(player, r.GetInt32(0), r.GetString(1));
            }
            // Ahead: every higher score, and equal scores that sort first by player, as the board orders them.
            using var ahead = Command("""
                SELECT (SELECT COUNT(*) FROM board WHERE league = $league AND score > $score)
                     + (SELECT COUNT(*) FROM board WHERE league = $league AND score = $score AND player < $player);
                """);
            ahead.Parameters.AddWithValue("$league", league);
            ahead.Parameters.AddWithValue("$score", row.Score);
            ahead.Parameters.AddWithValue("$player", player);
            return (Convert.ToInt32(ahead.ExecuteScalar()) + 1, row);
        }
    }

    public int LatestResultVersion()
    {
        lock (_gate)
        {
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
        lock (_gate) _db.Dispose();
    }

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
        using var c = Command("""
            INSERT INTO owner (player, device) VALUES ($player, $device) ON CONFLICT (player) DO NOTHING;
            SELECT device FROM owner WHERE player = $player;
            """, tx);
        c.Parameters.AddWithValue("$player", player);
        c.Parameters.AddWithValue("$device", device);
        return (string?)c.ExecuteScalar() == device;
    }

    private int? ScoreOf(int league, string player, SqliteTransaction tx)
    {
        using var c = Command("SELECT score FROM board WHERE league = $league AND player = $player;", tx);
        c.Parameters.AddWithValue("$league", league);
        c.Parameters.AddWithValue("$player", player);
        return c.ExecuteScalar() is long score ? (int)score : null;
    }

    /// <summary>Drops the league's entries past the cap, the last in board order; answers how many went.</summary>
    private int DropBeyondCap(int league, SqliteTransaction tx)
    {
        using var c = Command("""
            DELETE FROM board WHERE league = $league AND player IN (
                SELECT player FROM board WHERE league = $league ORDER BY score DESC, player LIMIT -1 OFFSET $cap);
            """, tx);
        c.Parameters.AddWithValue("$league", league);
        c.Parameters.AddWithValue("$cap", _entriesPerLeague);
        return c.ExecuteNonQuery();
    }

    private SqliteCommand Command(string sql, SqliteTransaction? tx = null)
    {
        var c = _db.CreateCommand();
        c.CommandText = sql;
        c.Transaction = tx;
        return c;
    }

    private void Execute(string sql)
    {
        using var c = Command(sql);
        c.ExecuteNonQuery();
    }
}
