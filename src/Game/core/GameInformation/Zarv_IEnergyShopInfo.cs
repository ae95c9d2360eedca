namespace LaneShooter.Game.Core.GameInformation;

/// <summary>The rows of the energy shop.</summary>
public sealed class Zarv_IEnergyShopInfo
{
    public List<Zarv_EnergyShop_Item_Info>? listItemInShop;
}
