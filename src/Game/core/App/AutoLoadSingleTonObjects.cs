using LaneShooter.Engine.Templates;
using LaneShooter.Game.Core.Singletons;

namespace LaneShooter.Game.Core.App;

/// <summary>Makes each object of its list once per process; the first copy survives scene loads and later copies destroy themselves.</summary>
public sealed class AutoLoadSingleTonObjects : ProcessSingleton<AutoLoadSingleTonObjects>
{
    /// <summary>The templates to make, in order, without a parent.</summary>
    public List<ObjectTemplate> singletonObjects = new();

    public static AutoLoadSingleTonObjects? ins => LiveInstance;

    protected override void OnAwake()
    {
        // Made once per process, so they outlive the scene that made them.
        foreach (var template in singletonObjects) Host.Templates.Instantiate(template).KeepOnSceneLoad();
    }
}
