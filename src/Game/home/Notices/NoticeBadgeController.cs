using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;

namespace LaneShooter.Game.Home.Notices;

/// <summary>
/// The red dot that says something can be done on a button or panel: badges come from the pool "NoticeBadge", and one
/// list remembers which panel carries which, so they can be taken away per panel or all at once.
/// </summary>
public sealed class NoticeBadgeController : Behaviour
{
    public const string PoolName = "NoticeBadge";
    public const string TemplateName = "NoticeBadge";

    private static readonly HostLocal<List<NoticeBadgeStoreData>> Store = new(static () => new List<NoticeBadgeStoreData>());

    public Vector3 defaultAnchoredPosition = new(-10f, -10f, 0f);

    /// <summary>Every badge shown, with its panel; it outlives scene loads.</summary>
    public static List<NoticeBadgeStoreData> currentNoticeBadgeStore => Store.Value;

    /// <summary>A badge from the pool, not yet on a panel.</summary>
    public static NoticeBadgeController GenerateInstance()
    {
        var host = EngineHost.Current ?? throw new InvalidOperationException("Badges need a running engine host.");
        var template = host.Templates.Get(TemplateName);
        var o = host.Pools.Spawn(PoolName, template, Vector3.Zero, Quaternion.Identity);
        return o.GetComponent<NoticeBadgeController>()
            ?? throw new InvalidOperationException($"The template \"{TemplateName}\" has no badge.");
    }

    public static NoticeBadgeController? ShowBadgeOnPanel(RectTransform rect, bool canDuplicated) =>
        ShowBadgeOnPanel(rect, null, canDuplicated);

    /// <summary>Pins a badge to the panel; none when the panel has one already and duplicates are not wanted.</summary>
    public static NoticeBadgeController? ShowBadgeOnPanel(RectTransform rect, Vector3? anchoredPosition, bool canDuplicated)
    {
        if (!canDuplicated && IsShowingBadgeForPanel(rect)) return null;
        var badge = GenerateInstance();
        badge.ShowOnPanel(rect, anchoredPosition ?? badge.defaultAnchoredPosition);
        return badge;
    }

    public static bool IsShowingBadgeForPanel(RectTransform rect)
    {
        foreach (var record in currentNoticeBadgeStore)
            if (ReferenceEquals(record.rect, rect)) return true;
        return false;
    }

    /// <summary>Takes the panel's badges away, and those of panels that no longer exist.</summary>
    public static void HideAllBadgeOnPanel(RectTransform rect)
    {
        var store = currentNoticeBadgeStore;
        for (int i = store.Count - 1; i >= 0; i--)
        {
            var record = store[i];
            if (!ReferenceEquals(record.rect, rect) && record.HasPanel) continue;
            store.RemoveAt(i);
            record.DestroyBadge();
        }
    }

    public static void HideAllBadges()
    {
        var store = currentNoticeBadgeStore;
        foreach (var record in store) record.DestroyBadge();
        store.Clear();
    }

    public void ShowOnPanel(RectTransform rect) => ShowOnPanel(rect, defaultAnchoredPosition);

    public void ShowOnPanel(RectTransform rect, Vector3 anchoredPosition)
    {
        Transform.SetParent(rect, keepWorldPlacement: false);
        var own = this.Rect();
        own.AnchoredPosition = new Vector2(anchoredPosition.X, anchoredPosition.Y);
        own.LocalRotation = Quaternion.Identity;
        own.LocalPosition = own.LocalPosition with { Z = 0f };
        own.LocalScale = Vector3.One;
        Store.On(Host).Value.Add(new NoticeBadgeStoreData { rect = rect, badge = this });
    }

    public void Hide()
    {
        var store = Store.On(Host).Value;
        for (int i = store.Count - 1; i >= 0; i--)
        {
            if (!ReferenceEquals(store[i].badge, this)) continue;
            store.RemoveAt(i);
            break;
        }
        if (Host.Pools.IsSpawned(SceneObject)) Host.Pools.Despawn(PoolName, SceneObject);
    }
}
