/*
 * Plain data for one consumable: its kind, texts, enable flag and price.
 */
namespace LaneShooter.Game.Core.GameInformation;

/// <summary>A consumable's designer record.</summary>
public sealed class Zarv_IConsumableItemInfo
{
    public enum Type
    {
        powerShot = 0, superHyperDash = 1, finalDash = 2, x2ExpToPet = 3, slowWave = 4, x2ItemDropRate = 5,
        x2HighCoinsDropRate = 6, doubleMineral = 7, randomEffect = 8,
    }

    /// <summary>
    /// There is no "none" member: left unset, this reads as powerShot.
    /// </summary>
    public Type myType;
    public string? myName;
    public string? myDescription;
    public bool canEnable;
    public PriceInfo? priceInfo;
}
