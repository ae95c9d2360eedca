using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;

namespace LaneShooter.Game.Gameplay.Ship;

/// <summary>
/// Where the weapons take pooled objects from and return them to. Until the engine's pools are in, a spawn makes
/// a fresh copy of the template and a despawn runs the object's reset and destroys it.
/// </summary>
public static class ShipPools
{
    public static SceneObject Spawn(Engine.EngineHost host, string pool, ObjectTemplate template, Vector3 position,
        Quaternion rotation, Transform? parent = null) =>
        host.Templates.Instantiate(template, position, rotation, parent);

    public static void Despawn(SceneObject obj, string pool)
    {
        if (!SceneObject.Exists(obj)) return;
        foreach (var c in obj.Components)
            if (c is IPooledReset r) r.OnReturnedToPool();
        obj.Destroy();
    }
}
