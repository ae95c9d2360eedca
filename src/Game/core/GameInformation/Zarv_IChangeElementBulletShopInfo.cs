namespace LaneShooter.Game.Core.GameInformation;

/// <summary>The prices of changing a ship's bullet element.</summary>
public sealed class Zarv_IChangeElementBulletShopInfo
{
    public List<Zarv_ChangeElementBullet_Item_Info>? listItemInShop;
}
