using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Gameplay.Ship.Bullets;
using LaneShooter.Game.Gameplay.Ship.Damage;

namespace LaneShooter.Game.Templates.Ship;

/// <summary>
/// The player's bullets, one per main-gun kind and element: white normal, orange fire, cyan ice, yellow lightning,
/// violet dark; the gun kinds differ in shape (round shots, pellets, bolts and thin beams).
/// </summary>
public static class ShipBulletTemplates
{
    public const string TagBulletOfPlayer = "BulletOfPlayer";

    public enum Kind { Round = 0, Pellet = 1, Bolt = 2, Beam = 3 }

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
        foreach (var kind in Enum.GetValues<Kind>())
            foreach (var element in Enum.GetValues<BulletInfo.Element>())
            {
                string name = NameOf(kind, element);
                if (!templates.Contains(name)) templates.Register(new ObjectTemplate(name, o => Build(o, kind, element)));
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

    private static void Build(SceneObject o, Kind kind, BulletInfo.Element element)
    {
        var (shape, scale) = kind switch
        {
            Kind.Pellet => (ShapeKind.Sphere, new Vector3(0.3f, 0.3f, 0.3f)),
            Kind.Bolt => (ShapeKind.Capsule, new Vector3(0.3f, 0.45f, 0.3f)),
            Kind.Beam => (ShapeKind.Cube, new Vector3(0.16f, 0.16f, 1.4f)),
            _ => (ShapeKind.Sphere, new Vector3(0.45f, 0.45f, 0.45f)),
        };
        o.Tag = TagBulletOfPlayer;
        o.AddComponent<BulletInfo>();
        o.AddComponent(new BulletControler { size = new Vector2(scale.X, scale.Z) });
        var collider = o.AddComponent(new SphereCollider { IsTrigger = true });
        collider.Radius = MathF.Max(scale.X, scale.Z) * 0.5f;
        var look = o.CreateChild("Look");
        look.Transform.LocalScale = scale;
        // Capsules stand along y; the bolt lies along the lane.
        if (kind == Kind.Bolt) look.Transform.LocalRotation = MathUtil.FromEulerDegrees(90f, 0f, 0f);
        var color = ColorOf(element);
        look.AddComponent(new ShapeRenderer { Shape = shape, Color = color });
        o.AddComponent(new TrailRenderer { Time = 0.12f, StartWidth = scale.X * 0.8f, StartColor = color, EndColor = color.WithAlpha(0f) });
    }
}
