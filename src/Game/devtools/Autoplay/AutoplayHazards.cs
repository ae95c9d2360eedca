using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.Ship.Bullets;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Gameplay.World.Meteors;
using LaneShooter.Game.Gameplay.World.Obstacles;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Devtools.Autoplay;

/// <summary>The lane hazards the scripted player steers round: obstacles, unless the ship is rushing through them, the columns meteors are about to fall down, and enemy shells.</summary>
public sealed class AutoplayHazards
{
    // A meteor's column is kept clear from its warning on, wider than the rock, since a following one still drifts.
    private const float MeteorHalfWidth = 1.6f;

    private const float ShellHalfWidth = 0.5f;

    private readonly List<SceneObject> _spawned = new(32);

    public void Gather(EngineHost host, GamePlayManager manager, Vector3 ship, List<AutoplayThreat> into)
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
        if (host.Pools.HasPool(Constant.poolNameMeteor)) host.Pools.GetSpawned(Constant.poolNameMeteor, _spawned);
        foreach (var o in _spawned)
            if (o.ActiveInHierarchy && o.GetComponent<MeteorControler>() is { state: MeteorControler.State.wait or MeteorControler.State.move } meteor)
                into.Add(new AutoplayThreat(new Vector3(meteor.Transform.Position.X, 0f, ship.Z + 1f), MeteorHalfWidth));
        _spawned.Clear();
        if (host.Pools.HasPool(Constant.poolNameBullets)) host.Pools.GetSpawned(Constant.poolNameBullets, _spawned);
        foreach (var o in _spawned)
            if (o.ActiveInHierarchy && o.CompareTag(BulletControler.TagOfEnemyBullet)) into.Add(new AutoplayThreat(o.Transform.Position, ShellHalfWidth));
        _spawned.Clear();
    }
}
