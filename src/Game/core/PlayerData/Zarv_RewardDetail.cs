using LaneShooter.Game.Core.GameInformation;

namespace LaneShooter.Game.Core.PlayerData;

/// <summary>A reward: an item name and a quantity; designer data and saved missions both hold it.</summary>
public sealed class Zarv_RewardDetail
{
    public Zarv_IItemInfo.NameOfItem nameOfItemReward;
    public int quantity;

    public Zarv_RewardDetail()
    {
    }

    public Zarv_RewardDetail(Zarv_IItemInfo.NameOfItem nameOfItemReward, int quantity)
    {
        this.nameOfItemReward = nameOfItemReward;
        this.quantity = quantity;
    }

    /// <summary>The item's designer record, looked up on every read.</summary>
    public Zarv_IItemInfo? myInfo
    {
        get
        {
            var items = Zarv_GameInfomation.Current.listItemInfo;
            if (items == null) return null;
            foreach (var item in items)
                if (item != null && item.nameOfItem == nameOfItemReward) return item;
            return null;
        }
    }
}
