using LaneShooter.Engine.Templates;
using LaneShooter.Game.Core.GameInformation;

namespace LaneShooter.Game.Gameplay.Ship.ParticleGuns.StatusEffect;

/// <summary>A status-effect gun's stat block: element, particle look, damage, size, pierce, rate, critical chance and the two status rows.</summary>
public sealed class GunValueDetail
{
    public Zarv_IBulletInfo.Element element;
    public ParticleTexture? bulletSprite;
    public ObjectTemplate? bulletTemplate;
    public float damage;
    public float sizeOfBullet;
    public float armorPierceDamage = 1f;
    public float atkSpeed;
    public float criticalChance;
    public FreezeStatusEffectInfo freezeStatusEffect = new();
    public PoisonStatusEffectInfo poisonStatusEffect = new();
}
