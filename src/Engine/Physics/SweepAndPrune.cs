namespace LaneShooter.Engine.Physics;

/// <summary>
/// The broadphase: colliders sorted by the low edge of their world box along the axis where they spread most,
/// kept in last step's order so the insertion sort does little work while things move smoothly.
/// </summary>
internal sealed class SweepAndPrune
{
    private static readonly ProxyComparer ByMin = new();
    private readonly List<Collider> _order = new(512);
    private Proxy[] _proxies = new Proxy[512];
    private int _count;
    private int _axis = 2;

    public int Count => _count;

    /// <summary>Collects the colliders taking part this step, keeping last step's order, then sorts them.</summary>
    public void Build(List<Collider> registered)
    {
        _count = 0;
        for (int i = 0; i < _order.Count; i++)
        {
            var c = _order[i];
            if (c.Participates) Append(c);
            else c.InSweepOrder = false;
        }
        for (int i = 0; i < registered.Count; i++)
        {
            var c = registered[i];
            if (c.InSweepOrder || !c.Participates) continue;
            c.InSweepOrder = true;
            Append(c);
        }
        ChooseAxis();
        for (int i = 0; i < _count; i++)
        {
            ref var p = ref _proxies[i];
            p.Min = Get(p.Collider.Shape.Min, _axis);
            p.Max = Get(p.Collider.Shape.Max, _axis);
        }
        Sort();
        _order.Clear();
        for (int i = 0; i < _count; i++) _order.Add(_proxies[i].Collider);
    }

    /// <summary>Adds every pair whose world boxes overlap.</summary>
    public void FindPairs(List<CandidatePair> into)
    {
        for (int i = 0; i < _count; i++)
        {
            var a = _proxies[i].Collider;
            float max = _proxies[i].Max;
            for (int j = i + 1; j < _count && _proxies[j].Min <= max; j++)
            {
                var b = _proxies[j].Collider;
                if (ShapeTests.AabbOverlap(in a.Shape, in b.Shape)) into.Add(new CandidatePair(a, b));
            }
        }
    }

    private void Append(Collider c)
    {
        if (_count == _proxies.Length) Array.Resize(ref _proxies, _count * 2);
        _proxies[_count++] = new Proxy { Collider = c };
    }

    /// <summary>Picks the axis with the widest spread of centres; switches only on a clear win to keep the order warm.</summary>
    private void ChooseAxis()
    {
        if (_count < 2) return;
        double sx = 0, sy = 0, sz = 0, qx = 0, qy = 0, qz = 0;
        for (int i = 0; i < _count; i++)
        {
            ref readonly var s = ref _proxies[i].Collider.Shape;
            double x = (s.Min.X + s.Max.X) * 0.5, y = (s.Min.Y + s.Max.Y) * 0.5, z = (s.Min.Z + s.Max.Z) * 0.5;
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

    private void Sort()
    {
        // Insertion sort is linear on the nearly sorted order of a smooth step; give up on it when the order is cold.
        long budget = 16L * _count + 64;
        for (int i = 1; i < _count; i++)
        {
            var p = _proxies[i];
            int j = i - 1;
            while (j >= 0 && _proxies[j].Min > p.Min)
            {
                _proxies[j + 1] = _proxies[j];
                j--;
                if (--budget < 0)
                {
                    _proxies[j + 1] = p;
                    Array.Sort(_proxies, 0, _count, ByMin);
                    return;
                }
            }
            _proxies[j + 1] = p;
        }
    }

    private static float Get(System.Numerics.Vector3 v, int axis) => axis == 0 ? v.X : axis == 1 ? v.Y : v.Z;

    private struct Proxy
    {
        public Collider Collider;
        public float Min, Max;
    }

    private sealed class ProxyComparer : IComparer<Proxy>
    {
        public int Compare(Proxy x, Proxy y) => x.Min.CompareTo(y.Min);
    }
}
