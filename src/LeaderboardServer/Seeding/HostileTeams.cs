using LaneShooter.LeaderboardServer.Store;

namespace LaneShooter.LeaderboardServer.Seeding;

/// <summary>
/// Entries that are valid for the game's records yet hostile to a careless reader: markup, control characters,
/// lone surrogates, very long names, avatars that are not web addresses or do not exist, unknown nested keys.
/// </summary>
public static class HostileTeams
{
    public static readonly IReadOnlyList<BoardRow> Rows = new[]
    {
        Row("hostile-markup", "<color=red><b>Admin</b></color> [url]x[/url]", "javascript:alert(1)", 19_000),
        Row("hostile-control", "Tab\tNew\nLine\u0007Bell\u0000Nul\u001b[31m", "file:///etc/passwd", 12_000),
        Row("hostile-quotes", "\"Quote\" \\Back\\slash\\ '; DROP TABLE board;--", "ftp://127.0.0.1/a.png", 8_000),
        Row("hostile-long", string.Concat(Enumerable.Repeat("Longname", 500)), "http://127.0.0.1:1/none.png", 4_000),
        new BoardRow("hostile-surrogate", 2_000,
            "{\"userId\":\"hostile-surrogate\",\"fullName\":\"Lone \\ud800 high \\udfff low\",\"avatarUrl\":\"\",\"score\":2000," +
            "\"extra\":{\"a\":{\"b\":{\"c\":{\"d\":[[[[[1]]]]]}}}}}"),
        Row("hostile-empty", "", "", 500),
    };

    /// <summary>The board with the hostile entries placed by their scores.</summary>
    public static IReadOnlyList<BoardRow> MixedInto(IReadOnlyList<BoardRow> rows)
    {
        var all = new List<BoardRow>(rows.Count + Rows.Count);
        all.AddRange(rows);
        all.AddRange(Rows);
        all.Sort(static (a, b) => b.Score.CompareTo(a.Score));
        return all;
    }

    private static BoardRow Row(string id, string name, string avatar, int score) =>
        new(id, score, TeamJson.Of(id, name, avatar, 0, 1, 0, 0, 0, 0, score));
}
