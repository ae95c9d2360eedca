using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Gameplay.Ship.Guns;
using LaneShooter.Game.Gameplay.Ship.Player;

namespace LaneShooter.Game.Templates.Ship;

/// <summary>
/// The ship's four main guns (piston, spread, triple, laser), each with one level row per entry of the ship's
/// damage-multiplier table, and the sub guns and skill pool of the gun items.
/// </summary>
public static class ShipGunTemplates
{
    public const float BulletSpeed = 32f;
    public const string SubGunRow2Name = "SubGun_Row2";
    public const string SubGunRow3Name = "SubGun_Row3";
    public const string SubGunColumn3Name = "SubGun_Column3";

    /// <summary>Adds the four main guns under <paramref name="parent"/>; only the piston gun starts active.</summary>
    public static void AddMainGuns(SceneObject parent, PcPlayerControler ship, int rows, Vector3 muzzle)
    {
        var host = parent.Host;
        ship.pistonGun = Gun<GunMachineController>(parent, "PistonGun", muzzle, host, ShipBulletTemplates.Kind.Round, rows, g =>
        {
            g.bulletQuantityPerShot = 1;
            g.angle = 2f;
        });
        ship.spreadGun = Gun<GunSpreadControler>(parent, "SpreadGun", muzzle, host, ShipBulletTemplates.Kind.Pellet, rows, g =>
        {
            g.bulletQuantityPerShot = 5;
            g.dDegree = 12f;
        });
        ship.tripleGun = Gun<GunSpreadControler>(parent, "TripleGun", muzzle, host, ShipBulletTemplates.Kind.Bolt, rows, g =>
        {
            g.bulletQuantityPerShot = 3;
            g.dDegree = 5f;
        });
        ship.laserGun = Gun<GunMachineController>(parent, "LaserGun", muzzle, host, ShipBulletTemplates.Kind.Beam, rows, g =>
        {
            g.bulletQuantityPerShot = 2;
            g.additionalSpeed = 0.5f;
        });
        ship.mainGun = ship.pistonGun;
        ship.spreadGun.SceneObject.SetActive(false);
        ship.tripleGun.SceneObject.SetActive(false);
        ship.laserGun.SceneObject.SetActive(false);
    }

    /// <summary>Registers the three sub guns, with a level row per entry of the ships' damage table; a gun already there is kept.</summary>
    public static void Register(TemplateLibrary templates)
    {
        int rows = ShipTemplates.DamageMultiplierPerLevel.Length;
        SubGun(templates, SubGunRow2Name, rows, 2, 0f);
        SubGun(templates, SubGunRow3Name, rows, 3, 0f);
        SubGun(templates, SubGunColumn3Name, rows, 3, 0.06f);
    }

    /// <summary>The template name of a sub gun with that many level rows.</summary>
    public static string NameOf(string subGun, int rows) => subGun + "_" + rows;

    /// <summary>The skills gun items draw from: three bonuses and the three sub guns.</summary>
    public static List<GunPassiveSkillInfo> PassiveSkillPool(EngineHost host, int rows) =>
    [
        new() { id = GunPassiveSkillId.IncreasePercentDamage, value = 20f },
        new() { id = GunPassiveSkillId.IncreasePercentAttackSpeed, value = 20f },
        new() { id = GunPassiveSkillId.IncreaseArmorPieceDamage, value = 5f },
        new() { id = GunPassiveSkillId.ShotRow2Bullet, gunTemplate = TemplateCatalogue.Get(host, NameOf(SubGunRow2Name, rows)) },
        new() { id = GunPassiveSkillId.ShotRow3Bullet, gunTemplate = TemplateCatalogue.Get(host, NameOf(SubGunRow3Name, rows)) },
        new() { id = GunPassiveSkillId.ShotColumn3Bullet, gunTemplate = TemplateCatalogue.Get(host, NameOf(SubGunColumn3Name, rows)) },
    ];

    private static void SubGun(TemplateLibrary templates, string name, int rows, int bullets, float delayBetween)
    {
        string full = NameOf(name, rows);
        if (templates.Contains(full)) return;
        templates.Register(new ObjectTemplate(full, o =>
        {
            var gun = o.AddComponent(new GunNormalControler { bulletQuantityPerShot = bullets, delayBetweenEachBullet = delayBetween });
            Configure(gun, o.Host, ShipBulletTemplates.Kind.Pellet, rows);
        }));
    }

    private static T Gun<T>(SceneObject parent, string name, Vector3 at, EngineHost host, ShipBulletTemplates.Kind kind, int rows,
        Action<T> setup) where T : GunControler, new()
    {
        var o = parent.CreateChild(name);
        o.Transform.LocalPosition = at;
        var gun = o.AddComponent<T>();
        Configure(gun, host, kind, rows);
        setup(gun);
        return gun;
    }

    private static void Configure(GunControler gun, EngineHost host, ShipBulletTemplates.Kind kind, int rows)
    {
        var sprites = ShipBulletTemplates.Elements(host, kind);
        gun.bulletLevelInfo = new BulletType[Math.Max(1, rows)];
        for (int i = 0; i < gun.bulletLevelInfo.Length; i++)
            gun.bulletLevelInfo[i] = new BulletType
            {
                bulletElementSprite = sprites,
                criticalChance = 5f + i,
                armorPierceDamage = 1f + i * 0.5f,
                sizeOfBulletIncrease = 0.05f * i,
            };
        gun.bulletFlyingSpeed = BulletSpeed;
        gun.bulletFlyingRange = 0f;
        gun.timeDelayBetweenShots = 0.3f;
    }
}
