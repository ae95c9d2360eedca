namespace LaneShooter.Engine.Scenes;

/// <summary>Something attached to a scene object; the base of behaviours, colliders, renderers and the rest.</summary>
public abstract class Component
{
    private SceneObject? _owner;

    /// <summary>The object this component sits on.</summary>
    public SceneObject SceneObject => _owner ?? throw new InvalidOperationException("Component is not attached.");
    public Transform Transform => SceneObject.Transform;
    public EngineHost Host => SceneObject.Host;
    public string Name => SceneObject.Name;
    public string Tag => SceneObject.Tag;

    /// <summary>True once the component or its object was destroyed.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>True while the component exists: the test game code uses where an engine would compare a reference with null.</summary>
    public bool IsAlive => !IsDestroyed && _owner is { IsDestroyed: false };

    internal void Attach(SceneObject owner) => _owner = owner;

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    /// <summary>Called when the object becomes active or inactive in the hierarchy (and once on destruction).</summary>
    internal virtual void OnHierarchyActiveChanged(bool active) { }

    /// <summary>Called right before the component goes away.</summary>
    internal virtual void OnRemoved() { }

    /// <summary>Reads as false for a destroyed component, like a missing reference.</summary>
    public static bool Exists(Component? c) => c is not null && c.IsAlive;
}
