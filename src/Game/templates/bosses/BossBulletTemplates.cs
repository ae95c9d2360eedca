/*
 * Assembles a boss's bullet on an object supplied by the caller, taking size and tint from the
 * BossKind. Collider, shapes and trail are all fractions of BulletSize, so changing that one value
 * keeps the proportions.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.Ship.Bullets;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Gameplay.World.Bosses;

namespace LaneShooter.Game.Templates.Bosses;

/// <summary>
/// The bosses' bullets: hot magenta orbs with a dark core, a colour no ship bullet has, tagged so that they kill the
/// ship; each boss's its own size, tinted toward its body.
/// </summary>
public static class BossBulletTemplates
{
    public static readonly Color BulletColor = Color.FromHex("#ff2d8a");
    public static readonly Color CoreColor = Color.FromHex("#400018");

    /// <summary>
    /// The name follows BossName, as in "BossBullet_Slime", so renaming a boss renames its bullet
    /// template too.
    /// </summary>
    public static string NameOf(BossKind kind) => "BossBullet_" + kind.BossName;

    public static void Build(SceneObject o, BossKind kind)
    {
        o.Tag = BulletControler.TagOfEnemyBullet;
        o.AddComponent<BulletInfo>();
        float size = kind.BulletSize;
        o.AddComponent(new BulletControler { size = new Vector2(size, size) });
        // The radius is 0.45 of the size: 0.27 for the default 0.6, and 0.3375 for Rocky's 0.75.
        o.AddComponent(new SphereCollider { IsTrigger = true, Radius = size * 0.45f });
        o.AddComponent<OffLaneBulletSweeper>();
        var look = o.CreateChild("Look");
        look.Transform.LocalScale = new Vector3(size);
        // Moves 15% of the way to the body colour: for Cragon, red goes from 255 to about 247 and
        // green from 45 to about 49.
        var color = Mix(BulletColor, kind.Main, 0.15f);
        look.AddComponent(new ShapeRenderer { Shape = ShapeKind.Sphere, Color = color });
        var core = o.CreateChild("Core");
        core.Transform.LocalScale = new Vector3(size * 0.45f);
        core.Transform.LocalPosition = new Vector3(0f, size * 0.3f, 0f);
        core.AddComponent(new ShapeRenderer { Shape = ShapeKind.Sphere, Color = CoreColor });
        o.AddComponent(new TrailRenderer { Time = 0.15f, StartWidth = size * 0.7f, StartColor = color, EndColor = color.WithAlpha(0f) });
    }

    /// <summary>
    /// Alpha is fixed at 1, so the see-through bodies of Slime and Spirit still give opaque
    /// bullets.
    /// </summary>
    private static Color Mix(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, 1f);
}
