using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;

namespace LaneShooter.Game.Gameplay.Ship;

/// <summary>Where the weapons take pooled objects from and return them to: the host's pools by name.</summary>
public static class ShipPools
{
    public static SceneObject Spawn(EngineHost host, string pool, ObjectTemplate template, Vector3 position,
        Quaternion rotation, Transform? parent = null) =>
        host.Pools.Spawn(pool, template, position, rotation, parent);

    public static void Despawn(SceneObject obj, string pool)
    {
        if (SceneObject.Exists(obj)) obj.Host.Pools.Despawn(pool, obj);
    }
}
