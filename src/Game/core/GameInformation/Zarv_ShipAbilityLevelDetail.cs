namespace LaneShooter.Game.Core.GameInformation;

/// <summary>The starting values of a ship ability.</summary>
public sealed class Zarv_ShipAbilityLevelDetail
{
    public Zarv_IShipAbilityInfo.Type shipAbilityType;
    public float baseValue;
    public float additionalValue;
}
