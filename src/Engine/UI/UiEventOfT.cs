/*
 * Invoke walks an array copy of the listeners, so one that adds or removes others mid-call affects
 * only later invocations.
 */
namespace LaneShooter.Engine.UI;

/// <summary>A list of listeners called with a value (a slider's value, a field's text).</summary>
public sealed class UiEvent<T>
{
    private readonly List<Action<T>> _listeners = new();
    private Action<T>[] _snapshot = Array.Empty<Action<T>>();
    private bool _changed;

    public int ListenerCount => _listeners.Count;

    public void AddListener(Action<T> listener) { _listeners.Add(listener); _changed = true; }
    /// <summary>
    /// Drops one matching entry, so a listener added twice needs two removals.
    /// </summary>
    public void RemoveListener(Action<T> listener) { if (_listeners.Remove(listener)) _changed = true; }
    public void RemoveAllListeners() { _listeners.Clear(); _changed = true; }

    public void Invoke(T value)
    {
        // The copy is remade only after a change; otherwise calls reuse it.
        if (_changed) { _snapshot = _listeners.ToArray(); _changed = false; }
        var listeners = _snapshot;
        for (int i = 0; i < listeners.Length; i++) listeners[i](value);
    }
}
