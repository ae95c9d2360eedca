using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Gameplay.World.Obstacles;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Devtools.Autoplay;

/// <summary>The lane hazards the scripted player steers round: obstacles, unless the ship is rushing through them.</summary>
public sealed class AutoplayHazards
{
    private readonly List<SceneObject> _spawned = new(32);

    public void Gather(EngineHost host, GamePlayManager manager, List<AutoplayThreat> into)
    {
        bool rushing = manager.waveManagerInfo is { isUsingSpeedUp: true };
        _spawned.Clear();
        if (host.Pools.HasPool(Constant.poolNameMiniBoss)) host.Pools.GetSpawned(Constant.poolNameMiniBoss, _spawned);
        foreach (var o in _spawned)
        {
            if (!o.ActiveInHierarchy) continue;
            if (!rushing && o.GetComponent<ObstacleController>() is { isMoving: true } obstacle)
                into.Add(new AutoplayThreat(o.Transform.Position + obstacle.centerPos, obstacle.sizeOnCamera.X * 0.5f));
        }
        _spawned.Clear();
    }
}
