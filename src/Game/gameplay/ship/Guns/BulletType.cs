using LaneShooter.Engine.Templates;
using LaneShooter.Game.Gameplay.Ship.Damage;

namespace LaneShooter.Game.Gameplay.Ship.Guns;

/// <summary>One level row of a gun: the bullet template per element, the muzzle effect and the bullet's damage data.</summary>
public sealed class BulletType
{
    public ElementSprite bulletElementSprite = new();
    public ObjectTemplate? effShot;
    public float damage;
    public float criticalChance;
    public float sizeOfBulletIncrease;
    public float armorPierceDamage = 1f;
}
