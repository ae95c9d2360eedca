using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;

namespace LaneShooter.Game.Core.App;

/// <summary>Makes each object of its list once per process; the first copy survives scene loads and later copies destroy themselves.</summary>
public sealed class AutoLoadSingleTonObjects : Behaviour
{
    private static AutoLoadSingleTonObjects? _ins;

    static AutoLoadSingleTonObjects() => EngineHost.RegisterStaticReset(static () => _ins = null);

    /// <summary>The templates to make, in order, without a parent.</summary>
    public List<ObjectTemplate> singletonObjects = new();

    public static AutoLoadSingleTonObjects? ins => _ins is { IsAlive: true } live ? live : null;

    protected override void Awake()
    {
        if (ins is { } first && first != this)
        {
            SceneObject.Destroy();
            return;
        }
        _ins = this;
        SceneObject.KeepOnSceneLoad();
        // Made once per process, so they outlive the scene that made them.
        foreach (var template in singletonObjects) Host.Templates.Instantiate(template).KeepOnSceneLoad();
    }
}
