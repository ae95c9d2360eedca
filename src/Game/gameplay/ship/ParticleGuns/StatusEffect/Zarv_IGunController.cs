/*
 * Keeps the state of one status-effect gun and works out its shot values from it. A subclass calls
 * InstallValues to fill the stat block from a parameter asset at a level, and ResetBase to make
 * the gun installable again. The current values are computed on each read from that block and the
 * bonus record, so a change to either shows at the next read. The virtual methods are empty hooks
 * that a gun kind overrides for its own shooting.
 */
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Gameplay.Ship.Damage;

namespace LaneShooter.Game.Gameplay.Ship.ParticleGuns.StatusEffect;

/// <summary>
/// The base of the status-effect guns: a stat block taken from a parameter asset at a level, damage and critical
/// bonuses from a character's bonus record, freeze, slow and poison values that grow with the level, a tempo and a
/// bullet-speed scale.
/// </summary>
public abstract class Zarv_IGunController : Behaviour
{
    public const string NoParameterAssetError = "Không có Zarv_DefaultParameterInfo!";
    public const float UninstalledShotDelay = 0.1f;

    public enum TypeGun { normal = 0, particle = 1, laser = 2 }

    public enum State { none = 0, shot = 1 }

    public bool canShot;
    public bool isInstalled;
    public GunValueDetail gunBasicValueDetail = new();
    public ICharacterController? whoShot;
    public bool hasSetCheckCallBackForGun;
    public bool hasSfxShot;
    public string? sfxShot;

    private float _rangeShot;
    private float _speedOfBullet;

    public State currentState { get; set; }
    public int levelOfBullet { get; set; }
    public CharactorParameterBonus? parameterBonus { get; set; }
    public float speedOfBulletScale { get; set; } = 1f;
    public float tempoShot { get; set; } = 1f;
    public float currentSizeOfBulletIncrease { get; set; }

    public virtual TypeGun typeGun => TypeGun.normal;

    public virtual float currentRangeShot
    {
        get => _rangeShot;
        set => _rangeShot = value;
    }

    public virtual float currentSpeedOfBullet
    {
        get => _speedOfBullet;
        set => _speedOfBullet = value;
    }

    /// <summary>
    /// Read through the block on each access, because InstallValues replaces both effect objects
    /// with new copies and a cached reference would go stale.
    /// </summary>
    private FreezeStatusEffectInfo Freeze => gunBasicValueDetail.freezeStatusEffect;
    private PoisonStatusEffectInfo Poison => gunBasicValueDetail.poisonStatusEffect;

    public virtual float currentFreezingChance => Grown(Freeze.basicFreezingChance, Freeze.additionalFreezingChance, Freeze.level);
    public virtual float currentTimeFreezing => Grown(Freeze.basicTimeFreezing, Freeze.additionalTimeFreezing, Freeze.level);
    public virtual float currentSlowChance => Grown(Freeze.basicSlowChance, Freeze.additionalSlowChance, Freeze.level);
    public virtual float currentTimeSlow => Grown(Freeze.basicTimeSlow, Freeze.additionalTimeSlow, Freeze.level);
    public virtual float currentPercentSpeedSlow => Grown(Freeze.basicPercentSpeedSlow, Freeze.additionalPercentSpeedSlow, Freeze.level);
    public virtual float currentPoisonChance => Grown(Poison.basicPoisonChance, Poison.additionalPoisonChance, Poison.level);
    public virtual float currentTimePoison => Grown(Poison.basicTimePoison, Poison.additionalTimePoison, Poison.level);
    public virtual float currentDamagePoison => Grown(Poison.basicDamagePoison, Poison.additionalDamagePoison, Poison.level);

    public virtual void ResetData() { }
    public virtual void Install(ICharacterController? whoShot, Zarv_IParameterInfo? parameterInfo, int lvBullet) { }
    public virtual void SetInfoAgain() { }
    public virtual void SetUpShot() { }
    public virtual void SetUpStopShot() { }
    public virtual void PauseShot() { }
    public virtual void ResumeShot() { }
    public virtual void SetUpPowerShot() { }
    public virtual void StopPowerShot() { }
    public virtual void SetElementBulletAgain(Zarv_IBulletInfo.Element element) { }
    public virtual void SetUpTempoShotInfo(float ratio) { }
    public virtual void SetTempoShotAgain() { }
    public virtual void SetUpSpeedScaleOfBulletInfo(float ratio) { }
    public virtual void SetSpeedScaleOfBulletAgain() { }

    public void SetSfxShot(string? clip)
    {
        // The flag goes up even for a null clip, so it does not prove that sfxShot holds one.
        hasSfxShot = true;
        sfxShot = clip;
    }

    /// <summary>
    /// Seconds between shots, as the inverse of the attack speed: 4 gives 0.25. An uninstalled gun
    /// or a speed of 0 gets the fixed delay, which also avoids dividing by zero. The tempo is not
    /// applied here.
    /// </summary>
    public float timeDelayToShot =>
        isInstalled && gunBasicValueDetail is { atkSpeed: not 0f } block ? 1f / block.atkSpeed : UninstalledShotDelay;

    public float currentAtkSpeed => gunBasicValueDetail.atkSpeed;

    /// <summary>
    /// The bonus is in percentage points, and a missing record counts as 0: damage 50 with a bonus
    /// of 20 gives 50 * 1.2 = 60.
    /// </summary>
    public float currentDamage => gunBasicValueDetail.damage * (1f + (parameterBonus?.percentDamageBonus ?? 0f) / 100f);

    /// <summary>
    /// Unlike damage, the bonus is added flat: a chance of 5 with a bonus of 3 gives 8.
    /// </summary>
    public float currentCriticalChance => gunBasicValueDetail.criticalChance + (parameterBonus?.criticalChanceBonus ?? 0f);

    public float currentArmorPierceDamage => gunBasicValueDetail.armorPierceDamage;

    public void SetTempoShotNormal()
    {
        // Set before the hook runs, so an override that reads the tempo already sees 1.
        tempoShot = 1f;
        SetTempoShotAgain();
    }

    public void SetSpeedScaleOfBulletNormal()
    {
        speedOfBulletScale = 1f;
        SetSpeedScaleOfBulletAgain();
    }

    /// <summary>
    /// Keeps the caller's record itself, not a copy, so bonuses added to it later also change this
    /// gun's damage and critical chance.
    /// </summary>
    public void SetParameterBonusFromHost(CharactorParameterBonus? bonus) => parameterBonus = bonus;

    public void SetCheckCallBackForGun()
    {
        if (parameterBonus is not null) hasSetCheckCallBackForGun = true;
    }

    /// <summary>The shared install step: the level, the shooter and the stat block from the asset at the level.</summary>
    protected bool InstallValues(ICharacterController? shooter, Zarv_IParameterInfo? parameterInfo, int lvBullet)
    {
        // An installed gun keeps its level, shooter and stats, and false tells the caller that
        // nothing was done; ResetBase must run before another install can take effect.
        if (isInstalled) return false;
        levelOfBullet = lvBullet;
        whoShot = shooter;
        isInstalled = true;
        var block = gunBasicValueDetail;
        // A null asset or one of another type ends here with an error, yet the gun already counts
        // as installed and the result is true. The block then keeps the values it held before.
        if (parameterInfo is not Zarv_DefaultParameterInfo asset)
        {
            Host.Log.Error(NoParameterAssetError);
            return true;
        }
        block.damage = asset.GetDamageAtLevel(lvBullet);
        block.armorPierceDamage = asset.GetArmorPierceDamageAtLevel(lvBullet);
        block.atkSpeed = asset.GetAtkSppedAtLevel(lvBullet);
        block.sizeOfBullet = asset.GetSizeBulletAtLevel(lvBullet);
        // The gun gets its own copies, so setting them up for this level does not touch the
        // asset's rows.
        block.freezeStatusEffect = CopyOf(asset.freezeStatusEffectInfo, lvBullet);
        block.poisonStatusEffect = CopyOf(asset.poisonStatusEffectInfo, lvBullet);
        return true;
    }

    /// <summary>The base reset every gun kind runs first.</summary>
    protected void ResetBase()
    {
        StopAllRoutines();
        // Reopens InstallValues and makes the grown effect values read 0 until then. The stat
        // block, shooter and bonus record are left as they were.
        isInstalled = false;
        currentState = State.none;
        canShot = false;
        speedOfBulletScale = 1f;
        tempoShot = 1f;
    }

    /// <summary>
    /// Level 1 gives the basic value and each further level adds one step: basic 10, additional 2
    /// at level 3 gives 10 + 2 * 2 = 14. An uninstalled gun reads 0, whatever its block holds.
    /// </summary>
    private float Grown(float basic, float additional, int level) => isInstalled ? basic + additional * (level - 1) : 0f;

    private static FreezeStatusEffectInfo CopyOf(FreezeStatusEffectInfo? row, int level)
    {
        var c = new FreezeStatusEffectInfo();
        // Without a row the new object keeps its initial values, but still goes through Init, so
        // the block never receives null.
        if (row is not null)
        {
            c.basicFreezingChance = row.basicFreezingChance;
            c.basicTimeFreezing = row.basicTimeFreezing;
            c.basicSlowChance = row.basicSlowChance;
            c.basicTimeSlow = row.basicTimeSlow;
            c.basicPercentSpeedSlow = row.basicPercentSpeedSlow;
            c.additionalFreezingChance = row.additionalFreezingChance;
            c.additionalTimeFreezing = row.additionalTimeFreezing;
            c.additionalSlowChance = row.additionalSlowChance;
            c.additionalTimeSlow = row.additionalTimeSlow;
            c.additionalPercentSpeedSlow = row.additionalPercentSpeedSlow;
        }
        c.Init(level);
        return c;
    }

    private static PoisonStatusEffectInfo CopyOf(PoisonStatusEffectInfo? row, int level)
    {
        var c = new PoisonStatusEffectInfo();
        if (row is not null)
        {
            c.basicPoisonChance = row.basicPoisonChance;
            c.basicTimePoison = row.basicTimePoison;
            c.basicDamagePoison = row.basicDamagePoison;
            c.additionalPoisonChance = row.additionalPoisonChance;
            c.additionalTimePoison = row.additionalTimePoison;
            c.additionalDamagePoison = row.additionalDamagePoison;
        }
        // Runs after the copying, so Init works on an object that already holds the row's values.
        c.Init(level);
        return c;
    }
}
