using LaneShooter.Engine.Templates;

namespace LaneShooter.Game.Gameplay.World.Waves;

/// <summary>The run's normal zombie: the common one when every stage shares one, else the area's.</summary>
public static class ZombieTemplateOfRun
{
    public static ObjectTemplate? Find()
    {
        var manager = GamePlayManager.ins;
        if (manager is null) return null;
        string? name = manager.use1ZombieTemplateForAllStage ? manager.normalZombieTemplate : manager.areaInfo?.normalZombieTemplate;
        if (name is null) return null;
        return manager.Host.Templates.TryGet(name, out var template) ? template : null;
    }
}
