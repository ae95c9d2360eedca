/*
 * Shows the shop's gold packs and trades diamonds for them, beside a free-video offer for gold.
 * PanelWillAppear and the offer's two callbacks lead to RefreshAll, which rewrites the pack texts
 * and the video button. A buy tap goes through OnButtonBuyClickedAtIndex, which checks the pack,
 * its currency and the balance before it pays, adds the reward and reports the sale. Pack index i
 * ties together the shop data and the three text lists, so their orders must agree.
 */
using System.Globalization;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Home.Freebies;
using LaneShooter.Game.UI.Framework.Panels;
using LaneShooter.Game.Util.Audio;

namespace LaneShooter.Game.Home.Shop;

/// <summary>The gold page: gold packs priced in diamonds, and free gold for a rewarded video.</summary>
public sealed class BuyCoinController : PanelController
{
    public const string ExchangeEvent = "qf_gold_exchange";
    public const string WrongCurrency = ">>> Sai currency!";

    public List<Text> listTxtPrices = new();
    public List<Text> listTxtQuantity = new();
    public List<Text> listTxtInfoBonus = new();
    public FreeVideoOffer? offer;

    private static IReadOnlyList<Zarv_MineralShop_Item_Info> Packs =>
        Zarv_GameInfomation.Current.mineralShopInfo?.listItemInShop ?? (IReadOnlyList<Zarv_MineralShop_Item_Info>)Array.Empty<Zarv_MineralShop_Item_Info>();

    protected override void Awake()
    {
        base.Awake();
        if (offer is null) return;
        offer.kind = FreeVideoKind.Gold;
        // Both callbacks redraw the whole page, so the button follows a paid video or the end of a
        // wait.
        offer.onPaid = RefreshAll;
        offer.onWaitEnded = RefreshAll;
    }

    public override void PanelWillAppear()
    {
        base.PanelWillAppear();
        RefreshAll();
    }

    /// <summary>The prices and the free-video offer, as the page shows whenever it comes up.</summary>
    public void RefreshAll()
    {
        Refresh();
        offer?.RefreshVideoSpinButton();
    }

    public void Refresh()
    {
        var packs = Packs;
        for (int i = 0; i < packs.Count; i++)
        {
            // The shortest of the three lists sets how many packs are shown: with four packs and
            // three price texts, packs 0 to 2 are filled and the warning names pack 3.
            if (i >= listTxtPrices.Count || i >= listTxtQuantity.Count || i >= listTxtInfoBonus.Count)
            {
                GameLog.Warning($"The gold page has texts for fewer packs than the {packs.Count} of the shop; pack {i} and later are not shown.");
                return;
            }
            int price = packs[i].priceInfo?.value ?? 0;
            int quantity = packs[i].item?.quantity ?? 0;
            listTxtPrices[i].Value = price.ToString(CultureInfo.InvariantCulture);
            listTxtQuantity[i].Value = quantity.ToString(CultureInfo.InvariantCulture) + " Gold";
            // Integer division drops the remainder, so 1000 gold for 30 diamonds reads 33. A price
            // of zero shows 0 instead of dividing by zero.
            listTxtInfoBonus[i].Value = (price == 0 ? 0 : quantity / price).ToString(CultureInfo.InvariantCulture) + " gold/diamond";
        }
    }

    public void OnButtonBuyClickedAtIndex(int index)
    {
        var packs = Packs;
        if (index < 0 || index >= packs.Count || packs[index].priceInfo is not { } price || packs[index].item is not { } reward) return;
        // A pack priced in another currency is refused before anything is paid; the bonus text
        // also counts on diamonds.
        if (price.currency != PriceInfo.Currency.Diamond)
        {
            GameLog.Error(WrongCurrency);
            return;
        }
        if (!price.IsEnoughCash(1))
        {
            HomeShell.PromtForMoreDiamond();
            return;
        }
        // Every early return lies above this line, so a refused tap costs nothing.
        price.PayCash(1);
        DataManager.Instance!.AddItem(reward.nameOfItemReward, reward.quantity);
        // The gold flies from the pack's price text, or from the page itself when the pack has no
        // text.
        var from = index < listTxtPrices.Count ? listTxtPrices[index].Transform.Position : Transform.Position;
        HomeShell.ShowEffectCollectGold(from, reward.quantity);
        // Without the overlay there is no fly-in to update the header.
        if (!HomeShell.HasOverlay) HomeShell.UpdatePlayerInfo();
        AudioManager.PlayConsumeDiamondSound();
        AudioManager.PlayGetGoldSound();
        HomeServices.LogEvent(ExchangeEvent, "pack_id", index);
    }

    public void OnButtonBackClicked() => panelNavigationController?.PopPanelController(true, null);

    public void OnButtonSpecialOfferClicked() { }
}
