namespace LaneShooter.Engine.Scenes;

/// <summary>The objects of the loaded scene, the registered scene builders and scene loads by name.</summary>
public sealed class SceneManager
{
    private readonly EngineHost _host;
    private readonly List<SceneObject> _roots = new(256);
    private readonly Dictionary<string, Action<SceneBuilder>> _builders = new(StringComparer.Ordinal);
    private SceneLoadOperation? _pending;
    private readonly List<SceneObject> _destroyLater = new();
    private int _lastObjectId;

    internal SceneManager(EngineHost host) => _host = host;

    // Ids count this host's objects only, so a seeded session numbers its objects the same whatever else the process ran.
    internal int NextObjectId() => Interlocked.Increment(ref _lastObjectId);

    /// <summary>Name of the scene loaded last; empty before any load.</summary>
    public string ActiveSceneName { get; private set; } = "";
    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>Raised after a scene's builder has run.</summary>
    public event Action<string>? SceneLoaded;
    /// <summary>Raised before the objects of the current scene are destroyed.</summary>
    public event Action<string>? SceneUnloading;

    public void Register(string sceneName, Action<SceneBuilder> build) => _builders[sceneName] = build;
    public bool IsRegistered(string sceneName) => _builders.ContainsKey(sceneName);
    public IEnumerable<string> RegisteredScenes => _builders.Keys;

    /// <summary>Makes a new active root object in the current scene.</summary>
    public SceneObject CreateObject(string name) => new(_host, name, building: false) { SceneName = ActiveSceneName };

    /// <summary>Makes a new object with a transform of its own kind (a UI rect, for example).</summary>
    public SceneObject CreateObject(string name, Transform transform) =>
        new(_host, name, building: false, transform) { SceneName = ActiveSceneName };

    /// <summary>Makes an object that stays asleep until <see cref="SceneObject.FinishBuilding"/>.</summary>
    internal SceneObject CreateForBuilding(string name, Transform? transform) =>
        new(_host, name, building: true, transform) { SceneName = ActiveSceneName };

    /// <summary>Replaces the current scene at once: unloads every object that does not survive loads, then builds the scene.</summary>
    public void Load(string sceneName)
    {
        if (!_builders.TryGetValue(sceneName, out var build))
            throw new ArgumentException($"No scene named \"{sceneName}\" is registered.", nameof(sceneName));
        SceneUnloading?.Invoke(ActiveSceneName);
        foreach (var root in _roots.ToArray())
            if (!root.SurvivesSceneLoad) root.Destroy();
        ActiveSceneName = sceneName;
        build(new SceneBuilder(_host, sceneName));
        SceneLoaded?.Invoke(sceneName);
    }

    /// <summary>Starts a load that completes over the next frames; its progress goes from 0 to 1.</summary>
    public SceneLoadOperation LoadAsync(string sceneName)
    {
        if (!_builders.ContainsKey(sceneName))
            throw new ArgumentException($"No scene named \"{sceneName}\" is registered.", nameof(sceneName));
        var op = new SceneLoadOperation(sceneName);
        _pending = op;
        _host.Routines.StartDetached(RunLoad(op));
        return op;
    }

    private System.Collections.IEnumerator RunLoad(SceneLoadOperation op)
    {
        // A couple of frames of "reading", like a real loader, so progress can be shown.
        op.Progress = 0.3f;
        yield return null;
        op.Progress = 0.9f;
        yield return null;
        if (_pending != op) yield break;
        Load(op.SceneName);
        _pending = null;
        op.Progress = 1f;
        op.IsDone = true;
        op.RaiseCompleted();
    }

    /// <summary>First active object with this name, or null.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var root in _roots)
        {
            var found = FindActive(root, name);
            if (found is not null) return found;
        }
        return null;
    }

    private static SceneObject? FindActive(SceneObject o, string name)
    {
        if (!o.ActiveInHierarchy) return null;
        if (o.Name == name) return o;
        foreach (var c in o.Transform.Children)
        {
            var f = FindActive(c.SceneObject, name);
            if (f is not null) return f;
        }
        return null;
    }

    // Live components by their own type: a search for a sealed type of which none lives ends at once, so the
    // per-frame searches of tools and tests do not walk the whole scene for something that is not there.
    private readonly Dictionary<Type, int> _liveComponents = new();

    internal void CountComponent(Component component, int change)
    {
        var type = component.GetType();
        _liveComponents[type] = _liveComponents.GetValueOrDefault(type) + change;
    }

    private bool NoneLive<T>() => typeof(T).IsSealed && _liveComponents.GetValueOrDefault(typeof(T)) <= 0;

    /// <summary>First component of type T in the scene, optionally also on inactive objects.</summary>
    public T? FindComponent<T>(bool includeInactive = false) where T : class
    {
        if (NoneLive<T>()) return null;
        foreach (var root in _roots)
        {
            var c = root.GetComponentInChildren<T>(includeInactive);
            if (c is not null) return c;
        }
        return null;
    }

    public List<T> FindComponents<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var root in _roots) root.GetComponentsInChildren(list, includeInactive);
        return list;
    }

    /// <summary>Objects with this tag that are active.</summary>
    public List<SceneObject> FindWithTag(string tag)
    {
        var list = new List<SceneObject>();
        foreach (var root in _roots) CollectTag(root, tag, list);
        return list;
    }

    private static void CollectTag(SceneObject o, string tag, List<SceneObject> into)
    {
        if (!o.ActiveInHierarchy) return;
        if (o.Tag == tag) into.Add(o);
        foreach (var c in o.Transform.Children) CollectTag(c.SceneObject, tag, into);
    }

    internal void AddRoot(SceneObject o)
    {
        if (!o.IsDestroyed && !_roots.Contains(o)) _roots.Add(o);
    }

    internal void RemoveRoot(SceneObject o) => _roots.Remove(o);
    internal int RootIndex(SceneObject o) => _roots.IndexOf(o);

    /// <summary>Queues an object for destruction at the end of the frame; until then it stays in place.</summary>
    internal void DestroyLater(SceneObject o)
    {
        if (!o.IsDestroyed && !_destroyLater.Contains(o)) _destroyLater.Add(o);
    }

    internal void RunDeferredDestroys()
    {
        if (_destroyLater.Count == 0) return;
        for (int i = 0; i < _destroyLater.Count; i++) _destroyLater[i].Destroy();
        _destroyLater.Clear();
    }

    internal void DestroyEverything()
    {
        foreach (var root in _roots.ToArray()) root.Destroy();
        _roots.Clear();
    }
}
