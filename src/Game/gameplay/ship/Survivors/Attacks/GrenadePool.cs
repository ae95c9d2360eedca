using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;

namespace LaneShooter.Game.Gameplay.Ship.Survivors.Attacks;

/// <summary>Grenades are made at each throw and gone at their blast; behind that, they come from and go back to the pool "Grenades".</summary>
public static class GrenadePool
{
    public const string Name = "Grenades";

    public static SceneObject Take(EngineHost host, ObjectTemplate template, Vector3 position) =>
        host.Pools.Spawn(Name, template, position, Quaternion.Identity);

    public static void Return(SceneObject grenade)
    {
        if (SceneObject.Exists(grenade) && grenade.ActiveSelf) grenade.Host.Pools.Despawn(Name, grenade);
    }
}
