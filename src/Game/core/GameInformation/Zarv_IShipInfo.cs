/*
 * Plain data for one ship: its stats, prices, skills, abilities and base power-up values. Tables
 * named per level or per star stay separate arrays, so a change to the number of levels or stars
 * must reach each of them.
 */
namespace LaneShooter.Game.Core.GameInformation;

/// <summary>A ship's designer record: stats, star and level tables, prices, skills, abilities and power-up durations.</summary>
public sealed class Zarv_IShipInfo
{
    /// <summary>
    /// Zarv_IItemInfo.NameOfItemToShipType casts a card number minus 10 to this enum, so these
    /// numbers must stay in step with CardPC1 to CardPC10.
    /// </summary>
    public enum Type { Ship00 = 0, Ship01 = 1, Ship02 = 2, Ship03 = 3, Ship04 = 4, Ship05 = 5, Ship06 = 6, Ship07 = 7, Ship08 = 8, Ship09 = 9 }

    public Type shipType;
    public string? template;
    public string? myName;
    public bool canEnable;
    public float baseAttackPower;
    public float baseAttackSpeed;
    public int maxBulletLevel;
    /// <summary>
    /// A plain number, unlike the PriceInfo records that price pets and consumables.
    /// </summary>
    public int unlockPriceInfo;
    public int initialStar;
    public List<int>? upgradePriceInfos;
    public SkillType[]? arraySkillType;
    public List<Zarv_ShipAbilityLevelDetail>? listAbilityLevelDetails;
    public List<float>? dronePowers;
    public float[]? arrayAttackSpeedMultiplierPerLevel;
    public int[]? arrayCardsRequiredPerStarLevel;
    public int[]? arrayLevelCapPerStarLevel;
    public float[]? arrayAttackMultiplierPerLevel;
    public float basicTimeUseDualGun;
    public float basicTimeUseHyperDash;
    public float basicTimeUseMagnet;
    public float basicTimeUseDoubleScore;
    public float basicTimeUseFinalDash;
    public float basicSpeedSlowWave;
    public int basicTimeUseSuperHyperDash;
    public float basicJewelDropRateBonus;
    public float basicPowerUpDropRateBonus;
}
