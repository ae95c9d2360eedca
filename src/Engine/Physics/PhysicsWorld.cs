using System.Numerics;

namespace LaneShooter.Engine.Physics;

/// <summary>
/// The host's physics: integrates rigid bodies, finds overlapping colliders and sends trigger and collision
/// messages each physics step, and answers ray, sphere, box and 2D box queries.
/// </summary>
/// <remarks>
/// Queries read every collider's placement at the moment they run, so moves made just before count; the one
/// exception is a 2D query made during a physics step, which reads each 2D collider once per step (particle
/// hit checks ask hundreds of times per step while nothing else moves).
/// </remarks>
public sealed class PhysicsWorld
{
    /// <summary>A layer mask that includes every layer.</summary>
    public const int AllLayers = ~0;

    private readonly EngineHost _host;
    private readonly List<Collider> _colliders = new(1024);
    private readonly List<Collider2D> _colliders2D = new(256);
    private readonly List<Rigidbody> _bodies = new(256);
    private readonly List<FixedJoint> _joints = new(16);
    private readonly int[] _layerMasks = new int[32];
    private readonly SweepAndPrune _broadphase = new();
    private readonly List<CandidatePair> _candidates = new(1024);
    private readonly ContactTracker _contacts;
    private int _nextColliderId;

    internal PhysicsWorld(EngineHost host)
    {
        _host = host;
        _contacts = new ContactTracker(host.Log);
        Array.Fill(_layerMasks, AllLayers);
    }

    /// <summary>Acceleration of every body that uses gravity; y is up.</summary>
    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>Pairs in contact after the last step.</summary>
    public int ContactCount => _contacts.ContactCount;
    public int ColliderCount => _colliders.Count;

    /// <summary>Stops (or restores) contacts and queries between two layers.</summary>
    public void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true)
    {
        int a = layerA & 31, b = layerB & 31;
        if (ignore)
        {
            _layerMasks[a] &= ~(1 << b);
            _layerMasks[b] &= ~(1 << a);
        }
        else
        {
            _layerMasks[a] |= 1 << b;
            _layerMasks[b] |= 1 << a;
        }
    }

    public bool GetIgnoreLayerCollision(int layerA, int layerB) => (_layerMasks[layerA & 31] & (1 << (layerB & 31))) == 0;

    /// <summary>The layers that <paramref name="layer"/> meets, as a mask for queries.</summary>
    public int GetLayerCollisionMask(int layer) => _layerMasks[layer & 31];

    /// <summary>Runs one physics step: bodies move, joints hold, then contacts are found and reported.</summary>
    public void Step(float dt)
    {
        if (!float.IsFinite(dt) || dt < 0) dt = 0;
        for (int i = 0; i < _bodies.Count; i++) _bodies[i].Integrate(dt, Gravity);
        for (int i = 0; i < _joints.Count; i++) _joints[i].Apply();

        _broadphase.Build(_layerMasks);
        _candidates.Clear();
        _broadphase.FindPairs(_candidates);

        _contacts.BeginStep();
        for (int i = 0; i < _candidates.Count; i++) Consider(_candidates[i].A, _candidates[i].B);
        _candidates.Clear();
        _contacts.EndUntouched();
        _contacts.Dispatch();
    }

    /// <summary>The nearest collider a ray meets within <paramref name="maxDistance"/>; rays starting inside a shape ignore it.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers, bool includeTriggers = true)
    {
        hit = default;
        float len = direction.Length();
        if (!MathUtil.IsFinite(origin) || !(len > 1e-12f) || !float.IsFinite(len) || float.IsNaN(maxDistance) || maxDistance < 0) return false;
        var dir = direction / len;
        bool found = false;
        float best = maxDistance;
        for (int i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            if (!Queryable(c, layerMask, includeTriggers)) continue;
            if (!ShapeQueries.Ray(in c.Shape, origin, dir, best, out float d, out var n)) continue;
            best = d;
            hit = new RaycastHit(c, origin + dir * d, n, d);
            found = true;
        }
        return found;
    }

    /// <summary>Fills <paramref name="results"/> with colliders touching the sphere; returns how many (at most the buffer's length).</summary>
    public int OverlapSphere(Vector3 center, float radius, int layerMask, Collider[] results, bool includeTriggers = true)
    {
        if (!MathUtil.IsFinite(center) || !float.IsFinite(radius) || radius < 0) return 0;
        var probe = ColliderShape.Sphere(center, radius);
        return Overlap(in probe, layerMask, results, null, includeTriggers);
    }

    /// <summary>Replaces the list's contents with every collider touching the sphere.</summary>
    public int OverlapSphere(Vector3 center, float radius, int layerMask, List<Collider> results, bool includeTriggers = true)
    {
        results.Clear();
        if (!MathUtil.IsFinite(center) || !float.IsFinite(radius) || radius < 0) return 0;
        var probe = ColliderShape.Sphere(center, radius);
        return Overlap(in probe, layerMask, null, results, includeTriggers);
    }

    /// <summary>Fills <paramref name="results"/> with colliders touching an oriented box given by its half extents.</summary>
    public int OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, int layerMask, Collider[] results, bool includeTriggers = true)
    {
        if (!MathUtil.IsFinite(center) || !MathUtil.IsFinite(halfExtents)) return 0;
        var world = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(rotation)) * Matrix4x4.CreateTranslation(center);
        var probe = ColliderShape.OrientedBox(in world, Vector3.Zero, Vector3.Abs(halfExtents) * 2f);
        return Overlap(in probe, layerMask, results, null, includeTriggers);
    }

    /// <summary>
    /// Fills <paramref name="results"/> with 2D colliders (x-y plane) touching a rectangle of <paramref name="size"/>
    /// turned by <paramref name="angleDegrees"/> about z; edges touching count. Returns how many, at most the buffer's length.
    /// </summary>
    public int OverlapBox2D(Vector2 center, Vector2 size, float angleDegrees, int layerMask, Collider2D[] results)
    {
        if (!MathUtil.IsFinite(center) || !MathUtil.IsFinite(size)) return 0;
        float a = float.IsFinite(angleDegrees) ? angleDegrees * MathUtil.Deg2Rad : 0f;
        var ax = new Vector2(MathF.Cos(a), MathF.Sin(a)) * (MathF.Abs(size.X) * 0.5f);
        var ay = new Vector2(-MathF.Sin(a), MathF.Cos(a)) * (MathF.Abs(size.Y) * 0.5f);
        var probe = Shape2D.Box(center, ax, ay);
        return Overlap2D(in probe, layerMask, results);
    }

    /// <summary>Fills <paramref name="results"/> with 2D colliders touching a circle.</summary>
    public int OverlapCircle2D(Vector2 center, float radius, int layerMask, Collider2D[] results)
    {
        if (!MathUtil.IsFinite(center) || !float.IsFinite(radius) || radius < 0) return 0;
        var probe = Shape2D.Circle(center, radius);
        return Overlap2D(in probe, layerMask, results);
    }

    private int Overlap(in ColliderShape probe, int layerMask, Collider[]? array, List<Collider>? list, bool includeTriggers)
    {
        int n = 0;
        for (int i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            if (!Queryable(c, layerMask, includeTriggers)) continue;
            if (!ShapeQueries.AabbOverlap(in probe, in c.Shape) || !ShapeQueries.Overlap(in probe, in c.Shape)) continue;
            if (array is not null)
            {
                if (n == array.Length) break;
                array[n] = c;
            }
            else list!.Add(c);
            n++;
        }
        return n;
    }

    private int Overlap2D(in Shape2D probe, int layerMask, Collider2D[] results)
    {
        ArgumentNullException.ThrowIfNull(results);
        long step = _host.Time.InFixedStep ? _host.Time.FixedStepCount : -1;
        int n = 0;
        for (int i = 0; i < _colliders2D.Count && n < results.Length; i++)
        {
            var c = _colliders2D[i];
            if (!c.Participates || (layerMask & (1 << (c.SceneObject.Layer & 31))) == 0) continue;
            if (step < 0 || c.ShapeStep != step)
            {
                c.RefreshShape();
                c.ShapeStep = step;
            }
            if (Shape2D.Overlap(in probe, in c.Shape)) results[n++] = c;
        }
        return n;
    }

    private static bool Queryable(Collider c, int layerMask, bool includeTriggers)
    {
        if (!c.Participates || (!includeTriggers && c.IsTrigger)) return false;
        if ((layerMask & (1 << (c.SceneObject.Layer & 31))) == 0) return false;
        Refresh(c);
        return true;
    }

    private void Consider(Collider a, Collider b)
    {
        // The broadphase already dropped pairs of layers that do not meet.
        if (SameAssembly(a, b)) return;
        bool trigger = a.IsTrigger || b.IsTrigger;
        if (!trigger && a.Body is null && b.Body is null) return;
        if (!ShapeQueries.Overlap(in a.Shape, in b.Shape)) return;
        var point = Vector3.Zero;
        if (!trigger)
        {
            point = ContactPoint(in a.Shape, in b.Shape);
            Separate(a, b);
        }
        _contacts.Touch(a, b, trigger, point);
    }

    /// <summary>
    /// Parts of one thing never touch each other: colliders of one rigid body, or, without bodies, colliders
    /// on one object or on an object and its descendants.
    /// </summary>
    private static bool SameAssembly(Collider a, Collider b)
    {
        if (a.Body is not null || b.Body is not null) return a.Body == b.Body;
        var ta = a.Transform;
        var tb = b.Transform;
        return ta == tb || tb.IsChildOf(ta) || ta.IsChildOf(tb);
    }

    private static Vector3 ContactPoint(in ColliderShape a, in ColliderShape b)
    {
        var lo = Vector3.Max(a.Min, b.Min);
        var hi = Vector3.Min(a.Max, b.Max);
        return (lo + hi) * 0.5f;
    }

    /// <summary>Pushes dynamic bodies out along the axis of least overlap and removes their approach speed.</summary>
    private static void Separate(Collider a, Collider b)
    {
        var ba = a.Body is { IsKinematic: false } x ? x : null;
        var bb = b.Body is { IsKinematic: false } y ? y : null;
        if (ba is null && bb is null) return;
        Vector3 normal;
        float depth;
        if (a.Shape.Kind == ShapeKind.Sphere && b.Shape.Kind == ShapeKind.Sphere)
        {
            var d = b.Shape.Center - a.Shape.Center;
            float len = d.Length();
            normal = len > 1e-6f ? d / len : Vector3.UnitY;
            depth = a.Shape.Radius + b.Shape.Radius - len;
        }
        else
        {
            var overlap = Vector3.Min(a.Shape.Max, b.Shape.Max) - Vector3.Max(a.Shape.Min, b.Shape.Min);
            var between = b.Shape.Center - a.Shape.Center;
            if (overlap.X <= overlap.Y && overlap.X <= overlap.Z) { normal = new Vector3(between.X < 0 ? -1 : 1, 0, 0); depth = overlap.X; }
            else if (overlap.Y <= overlap.Z) { normal = new Vector3(0, between.Y < 0 ? -1 : 1, 0); depth = overlap.Y; }
            else { normal = new Vector3(0, 0, between.Z < 0 ? -1 : 1); depth = overlap.Z; }
        }
        if (!(depth > 0)) return;
        float share = ba is not null && bb is not null ? 0.5f : 1f;
        if (ba is not null)
        {
            ba.Transform.Position -= normal * (depth * share);
            float vn = Vector3.Dot(ba.Velocity, normal);
            if (vn > 0) ba.Velocity -= normal * vn;
        }
        if (bb is not null)
        {
            bb.Transform.Position += normal * (depth * share);
            float vn = Vector3.Dot(bb.Velocity, normal);
            if (vn < 0) bb.Velocity -= normal * vn;
        }
    }

    private static void Refresh(Collider c) => c.RefreshShape();

    internal void Add(Collider c)
    {
        if (c.WorldIndex >= 0) return;
        if (c.Id == 0) c.Id = ++_nextColliderId;
        c.WorldIndex = _colliders.Count;
        _colliders.Add(c);
        _broadphase.Join(c);
        Refresh(c);
    }

    internal void Remove(Collider c)
    {
        c.Generation++;
        RemoveAt(_colliders, c.WorldIndex, SetColliderIndex);
        c.WorldIndex = -1;
    }

    internal void Add(Collider2D c)
    {
        if (c.WorldIndex >= 0) return;
        c.WorldIndex = _colliders2D.Count;
        c.ShapeStep = -1;
        _colliders2D.Add(c);
    }

    internal void Remove(Collider2D c)
    {
        RemoveAt(_colliders2D, c.WorldIndex, SetCollider2DIndex);
        c.WorldIndex = -1;
    }

    internal void Add(Rigidbody b)
    {
        if (b.WorldIndex >= 0) return;
        b.WorldIndex = _bodies.Count;
        _bodies.Add(b);
    }

    internal void Remove(Rigidbody b)
    {
        RemoveAt(_bodies, b.WorldIndex, SetBodyIndex);
        b.WorldIndex = -1;
    }

    internal void Add(FixedJoint j)
    {
        if (j.WorldIndex >= 0) return;
        j.WorldIndex = _joints.Count;
        _joints.Add(j);
    }

    internal void Remove(FixedJoint j)
    {
        RemoveAt(_joints, j.WorldIndex, SetJointIndex);
        j.WorldIndex = -1;
    }

    // Made with the world: a lambda's cached delegate would be made at the first removal, in the middle of play.
    private static readonly Action<Collider, int> SetColliderIndex = static (x, i) => x.WorldIndex = i;
    private static readonly Action<Collider2D, int> SetCollider2DIndex = static (x, i) => x.WorldIndex = i;
    private static readonly Action<Rigidbody, int> SetBodyIndex = static (x, i) => x.WorldIndex = i;
    private static readonly Action<FixedJoint, int> SetJointIndex = static (x, i) => x.WorldIndex = i;

    /// <summary>Swap-remove that tells the moved item its new index.</summary>
    private static void RemoveAt<T>(List<T> list, int index, Action<T, int> setIndex)
    {
        if (index < 0 || index >= list.Count) return;
        int last = list.Count - 1;
        if (index != last)
        {
            list[index] = list[last];
            setIndex(list[index], index);
        }
        list.RemoveAt(last);
    }
}
