/*
 * Derives gun stats from a basic value plus a fixed step for each level past the first, so level 1
 * gives the basic value unchanged. The getters share this formula and do not clamp the level:
 * level 0 lands one step below the basic value, and there is no upper cap.
 */
namespace LaneShooter.Game.Core.GameInformation;

/// <summary>A gun parameter set with linear level curves (lv is at least 1).</summary>
public class Zarv_DefaultParameterInfo : Zarv_IParameterInfo
{
    public float basicDamage;
    public float additionalDamage;
    public float basicArmorPierceDamage;
    public float additionalArmorPierceDamage;
    public float atkSpped;
    public float basicAtkSpped;
    public float additionalAtkSpped;
    public float basicCriticalChance;
    public float additionalCriticalChance;
    public float basicSizeOfBullet;
    public float additionalSizeOfBullet;
    public FreezeStatusEffectInfo freezeStatusEffectInfo = new();
    public PoisonStatusEffectInfo poisonStatusEffectInfo = new();

    /// <summary>
    /// With basicDamage 10 and additionalDamage 2, level 4 gives 10 + 2 * 3 = 16.
    /// </summary>
    public float GetDamageAtLevel(int lv) => basicDamage + additionalDamage * (lv - 1);

    public float GetArmorPierceDamageAtLevel(int lv) => basicArmorPierceDamage + additionalArmorPierceDamage * (lv - 1);

    public float GetCriticalChanceAtLevel(int lv) => basicCriticalChance + additionalCriticalChance * (lv - 1);

    public float GetAtkSppedAtLevel(int lv) => basicAtkSpped + additionalAtkSpped * (lv - 1);

    public float GetSizeBulletAtLevel(int lv) => basicSizeOfBullet + additionalSizeOfBullet * (lv - 1);
}
