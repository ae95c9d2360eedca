using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Util.Values;

/// <summary>
/// Orders sibling sprites for copying into the interface: lower sorting order first, then lower sibling index.
/// Transforms without a sprite compare equal to everything, so the order is not total; sort with
/// <see cref="Sort"/>, which never throws on such an order.
/// </summary>
public sealed class TransformComparer : IComparer<Transform>
{
    private readonly Func<Transform, int?> _sortingOrderOf;

    /// <param name="sortingOrderOf">The sorting order of the transform's sprite renderer, or null when it has none.</param>
    public TransformComparer(Func<Transform, int?> sortingOrderOf) => _sortingOrderOf = sortingOrderOf;

    public int Compare(Transform? x, Transform? y)
    {
        if (x is null || y is null) return 0;
        int? ox = _sortingOrderOf(x);
        int? oy = _sortingOrderOf(y);
        if (ox is null || oy is null) return 0;
        if (ox == oy) return x.SiblingIndex > y.SiblingIndex ? 1 : -1;
        return ox > oy ? 1 : -1;
    }

    /// <summary>A stable insertion sort: elements move only past neighbours that compare strictly greater.</summary>
    public void Sort(IList<Transform> list)
    {
        for (int i = 1; i < list.Count; i++)
        {
            for (int j = i; j > 0 && Compare(list[j - 1], list[j]) > 0; j--)
                (list[j - 1], list[j]) = (list[j], list[j - 1]);
        }
    }
}
