namespace LaneShooter.Game.Core.PlayerData;

/// <summary>The achievement panel's order: claimable first, then unfinished, claimed last; ties by id.</summary>
public sealed class Zarv_AchievementDetailComparer : IComparer<Zarv_AchievementDetail?>
{
    public int Compare(Zarv_AchievementDetail? x, Zarv_AchievementDetail? y)
    {
        if (x == null || y == null) return x == null ? (y == null ? 0 : 1) : -1;
        if (x.isReceived || y.isReceived) return x.isReceived == y.isReceived ? 0 : (x.isReceived ? 1 : -1);
        bool cx = x.IsComplete(), cy = y.IsComplete();
        if (cx || cy) return cx == cy ? 0 : (cx ? -1 : 1);
        return x.id.CompareTo(y.id);
    }
}
