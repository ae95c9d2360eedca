using System.Reflection;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Engine.Routines;

/// <summary>Calls of a behaviour's method by name, or of an action, after a delay of game time.</summary>
internal sealed class DelayedCalls
{
    private sealed class Entry
    {
        public Behaviour Owner = null!;
        public string? MethodName;
        public MethodInfo? Method;
        public Action? Action;
        public double Due;
        public float Repeat;
        public bool Cancelled;
    }

    private static readonly Dictionary<(Type, string), MethodInfo?> MethodCache = new();
    private readonly EngineHost _host;
    private readonly List<Entry> _entries = new();
    private readonly List<Entry> _due = new();

    public DelayedCalls(EngineHost host) => _host = host;

    public void Schedule(Behaviour owner, string methodName, float delay, float repeat)
    {
        var method = FindMethod(owner.GetType(), methodName);
        if (method is null)
        {
            _host.Log.Error($"Trying to invoke method {owner.GetType().Name}.{methodName} couldn't be called.");
            return;
        }
        _entries.Add(new Entry
        {
            Owner = owner, MethodName = methodName, Method = method,
            Due = _host.Time.GameTime + Math.Max(0f, delay), Repeat = repeat,
        });
    }

    public void Schedule(Behaviour owner, Action action, float delay) =>
        _entries.Add(new Entry { Owner = owner, Action = action, Due = _host.Time.GameTime + Math.Max(0f, delay), Repeat = -1 });

    public void Cancel(Behaviour owner, string? methodName)
    {
        foreach (var e in _entries)
            if (e.Owner == owner && (methodName is null || e.MethodName == methodName)) e.Cancelled = true;
    }

    public bool IsPending(Behaviour owner, string methodName)
    {
        foreach (var e in _entries)
            if (!e.Cancelled && e.Owner == owner && e.MethodName == methodName) return true;
        return false;
    }

    public void Run()
    {
        if (_entries.Count == 0) return;
        double now = _host.Time.GameTime;
        _due.Clear();
        foreach (var e in _entries)
            if (!e.Cancelled && now >= e.Due) _due.Add(e);
        foreach (var e in _due)
        {
            if (e.Cancelled) continue;
            if (e.Owner.IsDestroyed) { e.Cancelled = true; continue; }
            if (e.Repeat > 0) e.Due += e.Repeat;
            else e.Cancelled = true;
            try
            {
                if (e.Action is not null) e.Action();
                else e.Method!.Invoke(e.Owner, null);
            }
            catch (Exception ex)
            {
                _host.Log.Exception(ex is TargetInvocationException { InnerException: { } inner } ? inner : ex,
                    $"Delayed call {e.MethodName ?? "action"} of \"{e.Owner.SceneObject.Name}\"");
            }
        }
        _due.Clear();
        _entries.RemoveAll(static e => e.Cancelled);
    }

    private static MethodInfo? FindMethod(Type type, string name)
    {
        lock (MethodCache)
        {
            if (MethodCache.TryGetValue((type, name), out var m)) return m;
            for (var t = type; t is not null && m is null; t = t.BaseType)
                m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly,
                    binder: null, types: Type.EmptyTypes, modifiers: null);
            MethodCache[(type, name)] = m;
            return m;
        }
    }
}
