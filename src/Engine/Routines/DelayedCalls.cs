/*
 * Makes calls of behaviours once game time reaches the moment each is due. Both Schedule overloads
 * take an entry from Rent, which puts it in _entries; Cancel only flags entries there. Run copies
 * the due entries to _due, calls them, and lets Sweep move the flagged ones to _free for reuse.
 * The Cancelled flag marks both a call that was cancelled and a single call that has been made.
 */
using System.Reflection;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Engine.Routines;

/// <summary>
/// Calls of a behaviour's method by name, or of an action, after a delay of game time. Entries of calls made or
/// cancelled are kept for the next ones, so a warm schedule allocates nothing.
/// </summary>
internal sealed class DelayedCalls
{
    private sealed class Entry
    {
        public Behaviour Owner = null!;
        public string? MethodName;
        public MethodInfo? Method;
        public Action? Action;
        /// <summary>
        /// A moment on the game-time clock, not a remaining delay.
        /// </summary>
        public double Due;
        /// <summary>
        /// Seconds between calls; zero or less means a single call.
        /// </summary>
        public float Repeat;
        public bool Cancelled;
    }

    private static readonly Dictionary<(Type, string), MethodInfo?> MethodCache = new();
    private readonly EngineHost _host;
    private readonly List<Entry> _entries = new();
    private readonly List<Entry> _due = new();
    private readonly Stack<Entry> _free = new();

    // Entries made with the host, so the first calls of a scene make none.
    private const int EntriesReady = 8;

    public DelayedCalls(EngineHost host)
    {
        _host = host;
        for (int i = 0; i < EntriesReady; i++) _free.Push(new Entry());
    }

    public void Schedule(Behaviour owner, string methodName, float delay, float repeat)
    {
        var method = FindMethod(owner.GetType(), methodName);
        if (method is null)
        {
            _host.Log.Error($"Trying to invoke method {owner.GetType().Name}.{methodName} couldn't be called.");
            return;
        }
        var e = Rent(owner, delay, repeat);
        e.MethodName = methodName;
        e.Method = method;
    }

    public void Schedule(Behaviour owner, Action action, float delay) => Rent(owner, delay, -1).Action = action;

    private Entry Rent(Behaviour owner, float delay, float repeat)
    {
        var e = _free.Count > 0 ? _free.Pop() : new Entry();
        e.Owner = owner;
        // A negative delay counts as zero, which makes the call due at the next Run that starts.
        e.Due = _host.Time.GameTime + Math.Max(0f, delay);
        e.Repeat = repeat;
        _entries.Add(e);
        return e;
    }

    /// <summary>
    /// A null name matches all of the owner's entries, actions included; a given name cannot match
    /// an action, whose MethodName is null.
    /// </summary>
    public void Cancel(Behaviour owner, string? methodName)
    {
        foreach (var e in _entries)
            if (e.Owner == owner && (methodName is null || e.MethodName == methodName)) e.Cancelled = true;
    }

    /// <summary>
    /// A single call is flagged before it is made, so it is not pending inside its own method,
    /// while a repeating one is.
    /// </summary>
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
        // Callbacks may add to _entries, which would break a foreach over it, so the due entries
        // are copied first.
        _due.Clear();
        foreach (var e in _entries)
            if (!e.Cancelled && now >= e.Due) _due.Add(e);
        foreach (var e in _due)
        {
            // A callback earlier in this loop may have cancelled this entry.
            if (e.Cancelled) continue;
            if (e.Owner.IsDestroyed) { e.Cancelled = true; continue; }
            // Moved on before the call, so a repeat survives an exception. It counts from the due
            // time, not from now: due at 1.0 with repeat 0.5 and run at 2.2, it becomes 1.5, and
            // the entry catches up by one call per Run.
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
        Sweep();
    }

    // Done and cancelled entries go back for the next calls, holding nothing of their owner.
    private void Sweep()
    {
        int write = 0;
        for (int read = 0; read < _entries.Count; read++)
        {
            var e = _entries[read];
            if (!e.Cancelled)
            {
                _entries[write++] = e;
                continue;
            }
            e.Owner = null!;
            e.MethodName = null;
            e.Method = null;
            e.Action = null;
            e.Cancelled = false;
            _free.Push(e);
        }
        _entries.RemoveRange(write, _entries.Count - write);
    }

    private static MethodInfo? FindMethod(Type type, string name)
    {
        lock (MethodCache)
        {
            if (MethodCache.TryGetValue((type, name), out var m)) return m;
            // GetMethod on a derived type leaves out private methods of its bases, so each type is
            // searched by itself, the most derived first. A miss is cached as null too.
            for (var t = type; t is not null && m is null; t = t.BaseType)
                m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly,
                    binder: null, types: Type.EmptyTypes, modifiers: null);
            MethodCache[(type, name)] = m;
            return m;
        }
    }
}
