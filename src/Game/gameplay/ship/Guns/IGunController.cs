/*
 * Holds the stats that guns share and combines them with the passive-skill bonus. The current
 * values are worked out on each read, so a changed level or bonus shows at the next read. The shot
 * methods do nothing here, and a gun overrides those it needs.
 */
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.Ship.Damage;

namespace LaneShooter.Game.Gameplay.Ship.Guns;

/// <summary>The base of every gun: its state, bullet level, base damage data, element and passive-skill bonus.</summary>
public abstract class IGunController : Behaviour
{
    public enum State { none = 0, shot = 1 }

    private float _rangeShot;

    public State state;
    public int levelOfBullet;
    public float damageBasicOfBullet;
    public float basicCriticalChanceOfBullet;
    public float basicArmorPierceDamageOfBullet;
    public BulletInfo.Element elementOfBullet;
    public BonusFromPassiveSkill bonusFromPassiveSkill;

    /// <summary>
    /// Plain storage here; a gun whose range follows from other settings overrides both accessors.
    /// </summary>
    public virtual float CurrentRangeShot
    {
        get => _rangeShot;
        set => _rangeShot = value;
    }

    /// <summary>
    /// The damage bonus is a percentage of the base, so 40 with a bonus of 25 gives 50, while the
    /// armour and critical bonuses below are added as they are.
    /// </summary>
    public float currentDamage =>
        damageBasicOfBullet + bonusFromPassiveSkill.percentDamageBonus * damageBasicOfBullet / 100f;

    public float currentArmorPierceDamage => bonusFromPassiveSkill.armorPierceDamageBonus + basicArmorPierceDamageOfBullet;

    public float currentCriticalChance => bonusFromPassiveSkill.criticalChanceBonus + basicCriticalChanceOfBullet;

    public virtual void Install(int lvBullet) { }
    public virtual void SetUpShot() { }
    public virtual void SetUpStopShot() { }
    public virtual void PauseShot() { }
    public virtual void ResumeShot() { }
}
