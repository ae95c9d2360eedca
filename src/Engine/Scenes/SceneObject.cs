using System.Buffers;
using System.Numerics;

namespace LaneShooter.Engine.Scenes;

/// <summary>An object in a scene: a name, tag, layer, active flag, a transform and components.</summary>
public sealed class SceneObject
{
    private readonly List<Component> _components = new(4);
    private bool _activeSelf = true;
    private bool _building;

    internal SceneObject(EngineHost host, string name, bool building, Transform? transform = null)
    {
        Host = host;
        Name = name;
        InstanceId = host.Scenes.NextObjectId();
        _building = building;
        Transform = transform ?? new Transform();
        Transform.Attach(this);
        _components.Add(Transform);
        host.Scenes.CountComponent(Transform, +1);
        ActiveInHierarchy = !building;
        host.Scenes.AddRoot(this);
    }

    public EngineHost Host { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    /// <summary>Layer index 0..31 used by cameras' culling masks and physics queries.</summary>
    public int Layer { get; set; }
    public int InstanceId { get; }
    public Transform Transform { get; }
    public bool ActiveSelf => _activeSelf;
    public bool ActiveInHierarchy { get; private set; }
    public bool IsDestroyed { get; private set; }
    /// <summary>Kept when another scene loads.</summary>
    public bool SurvivesSceneLoad { get; private set; }
    /// <summary>Name of the scene that made this object; empty for persistent ones.</summary>
    public string SceneName { get; internal set; } = "";
    /// <summary>The template this object was made from, if any.</summary>
    public string? TemplateName { get; internal set; }
    public IReadOnlyList<Component> Components => _components;

    public bool CompareTag(string tag) => Tag == tag;

    /// <summary>True while the object exists; a destroyed object reads as gone, which is not the same as inactive.</summary>
    public static bool Exists(SceneObject? o) => o is not null && !o.IsDestroyed;

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        ThrowIfDestroyed();
        component.Attach(this);
        _components.Add(component);
        Host.Scenes.CountComponent(component, +1);
        if (ActiveInHierarchy) component.OnHierarchyActiveChanged(true);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public void GetComponents<T>(List<T> into) where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) into.Add(t);
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        GetComponents(list);
        return list;
    }

    /// <summary>First component of type T on this object or its children, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // Under an inactive object every child is inactive too: pools keep many such branches.
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in Transform.Children)
        {
            var found = child.SceneObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        GetComponentsInChildren(list, includeInactive);
        return list;
    }

    public void GetComponentsInChildren<T>(List<T> into, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        GetComponents(into);
        foreach (var child in Transform.Children)
            child.SceneObject.GetComponentsInChildren(into, includeInactive);
    }

    /// <summary>First component of type T on this object or its ancestors.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var c = t.SceneObject.GetComponent<T>();
            if (c is not null) return c;
        }
        return null;
    }

    /// <summary>Activates or deactivates the object; wakes behaviours on their first activation.</summary>
    public void SetActive(bool active)
    {
        if (IsDestroyed || _activeSelf == active) return;
        bool was = ActiveInHierarchy;
        _activeSelf = active;
        RefreshActiveInHierarchy(was);
    }

    /// <summary>Keeps this object (it must be a root) when another scene is loaded.</summary>
    public void KeepOnSceneLoad()
    {
        if (Transform.Parent is not null) Transform.SetParent(null);
        SurvivesSceneLoad = true;
        SceneName = "";
    }

    /// <summary>Destroys the object, its children and their components at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        if (ActiveInHierarchy) SetHierarchyActive(false);
        MarkDestroyed();
        Transform.DetachForDestroy();
        Host.Scenes.RemoveRoot(this);
    }

    /// <summary>Destroys the object at the end of this frame, after drawing; it keeps its place until then.</summary>
    public void DestroyAtEndOfFrame() => Host.Scenes.DestroyLater(this);

    /// <summary>Removes one component (not the transform).</summary>
    public void DestroyComponent(Component component)
    {
        if (component is Transform || component.IsDestroyed || IndexOfComponent(component) < 0) return;
        component.OnRemoved();
        component.IsDestroyed = true;
        Host.Scenes.CountComponent(component, -1);
        int index = IndexOfComponent(component);
        if (index >= 0) _components.RemoveAt(index);
    }

    // By reference: the list's own search makes the runtime's equality comparer on first use, which can be mid-play.
    private int IndexOfComponent(Component component)
    {
        for (int i = 0; i < _components.Count; i++)
            if (ReferenceEquals(_components[i], component)) return i;
        return -1;
    }

    /// <summary>Makes a child object; under an object that is still being built it stays asleep with its parent.</summary>
    public SceneObject CreateChild(string name, Transform? transform = null)
    {
        ThrowIfDestroyed();
        var child = new SceneObject(Host, name, building: true, transform) { SceneName = SceneName };
        child.Transform.SetParent(Transform, keepWorldPlacement: false);
        child.FinishBuilding();
        return child;
    }

    internal bool IsBuilding => _building;

    /// <summary>Ends template building: wakes the object if it is meant to be active.</summary>
    internal void FinishBuilding()
    {
        if (!_building) return;
        _building = false;
        RefreshActiveInHierarchy(false);
    }

    internal void RefreshActiveInHierarchy(bool wasActive)
    {
        bool now = ComputeActiveInHierarchy();
        if (now != wasActive) SetHierarchyActive(now);
        else ActiveInHierarchy = now;
    }

    private bool ComputeActiveInHierarchy()
    {
        if (IsDestroyed || !_activeSelf) return false;
        for (var t = Transform; t is not null; t = t.Parent)
            if (!t.SceneObject._activeSelf || t.SceneObject._building) return false;
        return true;
    }

    private void SetHierarchyActive(bool active)
    {
        ActiveInHierarchy = active;
        // Rented copies: a hook may add or remove components or children, and pooled spawns must not allocate.
        int compCount = _components.Count;
        var comps = ArrayPool<Component>.Shared.Rent(compCount);
        _components.CopyTo(comps);
        try
        {
            for (int i = 0; i < compCount; i++)
            {
                var c = comps[i];
                if (c.IsDestroyed) continue;
                if (active != ActiveInHierarchy) return;
                c.OnHierarchyActiveChanged(active);
            }
        }
        finally
        {
            Array.Clear(comps, 0, compCount);
            ArrayPool<Component>.Shared.Return(comps);
        }

        var childList = Transform.Children;
        int childCount = childList.Count;
        if (childCount == 0) return;
        var children = ArrayPool<Transform>.Shared.Rent(childCount);
        for (int i = 0; i < childCount; i++) children[i] = childList[i];
        try
        {
            for (int i = 0; i < childCount; i++)
            {
                var o = children[i].SceneObject;
                if (o.IsDestroyed || !o._activeSelf || o.ActiveInHierarchy == active) continue;
                if (active && !o.ComputeActiveInHierarchy()) continue;
                o.SetHierarchyActive(active);
            }
        }
        finally
        {
            Array.Clear(children, 0, childCount);
            ArrayPool<Transform>.Shared.Return(children);
        }
    }

    // Over snapshots, as a behaviour's OnDestroy may change the lists; rented, so a destroy in play allocates nothing.
    private void MarkDestroyed()
    {
        var children = Transform.Children;
        int childCount = children.Count;
        var childSnapshot = ArrayPool<Transform>.Shared.Rent(Math.Max(1, childCount));
        for (int i = 0; i < childCount; i++) childSnapshot[i] = children[i];
        for (int i = 0; i < childCount; i++) childSnapshot[i].SceneObject.MarkDestroyed();
        ArrayPool<Transform>.Shared.Return(childSnapshot, clearArray: true);

        int count = _components.Count;
        var snapshot = ArrayPool<Component>.Shared.Rent(Math.Max(1, count));
        _components.CopyTo(snapshot);
        for (int i = 0; i < count; i++)
        {
            var c = snapshot[i];
            if (c.IsDestroyed) continue;
            c.OnRemoved();
            c.IsDestroyed = true;
            Host.Scenes.CountComponent(c, -1);
        }
        ArrayPool<Component>.Shared.Return(snapshot, clearArray: true);
        IsDestroyed = true;
    }

    private void ThrowIfDestroyed()
    {
        if (IsDestroyed) throw new InvalidOperationException($"Object \"{Name}\" was destroyed.");
    }

    public override string ToString() => IsDestroyed ? $"{Name} (destroyed)" : Name;

    /// <summary>Sets world position and rotation in one call.</summary>
    public void Place(Vector3 position, Quaternion rotation) => Transform.SetPositionAndRotation(position, rotation);
}
