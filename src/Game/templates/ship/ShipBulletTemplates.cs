using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Gameplay.Ship.Bullets;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Templates.Effects;
using LaneShooter.Game.Util.Physics2D;

namespace LaneShooter.Game.Templates.Ship;

/// <summary>
/// The player's bullets, one per gun kind and element: white normal, orange fire, cyan ice, yellow lightning,
/// violet dark; the gun kinds differ in shape (round shots, pellets, bolts, thin beams, homing darts, spinning
/// boomerangs and the laser's fading line with its hit body).
/// </summary>
public static class ShipBulletTemplates
{
    public const string TagBulletOfPlayer = "BulletOfPlayer";

    public enum Kind { Round = 0, Pellet = 1, Bolt = 2, Beam = 3, Dart = 4, Boomerang = 5, Laser = 6 }

    /// <summary>How fast a boomerang turns back toward its gun, degrees per second.</summary>
    public const float BoomerangTurnSpeed = 540f;

    public static Color ColorOf(BulletInfo.Element element) => element switch
    {
        BulletInfo.Element.fire => new Color(1f, 0.55f, 0.1f),
        BulletInfo.Element.ice => new Color(0.3f, 0.95f, 1f),
        BulletInfo.Element.lightning => new Color(1f, 0.95f, 0.2f),
        BulletInfo.Element.dark => new Color(0.6f, 0.25f, 0.95f),
        _ => Color.White,
    };

    public static string NameOf(Kind kind, BulletInfo.Element element) => "PlayerBullet_" + kind + "_" + element;

    /// <summary>Registers a bullet of every kind and element; a bullet already there under its name is kept.</summary>
    public static void Register(TemplateLibrary templates)
    {
        var critical = templates.Get(EffectTemplates.CriticalName);
        foreach (var kind in Enum.GetValues<Kind>())
            foreach (var element in Enum.GetValues<BulletInfo.Element>())
            {
                string name = NameOf(kind, element);
                var effects = new BulletEffects(templates.Get(EffectTemplates.HitName(element)), critical);
                if (!templates.Contains(name)) templates.Register(new ObjectTemplate(name, o => Build(o, kind, element, effects)));
            }
    }

    /// <summary>The five element bullets of one kind.</summary>
    public static ElementSprite Elements(EngineHost host, Kind kind) => new()
    {
        normal = Get(host, kind, BulletInfo.Element.normal),
        fire = Get(host, kind, BulletInfo.Element.fire),
        ice = Get(host, kind, BulletInfo.Element.ice),
        lightning = Get(host, kind, BulletInfo.Element.lightning),
        dark = Get(host, kind, BulletInfo.Element.dark),
    };

    public static ObjectTemplate Get(EngineHost host, Kind kind, BulletInfo.Element element) =>
        TemplateCatalogue.Get(host, NameOf(kind, element));

    // What a hit shows where it lands.
    private sealed record BulletEffects(ObjectTemplate? Hit, ObjectTemplate Critical);

    private static void Build(SceneObject o, Kind kind, BulletInfo.Element element, BulletEffects effects)
    {
        if (kind == Kind.Laser)
        {
            BuildLaser(o, element, effects);
            return;
        }
        var (shape, scale) = kind switch
        {
            Kind.Pellet => (ShapeKind.Sphere, new Vector3(0.3f, 0.3f, 0.3f)),
            Kind.Bolt => (ShapeKind.Capsule, new Vector3(0.3f, 0.45f, 0.3f)),
            Kind.Beam => (ShapeKind.Cube, new Vector3(0.16f, 0.16f, 1.4f)),
            Kind.Dart => (ShapeKind.Cone, new Vector3(0.25f, 0.5f, 0.25f)),
            Kind.Boomerang => (ShapeKind.Cube, new Vector3(0.9f, 0.12f, 0.3f)),
            _ => (ShapeKind.Sphere, new Vector3(0.45f, 0.45f, 0.45f)),
        };
        o.Tag = TagBulletOfPlayer;
        o.AddComponent(new BulletInfo { effectHit = effects.Hit, effCritical = effects.Critical });
        if (kind == Kind.Boomerang) AddBoomerang(o, scale);
        else o.AddComponent(new BulletControler { size = new Vector2(scale.X, scale.Z) });
        var collider = o.AddComponent(new SphereCollider { IsTrigger = true });
        collider.Radius = MathF.Max(scale.X, scale.Z) * 0.5f;
        var look = o.CreateChild("Look");
        look.Transform.LocalScale = scale;
        // Capsules and cones stand along y; the bolt and the dart lie along the lane.
        if (kind is Kind.Bolt or Kind.Dart) look.Transform.LocalRotation = MathUtil.FromEulerDegrees(90f, 0f, 0f);
        var color = ColorOf(element);
        look.AddComponent(new ShapeRenderer { Shape = shape, Color = color });
        o.AddComponent(new TrailRenderer { Time = 0.12f, StartWidth = scale.X * 0.8f, StartColor = color, EndColor = color.WithAlpha(0f) });
    }

    // The boomerang flies by its compass and is caught by the box its gun carries.
    private static void AddBoomerang(SceneObject o, Vector3 scale)
    {
        var compass = o.CreateChild("Compass");
        var catchBox = o.AddComponent(new MyCollider2D { info = new Rect2D(0f, 0f, scale.X, scale.X) });
        o.AddComponent(new BoomerangController
        {
            size = new Vector2(scale.X, scale.X),
            compass = compass,
            myCollider = catchBox,
            rotSpeed = BoomerangTurnSpeed,
        });
    }

    // A line from the gun to its target and a glowing body sliding along it; the body is what hits.
    private static void BuildLaser(SceneObject o, BulletInfo.Element element, BulletEffects effects)
    {
        var color = ColorOf(element);
        o.Tag = TagBulletOfPlayer;
        o.AddComponent(new BulletInfo { style = BulletInfo.BulletStyle.laser, effectHit = effects.Hit, effCritical = effects.Critical });
        o.AddComponent(new LineRenderer { Color = color, Width = 0.6f });
        var body = o.CreateChild("Body");
        body.Tag = TagBulletOfPlayer;
        body.AddComponent(new SphereCollider { IsTrigger = true, Radius = 0.45f });
        var glow = body.CreateChild("Look");
        glow.Transform.LocalScale = new Vector3(0.7f);
        glow.AddComponent(new ShapeRenderer { Shape = ShapeKind.Sphere, Color = color });
        o.AddComponent(new LaserBulletController { body = body, size = new Vector2(0.6f, 0.6f) });
    }
}
