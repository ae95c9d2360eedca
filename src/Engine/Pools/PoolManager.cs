using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;

namespace LaneShooter.Engine.Pools;

/// <summary>
/// Object pools by name, each with a sub-pool per template: spawn reuses a waiting copy or makes a new one,
/// despawn parks the copy inactive under the pool's holder. Pools belong to the scene: copies destroyed by a
/// scene load are dropped and never handed out again.
/// </summary>
public sealed class PoolManager
{
    private readonly EngineHost _host;
    private readonly Dictionary<string, NamedPool> _pools = new(StringComparer.Ordinal);
    private readonly Dictionary<SceneObject, PoolEntry> _entries = new(256);
    private readonly List<List<Behaviour>> _hookBuffers = new(2);
    private int _hookDepth;
    private readonly List<PoolEntry> _despawnBuffer = new(64);

    internal PoolManager(EngineHost host)
    {
        _host = host;
        host.Scenes.SceneLoaded += _ => PruneAll();
    }

    /// <summary>Takes a copy of <paramref name="template"/> from the named pool, placed and active, and tells its behaviours.</summary>
    public SceneObject Spawn(string pool, ObjectTemplate template, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        ArgumentNullException.ThrowIfNull(template);
        var sub = GetPool(pool).For(template);
        var entry = TakeWaiting(sub);
        SceneObject o;
        if (entry is null)
        {
            o = _host.Templates.Instantiate(template, position, rotation, parent);
            entry = new PoolEntry(o, sub);
            _entries[o] = entry;
            if (!o.ActiveSelf) o.SetActive(true);
        }
        else
        {
            o = entry.Object;
            if (parent is not null && parent.IsDestroyed) parent = null;
            o.Transform.SetParent(parent, keepWorldPlacement: false);
            o.Place(position, rotation);
            o.SetActive(true);
        }
        sub.AddSpawned(entry);
        CallHooks(o, spawned: true);
        return o;
    }

    /// <summary>Returns a spawned copy to its pool. An object no pool made is destroyed with a warning; a second despawn does nothing.</summary>
    public void Despawn(SceneObject obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        if (!_entries.TryGetValue(obj, out var entry))
        {
            if (obj.IsDestroyed) return;
            _host.Log.Warning($"Despawn of \"{obj.Name}\", which no pool made; it is destroyed.");
            obj.Destroy();
            return;
        }
        if (obj.IsDestroyed)
        {
            Forget(entry);
            return;
        }
        if (!entry.Spawned) return;
        // Marked first, so a hook that despawns the object again finds it already back.
        entry.Owner.RemoveSpawned(entry);
        CallHooks(obj, spawned: false);
        if (obj.IsDestroyed || entry.Spawned)
        {
            if (obj.IsDestroyed) Forget(entry);
            return;
        }
        obj.SetActive(false);
        obj.Transform.SetParent(entry.Owner.Pool.Holder, keepWorldPlacement: false);
        entry.Owner.Waiting.Push(entry);
    }

    /// <summary>Returns a copy to its pool; a pool name that is not the copy's own is reported and the copy goes home anyway.</summary>
    public void Despawn(string pool, SceneObject obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        if (_entries.TryGetValue(obj, out var entry) && entry.Owner.Pool.Name != pool)
            _host.Log.Warning($"\"{obj.Name}\" belongs to pool \"{entry.Owner.Pool.Name}\", not \"{pool}\".");
        Despawn(obj);
    }

    /// <summary>Returns every spawned copy of the named pool.</summary>
    public void DespawnAll(string pool)
    {
        if (!_pools.TryGetValue(pool, out var p)) return;
        _despawnBuffer.Clear();
        foreach (var sub in p.All) _despawnBuffer.AddRange(sub.Spawned);
        foreach (var e in _despawnBuffer) Despawn(e.Object);
        _despawnBuffer.Clear();
    }

    /// <summary>True while the object is out of its pool and still exists.</summary>
    public bool IsSpawned(SceneObject? obj) =>
        obj is not null && !obj.IsDestroyed && _entries.TryGetValue(obj, out var e) && e.Spawned;

    /// <summary>True when some pool made this object (spawned or waiting).</summary>
    public bool IsPooled(SceneObject? obj) => obj is not null && !obj.IsDestroyed && _entries.ContainsKey(obj);

    /// <summary>Name of the pool that made the object, or null.</summary>
    public string? PoolOf(SceneObject obj) => _entries.TryGetValue(obj, out var e) ? e.Owner.Pool.Name : null;

    public bool HasPool(string pool) => _pools.ContainsKey(pool);

    public int SpawnedCount(string pool) => Count(pool, null, spawned: true);
    public int SpawnedCount(string pool, ObjectTemplate template) => Count(pool, template, spawned: true);
    public int DespawnedCount(string pool) => Count(pool, null, spawned: false);
    public int DespawnedCount(string pool, ObjectTemplate template) => Count(pool, template, spawned: false);

    /// <summary>Adds the spawned copies of the named pool to <paramref name="into"/>.</summary>
    public void GetSpawned(string pool, List<SceneObject> into)
    {
        if (!_pools.TryGetValue(pool, out var p)) return;
        foreach (var sub in p.All)
        {
            sub.Prune(_entries);
            foreach (var e in sub.Spawned) into.Add(e.Object);
        }
    }

    /// <summary>Makes copies ahead of need until the template's sub-pool holds at least <paramref name="count"/> copies.</summary>
    public void Prewarm(string pool, ObjectTemplate template, int count)
    {
        ArgumentNullException.ThrowIfNull(template);
        var sub = GetPool(pool).For(template);
        sub.Prune(_entries);
        int missing = count - sub.Spawned.Count - sub.Waiting.Count;
        // Room for all of them out at once, so a crowd of them never grows the list in its frame.
        sub.Spawned.EnsureCapacity(count);
        for (int i = 0; i < missing; i++)
        {
            // Made under the holder so it wakes there, then parked like a despawned copy.
            var o = _host.Templates.Instantiate(template, Vector3.Zero, Quaternion.Identity, sub.Pool.Holder);
            o.SetActive(false);
            var entry = new PoolEntry(o, sub);
            _entries[o] = entry;
            sub.Waiting.Push(entry);
        }
    }

    private NamedPool GetPool(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (_pools.TryGetValue(name, out var p)) return p;
        p = new NamedPool(_host, name);
        _pools.Add(name, p);
        return p;
    }

    private PoolEntry? TakeWaiting(TemplatePool sub)
    {
        while (sub.Waiting.Count > 0)
        {
            var e = sub.Waiting.Pop();
            if (!e.Object.IsDestroyed) return e;
            _entries.Remove(e.Object);
        }
        return null;
    }

    private void Forget(PoolEntry entry)
    {
        if (entry.Spawned) entry.Owner.RemoveSpawned(entry);
        _entries.Remove(entry.Object);
    }

    private int Count(string pool, ObjectTemplate? template, bool spawned)
    {
        if (!_pools.TryGetValue(pool, out var p)) return 0;
        int n = 0;
        foreach (var sub in p.All)
        {
            if (template is not null && sub.Template != template) continue;
            sub.Prune(_entries);
            n += spawned ? sub.Spawned.Count : sub.Waiting.Count;
        }
        return n;
    }

    private void PruneAll()
    {
        foreach (var p in _pools.Values)
            foreach (var sub in p.All) sub.Prune(_entries);
    }

    // A hook may spawn or despawn another object (an enemy returning its burn effect): each depth has its own buffer.
    private void CallHooks(SceneObject root, bool spawned)
    {
        if (_hookBuffers.Count == _hookDepth) _hookBuffers.Add(new List<Behaviour>(16));
        var buffer = _hookBuffers[_hookDepth++];
        try
        {
            buffer.Clear();
            CollectBehaviours(root.Transform, buffer);
            foreach (var b in buffer)
            {
                // Only behaviours that woke hold state worth resetting or registering.
                if (b.IsDestroyed || !b.Awoken) continue;
                try
                {
                    if (spawned) b.OnSpawned();
                    else b.OnDespawned();
                }
                catch (Exception e)
                {
                    _host.Log.Exception(e, $"{(spawned ? "OnSpawned" : "OnDespawned")} of {b.GetType().Name} on \"{root.Name}\"");
                }
            }
            buffer.Clear();
        }
        finally
        {
            _hookDepth--;
        }
    }

    private static void CollectBehaviours(Transform t, List<Behaviour> into)
    {
        var comps = t.SceneObject.Components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is Behaviour b && !b.IsDestroyed) into.Add(b);
        for (int i = 0; i < t.ChildCount; i++) CollectBehaviours(t.GetChild(i), into);
    }
}
