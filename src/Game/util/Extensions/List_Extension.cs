using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Util.Extensions;

/// <summary>Last element, random element and in-place shuffle of any indexable list.</summary>
public static class List_Extension
{
    public static T GetLast<T>(this IList<T> list) => list[list.Count - 1];

    public static int GetLastIndex<T>(this IList<T> list) => list.Count - 1;

    public static T GetRandom<T>(this IList<T> list) => list[list.GetRandomIndex()];

    /// <summary>A uniform index in [0, count); 0 for an empty list.</summary>
    public static int GetRandomIndex<T>(this IList<T> list) => GameRandomSource.Range(0, list.Count);

    /// <summary>Fisher–Yates from the end; every element may stay where it is.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        int n = list.Count;
        while (n > 1)
        {
            int k = GameRandomSource.Range(0, n);
            n--;
            (list[k], list[n]) = (list[n], list[k]);
        }
    }
}
