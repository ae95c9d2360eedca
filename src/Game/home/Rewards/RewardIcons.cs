/*
 * Maps an optional item name to one of six fixed colours through a single switch. The card arm
 * covers an unbroken range of enum values, so the order of that enum decides which items are drawn
 * as cards.
 */
using LaneShooter.Engine;
using LaneShooter.Game.Core.GameInformation;

namespace LaneShooter.Game.Home.Rewards;

/// <summary>The colour each kind of reward is drawn in, so gold, diamonds, energy, experience and cards read apart.</summary>
public static class RewardIcons
{
    public static readonly Color Gold = new(1f, 0.82f, 0.25f);
    public static readonly Color Diamond = new(0.35f, 0.9f, 1f);
    public static readonly Color Energy = new(0.45f, 1f, 0.45f);
    public static readonly Color Exp = new(0.75f, 0.5f, 1f);
    public static readonly Color Card = new(0.35f, 0.55f, 1f);
    public static readonly Color Other = new(0.7f, 0.72f, 0.78f);

    /// <summary>
    /// Null matches none of the named arms and falls to Other, as does an item without an arm.
    /// </summary>
    public static Color ColourOf(Zarv_IItemInfo.NameOfItem? item) => item switch
    {
        Zarv_IItemInfo.NameOfItem.Mineral => Gold,
        Zarv_IItemInfo.NameOfItem.Diamond => Diamond,
        Zarv_IItemInfo.NameOfItem.Energy => Energy,
        Zarv_IItemInfo.NameOfItem.Exp => Exp,
        >= Zarv_IItemInfo.NameOfItem.CardPC1 and <= Zarv_IItemInfo.NameOfItem.CardPCRandom => Card,
        _ => Other,
    };
}
