using LaneShooter.Engine.UI;

namespace LaneShooter.Game.Home.Notices;

/// <summary>One badge shown: the panel that carries it and the pooled badge. Either may be gone after a scene change.</summary>
public sealed class NoticeBadgeStoreData
{
    public RectTransform? rect;
    public NoticeBadgeController? badge;

    /// <summary>Whether the panel that carried the badge still exists.</summary>
    public bool HasPanel => rect is { IsAlive: true };

    /// <summary>Returns the badge to its pool, unless its object is already gone.</summary>
    public void DestroyBadge()
    {
        if (badge is { IsAlive: true } b && b.Host.Pools.IsSpawned(b.SceneObject)) b.Host.Pools.Despawn(NoticeBadgeController.PoolName, b.SceneObject);
    }
}
