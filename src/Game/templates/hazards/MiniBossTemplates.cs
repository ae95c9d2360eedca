/*
 * Describes two mini-bosses as rows of numbers and turns each row into an object template, along
 * with the shell they both fire. Register puts the shell in the library first, because the boss
 * guns hold its template as their bullet, and then adds a template per row whose builder calls
 * Build. Build assembles body, collider, gun, health bar place, animator and controller, and lets
 * the row's Look delegate dress the body. The animator's shot state calls back into the boss
 * controller, so firing runs from trigger to clip event to gun. The health bar and death effect
 * are looked up by name and need to be registered beforehand.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Gameplay.Ship.Bullets;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Gameplay.Ship.Guns;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Gameplay.World.MiniBosses;
using LaneShooter.Game.Templates.Enemies;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Templates.Hazards;

/// <summary>
/// The mini-bosses, pooled in "MiniBoss": a violet armoured hornet with one heavy cannon and a bronze crab with a
/// three-barrel battery, both hovering over the lane with a health bar, and the glowing red shells they fire.
/// </summary>
public static class MiniBossTemplates
{
    public const string Hornet = "MiniBoss_Hornet";
    public const string Crab = "MiniBoss_Crab";
    public const string BulletName = "MiniBossBullet";
    public const string IdleState = "Idle";
    /// <summary>
    /// Length of the shot state and time of its last scale key. ShotEventAt has to stay between 0
    /// and this value, since the keys run 0, ShotEventAt, ShotSeconds; now the gun fires exactly
    /// halfway, at 0.4 of 0.8 seconds.
    /// </summary>
    public const float ShotSeconds = 0.8f;
    /// <summary>When in the shot animation the gun fires.</summary>
    public const float ShotEventAt = 0.4f;
    /// <summary>
    /// Height of the body's centre above the root. Build, the controller's centerPos and the idle
    /// clip share it; the clip writes the body's position while it plays, so a different number in
    /// one place would make the body jump or part it from its centre.
    /// </summary>
    public const float HoverHeight = 1.2f;

    public static readonly string[] Names = { Hornet, Crab };

    /// <summary>
    /// One row of boss data. Look receives the whole row, not just the size, because it needs the
    /// two colours as well.
    /// </summary>
    private sealed record Kind(string Name, Vector3 Size, float Hp, int Score, int Bullets, float BulletSpeed, float IntroSpeed, float MoveSpeed,
        Color Hull, Color Accent, Action<SceneObject, Kind> Look);

    /// <summary>
    /// The numbers are positional: after the size come hit points, score, bullets per shot, bullet
    /// speed, intro speed and move speed. The crab trades pace for bulk: 220 hit points against
    /// 160, three bullets at speed 12 against one at 16.
    /// </summary>
    private static readonly Kind[] Kinds =
    {
        new(Hornet, new Vector3(3f, 1.6f, 3f), 160f, 60, 1, 16f, 5f, 3f, new Color(0.55f, 0.2f, 0.8f), new Color(0.95f, 0.8f, 0.2f), HornetLook),
        new(Crab, new Vector3(4f, 1.4f, 2.6f), 220f, 80, 3, 12f, 4f, 2.2f, new Color(0.7f, 0.45f, 0.2f), new Color(0.2f, 0.85f, 0.8f), CrabLook),
    };

    /// <summary>
    /// Can be called again without harm, as names already in the library are skipped.
    /// </summary>
    public static void Register(TemplateLibrary templates)
    {
        // Has to come before the loop, which fetches this template for the guns.
        if (!templates.Contains(BulletName)) templates.Register(new ObjectTemplate(BulletName, BuildBullet));
        foreach (var kind in Kinds)
        {
            if (templates.Contains(kind.Name)) continue;
            var bar = templates.Get(MonsterTemplates.HealthBarName);
            var die = templates.Get(MonsterTemplates.DieEffectName);
            var bullet = templates.Get(BulletName);
            // The lambda captures this pass's kind and the three templates found above, so the
            // objects built from it share the same bar, death effect and shell.
            templates.Register(new ObjectTemplate(kind.Name, o => Build(o, kind, bar, die, bullet)));
        }
    }

    // Enemy shells kill the ship they touch; the ship's side reads the tag.
    private static void BuildBullet(SceneObject o)
    {
        o.Tag = BulletControler.TagOfEnemyBullet;
        o.AddComponent<BulletInfo>();
        o.AddComponent(new BulletControler { size = new Vector2(0.6f, 0.6f) });
        // Sits on the root, not on the scaled Look child, so the 0.35 radius is not shrunk by the
        // 0.6 scale below.
        o.AddComponent(new SphereCollider { IsTrigger = true, Radius = 0.35f });
        var look = o.CreateChild("Look");
        look.Transform.LocalScale = new Vector3(0.6f);
        look.AddComponent(new ShapeRenderer { Shape = ShapeKind.Sphere, Color = new Color(1f, 0.15f, 0.3f) });
        // A child of Look, so the scales multiply: 0.55 of 0.6 gives a core scale of 0.33.
        var core = look.CreateChild("Core");
        core.Transform.LocalScale = new Vector3(0.55f);
        core.AddComponent(new ShapeRenderer { Shape = ShapeKind.Sphere, Color = new Color(1f, 0.9f, 0.9f) });
    }

    private static void Build(SceneObject o, Kind kind, ObjectTemplate bar, ObjectTemplate die, ObjectTemplate bullet)
    {
        // The clips in Controller find this child by the name "Body", so the two strings must
        // match. Animating a child leaves the root, and the health bar place on it, out of the
        // bobbing and the recoil.
        var body = o.CreateChild("Body");
        body.Transform.LocalPosition = new Vector3(0f, HoverHeight, 0f);
        body.Tag = MonsterCheckCollider.TagEnemy;
        // Centred on zero because the body itself is already lifted. The hornet, 1.6 tall, thus
        // covers heights 0.4 to 2.0 above the root at rest.
        body.AddComponent(new BoxCollider { IsTrigger = true, Center = Vector3.Zero, Size = kind.Size });
        body.AddComponent<MiniBossCheckCollider>();
        kind.Look(body, kind);
        var place = o.CreateChild("HpBarPlace");
        // Adds the full height although the body reaches up only half of it from its centre, which
        // leaves room for the bob. Hornet: 1.2 + 1.6 + 0.6 = 3.4, well over its resting top at
        // 2.0.
        place.Transform.LocalPosition = new Vector3(0f, HoverHeight + kind.Size.Y + 0.6f, 0f);
        var gunObject = body.CreateChild("Gun");
        // Negative Z is the front, where the visor, eyes and barrels also go. The muzzle lies on
        // the front face of the box, at -1.5 for the hornet, and being a child of the body it
        // follows the hover and the recoil.
        gunObject.Transform.LocalPosition = new Vector3(0f, 0f, -kind.Size.Z * 0.5f);
        // One level row is enough, as the boss shell has a single look and a flat damage of 1; the
        // bullet count and speed are what differ between the two bosses.
        var gun = gunObject.AddComponent(new GunNormalControler
        {
            orientate = true,
            bulletQuantityPerShot = kind.Bullets,
            numShotLoop = 1,
            bulletFlyingSpeed = kind.BulletSpeed,
            bulletFlyingRange = 90f,
            bulletLevelInfo = [new BulletType { bulletElementSprite = new ElementSprite { normal = bullet }, damage = 1f }],
        });
        // Goes on the root, next to the controller that has the Shot method named by the clip
        // event, and is made first because the controller takes a reference to it.
        var animator = o.AddComponent(new Animator { Controller = Controller(kind) });
        o.AddComponent(new MiniBoss01Controller
        {
            baseHp = kind.Hp,
            hasArmor = true,
            element = ICharacterController.Element.steel,
            percentIncreaseHpPerLevel = 12f,
            baseScoreBonus = kind.Score,
            percentIncreaseScoreBonusPerLevel = 5f,
            expBonus = 5,
            bodyCharInfo = new BodyCharInfo { sizeOnCamera = kind.Size, centerPos = new Vector3(0f, HoverHeight, 0f) },
            body = body,
            animator = animator,
            hpBarTemplate = bar,
            hpBarPlaceHolder = place.Transform,
            effDie = die,
            minItemDrop = 1,
            maxItemDrop = 3,
            itemTypeDrop = [new ItemTypeDrop(null, 80f), new ItemTypeDrop(null, 20f)],
            gunController = gun,
            additionalSpeed = 0.01f,
            baseIntroSpeed = kind.IntroSpeed,
            baseMoveSpeed = kind.MoveSpeed,
            percentIncreaseMoveSpeedPerLevel = 3f,
            rdRangeMoveX = new RandomValue { min = -4.5f, max = 4.5f },
            rdRangeMoveY = new RandomValue { min = 20f, max = 34f },
        });
    }

    // Idle hovers; "Shot" recoils the body and calls Shot() when the gun is to fire.
    private static AnimatorController Controller(Kind kind)
    {
        var c = new AnimatorController(kind.Name);
        c.AddTrigger(MiniBoss01Controller.ShotTrigger);
        var idle = c.AddState(IdleState, 1.2f, loop: true);
        // First and last keys are equal, so the loop closes without a jump. The hornet and crab
        // both rise from 1.2 to 1.45 and sink back in 1.2 seconds.
        idle.Clip.Position("Body", (0f, new Vector3(0f, HoverHeight, 0f)), (0.6f, new Vector3(0f, HoverHeight + 0.25f, 0f)), (1.2f, new Vector3(0f, HoverHeight, 0f)));
        // The state bears the trigger's own name, so one constant serves both.
        var shot = c.AddState(MiniBoss01Controller.ShotTrigger, ShotSeconds);
        // The squash peaks at ShotEventAt, the moment the gun fires, and the scale returns to one
        // by the end so that idle, which has no scale keys, starts from a normal body.
        shot.Clip.Scale("Body", (0f, Vector3.One), (ShotEventAt, new Vector3(1.15f, 0.85f, 1.15f)), (ShotSeconds, Vector3.One));
        // The event finds its method by name; nameof keeps the string right if the method is
        // renamed.
        shot.Clip.AddEvent(ShotEventAt, nameof(MiniBoss01Controller.Shot));
        c.DefaultState = idle;
        idle.AddTransition(shot).When(MiniBoss01Controller.ShotTrigger);
        // The only way out of the shot state is its end, so a shot plays through its 0.8 seconds
        // before idle resumes.
        shot.AddTransition(idle).AfterExitTime();
        return c;
    }

    // A round armoured hull with swept wings and one long cannon under a gold visor.
    private static void HornetLook(SceneObject body, Kind k)
    {
        // Parts are mostly sized as fractions of the kind's size, so changing that size in the
        // table rescales model and collider together.
        var s = k.Size;
        Part(body, "Hull", ShapeKind.Sphere, k.Hull, Vector3.Zero, new Vector3(s.X * 0.6f, s.Y * 0.8f, s.Z * 0.8f));
        Part(body, "WingL", ShapeKind.Cube, k.Hull, new Vector3(-s.X * 0.4f, 0f, 0.2f), new Vector3(s.X * 0.45f, 0.15f, s.Z * 0.5f));
        Part(body, "WingR", ShapeKind.Cube, k.Hull, new Vector3(s.X * 0.4f, 0f, 0.2f), new Vector3(s.X * 0.45f, 0.15f, s.Z * 0.5f));
        Part(body, "Visor", ShapeKind.Cube, k.Accent, new Vector3(0f, s.Y * 0.2f, -s.Z * 0.35f), new Vector3(s.X * 0.35f, 0.2f, 0.1f));
        var cannon = Part(body, "Cannon", ShapeKind.Cylinder, new Color(0.15f, 0.15f, 0.2f), new Vector3(0f, -s.Y * 0.25f, -s.Z * 0.45f), new Vector3(0.35f, s.Z * 0.3f, 0.35f));
        // The cylinder's length runs along Y, where its scale holds s.Z * 0.3 = 0.9. A quarter
        // turn about X lays it along the lane.
        cannon.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
    }

    // A wide flat shell on four legs with a battery of three barrels and teal eyes.
    private static void CrabLook(SceneObject body, Kind k)
    {
        var s = k.Size;
        Part(body, "Shell", ShapeKind.Cube, k.Hull, Vector3.Zero, new Vector3(s.X * 0.8f, s.Y * 0.5f, s.Z * 0.8f));
        Part(body, "Dome", ShapeKind.Sphere, k.Hull, new Vector3(0f, s.Y * 0.25f, 0f), new Vector3(s.X * 0.5f, s.Y * 0.5f, s.Z * 0.6f));
        for (int i = 0; i < 4; i++)
        {
            // The index picks a corner: 0 and 1 are left, 2 and 3 right, while even is front and
            // odd is back. Leg 0 stands at (-1.8, -0.78) and leg 3 at (1.8, 0.78) in X and Z.
            float x = (i < 2 ? -1f : 1f) * s.X * 0.45f;
            float z = (i % 2 == 0 ? -1f : 1f) * s.Z * 0.3f;
            Part(body, "Leg" + i, ShapeKind.Cube, new Color(0.4f, 0.25f, 0.1f), new Vector3(x, -s.Y * 0.3f, z), new Vector3(0.25f, s.Y * 0.5f, 0.25f));
        }
        Part(body, "EyeL", ShapeKind.Sphere, k.Accent, new Vector3(-0.4f, s.Y * 0.35f, -s.Z * 0.4f), new Vector3(0.3f));
        Part(body, "EyeR", ShapeKind.Sphere, k.Accent, new Vector3(0.4f, s.Y * 0.35f, -s.Z * 0.4f), new Vector3(0.3f));
        // Runs from -1 to 1 so that i * 0.6 spaces the barrels evenly about the middle; the names
        // become Barrel0 to Barrel2. The barrels are looks alone: the number of shells comes from
        // Bullets in the table, so change both together.
        for (int i = -1; i <= 1; i++)
        {
            var barrel = Part(body, "Barrel" + (i + 1), ShapeKind.Cylinder, new Color(0.15f, 0.15f, 0.2f), new Vector3(i * 0.6f, 0f, -s.Z * 0.5f), new Vector3(0.25f, s.Z * 0.25f, 0.25f));
            barrel.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
        }
    }

    /// <summary>
    /// Returns the new child so that callers can turn it, as the cannon and barrels need.
    /// </summary>
    private static SceneObject Part(SceneObject parent, string name, ShapeKind shape, Color color, Vector3 at, Vector3 scale)
    {
        var part = parent.CreateChild(name);
        part.Transform.LocalPosition = at;
        part.Transform.LocalScale = scale;
        part.AddComponent(new ShapeRenderer { Shape = shape, Color = color });
        return part;
    }
}
