using System.Numerics;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Gameplay.Ship;
using LaneShooter.Game.Gameplay.Ship.Bullets;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Gameplay.Ship.Guns;
using LaneShooter.Game.Templates.Ship;
using LaneShooter.Game.Tests.Gameplay.Ship;

namespace LaneShooter.Game.Tests.Kit;

/// <summary>
/// Guns and bullets on the test host with the catalogue filled as at boot, in a run's world that the test sees through
/// the ship's own seam (<see cref="ShipWorld"/>): its enemies, sounds and effects.
/// </summary>
internal sealed class WeaponsDriver : TestHost
{
    public WeaponsDriver(HostSetUp? setUp = null) : base(setUp)
    {
        FillCatalogue();
        ShipWorld.Current = World;
    }

    public FakeShipWorld World { get; } = new();

    /// <summary>When each bullet made from the driver's templates came into play, fresh or from its pool.</summary>
    public List<(double time, SceneObject bullet)> Spawns { get; } = new(4096);

    /// <summary>The shipped round bullet of the normal element, logged in <see cref="Spawns"/>; a size, when given, replaces its own.</summary>
    public ObjectTemplate RoundBullet(Vector2? size = null, Action<BulletControler>? setup = null)
    {
        var shipped = ShipBulletTemplates.Get(Host, ShipBulletTemplates.Kind.Round, BulletInfo.Element.normal);
        return new ObjectTemplate(shipped.Name, o =>
        {
            shipped.Build(o);
            var bullet = o.GetComponent<BulletControler>()!;
            if (size is { } s) bullet.size = s;
            setup?.Invoke(bullet);
            o.AddComponent(new SpawnProbe { Log = Spawns });
        });
    }

    /// <summary>A bullet of a kind no shipped gun fires yet (a laser, a boomerang), built as its gun expects.</summary>
    public ObjectTemplate BulletOfKind<T>(Action<T>? setup = null) where T : BulletControler, new() =>
        new(typeof(T).Name, o =>
        {
            o.Tag = ShipBulletTemplates.TagBulletOfPlayer;
            o.AddComponent<BulletInfo>();
            bool laser = typeof(T) == typeof(LaserBulletController);
            if (laser) o.AddComponent<LineRenderer>();
            var part = o.CreateChild(laser ? "body" : "compass");
            var bullet = o.AddComponent(new T());
            if (bullet is LaserBulletController l) l.body = part;
            if (bullet is BoomerangController boomerang) boomerang.compass = part;
            setup?.Invoke(bullet);
            o.AddComponent(new SpawnProbe { Log = Spawns });
        });

    /// <summary>A gun of the kind at the position, with level rows of rising damage and critical chance, installed at level 1.</summary>
    public T Gun<T>(ObjectTemplate bullet, float delay, int rows = 1, Vector3 position = default) where T : GunControler, new()
    {
        var o = Host.Scenes.CreateObject(typeof(T).Name);
        o.Transform.Position = position;
        var gun = o.AddComponent<T>();
        gun.bulletLevelInfo = new BulletType[rows];
        for (int i = 0; i < rows; i++)
            gun.bulletLevelInfo[i] = new BulletType { bulletElementSprite = { normal = bullet }, damage = 10f * (i + 1), criticalChance = i };
        gun.bulletFlyingSpeed = 20f;
        gun.bulletFlyingRange = 10f;
        gun.timeDelayBetweenShots = delay;
        gun.SetSfxShot("shot");
        gun.Install(1);
        return gun;
    }

    public T Bullet<T>(ObjectTemplate template, Vector3 position, Quaternion? rotation = null) where T : BulletControler =>
        ShipPools.Spawn(Host, "Bullets", template, position, rotation ?? Quaternion.Identity).GetComponent<T>()!;

    public EnemyDummy Enemy(Vector3 position)
    {
        var o = Host.Scenes.CreateObject("enemy");
        o.Transform.Position = position;
        var enemy = o.AddComponent<EnemyDummy>();
        World.listEnemies!.Add(enemy);
        return enemy;
    }

    public static void Install(BulletControler bullet, Vector3 destination, float speed = 10f, float damage = 10f) =>
        bullet.Install(BulletInfo.Element.normal, speed, damage, 1f, 0f, 0f, false, destination, default, default, default);
}
