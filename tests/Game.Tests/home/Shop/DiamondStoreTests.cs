/*
 * Buys the second diamond pack in the shop pages and checks the balance, the save, the collect
 * effect and the store's log line. The fixture's JSON sets the store's answer, and null leaves it
 * at its default, which is success.
 */
using LaneShooter.Engine.Platform;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Home.Shop;

namespace LaneShooter.Game.Tests.Home.Shop;

public sealed class DiamondStoreTests
{
    [Theory]
    [InlineData(null, "success", 330)]
    [InlineData("fail", "fail", 0)]
    [InlineData("cancel", "cancel", 0)]
    public void A_diamond_pack_asks_the_local_store_and_only_its_success_adds_the_diamonds(string? answer, string logged, int diamonds)
    {
        using var f = new HomeFixture(answer is null ? null : "{\"store\": {\"purchase\": \"" + answer + "\"}}");
        var shop = f.Instantiate<ShopPages>(ShopPagesView.TemplateName);
        f.Run(1);
        // Index 1 is the pack logged as diamonds_330. No save is requested here, so the text
        // loaded below exists because the purchase itself wrote it.
        shop.diamonds!.OnButtonBuyClickedAtIndex(1);
        f.Run(2);
        Assert.Equal(diamonds, f.Data.diamond);
        // Paid with money: on disk before anything else can stop the game.
        if (diamonds > 0) Assert.Equal(diamonds, DataManager.Load(f.SavedText())!.diamond);
        Assert.Equal(diamonds > 0 ? 1 : 0, f.Calls(HomeOverlayStandIn.Call.ShowEffectCollectDiamond));
        var line = Assert.Single(f.Host.Services.Requests.Lines, l => l.Contains("\tstore\t", StringComparison.Ordinal));
        Assert.EndsWith("diamonds_330 price=$4.99 -> " + logged, line, StringComparison.Ordinal);
    }
}
