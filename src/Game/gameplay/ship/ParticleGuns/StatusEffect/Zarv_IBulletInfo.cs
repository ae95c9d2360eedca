using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.Hud;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Gameplay.Ship.ParticleGuns.StatusEffect;

/// <summary>
/// The damage record of a status-effect particle bullet: the gun's values at the shot, one critical roll per record,
/// the element ratio, and callbacks for the hit, critical and explosion effects. A plain record, so one can be
/// pooled per tracked particle.
/// </summary>
public class Zarv_IBulletInfo
{
    public enum Element { normal = 0, fire = 1, ice = 2, lightning = 3, dark = 4 }

    public enum BulletStyle { normal = 0, canExplode = 1, pursue = 2, laser = 3 }

    public BulletStyle myStyle;
    public bool isInstalled;
    public Transform? myCompass;
    public BulletValueDetail? valueDetail;
    public Engine.Physics.Collider2D? mainCollider;
    public float damageCritical;
    public ICharacterController? whoShot;
    public Zarv_IGunController? whichGun;
    public bool canExplode;
    public bool damagedBeforeExploding;
    public bool canPenetrated;
    public Action? callbackSelfDestruction;
    public Action<Zarv_IBulletController>? callbackRemoveFromSaveListBulletOfGun;
    public Action<Transform?, Vector2>? callbackShowEffectHit;
    public Action<Transform?, Vector2>? callbackShowEffectCritical;
    public Action<Zarv_IBulletInfo, Transform?, Vector2>? callbackCreateExplosion;

    public Zarv_IBulletInfo() => ResetData();

    public float _tmpTyLeCritical { get; set; }
    public CharactorParameterBonus? parameterBonusFromHost { get; set; }
    public bool hasSetCritical { get; set; }

    public bool canFreezeEnemy => valueDetail!.timeFreezing > 0f;
    public bool canSlowEnemy => valueDetail!.timeSlow > 0f;
    public bool canPoisonedEnemy => valueDetail!.timePoison > 0f;

    /// <summary>Forgets the gun, shooter, roll and callbacks; the numbers stay until the next init.</summary>
    public virtual void ResetData()
    {
        valueDetail ??= new BulletValueDetail();
        isInstalled = false;
        _tmpTyLeCritical = 0f;
        hasSetCritical = false;
        parameterBonusFromHost = null;
        whoShot = null;
        whichGun = null;
        callbackSelfDestruction = null;
        callbackRemoveFromSaveListBulletOfGun = null;
        callbackShowEffectHit = null;
        callbackShowEffectCritical = null;
        callbackCreateExplosion = null;
    }

    /// <summary>A copy of another record, roll included.</summary>
    public virtual void Init(Zarv_IBulletInfo? other)
    {
        if (other is null) return;
        isInstalled = true;
        whoShot = other.whoShot;
        whichGun = other.whichGun;
        canExplode = other.canExplode;
        canPenetrated = other.canPenetrated;
        damagedBeforeExploding = other.damagedBeforeExploding;
        valueDetail!.CopyFrom(other.valueDetail!);
        hasSetCritical = other.hasSetCritical;
        _tmpTyLeCritical = other._tmpTyLeCritical;
        parameterBonusFromHost = other.parameterBonusFromHost;
    }

    /// <summary>The gun's values now, with its status values; the roll is cleared.</summary>
    public virtual void Init(Zarv_IGunController? gun)
    {
        if (gun is null) return;
        isInstalled = true;
        whichGun = gun;
        whoShot = gun.whoShot;
        var v = valueDetail!;
        v.element = gun.gunBasicValueDetail.element;
        v.damageBasic = gun.currentDamage;
        v.armorPierceDamage = gun.currentArmorPierceDamage;
        v.criticalChance = gun.currentCriticalChance;
        v.freezingChance = gun.currentFreezingChance;
        v.timeFreezing = gun.currentTimeFreezing;
        v.slowChance = gun.currentSlowChance;
        v.timeSlow = gun.currentTimeSlow;
        v.percentSpeedSlow = gun.currentPercentSpeedSlow;
        v.poisonChance = gun.currentPoisonChance;
        v.timePoison = gun.currentTimePoison;
        v.damagePoison = gun.currentDamagePoison;
        hasSetCritical = false;
        _tmpTyLeCritical = 0f;
        parameterBonusFromHost = gun.parameterBonus;
    }

    public virtual float GetArmorPierceDamage(ICharacterController? target, Vector2 hit) => GetTotalDamage(target, hit, true);

    /// <summary>The hit's damage: at least 1, the element ratio, whole hundreds of critical chance and one roll for the rest.</summary>
    public virtual float GetTotalDamage(ICharacterController? target, Vector2 hit, bool getArmorPierceDamage)
    {
        var v = valueDetail!;
        float d = getArmorPierceDamage ? v.armorPierceDamage : v.damageBasic;
        float a = MathF.Max(d, 1f) * ElementRatio(v.element, target?.element ?? ICharacterController.Element.normal);
        float chance = v.criticalChance;
        damageCritical = a * MathF.Truncate(chance / 100f);
        SetCritical();
        if (_tmpTyLeCritical < chance % 100f) damageCritical += a;
        if (callbackShowEffectCritical is not null && (chance >= 100f || (chance > 0f && _tmpTyLeCritical <= chance)))
            callbackShowEffectCritical(null, hit);
        float t = a + damageCritical;
        if (!getArmorPierceDamage) return MathF.Max(MathF.Ceiling(t), 1f);
        float n = MathF.Max(MathF.Ceiling(t), 1f);
        float u1 = GameRandomSource.Range(-BulletParticleInfo.ArmorNumberJitter, BulletParticleInfo.ArmorNumberJitter);
        float u2 = GameRandomSource.Range(-BulletParticleInfo.ArmorNumberJitter, BulletParticleInfo.ArmorNumberJitter);
        ScorePopupManager.instance?.CreatePopup(new Vector3(hit.X + u2, hit.Y + u1, 0f), DamageNumbers.Of(n),
            BulletParticleInfo.ArmorNumberColor, 1f);
        return n;
    }

    /// <summary>Draws the record's one roll, a real number in [0, 100], unless it has one.</summary>
    public virtual void SetCritical()
    {
        if (hasSetCritical) return;
        _tmpTyLeCritical = GameRandomSource.Range(0f, 100f);
        hasSetCritical = true;
    }

    /// <summary>How many times the base damage a bullet element deals to a target element.</summary>
    public static float ElementRatio(Element bullet, ICharacterController.Element target) =>
        1f + ElementTable.Multiplier((BulletInfo.Element)bullet, target);
}
