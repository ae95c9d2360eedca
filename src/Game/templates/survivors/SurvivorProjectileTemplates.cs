/*
 * Builds the two projectiles thrown by survivors' special attacks, registered by name so that the
 * attacks can look them up. Each builder puts the damage info and a small hit trigger on the root,
 * keeps the visuals on children, and adds the component that controls the projectile last. The
 * missile also carries a large sensing trigger on a child, while the grenade carries a rigidbody
 * and an explosion template.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Gameplay.Ship.Survivors.Attacks;
using LaneShooter.Game.Templates.Effects;
using LaneShooter.Game.Util;

namespace LaneShooter.Game.Templates.Survivors;

/// <summary>The survivors' missile (tag "Missile", a "Rada" trigger ahead of it, pooled in "Missiles") and grenade (pooled in "Grenades", with its blast).</summary>
public static class SurvivorProjectileTemplates
{
    public const string MissileName = "SurvivorMissile";
    public const string GrenadeName = "SurvivorGrenade";
    /// <summary>
    /// The prewarm in SurvivorTemplates and the missile launcher both use this name; they must
    /// agree, or the prepared missiles sit in a pool the launcher does not draw from.
    /// </summary>
    public const string MissilePool = "Missiles";
    public const string TagMissile = "Missile";
    public const float RadarRadius = 7f;

    public static void Register(TemplateLibrary templates)
    {
        if (!templates.Contains(MissileName)) templates.Register(MissileName, Missile);
        if (!templates.Contains(GrenadeName)) templates.Register(GrenadeName, Grenade);
    }

    private static void Missile(SceneObject o)
    {
        o.Tag = TagMissile;
        o.AddComponent(new BulletInfo { canDamageToBoss = true });
        o.AddComponent(new SphereCollider { IsTrigger = true, Radius = 0.35f });
        var look = o.CreateChild("Look");
        // Lays the capsule's long Y axis along Z, the missile's forward direction. The tip's
        // offset is therefore along local Y, and the parent's scale shrinks it: 1.1 times 0.35
        // puts it about 0.39 ahead.
        look.Transform.LocalRotation = MathUtil.FromEulerDegrees(90f, 0f, 0f);
        look.Transform.LocalScale = new Vector3(0.25f, 0.35f, 0.25f);
        look.AddComponent(new ShapeRenderer { Shape = ShapeKind.Capsule, Color = Color.FromHex("#ecf0f1") });
        var tip = look.CreateChild("Tip");
        tip.Transform.LocalPosition = new Vector3(0f, 1.1f, 0f);
        tip.Transform.LocalScale = new Vector3(1f, 0.6f, 1f);
        tip.AddComponent(new ShapeRenderer { Shape = ShapeKind.Cone, Color = Color.FromHex("#c0392b") });
        var flame = o.CreateChild("Flame");
        flame.Transform.LocalPosition = new Vector3(0f, 0f, -0.5f);
        flame.Transform.LocalScale = new Vector3(0.18f, 0.18f, 0.3f);
        flame.AddComponent(new ShapeRenderer { Shape = ShapeKind.Sphere, Color = new Color(1f, 0.6f, 0.1f, 0.9f) });
        var radar = o.CreateChild(MissileControler.RadaName);
        // The centre sits 5.6 ahead with a radius of 7, so the sphere reaches from 1.4 behind the
        // missile to 12.6 in front.
        radar.Transform.LocalPosition = new Vector3(0f, 0f, RadarRadius * 0.8f);
        // Kept on a child, apart from the root's 0.35 trigger, so sensing a target and hitting one
        // involve different objects.
        radar.AddComponent(new SphereCollider { IsTrigger = true, Radius = RadarRadius });
        radar.AddComponent(new RadaControler());
        o.AddComponent(new MissileControler());
    }

    private static void Grenade(SceneObject o)
    {
        var host = o.Host;
        o.AddComponent(new BulletInfo { canDamageToBoss = true });
        // Gravity starts off, and the same body is handed to the Grenade component below.
        var body = o.AddComponent(new Rigidbody { UseGravity = false });
        o.AddComponent(new SphereCollider { IsTrigger = true, Radius = 0.25f });
        var look = o.CreateChild("Look");
        look.Transform.LocalScale = new Vector3(0.35f, 0.45f, 0.35f);
        look.AddComponent(new ShapeRenderer { Shape = ShapeKind.Sphere, Color = Color.FromHex("#3d5a1e") });
        var pin = look.CreateChild("Pin");
        // Measured in the parent's scale: 0.55 times 0.45 puts the pin about 0.25 above the
        // centre.
        pin.Transform.LocalPosition = new Vector3(0f, 0.55f, 0f);
        pin.Transform.LocalScale = new Vector3(0.3f, 0.25f, 0.3f);
        pin.AddComponent(new ShapeRenderer { Shape = ShapeKind.Cube, Color = Color.FromHex("#d4d4d4") });
        // The explosion template is looked up as each grenade is built, so it must be registered
        // before the first one is made.
        o.AddComponent(new Grenade { body = body, templateExplosion = TemplateCatalogue.Get(host, ExplosionTemplates.BulletName) });
    }
}
