/*
 * Describes the pets as plain data: each row of the table joins a content name to a controller
 * factory, a body shape, two colours, an element and a weapon. PetTemplates walks the table to
 * register one template per row, and searches it when asked for a kind by name. While building a
 * pet it calls the factory, draws the look from the shape and colours, and picks between a
 * particle gun and a bullet gun by the weapon. The rows hold no live objects, so one row can serve
 * any number of pets.
 */
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Gameplay.Ship.ParticleGuns;
using LaneShooter.Game.Gameplay.Ship.Pets;

namespace LaneShooter.Game.Templates.Pets;

/// <summary>How one pet kind looks and fights: its class, body shape and colours, element, and gun.</summary>
public sealed record PetKind(
    Zarv_IPetInfo.NameOfPet Name,
    Func<PetController> Create,
    ShapeKind Body,
    Color Hull,
    Color Accent,
    BulletInfo.Element Element,
    PetKind.Weapon Gun,
    int Bullets = 1)
{
    /// <summary>
    /// The three Particle members are the ones FiresParticles lists. A member added here without
    /// being added there is built as a bullet gun by PetTemplates.
    /// </summary>
    public enum Weapon { Bullets, Homing, Piercing, ParticleSingle, ParticleRow, ParticlePower }

    /// <summary>
    /// Serves both as the key checked before registering and as the registered name, so the two
    /// cannot drift apart. For the row of pet003 it gives "Pet_pet003".
    /// </summary>
    public string TemplateName => "Pet_" + Name;

    /// <summary>
    /// Decides which gun builder PetTemplates.Build calls, and so whether ParticleStyle is read at
    /// all.
    /// </summary>
    public bool FiresParticles => Gun is Weapon.ParticleSingle or Weapon.ParticleRow or Weapon.ParticlePower;

    /// <summary>
    /// Weapons that fire no particles also fall through to singleShot, so the result means
    /// something only when FiresParticles is true. A new particle weapon needs its own arm here
    /// unless the single shot suits it.
    /// </summary>
    public GunParticleController.StyleShot ParticleStyle => Gun switch
    {
        Weapon.ParticleRow => GunParticleController.StyleShot.multiShot,
        Weapon.ParticlePower => GunParticleController.StyleShot.powerShot,
        _ => GunParticleController.StyleShot.singleShot,
    };

    /// <summary>The shipped kinds, one per pet of the content.</summary>
    public static readonly PetKind[] All =
    [
        new(Zarv_IPetInfo.NameOfPet.pet000, () => new Pet000Controler(), ShapeKind.Sphere, new Color(0.85f, 0.85f, 0.9f), new Color(0.3f, 0.6f, 1f), BulletInfo.Element.normal, Weapon.Bullets),
        new(Zarv_IPetInfo.NameOfPet.pet001, () => new Pet001Controler(), ShapeKind.Cube, new Color(0.55f, 0.8f, 0.55f), Color.White, BulletInfo.Element.normal, Weapon.Bullets, 2),
        new(Zarv_IPetInfo.NameOfPet.pet002, () => new Pet002Controler(), ShapeKind.Cone, new Color(1f, 0.55f, 0.15f), new Color(1f, 0.9f, 0.3f), BulletInfo.Element.fire, Weapon.Bullets),
        new(Zarv_IPetInfo.NameOfPet.pet003, () => new Pet003Controler(), ShapeKind.Capsule, new Color(0.35f, 0.9f, 1f), Color.White, BulletInfo.Element.ice, Weapon.ParticleSingle),
        new(Zarv_IPetInfo.NameOfPet.pet004, () => new Pet004Controler(), ShapeKind.Cylinder, new Color(1f, 0.92f, 0.2f), new Color(0.4f, 0.3f, 0.1f), BulletInfo.Element.lightning, Weapon.Homing),
        new(Zarv_IPetInfo.NameOfPet.pet005, () => new Pet005Controler(), ShapeKind.Sphere, new Color(0.55f, 0.25f, 0.85f), new Color(0.1f, 0.05f, 0.15f), BulletInfo.Element.dark, Weapon.Piercing),
        new(Zarv_IPetInfo.NameOfPet.pet006, () => new Pet029Controller(), ShapeKind.Cube, new Color(0.6f, 0.42f, 0.25f), new Color(1f, 0.8f, 0.2f), BulletInfo.Element.normal, Weapon.Bullets),
        new(Zarv_IPetInfo.NameOfPet.pet007, () => new Pet007Controler(), ShapeKind.Cone, new Color(1f, 0.35f, 0.75f), new Color(1f, 0.95f, 0.4f), BulletInfo.Element.lightning, Weapon.ParticleRow),
        new(Zarv_IPetInfo.NameOfPet.pet008, () => new Pet008Controler(), ShapeKind.Cylinder, new Color(0.3f, 0.85f, 0.35f), new Color(1f, 0.4f, 0.1f), BulletInfo.Element.normal, Weapon.ParticlePower),
        new(Zarv_IPetInfo.NameOfPet.pet009, () => new Pet032Controller(), ShapeKind.Capsule, new Color(0.6f, 0.75f, 1f), new Color(0.2f, 0.4f, 1f), BulletInfo.Element.ice, Weapon.Bullets),
        new(Zarv_IPetInfo.NameOfPet.pet010, () => new Pet030Controller(), ShapeKind.Sphere, new Color(0.9f, 0.15f, 0.15f), new Color(0.2f, 0.05f, 0.3f), BulletInfo.Element.fire, Weapon.Bullets),
        new(Zarv_IPetInfo.NameOfPet.pet011, () => new Pet033Controller(), ShapeKind.Cube, new Color(0.1f, 0.45f, 0.5f), new Color(0.7f, 1f, 0.9f), BulletInfo.Element.dark, Weapon.Bullets),
    ];
}
