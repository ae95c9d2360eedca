using LaneShooter.Engine;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Home.Chest;

/// <summary>The colour a reward's icon is drawn in, by its item: gold, diamonds, energy, experience, and one per ship card.</summary>
public static class RewardIcon
{
    private static readonly Color[] Cards = HomePalette.ShipCards;

    public static Color Of(Zarv_IItemInfo.NameOfItem item) => item switch
    {
        Zarv_IItemInfo.NameOfItem.Mineral => UiPalette.GoldCoin,
        Zarv_IItemInfo.NameOfItem.Diamond => UiPalette.Diamond,
        Zarv_IItemInfo.NameOfItem.Energy => UiPalette.Energy,
        Zarv_IItemInfo.NameOfItem.Exp => UiPalette.ExpReward,
        >= Zarv_IItemInfo.NameOfItem.CardPC1 and <= Zarv_IItemInfo.NameOfItem.CardPC10 => Cards[(int)item - 10],
        _ => HomePalette.OtherReward,
    };
}
