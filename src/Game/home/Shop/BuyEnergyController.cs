/*
 * Sells energy packs and closes itself after a purchase. PanelWillAppear calls InitData, which
 * checks the shop data against the text lists and fills the texts a single time. OnClickButton
 * checks the pack and the balance, pays, adds the reward and then leaves through
 * OnClickButtonBack. That method pops the navigation stack when there is one and otherwise calls
 * onClose.
 */
using System.Globalization;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.UI.Framework.Panels;
using LaneShooter.Game.Util.Audio;

namespace LaneShooter.Game.Home.Shop;

/// <summary>The older home's energy page: six energy packs for diamonds or gold.</summary>
public sealed class BuyEnergyController : PanelController
{
    /// <summary>
    /// EnergyShopView builds this many rows, and InitData refuses shop data of any other length.
    /// </summary>
    public const int PackCount = 6;
    public const string WrongData = "Sai dữ liệu";

    public List<Text> listTxtPrices = new();
    public List<Text> listTxtQuantity = new();
    /// <summary>
    /// Set only after all texts are filled, so a failed check is tried again at the next
    /// appearance. Once it is true, later price changes are not shown until it is cleared.
    /// </summary>
    public bool isInitialized;

    /// <summary>What closing the page does when it is not on a navigation stack (the check scene's host sets it).</summary>
    public Action? onClose;

    private static IReadOnlyList<Zarv_EnergyShop_Item_Info> Packs =>
        Zarv_GameInfomation.Current.energyShopInfo?.listItemInShop ?? (IReadOnlyList<Zarv_EnergyShop_Item_Info>)Array.Empty<Zarv_EnergyShop_Item_Info>();

    public override void PanelWillAppear()
    {
        base.PanelWillAppear();
        InitData();
    }

    public void InitData()
    {
        if (isInitialized) return;
        var packs = Packs;
        // The three counts must match before any text is written, so the page is filled whole or
        // left as it was.
        if (packs.Count != PackCount)
        {
            GameLog.Error(WrongData);
            return;
        }
        if (listTxtPrices.Count != packs.Count)
        {
            GameLog.Error("Chưa đồng bộ hóa UI với dữ liệu - listTxtPrices.Count : " + listTxtPrices.Count.ToString(CultureInfo.InvariantCulture));
            return;
        }
        if (listTxtQuantity.Count != packs.Count)
        {
            GameLog.Error("Chưa đồng bộ hóa UI với dữ liệu - listTxtQuantity.Count : " + listTxtQuantity.Count.ToString(CultureInfo.InvariantCulture));
            return;
        }
        for (int i = 0; i < packs.Count; i++)
        {
            listTxtPrices[i].Value = (packs[i].priceInfo?.value ?? 0).ToString(CultureInfo.InvariantCulture);
            var item = packs[i].item;
            // Takes the in-game name, or the item's enum name when there is no info for it; a pack
            // without an item shows "0 " and no name.
            string name = item is null ? "" : Zarv_GameInfomation.Current.GetItemInfo(item.nameOfItemReward)?.nameInGame ?? item.nameOfItemReward.ToString();
            listTxtQuantity[i].Value = (item?.quantity ?? 0).ToString(CultureInfo.InvariantCulture) + " " + name;
        }
        isInitialized = true;
    }

    public void OnClickButton(int packageID)
    {
        var packs = Packs;
        // Reads the packs again rather than the shown texts, so the tap pays the current price. An
        // index out of range, or a pack lacking price or item, does nothing.
        if (packageID < 0 || packageID >= packs.Count || packs[packageID].priceInfo is not { } price || packs[packageID].item is not { } reward) return;
        if (!price.IsEnoughCash(1))
        {
            // The prompt follows the pack's own currency, as packs may cost diamonds or gold.
            HomeShell.PromptFor(price.currency);
            return;
        }
        price.PayCash(1);
        DataManager.Instance!.AddItem(reward.nameOfItemReward, reward.quantity);
        HomeShell.UpdatePlayerInfo();
        AudioManager.PlayGetEnergySound();
        OnClickButtonBack();
    }

    public void OnClickButtonBack()
    {
        // A page on a stack must be popped by it, so onClose is skipped there.
        if (panelNavigationController is { } stack) stack.PopPanelController(true, null);
        else onClose?.Invoke();
    }
}
