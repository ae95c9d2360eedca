using System.Numerics;
using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Templates.Enemies;
using LaneShooter.Game.Templates.Ship;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Tests.Kit;

// Monsters and player bullets placed in the running scene from the shipped templates, for the enemies' tests.
internal sealed partial class RunDriver
{
    public MonsterControler Spawn(MonsterControler.IDMonster id, Vector3 position, int hpLevel = 1, int atkLevel = 1, bool run = true)
    {
        var monster = MonsterTemplates.Spawn(Host, id, position);
        monster.Install(hpLevel, atkLevel);
        if (run) monster.Run();
        return monster;
    }

    /// <summary>A player bullet of the pool "Bullets" standing still where it is put; it hits whatever it overlaps at the next physics step.</summary>
    public BulletInfo Bullet(Vector3 position, float damage, Action<BulletInfo>? setUp = null)
    {
        var template = ShipBulletTemplates.Get(Host, ShipBulletTemplates.Kind.Round, BulletInfo.Element.normal);
        var o = Host.Pools.Spawn(Constant.poolNameBullets, template, position, Quaternion.Identity);
        var info = o.GetComponent<BulletInfo>()!;
        info.damageBasic = damage;
        info.armorPierceDamage = damage;
        info.criticalChance = 0f;
        setUp?.Invoke(info);
        return info;
    }

    /// <summary>The hit reaches the monster as a real contact would, through its body's collider.</summary>
    public void Hit(EnemyControler monster, BulletInfo bullet) =>
        monster.SetUpHit(bullet.SceneObject.GetComponent<Collider>()!);

    public bool InPool(MonsterControler monster) =>
        !Host.Pools.IsSpawned(monster.SceneObject) && Host.Pools.IsPooled(monster.SceneObject);

    public ItemDropsStandIn Items => StandIn<ItemDropsStandIn>(s => s.ItemDrops);

    public ScorePopupsStandIn Popups => StandIn<ScorePopupsStandIn>(s => s.ScorePopups);

    public EffectsStandIn Effects => StandIn<EffectsStandIn>(s => s.Effects);

    public ExplosionsStandIn Explosions => StandIn<ExplosionsStandIn>(s => s.Explosions);

    public static SceneObject Body(MonsterControler monster) => monster.body!;
}
