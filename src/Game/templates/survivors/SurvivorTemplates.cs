using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Gameplay.Ship.Guns;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Gameplay.Ship.Survivors;
using LaneShooter.Game.Gameplay.Ship.Survivors.Attacks;
using LaneShooter.Game.Gameplay.Ship.Survivors.Launchers;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Gameplay.World.Items;
using LaneShooter.Game.Templates.Effects;
using LaneShooter.Game.Templates.Items;
using LaneShooter.Game.Templates.Ship;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Behaviours;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Templates.Survivors;

/// <summary>
/// A template per survivor kind, "Survivor_NN": the survivor on a kinematic body with its launcher and target
/// finder, its body (animator, ragdoll pieces, hit box tagged "Player") and its shadow; the kinds 11 and 13 carry
/// the missile launcher and the grenade thrower. The chain on the ship's anchor lists them all.
/// </summary>
public static class SurvivorTemplates
{
    public const string Prefix = "Survivor_";
    public const string TagPlayer = "Player";
    public const int MissileKind = 11;
    public const int GrenadeKind = 13;
    public const float Scale = 1.3f;
    /// <summary>The survivors' rounds ready in the bullet pool at a story run's start: darts for most kinds, pellets for the shotgun.</summary>
    public const int PrewarmDarts = 30;
    public const int PrewarmPellets = 30;

    public static string NameOf(int id) => Prefix + id.ToString("00");

    public static void Register(TemplateLibrary templates)
    {
        SurvivorProjectileTemplates.Register(templates);
        foreach (var look in SurvivorLook.All)
            if (!templates.Contains(NameOf(look.Id))) templates.Register(NameOf(look.Id), o => Build(o, look));
        CapsuleTemplates.Register(templates);
    }

    /// <summary>Puts the chain on the ship's survivor anchor, listing every kind.</summary>
    public static SurvivorGroup AddChain(SceneObject anchor, PcPlayerControler ship)
    {
        var tuning = SurvivorTuning.instance;
        var group = anchor.AddComponent(new SurvivorGroup { limitDroneAmount = tuning?.limitDroneAmount ?? SurvivorTuning.MinChain });
        foreach (var look in SurvivorLook.All) group.listTemplateDrone.Add(TemplateCatalogue.Get(anchor.Host, NameOf(look.Id)));
        ship.droneGroup = group;
        return group;
    }

    /// <summary>The run's survivors part, with the pools it draws from (survivors, capsules, missiles, rounds) filled when the scene starts.</summary>
    public static ShipSurvivors CreatePart(SceneBuilder scene)
    {
        var host = scene.Host;
        var warm = scene.Object("SurvivorPools").AddComponent(new SurvivorPoolPrewarm());
        // Two capsules of a kind can be on the lane at once, each with its beacon.
        foreach (var look in SurvivorLook.All) warm.warmth.Add((Constant.poolNameItem, TemplateCatalogue.Get(host, CapsuleTemplates.NameOf(look.Id)), 2));
        // A full chain of each kind, since any capsule can bring any kind, so a rescue builds no one.
        int chain = SurvivorTuning.instance?.limitDroneAmount ?? SurvivorTuning.MinChain;
        foreach (var look in SurvivorLook.All) warm.warmth.Add((SurvivorGroup.PoolName, TemplateCatalogue.Get(host, NameOf(look.Id)), chain));
        warm.warmth.Add((SurvivorProjectileTemplates.MissilePool, TemplateCatalogue.Get(host, SurvivorProjectileTemplates.MissileName), 14));
        warm.warmth.Add((Constant.poolNameEffects, TemplateCatalogue.Get(host, EffectTemplates.AuraName), 6));
        // The rounds of the survivors' guns, which the ship's own prewarm does not know.
        warm.warmth.Add((Constant.poolNameBullets, ShipBulletTemplates.Get(host, ShipBulletTemplates.Kind.Dart, BulletInfo.Element.normal), PrewarmDarts));
        warm.warmth.Add((Constant.poolNameBullets, ShipBulletTemplates.Get(host, ShipBulletTemplates.Kind.Pellet, BulletInfo.Element.normal), PrewarmPellets));
        return new ShipSurvivors(host, CapsuleTemplates.HolderCapsules(host));
    }

    private static void Build(SceneObject root, SurvivorLook look)
    {
        var host = root.Host;
        // A little larger than life, so a survivor reads at a glance beside the ship.
        root.Transform.LocalScale = new Vector3(Scale);
        var tuning = SurvivorTuning.instance;
        var kind = tuning?.KindOf(look.Id) ?? new SurvivorTuning.Kind(look.Id, 0.3f, 1f, 30f, 30f, 1);
        var survivor = new Survivor
        {
            ID = look.Id,
            templateEffectDie = TemplateCatalogue.Get(host, EffectTemplates.MonsterDeathName),
            smoothTimeToFollowPlayer = tuning?.smoothTimeToFollowPlayer ?? 8f,
        };
        survivor.rigidbody = root.AddComponent(new Rigidbody { IsKinematic = true, UseGravity = false });
        root.AddComponent(new FindTargetController { targetType = FindTargetController.TargetType.enemy });

        var body = SurvivorBody.Build(root, look, survivor);
        survivor.animator = body.Animator;
        var gun = Launcher(root, look, body, host);
        gun.orientate = look.Id is 3 or 16;
        gun.damageRatioByPC = kind.damageRatioByPC;
        gun.timeDelayBetweenShots = kind.timeDelayBetweenShots;
        gun.bulletFlyingSpeed = kind.bulletFlyingSpeed;
        gun.bulletFlyingRange = kind.bulletFlyingRange;
        gun.bulletQuantityPerShot = kind.bulletQuantityPerShot;
        gun.bulletLevelInfo = [Row(host, look)];
        root.AddComponent(gun);
        survivor.survivalAttack = Attack(root, look, body, tuning);
        // Both sleep until a rescue arms them, so a copy filling the pool fires nothing and draws no chance.
        gun.Enabled = false;
        if (survivor.survivalAttack is { } attack) attack.Enabled = false;
        root.AddComponent(survivor);
    }

    // Gold-tinted rounds for the survivors, so their fire reads apart from the ship's.
    private static BulletType Row(EngineHost host, SurvivorLook look) => new()
    {
        bulletElementSprite = ShipBulletTemplates.Elements(host, look.Id == 7 ? ShipBulletTemplates.Kind.Pellet : ShipBulletTemplates.Kind.Dart),
        effShot = TemplateCatalogue.Get(host, EffectTemplates.ShotName),
        damage = 0f,
    };

    private static SurvivorGun Launcher(SceneObject root, SurvivorLook look, SurvivorBody.Parts body, EngineHost host) => look.Id switch
    {
        3 => new Survivor03GunLauncher { animator = body.Animator },
        4 => new Survivor04GunLauncher { animator = body.Animator },
        5 => new Survivor05GunLauncher
        {
            animator = body.Animator, autoZRotationBaseOnMovement = body.Body, particle = Flame(body.Muzzle),
        },
        6 => new Survivor06GunLauncher { animator = body.Animator, autoZRotationBaseOnMovement = body.Body, timeExecuteSaw = 0.4f },
        7 => new Survivor07GunLauncher { animator = body.Animator, dDegree = 16f },
        8 => new Survivor08GunLauncher { animator = body.Animator },
        9 => new Survivor09GunLauncher { animator = body.Animator },
        10 => new Survivor10GunLauncher
        {
            animator = body.Animator,
            itemTypeDrop = DropRows(host),
            templateEffectAtItemPosition = TemplateCatalogue.Get(host, EffectTemplates.PickUpName),
        },
        11 => new Survivor11GunLauncher(),
        12 => new Survivor12GunLauncher(),
        13 => new Survivor13GunLauncher(),
        14 => new Survivor14GunLauncher(),
        15 => new Survivor15GunLauncher(),
        16 => new Survivor16GunLauncher(),
        17 => new Survivor17GunLauncher(),
        18 => new Survivor18GunLauncher(),
        19 => new Survivor19GunLauncher(),
        _ => new Survivor20GunLauncher(),
    };

    // The flame is lit only while a burst runs.
    private static Engine.Particles.ParticleSystem Flame(SceneObject muzzle)
    {
        var flame = ParticleLooks.Flame(muzzle, new Color(1f, 0.8f, 0.2f), new Color(1f, 0.3f, 0.05f), 40f);
        flame.Main.PlayOnAwake = false;
        return flame;
    }

    private static ItemTypeDrop[] DropRows(EngineHost host) =>
    [
        new(ItemTemplates.Get(host, ItemControler.ItemID.gold01), 40f),
        new(ItemTemplates.Get(host, ItemControler.ItemID.itemDoubleBullet), 20f),
        new(ItemTemplates.Get(host, ItemControler.ItemID.itemMagnet), 20f),
        new(ItemTemplates.Get(host, ItemControler.ItemID.itemFireRateUp), 20f),
    ];

    private static SurvivorAttack? Attack(SceneObject root, SurvivorLook look, SurvivorBody.Parts body, SurvivorTuning? tuning)
    {
        float delay = tuning?.attackDelayBetweenAttacks ?? 5f;
        float ratio = tuning?.attackDamageRatio ?? 1.5f;
        var host = root.Host;
        switch (look.Id)
        {
            case MissileKind:
                return root.AddComponent(new MissileLauncher
                {
                    delayBetweenAttacks = delay, attackDamageRatio = ratio, animator = body.Animator,
                    missileTemplate = TemplateCatalogue.Get(host, SurvivorProjectileTemplates.MissileName),
                    poolNameOfMissile = SurvivorProjectileTemplates.MissilePool, listTagOfTarget = ["Enemy"],
                    numMissilePerFire = 2, speedOfMissile = 14f, rotSpeedOfMissile = 120f,
                    animationEvent = body.Body.AddComponent(new MissleLauncherAnimationEvent()), transformSpawnPosition = body.Muzzle.Transform,
                });
            case GrenadeKind:
                return root.AddComponent(new GrenadeSpawner
                {
                    delayBetweenAttacks = delay, attackDamageRatio = ratio, animator = body.Animator,
                    templateGrenade = TemplateCatalogue.Get(host, SurvivorProjectileTemplates.GrenadeName),
                    animationEvent = body.Body.AddComponent(new GrenadeSpawnerAnimationEvent()),
                });
            default:
                return null;
        }
    }
}
