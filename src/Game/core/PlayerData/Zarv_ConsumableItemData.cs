namespace LaneShooter.Game.Core.PlayerData;

/// <summary>The saved consumables, one per kind, and the one behind the random-effect button.</summary>
public sealed partial class Zarv_ConsumableItemData
{
    public List<Zarv_ConsumableItemDetail>? listConsumableItemDetail;
    public Zarv_ConsumableItemDetail? randomEffectItem;

    public void InitData() => listConsumableItemDetail = new List<Zarv_ConsumableItemDetail>();
}
