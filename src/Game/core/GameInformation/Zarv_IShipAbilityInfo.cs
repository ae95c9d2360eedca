namespace LaneShooter.Game.Core.GameInformation;

/// <summary>A ship ability's designer record: name, unit, maximum level and the price of each level.</summary>
public sealed class Zarv_IShipAbilityInfo
{
    public enum Type
    {
        criticalBooster = 0, doubleScoreBooster = 1, dualGunBooster = 2, finalDashBooster = 3, jewelDropBooster = 4,
        hyperDashBooster = 5, magnetBooster = 6, petPowerBooster = 7, powerShotBooster = 8, powerShotInventoryBooster = 9,
        slowBooster = 10, spiritLifeBooster = 11, spiritPowerBooster = 12,
    }

    public Type shipAbilityType;
    public string? myAvatar;
    public string? myName;
    public string? myDescription;
    public string valueUnit = "s";
    public int maxLevel;
    public List<PriceInfo>? upgradePrices;
}
