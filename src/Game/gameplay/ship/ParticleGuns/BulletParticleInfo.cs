/*
 * Turns an emitter's stored stats into the damage of a single hit. Init fills in the stats and
 * picks the element's critical effect and hit texture; GetTotalDamage then adds the element share
 * and the critical share, shows the effects and returns the rounded sum. The shares and the roll
 * stay in public fields, which the next hit overwrites.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Particles;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Gameplay.Hud;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Util.Physics2D;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Gameplay.Ship.ParticleGuns;

/// <summary>
/// The damage data of an emitter's particles, read by the enemy a particle hits: the bullets' element rule and
/// critical chance, with a fresh critical roll on every hit, no random spread, and a red number over armour.
/// </summary>
public sealed class BulletParticleInfo : Behaviour
{
    public static readonly Color ArmorNumberColor = new(1f, 0f, 0f, 1f);
    public const float ArmorNumberJitter = 0.3f;

    public ParticleSystem? myParticleSystem;
    public BulletInfo.Element element;
    public float damageBasic;
    public float armorPierceDamage = 1f;
    public ObjectTemplate? effBulletCriticalNormal;
    public ObjectTemplate? effBulletCriticalFire;
    public ObjectTemplate? effBulletCriticalIce;
    public ObjectTemplate? effBulletCriticalLightning;
    public ObjectTemplate? effBulletCriticalDark;
    public ObjectTemplate? effCurrentBulletCritical;
    public ParticleSystem? effBulletHit;
    public ElementBulletParticle textureBulletHit = new();
    public float criticalChance;
    public float slowRatio;
    public float damageElement;
    public float damageCritical;
    public int _tmpTyLeCritical;

    /// <summary>
    /// An emitter assigned beforehand is kept; the lookup just fills a gap.
    /// </summary>
    protected override void Awake() => myParticleSystem ??= GetComponent<ParticleSystem>();

    public void Init(BulletInfo.Element element, float damageBasic, float armorPierceDamage, float criticalChance, float slowRatio)
    {
        this.element = element;
        this.damageBasic = damageBasic;
        this.armorPierceDamage = armorPierceDamage;
        this.criticalChance = criticalChance;
        this.slowRatio = slowRatio;
        // For an element outside the five, the stats above are still written but the previous
        // effect and texture stay in place.
        var critical = CriticalEffectOf(element, out bool known);
        if (!known) return;
        effCurrentBulletCritical = critical;
        textureBulletHit.Get(element)?.ApplyTo(effBulletHit);
    }

    /// <summary>The damage of one particle's hit on a target of that element at the collision point.</summary>
    public float GetTotalDamage(ICharacterController.Element targetElement, Vector3 posOfHit, bool getArmorPierceDamage)
    {
        // NaN or infinity counts as 0, which keeps a broken stat from spreading through the sum.
        float a = Finite(getArmorPierceDamage ? armorPierceDamage : damageBasic);
        float e = a * ElementTable.Multiplier(element, targetElement);
        damageElement = e;
        float chance = Finite(criticalChance);
        float half = (a + e) * 0.5f;
        // Each full 100 of chance is a certain critical worth half of base plus element, and the
        // rest is rolled for. With a 100, e 50 and chance 250, half is 75: two certain ones give
        // 150, and a roll of 30 against the remaining 50 adds 75, for a total of 375.
        damageCritical = half * MathF.Truncate(chance / 100f);
        int roll = GameRandomSource.Range(0, 100);
        _tmpTyLeCritical = roll;
        if (chance % 100f > roll) damageCritical += half;
        if (effBulletCriticalNormal is not null && (chance >= 100f || (chance > 0f && chance >= roll)))
            ShowCritical(posOfHit);

        // Rounding up happens once, on the sum, so fractions of the separate shares are not each
        // raised.
        float total = MathF.Ceiling(a + e + damageCritical);
        if (getArmorPierceDamage && IsValidHit(posOfHit)) ShowArmorNumber(posOfHit, total);
        return total;
    }

    /// <summary>
    /// A full hit of its own: it makes its own roll and overwrites the shares left by an earlier
    /// call.
    /// </summary>
    public float GetArmorPierceDamage(ICharacterController.Element targetElement, Vector3 posOfHit) =>
        GetTotalDamage(targetElement, posOfHit, true);

    /// <summary>Draws a new critical roll.</summary>
    public void SetCritical() => _tmpTyLeCritical = GameRandomSource.Range(0, 100);

    /// <summary>
    /// The flag tells an unknown element from a known one whose template is simply unset; in the
    /// second case Init does store the null.
    /// </summary>
    private ObjectTemplate? CriticalEffectOf(BulletInfo.Element e, out bool known)
    {
        known = true;
        switch (e)
        {
            case BulletInfo.Element.normal: return effBulletCriticalNormal;
            case BulletInfo.Element.fire: return effBulletCriticalFire;
            case BulletInfo.Element.ice: return effBulletCriticalIce;
            case BulletInfo.Element.lightning: return effBulletCriticalLightning;
            case BulletInfo.Element.dark: return effBulletCriticalDark;
            default:
                known = false;
                return null;
        }
    }

    private void ShowCritical(Vector3 posOfHit)
    {
        var world = ShipWorld.Current;
        // The sound does not depend on the hit point, while the effect below needs a real
        // position.
        if (world.HasGamePlayManager) world.PlayGamePlaySound("critical", 1f);
        if (world.HasEffectManager && effCurrentBulletCritical is not null && IsValidHit(posOfHit))
            world.CreateEffect(effCurrentBulletCritical, posOfHit, null, 0f, Vector3.Zero);
    }

    private static void ShowArmorNumber(Vector3 posOfHit, float total)
    {
        // The jitter keeps numbers from quick hits at one spot from covering each other.
        float u1 = GameRandomSource.Range(-ArmorNumberJitter, ArmorNumberJitter);
        float u2 = GameRandomSource.Range(-ArmorNumberJitter, ArmorNumberJitter);
        ScorePopupManager.instance?.CreatePopup(new Vector3(posOfHit.X + u2, posOfHit.Y + u1, posOfHit.Z),
            DamageNumbers.Of(total), ArmorNumberColor, 1f);
    }

    /// <summary>
    /// posOfHitNull is the marker for a hit without a position; just x and y are compared, so z
    /// plays no part.
    /// </summary>
    private static bool IsValidHit(Vector3 p) => !StaticObj.V2Equal(new Vector2(p.X, p.Y), StaticObj.posOfHitNull);

    private static float Finite(float v) => float.IsFinite(v) ? v : 0f;
}
