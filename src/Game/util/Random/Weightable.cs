namespace LaneShooter.Game.Util.Random;

/// <summary>The base of every entry drawn by weight, and the weighted pick over a list of them.</summary>
public class Weightable
{
    public float weight;

    /// <summary>
    /// Draws r in [0, total weight] and subtracts the weights in list order; the first index at which r is at most 0
    /// wins, and 0 when none does (an empty list, all weights 0, or rounding leaving r above 0).
    /// </summary>
    public static int RandomizeIndex<T>(IReadOnlyList<T> list) where T : Weightable
    {
        float total = 0f;
        for (int i = 0; i < list.Count; i++) total += list[i].weight;
        float r = GameRandomSource.Range(0f, total);
        for (int i = 0; i < list.Count; i++)
        {
            r -= list[i].weight;
            if (r <= 0f) return i;
        }
        return 0;
    }

    /// <summary>The entry that <see cref="RandomizeIndex{T}"/> picks; an empty list fails.</summary>
    public static T Randomize<T>(IReadOnlyList<T> list) where T : Weightable => list[RandomizeIndex(list)];
}
