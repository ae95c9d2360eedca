namespace LaneShooter.Game.Core.GameInformation;

/// <summary>The rows of the gold shop.</summary>
public sealed class Zarv_IMineralShopInfo
{
    public List<Zarv_MineralShop_Item_Info>? listItemInShop;
}
