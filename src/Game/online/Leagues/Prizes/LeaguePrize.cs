/*
 * Reduces a reward detail to an amount and a type: From copies the quantity and maps Diamond to
 * Diamond, while any other item name becomes Mineral.
 */
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;

namespace LaneShooter.Game.Online.Leagues.Prizes;

/// <summary>A band's prize: so many minerals or diamonds.</summary>
public sealed class LeaguePrize
{
    public enum PrizeType { Mineral = 0, Diamond = 1 }

    public int prizeValue;
    public PrizeType typePrize;

    public static LeaguePrize From(Zarv_RewardDetail reward) => new()
    {
        prizeValue = reward.quantity,
        typePrize = reward.nameOfItemReward == Zarv_IItemInfo.NameOfItem.Diamond ? PrizeType.Diamond : PrizeType.Mineral,
    };
}
