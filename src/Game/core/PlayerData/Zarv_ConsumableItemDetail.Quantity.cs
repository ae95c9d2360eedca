/*
 * Changes the saved quantity in place; a negative bonus lowers it.
 */
namespace LaneShooter.Game.Core.PlayerData;

public sealed partial class Zarv_ConsumableItemDetail
{
    public void AddQuantity(int quantityBonus) => quantity += quantityBonus;
}
