/*
 * Describes one reward item and sorts item names into resources and cards by their number alone.
 * The numeric blocks of NameOfItem therefore carry meaning: 0 to 9 are resources, and 10 upwards
 * are cards.
 */
namespace LaneShooter.Game.Core.GameInformation;

/// <summary>A reward item's designer record: its name, icon and text.</summary>
public sealed class Zarv_IItemInfo
{
    public enum NameOfItem
    {
        Mineral = 0, Diamond = 1, Energy = 2, Exp = 3,
        CardPC1 = 10, CardPC2 = 11, CardPC3 = 12, CardPC4 = 13, CardPC5 = 14,
        CardPC6 = 15, CardPC7 = 16, CardPC8 = 17, CardPC9 = 18, CardPC10 = 19,
        CardPCRandom = 99, Drone_00 = 100,
    }

    public enum Type { Resources = 0, Card = 1 }

    public NameOfItem nameOfItem;
    public string? nameInGame;
    public string? icon;
    public string? description;

    public Type itemType => NameOfItemToItemType(nameOfItem);

    /// <summary>
    /// Exp (3) gives Resources and CardPC1 (10) gives Card; Drone_00 (100) also counts as Card.
    /// </summary>
    public static Type NameOfItemToItemType(NameOfItem nameOfItem) => (int)nameOfItem > 9 ? Type.Card : Type.Resources;

    /// <summary>
    /// CardPC2 (11) gives Ship01 and CardPC10 (19) gives Ship09. CardPC1 and every value outside 11
    /// to 19, such as Mineral or CardPCRandom, give Ship00, so check the item first.
    /// </summary>
    public static Zarv_IShipInfo.Type NameOfItemToShipType(NameOfItem nameOfItem)
    {
        int n = (int)nameOfItem;
        return n >= 11 && n <= 19 ? (Zarv_IShipInfo.Type)(n - 10) : Zarv_IShipInfo.Type.Ship00;
    }
}
