using LaneShooter.Engine.Scenes;

namespace LaneShooter.Engine.Templates;

/// <summary>A named recipe for an object: the builder adds its components and children.</summary>
public sealed class ObjectTemplate
{
    public ObjectTemplate(string name, Action<SceneObject> build, bool active = true, Func<Transform>? transformFactory = null)
    {
        Name = name;
        Build = build;
        Active = active;
        TransformFactory = transformFactory;
    }

    public string Name { get; }
    public Action<SceneObject> Build { get; }
    /// <summary>Whether the copy starts active (a template saved inactive wakes only when activated).</summary>
    public bool Active { get; }
    /// <summary>Makes the root's transform, for templates whose root is a UI rectangle.</summary>
    public Func<Transform>? TransformFactory { get; }

    public override string ToString() => Name;
}
