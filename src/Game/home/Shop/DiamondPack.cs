namespace LaneShooter.Game.Home.Shop;

/// <summary>A pack of diamonds sold for real money: its store product id, the diamonds it gives and the price the store shows.</summary>
public sealed record DiamondPack(string ProductId, int Diamonds, string Price)
{
    /// <summary>The packs of the diamond page, in display order.</summary>
    public static readonly IReadOnlyList<DiamondPack> All =
    [
        new("diamonds_60", 60, "$0.99"),
        new("diamonds_330", 330, "$4.99"),
        new("diamonds_700", 700, "$9.99"),
        new("diamonds_1500", 1500, "$19.99"),
    ];
}
