/*
 * Builds a ship's guns as child objects and registers the sub-gun templates that gun items hand
 * out. AddMainGuns makes the four main guns and a wing gun through Gun, which creates the object,
 * lets Configure fill the shared defaults and level rows, and then runs a setup callback whose
 * values win. Sub guns go another way: Register stores templates, and their objects are configured
 * when a template builds them. Template names carry the row count, so the count given to
 * PassiveSkillPool has to match the one Register used.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Gameplay.Ship.Guns;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Templates.Effects;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Physics2D;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Templates.Ship;

/// <summary>
/// The ship's four main guns (piston, spread, triple, laser), each with one level row per entry of the ship's
/// damage-multiplier table; each ship starts on its own main gun and carries its own wing gun beside it, so the
/// ships play differently; and the sub guns and skill pool of the gun items.
/// </summary>
public static class ShipGunTemplates
{
    /// <summary>
    /// Configure gives this speed to the guns built here. Slower wing patterns scale it, so a
    /// change here moves them too: 0.6 of it is 19.2, 0.4 of it is 12.8.
    /// </summary>
    public const float BulletSpeed = 32f;
    /// <summary>
    /// These three are base names, not template names. NameOf adds the row count, so with six rows
    /// the registered template is "SubGun_Row2_6".
    /// </summary>
    public const string SubGunRow2Name = "SubGun_Row2";
    public const string SubGunRow3Name = "SubGun_Row3";
    public const string SubGunColumn3Name = "SubGun_Column3";
    /// <summary>
    /// The wing patterns share this one object name, so finding the wing gun by name does not
    /// depend on which pattern the ship has.
    /// </summary>
    public const string WingGunName = "WingGun";

    /// <summary>
    /// Taken off the muzzle's z to set the wing gun back. A 2.4 long hull has its muzzle at z 1.4,
    /// which puts the wing gun at 0.5.
    /// </summary>
    private const float WingOffset = 0.9f;

    /// <summary>Adds the four main guns and the ship's wing gun under <paramref name="parent"/>; only the ship's own main gun starts active.</summary>
    public static void AddMainGuns(SceneObject parent, PcPlayerControler ship, int rows, Vector3 muzzle, int shipIndex = 0)
    {
        var host = parent.Host;
        // For turns a negative index into 0 and wraps a high one round its ten rows, so index 12
        // gets the loadout of index 2.
        var loadout = ShipLoadout.For(shipIndex);
        // The loadout's piston settings are applied even when the ship starts on another gun, so a
        // later switch to the piston finds them in place.
        ship.pistonGun = Gun<GunMachineController>(parent, "PistonGun", muzzle, host, loadout.PistonBullet, rows, g =>
        {
            g.bulletQuantityPerShot = 1;
            g.angle = loadout.PistonAngle;
            g.burnInfo = loadout.MainBurn;
        });
        ship.spreadGun = Gun<GunSpreadControler>(parent, "SpreadGun", muzzle, host, ShipBulletTemplates.Kind.Pellet, rows, g =>
        {
            g.bulletQuantityPerShot = 5;
            g.dDegree = 12f;
            // Stays at the default except for the one loadout that names a black hole. The triple
            // and laser guns take no settings from the loadout.
            g.blackHoleInfo = loadout.MainBlackHole;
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
            g.canPenetrated = true;
        });
        ship.gunId = loadout.MainGun;
        // GunId.Pistol has no arm of its own: it and any unlisted id end on the piston gun. gunId
        // and mainGun come from the same loadout value and must stay in step.
        ship.mainGun = loadout.MainGun switch
        {
            GunId.Spread => ship.spreadGun,
            GunId.Triple => ship.tripleGun,
            GunId.Laser => ship.laserGun,
            _ => ship.pistonGun,
        };
        // Runs after mainGun is chosen, because activity is decided by comparing with it. The
        // three others exist but stay inactive, so the ship can change guns without building one.
        foreach (var gun in new GunControler[] { ship.pistonGun, ship.spreadGun, ship.tripleGun, ship.laserGun })
            gun.SceneObject.SetActive(gun == ship.mainGun);
        // The wing gun joins subGuns, outside the loop above, so choosing a main gun does not
        // switch it off.
        ship.subGuns.Add(WingGun(parent, host, rows, muzzle, loadout.Wing));
    }

    /// <summary>Registers the three sub guns, with a level row per entry of the ships' damage table; a gun already there is kept.</summary>
    public static void Register(TemplateLibrary templates)
    {
        // ShipTemplateBuilder sizes the main guns from a copy of this same table, so main and sub
        // guns have equal row counts, six with the present table.
        int rows = ShipTemplates.DamageMultiplierPerLevel.Length;
        SubGun(templates, SubGunRow2Name, rows, 2, 0f);
        SubGun(templates, SubGunRow3Name, rows, 3, 0f);
        // Same bullet count as the Row3 gun; only the delay between bullets, 0.06 against 0, sets
        // the two apart.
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

    /// <summary>
    /// Keeps the bullet count, delay and rows in the template's callback. The host is read from the
    /// object being built, so none is needed at registration.
    /// </summary>
    private static void SubGun(TemplateLibrary templates, string name, int rows, int bullets, float delayBetween)
    {
        string full = NameOf(name, rows);
        // Makes a repeated Register harmless, but a second call with other bullets or delay under
        // the same name and row count changes nothing.
        if (templates.Contains(full)) return;
        templates.Register(new ObjectTemplate(full, o =>
        {
            // Count and delay are set as the gun is created, and Configure does not touch either,
            // so they survive the call that follows.
            var gun = o.AddComponent(new GunNormalControler { bulletQuantityPerShot = bullets, delayBetweenEachBullet = delayBetween });
            Configure(gun, o.Host, ShipBulletTemplates.Kind.Pellet, rows);
        }));
    }

    // The ship's second gun, always on beside the main one: its pattern is what sets the ship apart.
    private static GunControler WingGun(SceneObject parent, EngineHost host, int rows, Vector3 muzzle, ShipLoadout.WingKind wing)
    {
        var at = muzzle - new Vector3(0f, 0f, WingOffset);
        // An arm picks the gun component, the bullet kind and the fields that differ from
        // Configure's defaults. Arms through Aimed also get a target finder; Twin, Spiral and
        // Shower do not. Swarm has no arm of its own and lands on the last one, as would a new
        // WingKind left out here.
        return wing switch
        {
            ShipLoadout.WingKind.Twin => Gun<GunNormalControler>(parent, WingGunName, at, host, ShipBulletTemplates.Kind.Pellet, rows, g =>
            {
                g.bulletQuantityPerShot = 2;
                g.weaponAttackPower = 50f;
            }),
            ShipLoadout.WingKind.Homing => Aimed<GunPursueControler>(parent, at, host, ShipBulletTemplates.Kind.Dart, rows, g =>
            {
                g.weaponAttackPower = 70f;
                g.bulletFlyingSpeed = BulletSpeed * 0.6f;
            }),
            ShipLoadout.WingKind.Scatter => Aimed<Gun_ShortGun>(parent, at, host, ShipBulletTemplates.Kind.Pellet, rows, g =>
            {
                g.orientate = true;
                g.bulletQuantityPerShot = 4;
                g.angle = 30f;
                // Replaces the zero range that Configure left, which the twin, homing and beam
                // patterns keep.
                g.bulletFlyingRange = 16f;
                g.weaponAttackPower = 35f;
                g.knockBackInfo = new KnockBackInfo { triggerChance = 30f, knockBackRange = 1.5f, timeKnockBack = 0.2f };
            }),
            ShipLoadout.WingKind.Boomerang => Aimed<GunBoomerangController>(parent, at, host, ShipBulletTemplates.Kind.Boomerang, rows, g =>
            {
                g.orientate = true;
                g.canPenetrated = true;
                g.bulletFlyingRange = 6f;
                g.bulletFlyingSpeed = BulletSpeed * 0.4f;
                g.weaponAttackPower = 60f;
                // The collider is added to the gun's own object and handed over in the same step,
                // so the gun holds a direct reference. This works only because setup runs after
                // the gun is attached.
                g.myCollider = g.SceneObject.AddComponent(new MyCollider2D { info = new Rect2D(0f, 0f, 2f, 2.4f) });
                g.blackHoleInfo = new BlackHoleInfo { triggerChance = 20f, draggingSpeed = 3f };
            }),
            ShipLoadout.WingKind.Beam => Aimed<GunLaserController>(parent, at, host, ShipBulletTemplates.Kind.Laser, rows, g =>
            {
                g.weaponAttackPower = 120f;
            }),
            ShipLoadout.WingKind.Spiral => Gun<GunSpiralControler>(parent, WingGunName, at, host, ShipBulletTemplates.Kind.Pellet, rows, g =>
            {
                g.bulletQuantityPerShot = 8;
                g.angleZ = 360f;
                g.dTimeRotate = 0.04f;
                g.styteRotate = GunSpiralControler.StyteRotate.counter_Clockwise;
                g.bulletFlyingRange = 4f;
                g.bulletFlyingSpeed = BulletSpeed * 0.4f;
                g.weaponAttackPower = 35f;
                g.blackHoleInfo = new BlackHoleInfo { triggerChance = 25f, draggingSpeed = 4f };
            }),
            ShipLoadout.WingKind.Wave => Aimed<GunWaveController>(parent, at, host, ShipBulletTemplates.Kind.Bolt, rows, g =>
            {
                g.orientate = true;
                g.bulletQuantityPerShot = 2;
                g.numWavePerShot = 3;
                g.timeDelayForEachWave = 0.12f;
                g.bulletFlyingRange = 5f;
                g.weaponAttackPower = 35f;
                g.burnInfo = new BurnInfo { damageRatio = 50f, duration = 2f };
            }),
            ShipLoadout.WingKind.Shower => Gun<GunSpreadRandomController>(parent, WingGunName, at, host, ShipBulletTemplates.Kind.Pellet, rows, g =>
            {
                g.randomBullet = new RandomValue { min = 2f, max = 4f };
                // Speed is drawn from this range in a field of its own; bulletFlyingSpeed still
                // holds the default from Configure.
                g.randomSpeed = new RandomValue { min = 14f, max = 22f };
                g.randomDegree = new RandomValue { min = -70f, max = 70f };
                g.bulletFlyingRange = 5f;
                g.weaponAttackPower = 40f;
            }),
            _ => Aimed<GunSpreadAndPursueControler>(parent, at, host, ShipBulletTemplates.Kind.Dart, rows, g =>
            {
                g.orientate = true;
                // Three anchors at one radius, 60 degrees apart and mirrored about 90. They are
                // added to the gun's list rather than assigned, so running setup twice on one gun
                // would leave six.
                g.anchorPoints.Add(new AnchorPointToStartPursue { r = 1.5f, angleZ = 150f });
                g.anchorPoints.Add(new AnchorPointToStartPursue { r = 1.5f, angleZ = 90f });
                g.anchorPoints.Add(new AnchorPointToStartPursue { r = 1.5f, angleZ = 30f });
                g.timeDelayToPursue = 0.2f;
                g.dTime = 0.06f;
                g.bulletFlyingRange = 6f;
                g.weaponAttackPower = 40f;
            }),
        };
    }

    // A gun that takes its target from a finder of its own, locking the nearest enemy in view.
    private static T Aimed<T>(SceneObject parent, Vector3 at, EngineHost host, ShipBulletTemplates.Kind kind, int rows, Action<T> setup)
        where T : GunControler, new() =>
        Gun<T>(parent, WingGunName, at, host, kind, rows, setup, withFinder: true);

    /// <summary>
    /// Creates the child, then attaches finder, gun, defaults and setup in that order. Setup must
    /// stay last: before Configure, its speed and range would be overwritten. The gun is attached
    /// before its fields are filled, so code that runs on attaching cannot count on them. The
    /// position is local to the parent, so the caller's muzzle must already include the flying
    /// height.
    /// </summary>
    private static T Gun<T>(SceneObject parent, string name, Vector3 at, EngineHost host, ShipBulletTemplates.Kind kind, int rows,
        Action<T> setup, bool withFinder = false) where T : GunControler, new()
    {
        var o = parent.CreateChild(name);
        o.Transform.LocalPosition = at;
        // The finder goes first: the gun looks for it when it wakes.
        if (withFinder) o.AddComponent(new FindTargetController { targetType = FindTargetController.TargetType.enemy });
        var gun = o.AddComponent<T>();
        Configure(gun, host, kind, rows);
        setup(gun);
        return gun;
    }

    private static void Configure(GunControler gun, EngineHost host, ShipBulletTemplates.Kind kind, int rows)
    {
        var sprites = ShipBulletTemplates.Elements(host, kind);
        // Zero or negative rows still give one row, so level 0 exists on any configured gun.
        gun.bulletLevelInfo = new BulletType[Math.Max(1, rows)];
        // Row i is one gun level, counted from 0, and stats grow in a straight line. With six
        // rows, critical chance runs from 5 to 10, armour piercing from 1 to 3.5 and the size
        // increase from 0 to 0.25. The sprites are fetched once and given to all rows.
        for (int i = 0; i < gun.bulletLevelInfo.Length; i++)
            gun.bulletLevelInfo[i] = new BulletType
            {
                bulletElementSprite = sprites,
                effShot = TemplateCatalogue.Get(host, EffectTemplates.ShotName),
                criticalChance = 5f + i,
                armorPierceDamage = 1f + i * 0.5f,
                sizeOfBulletIncrease = 0.05f * i,
            };
        // Starting values for guns of any kind, which setup may replace afterwards. No setup here
        // changes the delay between shots, so main, wing and sub guns all start from 0.3.
        gun.bulletFlyingSpeed = BulletSpeed;
        gun.bulletFlyingRange = 0f;
        gun.timeDelayBetweenShots = 0.3f;
    }
}
