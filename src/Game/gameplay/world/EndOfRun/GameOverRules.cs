using LaneShooter.Engine.Templates;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.World.Seams;

namespace LaneShooter.Game.Gameplay.World.EndOfRun;

/// <summary>The game over's sums: a pet's levels from the run's experience, the high score and the leaderboard's order, the analytics bands.</summary>
public static class GameOverRules
{
    public const int PetMaxLevel = 10;

    private static readonly long[] BandLimits =
    {
        1000, 5000, 10000, 50000, 100000, 200000, 400000, 600000, 800000, 1000000, 2000000, 3000000, 4000000, 5000000, 10000000,
    };
    private static readonly string[] BandNames =
    {
        "1k", "5k", "10k", "50k", "100k", "200k", "400k", "600k", "800k", "1M", "2M", "3M", "4M", "5M", "10M", ">10M",
    };

    /// <summary>The score band for analytics: the first whose limit is above the score.</summary>
    public static string AnalyticStringForScore(long score)
    {
        for (int i = 0; i < BandLimits.Length; i++)
            if (score < BandLimits[i]) return BandNames[i];
        return BandNames[^1];
    }

    /// <summary>The wave rounded up to a multiple of five (0 stays 0).</summary>
    public static int WaveIndexBucket(int currentWaveIndex) => (currentWaveIndex + 4) / 5 * 5;

    /// <summary>The high score is an int: a larger run score is held at its largest value, never wrapped.</summary>
    public static int ClampHighScore(long score) => (int)Math.Clamp(score, int.MinValue, int.MaxValue);

    /// <summary>
    /// Adds the run's experience to a built pet and raises its level while the table allows; answers its card. A
    /// pet at the cap, or a table too short to level on (or none), leaves the pet as it was.
    /// </summary>
    public static PetInformation SettlePet(ObjectTemplate? template, Zarv_PetDetail pet, long runExp, Zarv_GameInfomation? info)
    {
        int level = pet.bulletLevel;
        if (level >= PetMaxLevel || info?.petExpPerLevel is not { Count: >= PetMaxLevel })
            return new PetInformation(template, level, 0f, level, 0f);
        float before = Fraction(info, level, pet.exp);
        long exp = pet.exp + runExp;
        int after = level;
        while (after < PetMaxLevel && exp >= info.GetExpForLevel(after)) after++;
        float fillAfter = after >= PetMaxLevel ? 0f : Fraction(info, after, exp);
        pet.bulletLevel = after;
        pet.exp = exp;
        return new PetInformation(template, level, before, after, fillAfter);
    }

    /// <summary>
    /// Puts the player's new best into the saved leaderboard and orders it; answers whether the player's rank
    /// improved on the last one known. A board without the player's own entry is left alone.
    /// </summary>
    public static bool PlaceInLeaderboard(DataManager data, long score)
    {
        var entries = data.leaderboard?.leaderboards;
        if (entries is null) return false;
        WSLeaderboardItem? me = null;
        foreach (var e in entries)
            if (e.me) me = e;
        if (me is null) return false;
        me.score = ClampHighScore(score);
        entries.Sort(static (a, b) => b.score.CompareTo(a.score));
        for (int i = 0; i < entries.Count; i++) entries[i].rank = i + 1;
        bool changed = me.rank < data.lastLeagueRank;
        data.lastLeagueRank = me.rank;
        return changed;
    }

    private static float Fraction(Zarv_GameInfomation info, int level, long exp)
    {
        long needed = info.GetExpNeededForLevel(level);
        return needed <= 0 ? 0f : info.GetExpEarnedOnLevel(level, exp) / (float)needed;
    }
}
