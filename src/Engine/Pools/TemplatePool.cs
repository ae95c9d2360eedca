/*
 * Keeps each copy of one template either in a list of spawned entries or on a stack of waiting
 * ones. Each entry stores its own index in the list, so it can be removed without a search, at the
 * cost of list order. Prune takes destroyed copies out of both collections and out of the caller's
 * registry.
 */
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;

namespace LaneShooter.Engine.Pools;

/// <summary>The copies of one template inside one named pool: those out in the scene and those waiting.</summary>
internal sealed class TemplatePool
{
    public TemplatePool(NamedPool pool, ObjectTemplate template)
    {
        Pool = pool;
        Template = template;
    }

    public NamedPool Pool { get; }
    public ObjectTemplate Template { get; }
    public readonly List<PoolEntry> Spawned = new(16);
    public readonly Stack<PoolEntry> Waiting = new(16);

    public void AddSpawned(PoolEntry entry)
    {
        entry.Spawned = true;
        entry.SpawnedIndex = Spawned.Count;
        Spawned.Add(entry);
    }

    public void RemoveSpawned(PoolEntry entry)
    {
        int i = entry.SpawnedIndex;
        int last = Spawned.Count - 1;
        if (i >= 0 && i <= last && Spawned[i] == entry)
        {
            // The last entry fills the gap, so nothing shifts: removing index 1 of 4 moves entry 3
            // to index 1. Its stored index must follow, or its own removal would fail the check
            // above.
            Spawned[i] = Spawned[last];
            Spawned[i].SpawnedIndex = i;
            Spawned.RemoveAt(last);
        }
        entry.Spawned = false;
        entry.SpawnedIndex = -1;
    }

    /// <summary>Drops copies that were destroyed behind the pool's back (a scene load, a parent destroyed).</summary>
    public void Prune(Dictionary<SceneObject, PoolEntry> registry)
    {
        // Walks backwards because RemoveSpawned moves the last entry into slot i, and that entry
        // has already been checked.
        for (int i = Spawned.Count - 1; i >= 0; i--)
        {
            var e = Spawned[i];
            if (!e.Object.IsDestroyed) continue;
            RemoveSpawned(e);
            registry.Remove(e.Object);
        }
        if (!HasDestroyedWaiting()) return;
        var keep = Waiting.ToArray();
        Waiting.Clear();
        // ToArray lists the top of the stack first, so pushing from the end restores the original
        // order.
        for (int i = keep.Length - 1; i >= 0; i--)
        {
            if (keep[i].Object.IsDestroyed) registry.Remove(keep[i].Object);
            else Waiting.Push(keep[i]);
        }
    }

    private bool HasDestroyedWaiting()
    {
        foreach (var e in Waiting)
            if (e.Object.IsDestroyed) return true;
        return false;
    }
}
