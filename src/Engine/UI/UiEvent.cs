namespace LaneShooter.Engine.UI;

/// <summary>A list of listeners an element calls (a button's click); safe to change from inside a listener.</summary>
public sealed class UiEvent
{
    private readonly List<Action> _listeners = new();
    private Action[] _snapshot = Array.Empty<Action>();
    private bool _changed;

    public int ListenerCount => _listeners.Count;

    public void AddListener(Action listener) { _listeners.Add(listener); _changed = true; }
    public void RemoveListener(Action listener) { if (_listeners.Remove(listener)) _changed = true; }
    public void RemoveAllListeners() { _listeners.Clear(); _changed = true; }

    public void Invoke()
    {
        if (_changed) { _snapshot = _listeners.ToArray(); _changed = false; }
        var listeners = _snapshot;
        for (int i = 0; i < listeners.Length; i++) listeners[i]();
    }
}
