namespace LaneShooter.Game.Core.GameInformation;

/// <summary>The price of one bullet element.</summary>
public sealed class Zarv_ChangeElementBullet_Item_Info
{
    public PriceInfo? priceInfo;
    public Zarv_IBulletElementInfo.Type bulletElementType;
}
