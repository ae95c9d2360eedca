/*
 * Checks what the shop's card and gold pages do to the player data, from the draw of a pack to the
 * payment, the refund and the prompts. The constructor creates the whole shop and runs one frame,
 * and the tests reach its pages through _shop.cards and _shop.coins. Card tests call either Draw,
 * which adds cards without asking for payment, or Buy, which takes the price, draws and opens the
 * chest. Buy finds its pack by index in the game information, so a test that needs a special pack
 * replaces the entry there first.
 */
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Home.Chest;
using LaneShooter.Game.Home.Shop;
using static LaneShooter.Game.Core.GameInformation.Zarv_IItemInfo.NameOfItem;

namespace LaneShooter.Game.Tests.Home.Shop;

public sealed class ShopPurchaseTests : IDisposable
{
    private readonly HomeFixture _f = new();
    private readonly ShopPages _shop;

    public ShopPurchaseTests()
    {
        _shop = _f.Instantiate<ShopPages>(ShopPagesView.TemplateName);
        _f.Run(1);
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Makes a pack for 30 diamonds. The minimum is inclusive and the maximum exclusive, except
    /// when they are equal: 5 and 10 draw 5 to 9, while 4 and 4 draw 4.
    /// </summary>
    private static PlayerCardDrop Pack(int min, int max, params (Zarv_IItemInfo.NameOfItem Item, float Weight)[] cards) => new()
    {
        DropableCards = cards.Select(c => new DropableCard { item = c.Item, weight = c.Weight }).ToList(),
        priceInfo = new PriceInfo(PriceInfo.Currency.Diamond, 30),
        minQuantity = min, maxQuantity = max,
    };

    private Zarv_ShipDetail Ship(Zarv_IShipInfo.Type type) => _f.Data.shipData.GetShipDetail(type)!;

    [Fact]
    public void A_pack_of_5_to_10_gives_5_to_9_cards_per_draw_and_adds_them_to_the_ship()
    {
        var pack = Pack(5, 10, (CardPC2, 1f));
        var seen = new HashSet<int>();
        int total = 0;
        // If the five quantities are equally likely, the chance that 200 draws miss one of them is
        // about 5 × 0.8^200, less than one in 10^18, so the check for all five is steady.
        for (int i = 0; i < 200; i++)
        {
            var draws = _shop.cards!.Draw(pack);
            // A draw is one entry that holds the whole quantity, not one entry per card.
            var draw = Assert.Single(draws);
            Assert.InRange(draw.quantity, 5, 9);
            seen.Add(draw.quantity);
            total += draw.quantity;
        }
        Assert.Equal(5, seen.Count);
        // The ship starts with no cards, so its count must equal the sum of the draws; a draw
        // reported but not stored would show up here.
        Assert.Equal(total, Ship(Zarv_IShipInfo.Type.Ship01).quantityOfCard);
    }

    /// <summary>
    /// CardPCRandom is stored for Ship00 just as CardPC1 is, yet the draw still reports the card
    /// under its own name.
    /// </summary>
    [Theory]
    [InlineData(CardPC1, Zarv_IShipInfo.Type.Ship00)]
    [InlineData(CardPCRandom, Zarv_IShipInfo.Type.Ship00)]
    [InlineData(CardPC3, Zarv_IShipInfo.Type.Ship02)]
    public void A_card_goes_to_its_ship_even_when_it_is_the_packs_only_card_at_weight_0(Zarv_IItemInfo.NameOfItem card, Zarv_IShipInfo.Type ship)
    {
        // A single weight of 0 makes the total weight 0 as well, so the pick has to work without a
        // share of the total. Equal limits fix the quantity at 4.
        var draw = Assert.Single(_shop.cards!.Draw(Pack(4, 4, (card, 0f))));
        Assert.Equal((card, 4), (draw.nameOfItemReward, draw.quantity));
        Assert.Equal(4, Ship(ship).quantityOfCard);
    }

    [Fact]
    public void Buying_a_card_pack_pays_adds_the_cards_shows_them_in_the_chest_and_refreshes_the_header()
    {
        var pack = HomeFixture.Info.cardShopInfo!.listItemInShop![1];
        // Seven diamonds above the price: 7 left afterwards shows that the price was taken exactly
        // once.
        _f.Data.diamond = pack.priceInfo!.value + 7;
        _shop.cards!.Buy(1);
        Assert.Equal(7, _f.Data.diamond);
        var chest = _shop.cards._openChestController!;
        Assert.True(chest.SceneObject.ActiveSelf);
        var row = Assert.Single(chest.rewardRows);
        Assert.IsType<PanelOpenChestCardRowController>(row);
        // The card depends on the draw, so the ship to check is worked out from the row that the
        // chest shows.
        var ship = Ship(Zarv_IItemInfo.NameOfItemToShipType(row.reward!.nameOfItemReward));
        Assert.Equal(row.reward.quantity, ship.quantityOfCard);
        Assert.Equal(1, _f.Calls(HomeOverlayStandIn.Call.UpdatePlayerInfo));
        // The canvas group only reaches alpha 1 when the appear animation is over, so the stage
        // and alpha are read after it.
        _f.RunSeconds(ChestAnimation.AppearSeconds + 0.1f);
        Assert.Equal((PanelOpenChestStage.Openning, 1f), (chest.stage, chest.canvasGroup!.Alpha));
    }

    [Fact]
    public void A_card_pack_whose_draws_all_miss_gives_the_price_back()
    {
        // CardPC2 belongs to Ship01. With that ship gone from the save the pack's only card has
        // nowhere to go and the draw comes back empty, so the 30 diamonds paid are returned and
        // the chest stays closed.
        _f.Data.shipData.listShipDetail!.RemoveAll(s => s.shipType == Zarv_IShipInfo.Type.Ship01);
        HomeFixture.Change(i => i.cardShopInfo!.listItemInShop![1] = Pack(3, 3, (CardPC2, 1f)));
        _f.Data.diamond = 30;
        _shop.cards!.Buy(1);
        Assert.Equal(30, _f.Data.diamond);
        Assert.False(_shop.cards._openChestController!.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// The prompt follows the currency in the pack's price. The purse keeps the fixture's starting
    /// amounts, which must be below the price of either pack.
    /// </summary>
    [Theory]
    [InlineData(0, HomeOverlayStandIn.Call.PromtForMoreMoney)]
    [InlineData(1, HomeOverlayStandIn.Call.PromtForMoreDiamond)]
    public void A_card_pack_the_player_cannot_pay_prompts_for_its_currency(int pack, HomeOverlayStandIn.Call prompt)
    {
        _shop.cards!.Buy(pack);
        Assert.Equal(1, _f.Calls(prompt));
        Assert.All(_f.Data.shipData.listShipDetail!, s => Assert.Equal(0, s.quantityOfCard));
    }

    [Fact]
    public void The_gold_page_shows_quantity_and_gold_per_diamond_and_buying_flies_the_gold_in()
    {
        // 500 gold for 25 diamonds gives the 20 gold/diamond in the bonus text, and 30 diamonds
        // less 25 leave 5. Refresh has to follow this change, as it writes the texts from the pack
        // list.
        HomeFixture.Change(i => i.mineralShopInfo!.listItemInShop![0] = new Zarv_MineralShop_Item_Info
        {
            priceInfo = new PriceInfo(PriceInfo.Currency.Diamond, 25), item = new Zarv_RewardDetail(Mineral, 500),
        });
        var coins = _shop.coins!;
        coins.Refresh();
        Assert.Equal(("25", "500 Gold", "20 gold/diamond"), (coins.listTxtPrices[0].Value, coins.listTxtQuantity[0].Value, coins.listTxtInfoBonus[0].Value));
        _f.Data.diamond = 30;
        coins.OnButtonBuyClickedAtIndex(0);
        Assert.Equal((5, 500), (_f.Data.diamond, _f.Data.mineral));
        Assert.Equal(1, _f.Calls(HomeOverlayStandIn.Call.ShowEffectCollectGold));
    }

    [Fact]
    public void A_gold_pack_priced_in_gold_is_refused_without_a_prompt_and_too_few_diamonds_prompt()
    {
        // 100 mineral would cover the price of 10, so it is the currency that gets this pack
        // refused, not the amount.
        HomeFixture.Change(i => i.mineralShopInfo!.listItemInShop![0].priceInfo = new PriceInfo(PriceInfo.Currency.Mineral, 10));
        _f.Data.mineral = 100;
        _shop.coins!.OnButtonBuyClickedAtIndex(0);
        Assert.Equal(100, _f.Data.mineral);
        Assert.Equal(0, _f.Calls(HomeOverlayStandIn.Call.PromtForMoreDiamond));
        Assert.Contains(BuyCoinController.WrongCurrency, _f.Host.Log.Errors);

        // Pack 1 keeps its diamond price. The count was 0 just before, so the one prompt belongs
        // to this click.
        _shop.coins.OnButtonBuyClickedAtIndex(1);
        Assert.Equal(1, _f.Calls(HomeOverlayStandIn.Call.PromtForMoreDiamond));
        Assert.Equal(100, _f.Data.mineral);
    }

    [Fact]
    public void A_gold_page_with_fewer_texts_than_packs_fills_what_it_has()
    {
        var coins = _shop.coins!;
        // Index 3 now has a price text but no bonus text. Refresh must fill the complete rows and
        // leave this one as it was, neither failing nor writing half of it.
        coins.listTxtInfoBonus.RemoveAt(3);
        coins.listTxtPrices[3].Value = "as authored";
        coins.Refresh();
        Assert.Equal("10", coins.listTxtPrices[0].Value);
        Assert.Equal("as authored", coins.listTxtPrices[3].Value);
    }
}
