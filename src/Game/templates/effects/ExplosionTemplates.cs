using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Gameplay.World.Effects;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Gameplay.World.Explosions;

namespace LaneShooter.Game.Templates.Effects;

/// <summary>
/// The blasts: a swelling fireball with sparks and a trigger sphere tagged "Explosion" whose damage data hurts the
/// monsters it touches: the bomb monster's, and the ones exploding bullets leave (a bigger one for a critical).
/// An obstacle's blast carries no damage data and hurts nothing: it is only seen. Also the scene's explosion
/// manager with the copies it keeps ready.
/// </summary>
public static class ExplosionTemplates
{
    public const string BombMonsterName = "BombMonsterExplosion";
    public const string BulletName = "Explosion_Bullet";
    public const string BulletCriticalName = "Explosion_BulletCritical";
    public const string ReviveName = "Explosion_Revive";
    public const string ObstacleName = "ObstacleBlast";
    public const string ObstacleBarrelName = "ObstacleBarrelBlast";
    /// <summary>The revive's blast kills whatever it touches.</summary>
    public const float ReviveDamage = 999999f;

    private const int BombsReady = 6, BulletsReady = 20, BodiesReady = 3;

    // A null damage makes a blast without a collider.
    private sealed record Blast(string Name, Color Fire, float Radius, float? Damage);

    // The bomb's blast hurts on its own; a bullet's takes the bullet's damage.
    private static readonly Blast Bomb = new(BombMonsterName, new Color(1f, 0.35f, 0.05f), 3f, 30f);
    private static readonly Blast Bullet = new(BulletName, new Color(1f, 0.6f, 0.15f), 1.8f, 0f);
    private static readonly Blast BulletCritical = new(BulletCriticalName, new Color(1f, 0.85f, 0.3f), 2.6f, 0f);
    private static readonly Blast Revive = new(ReviveName, new Color(1f, 1f, 0.7f), 7f, ReviveDamage);
    private static readonly Blast Obstacle = new(ObstacleName, new Color(0.75f, 0.7f, 0.6f), 1.1f, null);
    private static readonly Blast ObstacleBarrel = new(ObstacleBarrelName, new Color(1f, 0.45f, 0.05f), 2f, null);

    public static void Register(TemplateLibrary templates)
    {
        foreach (var blast in new[] { Bomb, Bullet, BulletCritical, Revive, Obstacle, ObstacleBarrel })
            if (!templates.Contains(blast.Name)) templates.Register(new ObjectTemplate(blast.Name, o => Build(o, blast)));
    }

    /// <summary>The scene's explosion manager and its pools' warmth: the blasts, and a few bursting bodies of each kind.</summary>
    public static ExplosionManager CreateManager(SceneBuilder scene)
    {
        var host = scene.Host;
        var manager = new ExplosionManager();
        manager.warmth.Add(new PoolWarmth(TemplateCatalogue.Get(host, BombMonsterName), BombsReady));
        manager.warmth.Add(new PoolWarmth(TemplateCatalogue.Get(host, BulletName), BulletsReady));
        manager.warmth.Add(new PoolWarmth(TemplateCatalogue.Get(host, BulletCriticalName), BulletsReady / 2));
        foreach (var name in BodyExplosionTemplates.Names)
            manager.bodyWarmth.Add(new PoolWarmth(TemplateCatalogue.Get(host, name), BodiesReady));
        return scene.Object("ExplosionManager").AddComponent(manager);
    }

    private static void Build(SceneObject o, Blast blast)
    {
        o.Tag = EnemyControler.TagExplosion;
        float r = blast.Radius;
        ParticleLooks.Flash(o.CreateChild("Fireball"), blast.Fire.WithAlpha(0.85f), r * 0.6f, r * 2f, 0.4f);
        ParticleLooks.Burst(o.CreateChild("Sparks"), new Color(1f, 0.9f, 0.4f), 30, r * 4f, 0.5f, 0.3f);
        ParticleLooks.Burst(o.CreateChild("Smoke"), new Color(0.25f, 0.22f, 0.2f, 0.7f), 12, r * 1.5f, 0.5f, r * 0.5f);
        if (blast.Damage is { } damage)
        {
            o.AddComponent(new SphereCollider { IsTrigger = true, Radius = r });
            o.AddComponent(new BulletInfo { damageBasic = damage, armorPierceDamage = damage });
        }
        o.AddComponent<ExplosionControler>();
    }
}
