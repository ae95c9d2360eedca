namespace LaneShooter.Engine.Physics;

/// <summary>
/// The broadphase: colliders sorted by the low edge of their world box along the axis where they spread most,
/// kept in last step's order so the insertion sort does little work while things move smoothly.
/// </summary>
internal sealed class SweepAndPrune
{
    private readonly List<Collider> _order = new(512);
    private readonly List<Collider> _joining = new(64);
    private readonly List<Collider> _idle = new(64);
    private Proxy[] _proxies = new Proxy[512];
    private Proxy[] _sorted = new Proxy[512];
    private ulong[] _keys = new ulong[512];
    private int _count;
    private int _axis = 2;

    public int Count => _count;

    /// <summary>Takes a collider that entered the world into the order; it stays there until it leaves.</summary>
    public void Join(Collider c)
    {
        if (c.InSweepOrder) return;
        c.InSweepOrder = true;
        _joining.Add(c);
    }

    /// <summary>
    /// Reads the placement of every collider taking part this step, keeping last step's order, then sorts them.
    /// One pass does both, so each collider's memory is visited once.
    /// </summary>
    public void Build(int[] layerMasks)
    {
        _count = 0;
        _idle.Clear();
        for (int i = 0; i < _order.Count; i++) Visit(_order[i], layerMasks);
        for (int i = 0; i < _joining.Count; i++) Visit(_joining[i], layerMasks);
        _joining.Clear();
        ChooseAxis();
        for (int i = 0; i < _count; i++)
        {
            ref var p = ref _proxies[i];
            p.Min = Get(p.Low, _axis);
            p.Max = Get(p.High, _axis);
        }
        Sort();
        if (_sorted.Length < _count) _sorted = new Proxy[_proxies.Length];
        _order.Clear();
        for (int i = 0; i < _count; i++)
        {
            _sorted[i] = _proxies[(int)(_keys[i] & 0xFFFFFFFF)];
            _order.Add(_sorted[i].Collider);
        }
        for (int i = 0; i < _idle.Count; i++) _order.Add(_idle[i]);
        _idle.Clear();
    }

    private void Visit(Collider c, int[] layerMasks)
    {
        if (!c.InWorld)
        {
            c.InSweepOrder = false;
            return;
        }
        if (c.Enabled && !c.IsDestroyed)
        {
            // Read first: the body (and whether it detects collisions) may have changed with the hierarchy.
            c.RefreshShape();
            if (c.Participates)
            {
                Append(c, layerMasks);
                return;
            }
        }
        _idle.Add(c);
    }

    /// <summary>Adds every pair of layers that meet whose world boxes overlap.</summary>
    public void FindPairs(List<CandidatePair> into)
    {
        var proxies = _sorted;
        for (int i = 0; i < _count; i++)
        {
            ref readonly var a = ref proxies[i];
            for (int j = i + 1; j < _count && proxies[j].Min <= a.Max; j++)
            {
                ref readonly var b = ref proxies[j];
                if ((a.Meets & b.LayerBit) == 0) continue;
                if (a.Low.X > b.High.X || a.High.X < b.Low.X || a.Low.Y > b.High.Y || a.High.Y < b.Low.Y
                    || a.Low.Z > b.High.Z || a.High.Z < b.Low.Z) continue;
                into.Add(new CandidatePair(a.Collider, b.Collider));
            }
        }
    }

    private void Append(Collider c, int[] layerMasks)
    {
        if (_count == _proxies.Length) Array.Resize(ref _proxies, _count * 2);
        int layer = c.SceneObject.Layer & 31;
        _proxies[_count++] = new Proxy
        {
            Collider = c,
            Low = c.Shape.Min,
            High = c.Shape.Max,
            LayerBit = 1 << layer,
            Meets = layerMasks[layer],
        };
    }

    /// <summary>Picks the axis with the widest spread of centres; switches only on a clear win to keep the order warm.</summary>
    private void ChooseAxis()
    {
        if (_count < 2) return;
        double sx = 0, sy = 0, sz = 0, qx = 0, qy = 0, qz = 0;
        for (int i = 0; i < _count; i++)
        {
            ref readonly var p = ref _proxies[i];
            double x = (p.Low.X + p.High.X) * 0.5, y = (p.Low.Y + p.High.Y) * 0.5, z = (p.Low.Z + p.High.Z) * 0.5;
            sx += x; sy += y; sz += z;
            qx += x * x; qy += y * y; qz += z * z;
        }
        double n = _count;
        Span<double> variance = stackalloc double[3] { qx - sx * sx / n, qy - sy * sy / n, qz - sz * sz / n };
        int best = _axis;
        for (int a = 0; a < 3; a++)
            if (variance[a] > variance[best] * 1.5) best = a;
        _axis = best;
    }

    /// <summary>
    /// Sorts packed (edge, index) keys: 8-byte moves, and an insertion sort that is linear on the nearly sorted
    /// order of a smooth step; it gives up for a full sort when the order is cold.
    /// </summary>
    private void Sort()
    {
        if (_keys.Length < _count) _keys = new ulong[_proxies.Length];
        var keys = _keys;
        for (int i = 0; i < _count; i++) keys[i] = ((ulong)Sortable(_proxies[i].Min) << 32) | (uint)i;
        long budget = 16L * _count + 64;
        for (int i = 1; i < _count; i++)
        {
            ulong k = keys[i];
            int j = i - 1;
            while (j >= 0 && keys[j] > k)
            {
                keys[j + 1] = keys[j];
                j--;
                if (--budget < 0)
                {
                    keys[j + 1] = k;
                    Array.Sort(keys, 0, _count);
                    return;
                }
            }
            keys[j + 1] = k;
        }
    }

    /// <summary>Maps a float to an unsigned integer with the same order.</summary>
    private static uint Sortable(float f)
    {
        uint bits = BitConverter.SingleToUInt32Bits(f);
        return (bits & 0x80000000u) != 0 ? ~bits : bits | 0x80000000u;
    }

    private static float Get(System.Numerics.Vector3 v, int axis) => axis == 0 ? v.X : axis == 1 ? v.Y : v.Z;

    private struct Proxy
    {
        public Collider Collider;
        /// <summary>Extent along the sweep axis.</summary>
        public float Min, Max;
        /// <summary>The world box, copied so the sweep never touches the collider objects.</summary>
        public System.Numerics.Vector3 Low, High;
        public int LayerBit, Meets;
    }
}
