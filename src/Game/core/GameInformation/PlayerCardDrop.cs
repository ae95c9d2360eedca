namespace LaneShooter.Game.Core.GameInformation;

/// <summary>A card pack: the cards it may drop with their weights, its price and the quantity range.</summary>
public sealed class PlayerCardDrop
{
    public List<DropableCard>? DropableCards;
    public PriceInfo? priceInfo;
    public int minQuantity;
    public int maxQuantity;
}
