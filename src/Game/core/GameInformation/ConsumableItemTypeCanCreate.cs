namespace LaneShooter.Game.Core.GameInformation;

/// <summary>A consumable kind the random-effect item may become, with its weight.</summary>
public sealed class ConsumableItemTypeCanCreate
{
    public Zarv_IConsumableItemInfo.Type itemType;
    public float weight;
}
