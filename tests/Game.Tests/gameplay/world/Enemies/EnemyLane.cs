using System.Numerics;
using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Gameplay.Hud;
using LaneShooter.Game.Templates.Enemies;
using LaneShooter.Game.Templates.Ship;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Constants;
using LaneShooter.Game.Util.Extensions;

namespace LaneShooter.Game.Tests.Gameplay.World.Enemies;

/// <summary>The real gameplay scene in play, with the ship flying and no waves: monsters are placed by hand.</summary>
internal sealed class EnemyLane : IDisposable
{
    public EnemyLane()
    {
        Game = new GamePlayHarness();
        Game.Load();
        Game.TapPlay();
        Game.RunSeconds(0.7f);
    }

    public GamePlayHarness Game { get; }

    public GamePlayManager Manager => Game.Manager;

    public PcPlayerControler Ship => Game.Ship;

    public MonsterControler Spawn(MonsterControler.IDMonster id, Vector3 position, int hpLevel = 1, int atkLevel = 1, bool run = true)
    {
        var monster = MonsterTemplates.Spawn(Game.Host, id, position);
        monster.Install(hpLevel, atkLevel);
        if (run) monster.Run();
        return monster;
    }

    /// <summary>A player bullet of the pool "Bullets" standing still where it is put; it hits whatever it overlaps at the next physics step.</summary>
    public BulletInfo Bullet(Vector3 position, float damage, Action<BulletInfo>? setUp = null)
    {
        var template = ShipBulletTemplates.Get(Game.Host, ShipBulletTemplates.Kind.Round, BulletInfo.Element.normal);
        var o = Game.Host.Pools.Spawn(Constant.poolNameBullets, template, position, Quaternion.Identity);
        var info = o.GetComponent<BulletInfo>()!;
        info.damageBasic = damage;
        info.armorPierceDamage = damage;
        info.criticalChance = 0f;
        setUp?.Invoke(info);
        return info;
    }

    /// <summary>The hit reaches the monster as a real contact would, through its body's collider.</summary>
    public void Hit(MonsterControler monster, BulletInfo bullet) =>
        monster.SetUpHit(bullet.SceneObject.GetComponent<Collider>()!);

    public bool InPool(MonsterControler monster) =>
        !Game.Host.Pools.IsSpawned(monster.SceneObject) && Game.Host.Pools.IsPooled(monster.SceneObject);

    public ItemDropsStandIn Items => (ItemDropsStandIn)GamePlaySeams.Current.ItemDrops;

    public ScorePopupManager Popups => (ScorePopupManager)GamePlaySeams.Current.ScorePopups;

    public EffectsStandIn Effects => (EffectsStandIn)GamePlaySeams.Current.Effects;

    public ExplosionsStandIn Explosions => (ExplosionsStandIn)GamePlaySeams.Current.Explosions;

    public static SceneObject Body(MonsterControler monster) => monster.body!;

    public void Dispose() => Game.Dispose();
}
