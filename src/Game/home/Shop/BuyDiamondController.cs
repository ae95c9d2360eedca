/*
 * Lists the fixed packs of DiamondPack.All and credits diamonds once the store answers a purchase
 * with success. PanelWillAppear fills the texts and updates the free-video offer. A buy tap sends
 * the pack to a store object made on first use, and the callback given to it adds the diamonds,
 * saves, plays the effect and logs the event.
 */
using System.Globalization;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Home.Freebies;
using LaneShooter.Game.UI.Framework.Panels;
using LaneShooter.Game.Util.Audio;

namespace LaneShooter.Game.Home.Shop;

/// <summary>The diamond page: free diamonds for a rewarded video, and the store's diamond packs.</summary>
public sealed class BuyDiamondController : PanelController
{
    public const string PurchaseEvent = "qf_diamond_purchase";

    public FreeVideoOffer? offer;
    public List<Text> listTxtPrices = new();
    public List<Text> listTxtQuantity = new();

    private LocalDiamondStore? _store;

    protected override void Awake()
    {
        base.Awake();
        if (offer is null) return;
        offer.kind = FreeVideoKind.Diamond;
        // The pack texts come from constants, so after a video only the offer's button needs an
        // update.
        offer.onPaid = offer.RefreshVideoSpinButton;
        offer.onWaitEnded = offer.RefreshVideoSpinButton;
    }

    public override void PanelWillAppear()
    {
        base.PanelWillAppear();
        Refresh();
    }

    public void Refresh()
    {
        var packs = DiamondPack.All;
        // Stops at the shortest of the packs and the two text lists; packs beyond that stay
        // unshown without a warning.
        for (int i = 0; i < packs.Count && i < listTxtPrices.Count && i < listTxtQuantity.Count; i++)
        {
            listTxtPrices[i].Value = packs[i].Price;
            listTxtQuantity[i].Value = packs[i].Diamonds.ToString(CultureInfo.InvariantCulture) + " Diamonds";
        }
        offer?.RefreshVideoSpinButton();
    }

    /// <summary>Asks the store for pack <paramref name="index"/>; the diamonds come only with its success.</summary>
    public void OnButtonBuyClickedAtIndex(int index)
    {
        if (index < 0 || index >= DiamondPack.All.Count) return;
        var pack = DiamondPack.All[index];
        // The start point is taken at the tap, since the answer may come after the store's
        // latency.
        var from = index < listTxtPrices.Count ? listTxtPrices[index].Transform.Position : Transform.Position;
        (_store ??= new LocalDiamondStore(Host)).Purchase(pack, outcome =>
        {
            // A failed or cancelled purchase ends here with no change. The player data is looked
            // up at answer time, not at the tap.
            if (outcome != LocalDiamondStore.Outcome.Success || DataManager.Instance is not { } data) return;
            data.AddDiamond(pack.Diamonds);
            // Paid with money: a stop before the next save must not lose it.
            DataManager.Save();
            AudioManager.PlayGetDiamondSound();
            HomeShell.ShowEffectCollectDiamond(from, pack.Diamonds);
            HomeServices.LogEvent(PurchaseEvent, "pack_id", index);
        });
    }

    public void OnButtonBackClicked() => panelNavigationController?.PopPanelController(true, null);

    public void OnButtonSpecialOfferClicked() { }
}
