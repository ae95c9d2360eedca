namespace LaneShooter.Engine.Rendering;

/// <summary>
/// The enabled components of one kind, in enabling order. Removal leaves a hole that is closed after the
/// current walk, so components may enable or disable each other while the list is being walked.
/// </summary>
internal sealed class ComponentRegistry<T> where T : class, IRegistered
{
    private readonly List<T?> _items;
    private int _holes;
    private int _walking;

    public ComponentRegistry(int capacity) => _items = new List<T?>(capacity);

    /// <summary>Slots, including holes (null) while a walk is running.</summary>
    public int SlotCount => _items.Count;
    public int Count => _items.Count - _holes;

    public T? this[int slot] => _items[slot];

    public void Add(T item)
    {
        if (item.RegistryIndex >= 0) return;
        item.RegistryIndex = _items.Count;
        _items.Add(item);
    }

    public void Remove(T item)
    {
        int i = item.RegistryIndex;
        if (i < 0) return;
        item.RegistryIndex = -1;
        if (i >= _items.Count || _items[i] != item) return;
        _items[i] = null;
        _holes++;
        if (_walking == 0) Compact();
    }

    /// <summary>Call before walking the slots; pair with <see cref="EndWalk"/>.</summary>
    public void BeginWalk() => _walking++;

    public void EndWalk()
    {
        if (--_walking == 0) Compact();
    }

    /// <summary>Moves a slot's item one place toward the front; used by insertion sorts that keep the order stable.</summary>
    public void Swap(int a, int b)
    {
        (_items[a], _items[b]) = (_items[b], _items[a]);
        if (_items[a] is { } x) x.RegistryIndex = a;
        if (_items[b] is { } y) y.RegistryIndex = b;
    }

    private void Compact()
    {
        if (_holes == 0) return;
        int w = 0;
        for (int r = 0; r < _items.Count; r++)
        {
            var item = _items[r];
            if (item is null) continue;
            item.RegistryIndex = w;
            _items[w++] = item;
        }
        _items.RemoveRange(w, _items.Count - w);
        _holes = 0;
    }
}
