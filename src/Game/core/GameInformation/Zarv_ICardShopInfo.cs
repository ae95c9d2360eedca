namespace LaneShooter.Game.Core.GameInformation;

/// <summary>The card packs of the shop.</summary>
public sealed class Zarv_ICardShopInfo
{
    public List<PlayerCardDrop>? listItemInShop;
}
