using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.Ship.Bullets;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Gameplay.World.Bosses;
using LaneShooter.Game.Gameplay.World.MiniBosses;
using LaneShooter.Game.Gameplay.World.Obstacles;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Bench.Balance;

/// <summary>
/// What killed the ship, told from what touched it at the moment of its death: the nearest enemy shot or body within
/// reach, named by kind; a meteor the game reports itself.
/// </summary>
public static class DeathCause
{
    private const float ShotReach = 2.2f;
    private const float BodyReach = 1.6f;

    public static string Of(EngineHost host, Vector3 ship, bool byMeteor, List<SceneObject> scratch)
    {
        if (byMeteor) return "meteor";
        string cause = "other";
        float best = float.PositiveInfinity;
        scratch.Clear();
        host.Pools.GetSpawned(Constant.poolNameBullets, scratch);
        foreach (var o in scratch)
        {
            if (!o.ActiveInHierarchy || !o.CompareTag(BulletControler.TagOfEnemyBullet)) continue;
            float d = Flat(o.Transform.Position - ship);
            if (d < ShotReach && d < best)
            {
                best = d;
                cause = "shot: " + Kind(o.Name);
            }
        }
        if (GamePlayManager.ins?.enemyContainer?.listEnemies is { } enemies)
            foreach (var enemy in enemies)
            {
                var o = enemy.SceneObject;
                if (!SceneObject.Exists(o) || !o.ActiveInHierarchy) continue;
                float d = Flat(o.Transform.Position + enemy.centerPos - ship) - enemy.sizeOnCamera.X * 0.5f;
                if (d < BodyReach && d < best)
                {
                    best = d;
                    cause = enemy switch
                    {
                        ObstacleController => "obstacle",
                        BossControler => "boss body",
                        IMiniBossController => "mini-boss body",
                        _ => "monster: " + Kind(o.Name),
                    };
                }
            }
        scratch.Clear();
        return cause;
    }

    private static float Flat(Vector3 v) => MathF.Sqrt(v.X * v.X + v.Z * v.Z);

    // Pooled copies carry a number or a clone mark after the template's name.
    private static string Kind(string name)
    {
        int cut = name.IndexOfAny(['(', '#']);
        return (cut > 0 ? name[..cut] : name).Trim();
    }
}
