namespace LaneShooter.Game.Gameplay.Ship.Damage;

/// <summary>The bonuses pets add to their ship: power-up times, drop rates, spirit time, damage, critical and armour pierce.</summary>
public sealed class CharactorParameterBonus
{
    public float percentDamageBonus;
    public float criticalChanceBonus;
    public float armorPierceDamageBonus;
    public float percentTimeBonusUseDualGun;
    public float timeBonusUseDualGun;
    public float percentTimeBonusUseHyperDash;
    public float timeBonusUseHyperDash;
    public float percentTimeBonusUseMagnet;
    public float timeBonusUseMagnet;
    public float percentTimeBonusUseDoubleScore;
    public float timeBonusUseDoubleScore;
    public float timeBonusUsePowerShot;
    public float timeBonusUseFinalDash;
    public float percentBonusSpeedSlowWave;
    public float jewelDropRateBonus;
    public float powerUpDropRateBonus;
    public float timeBonusSummonElementalSpirit;
    public bool applyFireElementToGun;
    public bool applyIceElementToGun;
    public bool applyLightningElementToGun;
    public bool applyDarkElementToGun;

    /// <summary>Kept for callers; the bonuses live as long as their ship or pet.</summary>
    public void ResetData() { }
}
