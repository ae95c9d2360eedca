/*
 * Assembles the boss templates that the stages spawn. For each kind, Register files the bullet
 * first and then the boss, whose Build creates the body, shadow, bar anchor and gun, and finally
 * the boss component that ties them together. Controller supplies the animator: the boss component
 * drives it through a walking flag and a shot trigger, and the shot clip calls back into that
 * component by method name to fire and to report the end of the shot. The health bar and death
 * effect are looked up here rather than created, which is why the monster templates have to be
 * registered earlier.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Gameplay.Ship.Guns;
using LaneShooter.Game.Gameplay.World.Bosses;
using LaneShooter.Game.Gameplay.World.Bosses.Guns;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Templates.Enemies;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Templates.Bosses;

/// <summary>
/// The stages' bosses, pooled in "Bosses": each built from its kind's shapes with a hit collider, a gun aimed at the
/// ship with its own bullet, and an animator whose shot state fires the gun and starts the next move.
/// </summary>
public static class BossTemplates
{
    public const string IdleState = "Idle";
    public const string WalkState = "Walk";
    public const string ShotState = "Shot";
    /// <summary>
    /// The three shot times must stay in order: fire at 0.35 s, report finished at 1.1 s, clip over
    /// at 1.2 s. The 0.1 s left after the report lets a walking flag set in that callback be in
    /// place when the exit transitions read it.
    /// </summary>
    public const float ShotSeconds = 1.2f;
    public const float ShotEventAt = 0.35f;
    public const float ShotFinishedAt = 1.1f;
    public const float GunHeight = 1.5f;

    public static string NameOf(BossKind kind) => "Boss_" + kind.BossName;

    /// <summary>The boss pattern of a stage whose boss is <paramref name="bossName"/>.</summary>
    public static string PatternNameOf(string bossName) => "Wave_Boss_" + bossName;

    /// <summary>The boss whose name the warning shows; null for a name no boss carries.</summary>
    public static BossKind? KindNamed(string? bossName)
    {
        // The match is exact, letter case included, and the first kind that fits wins.
        foreach (var kind in BossKind.All)
            if (kind.BossName == bossName) return kind;
        return null;
    }

    /// <summary>Registers every boss and its bullet; the health bar and death effect of the monsters must be there first.</summary>
    public static void Register(TemplateLibrary templates)
    {
        foreach (var kind in BossKind.All)
        {
            string bulletName = BossBulletTemplates.NameOf(kind);
            // The bullet and the boss are checked separately, so a bullet already present does not
            // stop its boss from being added, and a repeated call adds nothing.
            if (!templates.Contains(bulletName)) templates.Register(new ObjectTemplate(bulletName, o => BossBulletTemplates.Build(o, kind)));
            string name = NameOf(kind);
            if (templates.Contains(name)) continue;
            // Has to come after the bullet's registration above, since the boss template captures
            // the bullet template itself and not its name.
            var bullet = templates.Get(bulletName);
            var bar = templates.Get(MonsterTemplates.HealthBarName);
            var die = templates.Get(MonsterTemplates.DieEffectName);
            templates.Register(new ObjectTemplate(name, o => Build(o, kind, bullet, bar, die)));
        }
    }

    private static void Build(SceneObject o, BossKind kind, ObjectTemplate bullet, ObjectTemplate bar, ObjectTemplate die)
    {
        // The shot clip scales this child by its name, so only what hangs under it is squashed;
        // the shadow, bar anchor and gun are siblings and keep their size.
        var body = o.CreateChild("Body");
        var size = new Vector3(kind.Width, kind.Height, kind.Width);
        // Centred at half the height so that the box stands on the boss's origin: a kind 3 high
        // gets a centre at 1.5 and reaches from 0 to 3.
        body.AddComponent(new BoxCollider { IsTrigger = true, Center = new Vector3(0f, kind.Height / 2f, 0f), Size = size });
        body.AddComponent<Boss00CheckCollider>();
        foreach (var part in kind.Look)
        {
            var p = body.CreateChild("Look");
            p.Transform.LocalPosition = part.Position;
            p.Transform.LocalScale = part.Scale;
            if (part.Euler != default) p.Transform.LocalRotation = MathUtil.FromEulerDegrees(part.Euler);
            p.AddComponent(new ShapeRenderer { Shape = part.Shape, Color = part.Color });
        }

        var shadow = o.CreateChild("Shadow");
        // Lifted slightly off the ground plane and made 15% wider than the body, so a dark rim
        // shows around it.
        shadow.Transform.LocalPosition = new Vector3(0f, 0.02f, 0f);
        shadow.Transform.LocalScale = new Vector3(kind.Width * 1.15f, 0.02f, kind.Width * 1.15f);
        shadow.AddComponent(new ShapeRenderer { Shape = ShapeKind.Cylinder, Color = new Color(0f, 0f, 0f, 0.45f) });

        var place = o.CreateChild("HpBarPlace");
        place.Transform.LocalPosition = new Vector3(0f, kind.Height + 0.8f, 0f);

        var gun = Gun(o, kind, bullet);
        var animator = o.AddComponent(new Animator { Controller = Controller(kind) });
        // Both controllers share the base class that holds the settings below, so the choice
        // affects behaviour only and the same values are filled in for either.
        ShootingBossControler boss = kind.FollowsShip ? new Boss02Controller() : new Boss00Controler();
        boss.id = kind.Id;
        boss.bossName = kind.BossName;
        boss.baseHp = kind.BaseHp;
        boss.percentIncreaseHpPerLevel = kind.PercentHpPerLevel;
        boss.baseScoreBonus = kind.BaseScore;
        boss.percentIncreaseScoreBonusPerLevel = kind.PercentScorePerLevel;
        boss.expBonus = kind.BaseScore / 10;
        boss.percentIncreaseMoveSpeedPerLevel = kind.PercentMoveSpeedPerLevel;
        boss.additionalSpeed = kind.AdditionalSpeedPerLevel;
        boss.rdRangeMoveX = new RandomValue(kind.RangeX.Min, kind.RangeX.Max);
        // The field says Y, but it is given the kind's Z range, the depth of the lane.
        boss.rdRangeMoveY = new RandomValue(kind.RangeZ.Min, kind.RangeZ.Max);
        boss.gunOnMiddleControler = gun;
        boss.bodyCharInfo = new BodyCharInfo { sizeOnCamera = size, centerPos = Vector3.Zero };
        boss.body = body;
        boss.animator = animator;
        boss.hpBarTemplate = bar;
        boss.hpBarPlaceHolder = place.Transform;
        boss.effDie = die;
        // Added last, so the component joins the object with its gun, animator, body and templates
        // already assigned.
        o.AddComponent(boss);
    }

    // The gun sits at the boss's front, its finder locked on the ship.
    private static BossGun Gun(SceneObject boss, BossKind kind, ObjectTemplate bullet)
    {
        // The front is the negative Z side, half a width from the centre; the height is the same
        // for each kind, however tall it is.
        var o = boss.CreateChild("Gun");
        o.Transform.LocalPosition = new Vector3(0f, GunHeight, -kind.Width / 2f);
        o.AddComponent(new FindTargetController { targetType = FindTargetController.TargetType.player });
        // Only the three-way gun uses the kind's Degree; any other gun kind falls to the plain
        // spread gun, which is told to orientate.
        BossGun gun = kind.Gun == BossKind.GunKind.Spread3
            ? new GunSpread3BulletFollowTarget { Degree = kind.Degree }
            : new GunSpreadFollowTarget { Orientate = true };
        // There is one bullet level, and it fills only the normal sprite, so it has to agree with
        // the normal element set below.
        gun.bulletLevelInfo = [new BulletType { bulletElementSprite = new ElementSprite { normal = bullet }, damage = 1f }];
        gun.bulletQuantityPerShot = kind.BulletsPerShot;
        gun.numShotLoop = kind.ShotsPerBurst;
        gun.timeDelayBetweenShots = kind.SecondsBetweenShots;
        gun.bulletFlyingSpeed = kind.BulletSpeed;
        gun.bulletFlyingRange = kind.BulletRange;
        gun.elementOfBullet = BulletInfo.Element.normal;
        return o.AddComponent(gun);
    }

    private static AnimatorController Controller(BossKind kind)
    {
        var c = new AnimatorController("Boss_" + kind.BossName);
        c.AddBool(ShootingBossControler.WalkingFlag);
        c.AddTrigger(ShootingBossControler.ShotTrigger);
        var idle = c.AddState(IdleState, 1f, loop: true);
        var walk = c.AddState(WalkState, 0.8f, loop: true);
        var shotClip = new AnimationClip(ShotState, ShotSeconds);
        // The body is widest and flattest at the very moment the shot event fires, then eases back
        // to its own shape by the clip's end.
        shotClip.Scale("Body", (0f, Vector3.One), (ShotEventAt, new Vector3(1.12f, 0.9f, 1.12f)), (ShotSeconds, Vector3.One));
        shotClip.AddEvent(ShotEventAt, nameof(ShootingBossControler.Shot));
        shotClip.AddEvent(ShotFinishedAt, nameof(ShootingBossControler.AnimShotFinished));
        var shot = c.AddState(shotClip);
        c.DefaultState = idle;
        // A shot can break into idle or walk at once, without waiting for their loops to end.
        c.AddAnyStateTransition(shot).When(ShootingBossControler.ShotTrigger);
        idle.AddTransition(walk).When(ShootingBossControler.WalkingFlag);
        walk.AddTransition(idle).When(ShootingBossControler.WalkingFlag, AnimatorConditionMode.IfNot);
        // This and the next transition test opposite values of the flag, so exactly one applies
        // when the clip ends and the boss cannot stay stuck in the shot state.
        shot.AddTransition(walk).AfterExitTime().When(ShootingBossControler.WalkingFlag);
        shot.AddTransition(idle).AfterExitTime().When(ShootingBossControler.WalkingFlag, AnimatorConditionMode.IfNot);
        return c;
    }
}
