/*
 * Supplies weapon tests with an engine host, a fake ship world and builders for bullet templates,
 * guns, bullets and enemies. A test builds a template, hands it to a gun or spawns it directly
 * from the pool, then advances the host in fixed frames. Templates carry a probe that writes to
 * the shared spawn list, so firing times can be read afterwards.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Gameplay.Ship;
using LaneShooter.Game.Gameplay.Ship.Bullets;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Gameplay.Ship.Guns;

namespace LaneShooter.Game.Tests.Gameplay.Ship;

/// <summary>A fresh host at 60 frames per second with a fake run world, bullet templates and guns.</summary>
internal sealed class WeaponsHarness : IDisposable
{
    public const float Frame = 1f / 60f;

    public WeaponsHarness()
    {
        Host = new EngineHost();
        // The ship code finds its world through this static, so it is set before a test builds a
        // gun or bullet.
        ShipWorld.Current = World;
    }

    public EngineHost Host { get; }
    public FakeShipWorld World { get; } = new();
    /// <summary>
    /// Room for 4096 entries is taken up front, so logging does not grow the list, and so allocate,
    /// while a test runs below that number.
    /// </summary>
    public List<(double time, SceneObject bullet)> Spawns { get; } = new(4096);

    public ObjectTemplate BulletTemplate<T>(Vector2 size = default, Action<T>? setup = null) where T : BulletControler, new() =>
        new(typeof(T).Name, o =>
        {
            o.Tag = "BulletOfPlayer";
            o.AddComponent<BulletInfo>();
            if (typeof(T) == typeof(LaserBulletController)) o.AddComponent<LineRenderer>();
            if (typeof(T) == typeof(LaserBulletController) || typeof(T) == typeof(BoomerangController))
                o.CreateChild(typeof(T) == typeof(LaserBulletController) ? "body" : "compass");
            // The size is set before the component is attached. Lasers and boomerangs then get the
            // child object created just above, and setup runs last on the bullet so a test can
            // override these values.
            var bullet = o.AddComponent(new T { size = size });
            if (bullet is LaserBulletController laser) laser.body = o.Transform.Find("body")!.SceneObject;
            if (bullet is BoomerangController boomerang) boomerang.compass = o.Transform.Find("compass")!.SceneObject;
            setup?.Invoke(bullet);
            // Log is set in the initialiser because the probe reads it in OnEnable; a null log
            // would record nothing.
            o.AddComponent(new SpawnProbe { Log = Spawns });
        });

    public T Gun<T>(ObjectTemplate bullet, float delay, int rows = 1, Vector3 position = default) where T : GunControler, new()
    {
        var o = Host.Scenes.CreateObject(typeof(T).Name);
        o.Transform.Position = position;
        var gun = o.AddComponent<T>();
        gun.bulletLevelInfo = new BulletType[rows];
        // Rows differ so that a test can tell which one was used: three rows give damage 10, 20,
        // 30 and critical chance 0, 1, 2.
        for (int i = 0; i < rows; i++)
            gun.bulletLevelInfo[i] = new BulletType { bulletElementSprite = { normal = bullet }, damage = 10f * (i + 1), criticalChance = i };
        gun.bulletFlyingSpeed = 20f;
        gun.bulletFlyingRange = 10f;
        gun.timeDelayBetweenShots = delay;
        gun.SetSfxShot("shot");
        // Install follows the field assignments, so that it finds the gun already configured.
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

    public void RunFrames(int frames)
    {
        for (int i = 0; i < frames; i++) Host.Tick(Frame);
    }

    /// <summary>
    /// Rounds to whole frames: 0.25 seconds is 15. Plain truncation could lose a frame when the
    /// division lands just under a whole number.
    /// </summary>
    public void RunSeconds(float seconds) => RunFrames((int)MathF.Round(seconds / Frame));

    public static void Install(BulletControler bullet, Vector3 destination, float speed = 10f, float damage = 10f) =>
        bullet.Install(BulletInfo.Element.normal, speed, damage, 1f, 0f, 0f, false, destination, default, default, default);

    public void Dispose() => Host.Dispose();
}
