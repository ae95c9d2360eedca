using System.Globalization;
using LaneShooter.Game.Core.GameInformation;

namespace LaneShooter.Game.Online.Leagues.Board;

/// <summary>The prize tier a place on the board reaches, and how a tier's threshold reads.</summary>
public static class PrizeTiers
{
    public const int UnrankedRank = 999999;
    public const float UnrankedRatio = 999f;

    /// <summary>The first tier, in order, whose score, rank and share the player meets; None when none.</summary>
    public static GlobalPrize Reached(IReadOnlyList<GlobalPrizeInfo>? tiers, int score, int rank, float ratio)
    {
        for (int i = 0; tiers != null && i < tiers.Count; i++)
        {
            var t = tiers[i];
            if (score < t.minimumScore) continue;
            if (t.absoluteRank > 0 && rank > t.absoluteRank) continue;
            if (t.percentageRank > 0f && ratio > t.percentageRank) continue;
            return t.prize;
        }
        return GlobalPrize.None;
    }

    public static GlobalPrizeInfo? Find(IReadOnlyList<GlobalPrizeInfo>? tiers, GlobalPrize prize)
    {
        for (int i = 0; tiers != null && i < tiers.Count; i++)
            if (tiers[i].prize == prize) return tiers[i];
        return null;
    }

    public static int IndexOf(IReadOnlyList<GlobalPrizeInfo>? tiers, GlobalPrize prize)
    {
        for (int i = 0; tiers != null && i < tiers.Count; i++)
            if (tiers[i].prize == prize) return i;
        return -1;
    }

    /// <summary>"Top: 3" or "Top: 15%", null when the tier sets neither.</summary>
    public static string? TopText(GlobalPrizeInfo tier)
    {
        if (tier.absoluteRank > 0) return "Top: " + tier.absoluteRank.ToString(CultureInfo.InvariantCulture);
        if (tier.percentageRank > 0f) return "Top: " + (tier.percentageRank * 100f).ToString("G7", CultureInfo.InvariantCulture) + "%";
        return null;
    }
}
