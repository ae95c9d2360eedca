/*
 * Attaches a bullet gun to a pet and fills in its level rows and firing rate. Add picks the gun
 * component and bullet look from the pet's weapon type, then sets the shared fields the same way
 * for each type. Missing curves are replaced by fixed defaults, so a pet without them still gets a
 * working gun.
 */
using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Gameplay.Ship.Guns;
using LaneShooter.Game.Templates.Effects;
using LaneShooter.Game.Templates.Ship;

namespace LaneShooter.Game.Templates.Pets;

/// <summary>A pet's bullet gun: straight, homing or piercing, with a level row from the pet's level curves.</summary>
public static class PetGunParts
{
    public const string GunName = "PetGun";
    public const float BulletSpeed = 28f;

    public static GunControler Add(SceneObject parent, PetKind kind, Zarv_DefaultParameterInfo? curves, int levels)
    {
        var o = parent.CreateChild(GunName);
        o.Transform.LocalPosition = new Vector3(0f, 0f, 0.5f);
        GunControler gun;
        ShipBulletTemplates.Kind look;
        switch (kind.Gun)
        {
            case PetKind.Weapon.Homing:
                // The homing gun's target finder goes on the same object and is added before the
                // gun itself.
                o.AddComponent(new FindTargetController { targetType = FindTargetController.TargetType.enemy });
                gun = o.AddComponent<GunPursueControler>();
                look = ShipBulletTemplates.Kind.Dart;
                break;
            case PetKind.Weapon.Piercing:
                gun = o.AddComponent(new GunNormalControler { canPenetrated = true });
                look = ShipBulletTemplates.Kind.Bolt;
                break;
            // Catches any other weapon type as a straight gun; pets firing more than one bullet
            // per shot get pellets instead of rounds.
            default:
                gun = o.AddComponent<GunNormalControler>();
                look = kind.Bullets > 1 ? ShipBulletTemplates.Kind.Pellet : ShipBulletTemplates.Kind.Round;
                break;
        }
        var host = parent.Host;
        var sprites = ShipBulletTemplates.Elements(host, look);
        var shot = TemplateCatalogue.Get(host, EffectTemplates.ShotName);
        // At least one row, even for zero levels. Levels count from 1 and the array from 0, hence
        // the lv - 1 below.
        gun.bulletLevelInfo = new BulletType[Math.Max(1, levels)];
        for (int lv = 1; lv <= gun.bulletLevelInfo.Length; lv++)
            gun.bulletLevelInfo[lv - 1] = new BulletType
            {
                bulletElementSprite = sprites,
                effShot = shot,
                damage = curves?.GetDamageAtLevel(lv) ?? 8f,
                criticalChance = curves?.GetCriticalChanceAtLevel(lv) ?? 5f,
                armorPierceDamage = MathF.Max(1f, curves?.GetArmorPierceDamageAtLevel(lv) ?? 1f),
            };
        gun.bulletQuantityPerShot = kind.Bullets;
        gun.bulletFlyingSpeed = BulletSpeed;
        float atkSpeed = curves?.basicAtkSpped ?? 2f;
        // Turns shots per second into a pause: 2 gives 0.5 seconds, 4 gives 0.25. Zero or a
        // negative speed falls back to 0.5, which avoids an infinite or negative delay.
        gun.timeDelayBetweenShots = atkSpeed > 0f ? 1f / atkSpeed : 0.5f;
        gun.elementOfBullet = kind.Element;
        return gun;
    }
}
