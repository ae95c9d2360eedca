using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Random;
namespace LaneShooter.Game.Core.GameInformation;

/// <summary>The weighted random pick over designer rows: the first row whose running weight exceeds a draw in [0, total].</summary>
public static class WeightedPick
{
    public static int Index<T>(IReadOnlyList<T> rows, Func<T, float> weight) => Index(rows, weight, GameRandomSource.Range(0f, Total(rows, weight)));

    /// <summary>The pick for a given draw r; index 0 when no row qualifies (r at the total, or every weight 0).</summary>
    public static int Index<T>(IReadOnlyList<T> rows, Func<T, float> weight, float r)
    {
        float sum = 0f;
        for (int i = 0; i < rows.Count; i++)
        {
            sum += weight(rows[i]);
            if (sum > r) return i;
        }
        return 0;
    }

    private static float Total<T>(IReadOnlyList<T> rows, Func<T, float> weight)
    {
        float total = 0f;
        for (int i = 0; i < rows.Count; i++) total += weight(rows[i]);
        return total;
    }
}
