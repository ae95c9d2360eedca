using LaneShooter.Game.Core.PlayerData;

namespace LaneShooter.Game.Core.GameInformation;

/// <summary>One row of the energy shop: what it costs and what it gives.</summary>
public sealed class Zarv_EnergyShop_Item_Info
{
    public PriceInfo? priceInfo;
    public Zarv_RewardDetail? item;
}
