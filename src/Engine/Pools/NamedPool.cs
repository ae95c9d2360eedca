using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;

namespace LaneShooter.Engine.Pools;

/// <summary>One pool by name: a holder object for the waiting copies and a sub-pool per template.</summary>
internal sealed class NamedPool
{
    private readonly EngineHost _host;
    private SceneObject? _holder;

    public NamedPool(EngineHost host, string name)
    {
        _host = host;
        Name = name;
    }

    public string Name { get; }
    public readonly Dictionary<ObjectTemplate, TemplatePool> ByTemplate = new();
    /// <summary>The same sub-pools in creation order, walked without allocating.</summary>
    public readonly List<TemplatePool> All = new();

    /// <summary>The object waiting copies are parked under; made again after a scene load destroyed it.</summary>
    public Transform Holder
    {
        get
        {
            if (_holder is null || _holder.IsDestroyed) _holder = _host.Scenes.CreateObject("Pool " + Name);
            return _holder.Transform;
        }
    }

    public TemplatePool For(ObjectTemplate template)
    {
        if (ByTemplate.TryGetValue(template, out var sub)) return sub;
        sub = new TemplatePool(this, template);
        ByTemplate.Add(template, sub);
        All.Add(sub);
        return sub;
    }
}
