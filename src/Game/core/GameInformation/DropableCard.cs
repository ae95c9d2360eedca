namespace LaneShooter.Game.Core.GameInformation;

/// <summary>A card that a pack or mission banner may drop, with its weight in the pick.</summary>
public sealed class DropableCard
{
    public float weight;
    public Zarv_IItemInfo.NameOfItem item;
}
