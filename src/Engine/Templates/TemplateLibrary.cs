using System.Numerics;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Engine.Templates;

/// <summary>The host's templates by name, and instantiation with position, rotation and parent.</summary>
public sealed class TemplateLibrary
{
    private readonly EngineHost _host;
    private readonly Dictionary<string, ObjectTemplate> _templates = new(StringComparer.Ordinal);

    internal TemplateLibrary(EngineHost host) => _host = host;

    public ObjectTemplate Register(ObjectTemplate template)
    {
        _templates[template.Name] = template;
        return template;
    }

    public ObjectTemplate Register(string name, Action<SceneObject> build, bool active = true) =>
        Register(new ObjectTemplate(name, build, active));

    public bool Contains(string name) => _templates.ContainsKey(name);

    public ObjectTemplate Get(string name) =>
        _templates.TryGetValue(name, out var t) ? t : throw new KeyNotFoundException($"No template named \"{name}\".");

    public bool TryGet(string name, out ObjectTemplate template) => _templates.TryGetValue(name, out template!);

    public SceneObject Instantiate(string name, Transform? parent = null, bool keepWorldPlacement = false) =>
        Instantiate(Get(name), parent, keepWorldPlacement);

    /// <summary>
    /// Makes a copy under <paramref name="parent"/>. The builder runs with the copy asleep, so every behaviour wakes
    /// after all components exist.
    /// </summary>
    public SceneObject Instantiate(ObjectTemplate template, Transform? parent = null, bool keepWorldPlacement = false)
    {
        var o = _host.Scenes.CreateForBuilding(template.Name, template.TransformFactory?.Invoke());
        o.TemplateName = template.Name;
        template.Build(o);
        if (!template.Active) o.SetActive(false);
        if (parent is not null) o.Transform.SetParent(parent, keepWorldPlacement);
        o.FinishBuilding();
        return o;
    }

    /// <summary>Makes a copy at a world position and rotation, optionally under a parent.</summary>
    public SceneObject Instantiate(ObjectTemplate template, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var o = _host.Scenes.CreateForBuilding(template.Name, template.TransformFactory?.Invoke());
        o.TemplateName = template.Name;
        template.Build(o);
        if (!template.Active) o.SetActive(false);
        if (parent is not null) o.Transform.SetParent(parent, keepWorldPlacement: false);
        o.Transform.SetPositionAndRotation(position, rotation);
        o.FinishBuilding();
        return o;
    }
}
