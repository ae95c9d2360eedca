/*
 * Keeps enabled behaviours in the order they were enabled and calls their hooks pass by pass.
 * Enable lists a behaviour and queues it for Start; RunStarts empties that queue, and the update
 * passes skip a behaviour until then. Disable only blanks the slot, since a pass may be walking
 * the list, and Compact closes the gaps when the outermost pass ends.
 */
namespace LaneShooter.Engine.Scenes;

/// <summary>The enabled behaviours of a host in enabling order, and the queue of those still to start.</summary>
internal sealed class BehaviourRegistry
{
    private readonly List<Behaviour?> _enabled = new(1024);
    private readonly List<Behaviour> _toStart = new(256);
    private readonly List<Behaviour> _startBatch = new(256);
    private int _holes;
    private int _iterating;
    private readonly EngineLog _log;

    public BehaviourRegistry(EngineLog log) => _log = log;

    public int Count => _enabled.Count - _holes;

    public void Enable(Behaviour b)
    {
        if (b.EnabledCalled) return;
        b.EnabledCalled = true;
        // Lets Disable find the slot without a search, so Compact has to keep it current.
        b.RegistryIndex = _enabled.Count;
        _enabled.Add(b);
        b.OnEnable();
        if (!b.Started && !b.IsDestroyed) _toStart.Add(b);
    }

    public void Disable(Behaviour b)
    {
        if (!b.EnabledCalled) return;
        b.EnabledCalled = false;
        if (b.RegistryIndex >= 0 && b.RegistryIndex < _enabled.Count && _enabled[b.RegistryIndex] == b)
        {
            _enabled[b.RegistryIndex] = null;
            _holes++;
        }
        b.RegistryIndex = -1;
        b.OnDisable();
    }

    public void RunStarts()
    {
        // Starts may enable more behaviours; they start in the same pass.
        while (_toStart.Count > 0)
        {
            _startBatch.Clear();
            _startBatch.AddRange(_toStart);
            _toStart.Clear();
            foreach (var b in _startBatch)
            {
                // One disabled before its start is dropped here, and Enable queues it again. If
                // that leaves it queued twice, Started skips the second.
                if (b.Started || !b.IsActiveAndEnabled) continue;
                b.Started = true;
                try { b.Start(); }
                catch (Exception e) { _log.Exception(e, $"Start of \"{b.SceneObject.Name}\""); }
            }
        }
        _startBatch.Clear();
    }

    public void RunUpdate() => Run(static b => b.Update());
    public void RunFixedUpdate() => Run(static b => b.FixedUpdate());
    public void RunLateUpdate() => Run(static b => b.LateUpdate());

    /// <summary>
    /// Unlike the update passes, this also reaches enabled behaviours that have not started yet.
    /// </summary>
    public void Broadcast(Action<Behaviour> call) => Run(call, requireStarted: false);

    private void Run(Action<Behaviour> call, bool requireStarted = true)
    {
        _iterating++;
        // Behaviours enabled during the pass land beyond this count and wait for the next one.
        int count = _enabled.Count;
        try
        {
            for (int i = 0; i < count; i++)
            {
                var b = _enabled[i];
                if (b is null || (requireStarted && !b.Started) || !b.IsActiveAndEnabled) continue;
                try { call(b); }
                catch (Exception e) { _log.Exception(e, $"{b.GetType().Name} on \"{b.SceneObject.Name}\""); }
            }
        }
        finally
        {
            _iterating--;
            if (_iterating == 0) Compact();
        }
    }

    private void Compact()
    {
        if (_holes == 0) return;
        int w = 0;
        // Closes gaps in order: [A, null, B] becomes [A, B], and B's index goes from 2 to 1.
        for (int r = 0; r < _enabled.Count; r++)
        {
            var b = _enabled[r];
            if (b is null) continue;
            b.RegistryIndex = w;
            _enabled[w++] = b;
        }
        _enabled.RemoveRange(w, _enabled.Count - w);
        _holes = 0;
    }
}
