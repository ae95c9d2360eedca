using LaneShooter.LeaderboardServer.Store;

namespace LaneShooter.LeaderboardServer.Seeding;

/// <summary>
/// Made-up players for a new server, so a first run has someone to pass: every league gets the same number of
/// them, 50 to 20,000 points, each with a generated avatar; their standing also closes as result version 1.
/// </summary>
public static class SeedPlayers
{
    public const int PerLeague = 24;
    public const int MinScore = 50;
    public const int MaxScore = 20_000;
    public const string IdPrefix = "seed-";

    private static readonly string[] First =
    {
        "Ada", "Bo", "Cai", "Dina", "Emre", "Fen", "Gus", "Hana", "Ivo", "Juno", "Kai", "Lena",
        "Milo", "Nia", "Oskar", "Pia", "Quin", "Rafa", "Sol", "Tove", "Uma", "Vik", "Wren", "Yara",
    };
    private static readonly string[] Last =
    {
        "Blaze", "Comet", "Drift", "Echo", "Flint", "Glide", "Halo", "Ion", "Jet", "Kite", "Lumen", "Nova",
    };

    public static void Fill(ILeaderboardStore store)
    {
        for (int league = 0; league < Api.RequestFields.Leagues; league++)
        {
            var random = new Random(1000 + league);
            var rows = new List<BoardRow>(PerLeague);
            for (int i = 0; i < PerLeague; i++)
            {
                string id = $"{IdPrefix}{league}-{i}";
                // Spread over the whole range, higher leagues a little higher, so each board has low and high scores.
                double t = (i + random.NextDouble()) / PerLeague;
                int score = Math.Clamp((int)(MinScore + (MaxScore - MinScore) * Math.Pow(t, 1.6 - league * 0.08)), MinScore, MaxScore);
                string name = First[(i + league * 5) % First.Length] + " " + Last[random.Next(Last.Length)];
                string team = TeamJson.Of(id, name, "/avatars/" + id + ".png", random.Next(0, 4), random.Next(1, 20),
                    random.Next(0, 6), random.Next(0, 10), random.Next(0, 6), random.Next(0, 10), score);
                store.Submit(league, id, id, score, team);
                rows.Add(new BoardRow(id, score, team));
            }
            rows.Sort(static (a, b) => b.Score.CompareTo(a.Score));
            store.SaveResult(1, league, rows);
        }
    }
}
