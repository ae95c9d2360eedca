namespace LaneShooter.LeaderboardServer.Caching;

/// <summary>At most a set number of values by key, made on first use; past it the least recently used goes.</summary>
public sealed class LruCache<TKey, TValue> where TKey : notnull
{
    private readonly int _capacity;
    private readonly Dictionary<TKey, LinkedListNode<(TKey Key, TValue Value)>> _nodes;
    private readonly LinkedList<(TKey Key, TValue Value)> _recent = new();
    private readonly Lock _gate = new();

    public LruCache(int capacity, IEqualityComparer<TKey>? comparer = null)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(capacity, 1);
        _capacity = capacity;
        _nodes = new Dictionary<TKey, LinkedListNode<(TKey, TValue)>>(capacity, comparer);
    }

    public int Count
    {
        get { lock (_gate) return _nodes.Count; }
    }

    /// <summary>The key's value, made by <paramref name="make"/> when it is not kept; making happens outside the lock.</summary>
    public TValue GetOrAdd(TKey key, Func<TKey, TValue> make)
    {
        lock (_gate)
            if (TryTouch(key, out var kept)) return kept;
        var made = make(key);
        lock (_gate)
        {
            // Another request may have made it meanwhile: keep one.
            if (TryTouch(key, out var kept)) return kept;
            _nodes.Add(key, _recent.AddFirst((key, made)));
            if (_nodes.Count > _capacity)
            {
                _nodes.Remove(_recent.Last!.Value.Key);
                _recent.RemoveLast();
            }
            return made;
        }
    }

    private bool TryTouch(TKey key, out TValue value)
    {
        if (!_nodes.TryGetValue(key, out var node))
        {
            value = default!;
            return false;
        }
        _recent.Remove(node);
        _recent.AddFirst(node);
        value = node.Value.Value;
        return true;
    }
}
