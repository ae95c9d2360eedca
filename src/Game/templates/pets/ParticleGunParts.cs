/*
 * Builds a particle gun as a child object holding five emitters, and the level rows that give it
 * its strength. A caller gets its rows, for instance from RowsFrom, and passes them to Add, which
 * creates the controller and fills its single, row and power slots through Emitter. Emitters are
 * made with an emission rate of zero, so they stream nothing until a rate is set on them. Looks
 * are picked by element and take their colours from the ship's bullets.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Particles;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Gameplay.Ship.ParticleGuns;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Templates.Effects;
using LaneShooter.Game.Templates.Ship;

namespace LaneShooter.Game.Templates.Pets;

/// <summary>
/// A first-generation particle gun: a single emitter, a row of three and a power emitter, each streaming forward
/// along the lane with particles that end on the first enemy body they touch.
/// </summary>
public static class ParticleGunParts
{
    public const string GunName = "ParticleGun";
    public const float ParticleSpeed = 36f;
    public const int RowEmitters = 3;
    /// <summary>
    /// Caps the live particles of one emitter. As they live up to 1.5 seconds, about 66 per second
    /// is the most it can keep up when none of them hits anything.
    /// </summary>
    public const int MaxParticlesPerEmitter = 100;
    // A particle gun spreads its damage over many particles.
    private const float DamageShare = 0.45f;

    /// <summary>Adds the gun under <paramref name="parent"/> with one row per level.</summary>
    public static GunParticleController Add(SceneObject parent, GunParticleController.StyleShot style, BulletInfo.Element element,
        List<BulletParticleType> rows)
    {
        var host = parent.Host;
        var o = parent.CreateChild(GunName);
        var gun = o.AddComponent(new GunParticleController { bulletType = rows, elementOfBullet = element });
        gun.styleShot = style;
        gun.singleGun = Emitter(o, "Single", host);
        // The list order is the name order, Row0 to Row2.
        for (int i = 0; i < RowEmitters; i++) gun.multiGuns.Add(Emitter(o, "Row" + i, host));
        gun.powerGun = Emitter(o, "Power", host);
        // The orange tint is set after the look is applied, so that it has the last word on the
        // colour.
        ElementLooks().normal!.ApplyTo(gun.powerGun.gunRenderer);
        gun.powerGun.gunRenderer!.Color = new Color(1f, 0.45f, 0.2f);
        return gun;
    }

    /// <summary>Level rows from a pet's level curves: damage, critical chance, armour pierce, size and rate grow with the level.</summary>
    public static List<BulletParticleType> RowsFrom(Zarv_DefaultParameterInfo? curves, int levels)
    {
        // A level count below one still yields one row, so the list is not empty. The row for
        // level n is at index n - 1.
        var rows = new List<BulletParticleType>(Math.Max(1, levels));
        // One set of looks is shared by the rows, so changing it through one row changes it for
        // the others.
        var looks = ElementLooks();
        // Without curves the fallbacks apply: damage is 6 * 0.45 = 2.7 and critical chance 5.
        // Damage and pierce are kept at 1 or more. The rate uses integer division, so it steps up
        // every sixth level: 6 at level 5, 7 at level 6, 8 at level 12. Size grows smoothly,
        // reaching 0.4 at level 10.
        for (int lv = 1; lv <= Math.Max(1, levels); lv++)
            rows.Add(new BulletParticleType
            {
                bulletElement = looks,
                damage = MathF.Max(1f, (curves?.GetDamageAtLevel(lv) ?? 6f) * DamageShare),
                criticalChance = curves?.GetCriticalChanceAtLevel(lv) ?? 5f,
                armorPierceDamage = MathF.Max(1f, curves?.GetArmorPierceDamageAtLevel(lv) ?? 1f),
                sizeOfBullet = 0.35f + 0.005f * lv,
                numBullletShotPerSecond = 6 + lv / 6,
            });
        return rows;
    }

    /// <summary>The particle look of each element, in the bullets' colours.</summary>
    public static ElementBulletParticle ElementLooks() => new()
    {
        normal = Look(BulletInfo.Element.normal),
        fire = Look(BulletInfo.Element.fire),
        ice = Look(BulletInfo.Element.ice),
        lightning = Look(BulletInfo.Element.lightning),
        dark = Look(BulletInfo.Element.dark),
    };

    private static ParticleTexture Look(BulletInfo.Element e) =>
        new() { name = "ParticleBullet_" + e, color = ShipBulletTemplates.ColorOf(e) };

    /// <summary>
    /// Makes one emitter with its collision set-up and its hit data. At speed 36 and 1.5 seconds of
    /// life a particle that meets nothing travels 54 units.
    /// </summary>
    private static GunParticleInfo Emitter(SceneObject gun, string name, EngineHost host)
    {
        var o = gun.CreateChild(name);
        var ps = o.AddComponent<ParticleSystem>();
        ps.Main.Loop = true;
        ps.Main.Duration = 1f;
        ps.Main.StartSpeed = ParticleSpeed;
        ps.Main.StartLifetime = 1.5f;
        ps.Main.StartSize = 0.4f;
        // In world space, particles already fired keep their course when the gun moves sideways.
        ps.Main.SimulationSpace = ParticleSimulationSpace.World;
        ps.Main.MaxParticles = MaxParticlesPerEmitter;
        ps.Shape.Enabled = false;
        ps.Emission.RateOverTime = 0f;
        var c = ps.Collision;
        c.Enabled = true;
        c.CollidesWith = EnemyControler.ParticleTargetMask;
        c.Radius = 0.15f;
        c.Bounce = 0f;
        // A hit takes the whole lifetime, which ends the particle at the first body; a smaller
        // share would let it carry on.
        c.LifetimeLoss = 1f;
        c.MaxCollisionEvents = 32;
        // Normal criticals have an effect of their own, while the four elements reuse their
        // ordinary hit effects.
        var info = o.AddComponent(new BulletParticleInfo
        {
            myParticleSystem = ps,
            effBulletCriticalNormal = TemplateCatalogue.Get(host, EffectTemplates.CriticalName),
            effBulletCriticalFire = TemplateCatalogue.Get(host, EffectTemplates.HitName(BulletInfo.Element.fire)),
            effBulletCriticalIce = TemplateCatalogue.Get(host, EffectTemplates.HitName(BulletInfo.Element.ice)),
            effBulletCriticalLightning = TemplateCatalogue.Get(host, EffectTemplates.HitName(BulletInfo.Element.lightning)),
            effBulletCriticalDark = TemplateCatalogue.Get(host, EffectTemplates.HitName(BulletInfo.Element.dark)),
            textureBulletHit = ElementLooks(),
        });
        // The particle system is its own renderer here, so it fills both slots.
        return new GunParticleInfo { gunDetail = ps, gunRenderer = ps, bulletInfo = info };
    }
}
