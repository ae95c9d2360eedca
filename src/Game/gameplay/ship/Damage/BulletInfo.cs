using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Gameplay.Ship.Bullets;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Gameplay.Ship.Damage;

/// <summary>A bullet's damage data (element, damages, critical chance, on-hit effects) and the damage of one hit.</summary>
public class BulletInfo : Behaviour
{
    /// <summary>An attacker's element; 3 is lightning here, while 3 is steel among target elements.</summary>
    public enum Element { normal = 0, fire = 1, ice = 2, lightning = 3, dark = 4 }

    public enum BulletStyle { normal = 0, canExplode = 1, pursue = 2, laser = 3 }

    public BulletStyle style;
    public string? soundExplode;
    public Element element;
    public ElementSprite effectHitBaseOnElement = new();
    public ObjectTemplate? effectHit;
    public Vector3 localPosOfEffectHit;
    public ObjectTemplate? explosionBonus;
    public ObjectTemplate? explosionCriticalBonus;
    public float damageBasic;
    public float armorPierceDamage = 1f;
    public ElementSprite effectCriticalBaseOnElement = new();
    public ObjectTemplate? effCritical;
    public float criticalChance;
    public float slowRatio;
    public bool canDestroyMeteor;
    public bool canDamageToBoss = true;
    public bool canPenetrated;
    public float damageElement;
    public float damageCritical;
    public KnockBackInfo knockBackInfo;
    public BlackHoleInfo blackHoleInfo;
    public BurnInfo burnInfo;

    /// <summary>True once this bullet life's critical roll is drawn.</summary>
    public bool hasSetCritical { get; private set; }

    /// <summary>The critical roll of this bullet life, 0 to 99.</summary>
    public int _tmpTyLeCritical { get; private set; }

    /// <summary>The damage of one hit on a target of that element; armoured targets take the armour-pierce damage, without spread.</summary>
    public float GetTotalDamage(ICharacterController.Element targetElement, Transform? target, bool getArmorPierceDamage)
    {
        float a = Finite(getArmorPierceDamage ? armorPierceDamage : damageBasic);
        float e = a * ElementTable.Multiplier(element, targetElement);
        damageElement = e;

        float chance = Finite(criticalChance);
        float half = (a + e) * 0.5f;
        int fullHundreds = Math.Max(0, (int)MathF.Truncate(chance / 100f));
        damageCritical = half * fullHundreds;
        int roll = DrawCriticalRoll();
        if (chance % 100f > roll) damageCritical += half;
        if (effCritical is not null && ShowsCriticalFeedback(chance, roll)) ShowCriticalFeedback();

        float total = a + e + damageCritical;
        if (getArmorPierceDamage) return MathF.Ceiling(total);
        return MathF.Ceiling(GameRandomSource.Range(0.7f * total, 1.3f * total));
    }

    public float GetArmorPierceDamage(ICharacterController.Element targetElement, Transform? target) =>
        GetTotalDamage(targetElement, target, true);

    public void SetCritical() => DrawCriticalRoll();

    /// <summary>Picks the hit and critical effects of the current element, keeping the old ones where the element has none.</summary>
    public void SetUpEffectHitAndCriticalAgain()
    {
        effectHit = effectHitBaseOnElement.Get(element) ?? effectHit;
        effCritical = effectCriticalBaseOnElement.Get(element) ?? effCritical;
    }

    /// <summary>Forgets the critical roll, so the next bullet life draws its own.</summary>
    public void Reset()
    {
        hasSetCritical = false;
        _tmpTyLeCritical = 0;
    }

    public void AddEffectHit(Transform? target, float speedOfTarget)
    {
        if (effectHit is null) return;
        var position = EffectPosition(target);
        var world = ShipWorld.Current;
        world.PlayGamePlaySound("hit", 1f);
        if (!world.HasEffectManager) return;
        var follow = target is not null && target.IsAlive ? target.SceneObject : null;
        world.CreateEffect(effectHit, position, follow, 0.75f * speedOfTarget, new Vector3(position.X, world.posYEndOfWave, 0f));
    }

    public void AddEffectExplode(Transform? target, float speedOfTarget)
    {
        int roll = DrawCriticalRoll();
        var world = ShipWorld.Current;
        if (!world.HasExplosionManager || explosionBonus is null) return;
        var position = EffectPosition(target);
        var template = explosionCriticalBonus is not null && ShowsCriticalFeedback(Finite(criticalChance), roll)
            ? explosionCriticalBonus
            : explosionBonus;
        world.CreateExplosion(template, position, speedOfTarget, this, soundExplode, null);
    }

    /// <summary>Copies this record's damage data into another, as an explosion takes its bullet's.</summary>
    public void CopyDamageDataTo(BulletInfo other)
    {
        other.element = element;
        other.damageBasic = damageBasic;
        other.armorPierceDamage = armorPierceDamage;
        other.criticalChance = criticalChance;
        other.slowRatio = slowRatio;
        other.canDestroyMeteor = canDestroyMeteor;
        other.canPenetrated = canPenetrated;
        other.canDamageToBoss = canDamageToBoss;
        other.knockBackInfo = knockBackInfo;
        other.blackHoleInfo = blackHoleInfo;
        other.burnInfo = burnInfo;
        other.hasSetCritical = hasSetCritical;
        other._tmpTyLeCritical = _tmpTyLeCritical;
    }

    private int DrawCriticalRoll()
    {
        if (!hasSetCritical)
        {
            _tmpTyLeCritical = GameRandomSource.Range(0, 100);
            hasSetCritical = true;
        }
        return _tmpTyLeCritical;
    }

    // The feedback compares with >= while the bonus compares with >: a roll equal to the chance shows without the bonus.
    private static bool ShowsCriticalFeedback(float chance, int roll) => chance >= 100f || (chance > 0f && chance >= roll);

    private void ShowCriticalFeedback()
    {
        var world = ShipWorld.Current;
        if (world.HasGamePlayManager) world.PlayGamePlaySound("critical", 1f);
        if (!world.HasEffectManager || effCritical is null) return;
        var position = Transform.Position;
        if (style == BulletStyle.laser && GetComponent<LaserBulletController>() is { body: { IsDestroyed: false } body })
            position = body.Transform.Position;
        world.CreateEffect(effCritical, position, null, 0f, Vector3.Zero);
    }

    private Vector3 EffectPosition(Transform? target)
    {
        float jitterY = GameRandomSource.Range(-0.1f, 0.1f);
        float jitterX = GameRandomSource.Range(-0.1f, 0.1f);
        if (target is not null && target.IsAlive)
            return target.Position + new Vector3(jitterX, jitterY, 0f);
        return Transform.Position + new Vector3(localPosOfEffectHit.X + jitterX, localPosOfEffectHit.Y + jitterY, 0f);
    }

    private static float Finite(float v) => float.IsFinite(v) ? v : 0f;
}
