/*
 * Extends the run driver with helpers that spawn a boss from its template and collect the enemy
 * bullets in play. Spawning goes through the boss pool, so a boss's return for reuse can be
 * observed.
 */
using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.Ship.Bullets;
using LaneShooter.Game.Gameplay.World.Bosses;
using LaneShooter.Game.Templates;
using LaneShooter.Game.Templates.Bosses;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Tests.Gameplay.World.Bosses;

// A run in flight with bosses taken from the shipped templates.
internal static class BossDriver
{
    public static BossKind Spreader => BossKind.All[0];
    public static BossKind Streamer => BossKind.All[1];

    public static ShootingBossControler SpawnBoss(this RunDriver game, BossKind kind, int hpLevel = 1, int atkLevel = 1, float x = 0f)
    {
        var template = TemplateCatalogue.Get(game.Host, BossTemplates.NameOf(kind));
        var o = game.Host.Pools.Spawn(Constant.poolNameBoss, template, new Vector3(x, 0f, 60f), Quaternion.Identity);
        var boss = o.GetComponent<ShootingBossControler>()!;
        // Spawning installs the levels but does not start the fight: the caller still has to call
        // Run for the boss to walk in.
        boss.Install(hpLevel, atkLevel);
        return boss;
    }

    /// <summary>The enemy bullets on the lane.</summary>
    public static List<SceneObject> BossBullets(this RunDriver game)
    {
        var all = new List<SceneObject>();
        game.Host.Pools.GetSpawned(Constant.poolNameBullets, all);
        // The bullet pool holds the player's shots too, so those without the enemy tag are
        // dropped.
        all.RemoveAll(o => !o.CompareTag(BulletControler.TagOfEnemyBullet));
        return all;
    }
}
