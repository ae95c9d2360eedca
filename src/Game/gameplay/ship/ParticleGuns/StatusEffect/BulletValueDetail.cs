/*
 * Holds the numbers of a bullet as plain values, so CopyFrom leaves two records independent; a
 * field added here also needs a line in CopyFrom and, unless it should survive a reset, in
 * ResetData.
 */
namespace LaneShooter.Game.Gameplay.Ship.ParticleGuns.StatusEffect;

/// <summary>The numbers a particle bullet carries: element, damages, critical chance and the status values it could apply.</summary>
public sealed class BulletValueDetail
{
    public Zarv_IBulletInfo.Element element;
    public float damageBasic = 1f;
    public float armorPierceDamage = 1f;
    /// <summary>
    /// A percentage that may pass 100: at 250 a hit adds its damage twice for certain and a third
    /// time when the roll is below 50.
    /// </summary>
    public float criticalChance;
    public float freezingChance;
    /// <summary>
    /// The bullet record decides whether it can freeze from this time being above 0, not from the
    /// chance.
    /// </summary>
    public float timeFreezing;
    public float slowChance;
    public float timeSlow;
    public float percentSpeedSlow;
    public float poisonChance;
    public float timePoison;
    public float damagePoison;

    /// <summary>Damages back to 1 and the rest to 0; the element stays.</summary>
    public void ResetData()
    {
        damageBasic = 1f;
        armorPierceDamage = 1f;
        criticalChance = freezingChance = timeFreezing = slowChance = timeSlow = percentSpeedSlow = 0f;
        poisonChance = timePoison = damagePoison = 0f;
    }

    public void CopyFrom(BulletValueDetail o)
    {
        element = o.element;
        damageBasic = o.damageBasic;
        armorPierceDamage = o.armorPierceDamage;
        criticalChance = o.criticalChance;
        freezingChance = o.freezingChance;
        timeFreezing = o.timeFreezing;
        slowChance = o.slowChance;
        timeSlow = o.timeSlow;
        percentSpeedSlow = o.percentSpeedSlow;
        poisonChance = o.poisonChance;
        timePoison = o.timePoison;
        damagePoison = o.damagePoison;
    }
}
