using LaneShooter.Engine;
using LaneShooter.Game.Core.GameInformation;

namespace LaneShooter.Game.Home.Chest;

/// <summary>The colour a reward's icon is drawn in, by its item: gold, diamonds, energy, experience, and one per ship card.</summary>
public static class RewardIcon
{
    private static readonly Color[] Cards =
    {
        Color.FromHex("#4f8ff7"), Color.FromHex("#f26d5b"), Color.FromHex("#6fd08c"), Color.FromHex("#c77dff"),
        Color.FromHex("#ffd166"), Color.FromHex("#ef476f"), Color.FromHex("#06d6a0"), Color.FromHex("#118ab2"),
        Color.FromHex("#f78c6b"), Color.FromHex("#a0c4ff"),
    };

    public static Color Of(Zarv_IItemInfo.NameOfItem item) => item switch
    {
        Zarv_IItemInfo.NameOfItem.Mineral => Color.FromHex("#ffc933"),
        Zarv_IItemInfo.NameOfItem.Diamond => Color.FromHex("#5ce1ff"),
        Zarv_IItemInfo.NameOfItem.Energy => Color.FromHex("#7cff6b"),
        Zarv_IItemInfo.NameOfItem.Exp => Color.FromHex("#b388ff"),
        >= Zarv_IItemInfo.NameOfItem.CardPC1 and <= Zarv_IItemInfo.NameOfItem.CardPC10 => Cards[(int)item - 10],
        _ => Color.FromHex("#d0d4e0"),
    };
}
