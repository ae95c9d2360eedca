/*
 * Runs the screen where a player picks one of eight power-up entries, reads its details and price,
 * and buys it. Its widget fields are filled in by HomePanelView, and the shared state is
 * selectedPowerUpIndex: a click on an entry sets it, UpdateShipInformation redraws the panel from
 * it, and the Buy button chooses its action by it. A purchase checks the cash, pays, changes the
 * player data and then goes through AfterPurchase, which redraws, so the data must be changed
 * before that call. Opening another screen goes through Push, which works only while the
 * navigation is idle.
 */
using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Tweens;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Home.Shop;
using LaneShooter.Game.Home.ShipPanel;
using LaneShooter.Game.UI.Framework.Panels;
using LaneShooter.Game.Util.Audio;
using LaneShooter.Game.Util.Constants;
using ConsumableType = LaneShooter.Game.Core.GameInformation.Zarv_IConsumableItemInfo.Type;

namespace LaneShooter.Game.Home.OldHome;

/// <summary>
/// The older home's ship and power-up screen: the power-up bar with the selected entry's details and Buy, the
/// energy with its count-down and Start, the ship, drone and ability screens, and the locks over the features.
/// </summary>
public sealed partial class HomePanelController : PanelController
{
    public const int PowerUpCount = 8;
    /// <summary>
    /// This entry opens a screen instead of being selected, so SelectPowerUp does not store it as
    /// the selected index.
    /// </summary>
    public const int AbilitiesEntry = 1;
    public const int RandomEffectEntry = 7;
    /// <summary>
    /// The limit is applied by ShowConsumable, which turns Buy off once the held quantity reaches
    /// it: at 98 one more can be bought, at 99 none.
    /// </summary>
    public const int MaxHeld = 99;
    public const string PurchaseNotice = "Purchase Successful";
    public const string PurchaseEvent = "qf_consumable_purchase ";
    public const string HighlightPool = "UpgradeHighlight";
    public static readonly Vector3 NoticePosition = new(0, 600, 0);

    // By entry: what entries 2 to 7 sell; entries 0 and 1 sell nothing.
    private static readonly ConsumableType[] Sold =
    [
        default, default, ConsumableType.powerShot, ConsumableType.superHyperDash, ConsumableType.finalDash,
        ConsumableType.x2ExpToPet, ConsumableType.slowWave, ConsumableType.randomEffect,
    ];

    public SceneObject? mask;
    public Button? btnDrone, btnShip;
    /// <summary>
    /// Both arrays are indexed by entry number. Only the quantity labels of entries 2 to 6 are
    /// written to, as the other entries have no count to show.
    /// </summary>
    public Button[] btnPowerUps = new Button[PowerUpCount];
    public Text?[] txtPowerUpQuantities = new Text?[PowerUpCount];
    public RectTransform? imgSelectedPowerUp;
    /// <summary>
    /// Must stay within 0 to 7, since it indexes Sold and btnPowerUps directly. It starts at 0, the
    /// ammo entry.
    /// </summary>
    public int selectedPowerUpIndex;
    public Text? txtUpgradeTitle, txtUpgradeDesctiption, txtUpgradeNextLevel, txtUpgradeNextLevelValue;
    public Button? btnUpgrade;
    public Text? txtUpgradeButtonTitle, txtUpgradePrice;
    public Image? coin;
    public Text? txtRandomEffectTitle;
    public Image? randomEffectHighlighter;
    public string? randomEffectSound;
    public Text? txtAP, txtAPGainCountdown;
    public SceneObject? upgradeHighlight;

    /// <summary>
    /// Null while there is no DataManager. The display methods then fall back to empty texts and a
    /// disabled Buy, and the purchase methods return before paying.
    /// </summary>
    private static DataManager? Data => DataManager.Instance;

    /// <summary>The consumable an entry sells (entries 2 to 7).</summary>
    public static ConsumableType SoldAt(int entry) => Sold[Math.Clamp(entry, 0, PowerUpCount - 1)];

    public void OnButtonPowerUpClickedAtIndex(int index) => SelectPowerUp(index);

    /// <summary>
    /// Abilities returns before the index is touched, so the frame and details stay on the entry
    /// chosen earlier, ready for when the player comes back.
    /// </summary>
    public void SelectPowerUp(int index)
    {
        if (index == AbilitiesEntry)
        {
            Push(OldHomeScreens.AbilitiesPanel, "Abilities");
            return;
        }
        selectedPowerUpIndex = index;
        UpdateShipInformation();
    }

    /// <summary>
    /// Acts on the entry last selected, not on an argument. Entries 2 to 6 buy one unit of what
    /// Sold lists, entry 7 has its own path because it draws an effect instead of adding to a
    /// quantity, and any other value does nothing.
    /// </summary>
    public void OnButtonUpgradeClicked()
    {
        switch (selectedPowerUpIndex)
        {
            case 0: UpgradeAmmo(); break;
            case >= 2 and <= 6: BuyConsumableItem(Sold[selectedPowerUpIndex], 1); break;
            case RandomEffectEntry: BuyRandomEffect(); break;
        }
    }

    public void OnButtonShipsClicked() => Push(OldHomeScreens.ShipPanel, "Ships");

    public void OnButtonDronesClicked() => Push(OldHomeScreens.DroneHangarPanel, "Drones");

    /// <summary>
    /// Pops only while more than one panel is on the stack, so the root panel can't be removed, and
    /// only when no transition is running.
    /// </summary>
    public void OnButtonBackClicked()
    {
        if (panelNavigationController is { isTransitioning: false } nav && nav.panelControllers.Count > 1) nav.PopPanelController(true, null);
    }

    /// <summary>
    /// A click during a transition is dropped, not queued. The check comes before the screen is
    /// obtained, so a dropped click does not ask for a screen that would go unused.
    /// </summary>
    private void Push(string templateName, string title)
    {
        if (panelNavigationController is not { isTransitioning: false } nav) return;
        nav.pushPanelController(OldHomeScreens.Screen(nav, templateName, title), true, null);
    }

    // The ammo entry shows the next price, but buying ammo is not part of this home.
    private void UpgradeAmmo() => Host.Log.Info("Upgrade Ammo");

    /// <summary>
    /// Puts the shared widgets back to the plain "Buy" state first, because the entry shown before
    /// may have left "Maxed", a hidden coin or a disabled button. The entry's own method then
    /// changes only what differs, so the reset has to stay ahead of it.
    /// </summary>
    public void UpdateShipInformation()
    {
        txtUpgradeNextLevel?.SceneObject.SetActive(false);
        txtUpgradeNextLevelValue?.SceneObject.SetActive(false);
        SetText(txtUpgradeButtonTitle, "Buy");
        coin?.SceneObject.SetActive(true);
        if (btnUpgrade is not null) btnUpgrade.Interactable = true;
        if (selectedPowerUpIndex == 0) ShowAmmo();
        else if (selectedPowerUpIndex >= 2) ShowConsumable(Sold[selectedPowerUpIndex], selectedPowerUpIndex != RandomEffectEntry);
        if (imgSelectedPowerUp is not null && btnPowerUps[selectedPowerUpIndex]?.Transform is RectTransform selected) Frame(imgSelectedPowerUp, selected);
        // Entry 7 is left out because its held effect is shown by description below. A quantity of
        // 3 shows "3"; zero, or no player data, shows an empty label.
        for (int i = 2; i <= 6; i++)
        {
            int held = Data?.consumableItemData.GetItemDetail(Sold[i])?.quantity ?? 0;
            SetText(txtPowerUpQuantities[i], held >= 1 ? held.ToString(System.Globalization.CultureInfo.InvariantCulture) : "");
        }
        var effect = Data?.consumableItemData.randomEffectItem;
        SetText(txtRandomEffectTitle, effect is { quantity: > 0 } ? effect.myInfo?.myDescription ?? "" : "");
        CheckForUpgradableItem();
    }

    // The frame and the buttons share the bar, so the frame takes the selected button's place before any layout pass.
    private static void Frame(RectTransform frame, RectTransform button)
    {
        // Copying the anchors and pivot makes both rectangles measure from the same point. The
        // frame is 16 larger each way, so a 230 by 170 button gets 246 by 186. With the pivot at
        // the top, all the extra height would hang below, and moving up by 8 leaves 8 above and 8
        // below.
        frame.AnchorMin = button.AnchorMin;
        frame.AnchorMax = button.AnchorMax;
        frame.Pivot = button.Pivot;
        frame.SizeDelta = button.SizeDelta + new Vector2(16, 16);
        frame.AnchoredPosition = button.AnchoredPosition + new Vector2(0, 8);
    }

    private void ShowAmmo()
    {
        SetText(txtUpgradeTitle, Constant.kUpgradeAmmo);
        SetText(txtUpgradeDesctiption, Constant.kUpgradeAmmoDesctiption);
        // Having no current ship is shown just like the top bullet level: "Maxed", Buy off, no
        // price and no coin.
        var ship = Data?.shipData.currentShipDetail;
        if (ship is null || ship.isMaxBulletLevel)
        {
            SetText(txtUpgradeButtonTitle, "Maxed");
            if (btnUpgrade is not null) btnUpgrade.Interactable = false;
            SetText(txtUpgradePrice, "");
            coin?.SceneObject.SetActive(false);
            return;
        }
        SetText(txtUpgradeButtonTitle, "Upgrade");
        txtUpgradeNextLevel?.SceneObject.SetActive(true);
        txtUpgradeNextLevelValue?.SceneObject.SetActive(true);
        SetText(txtUpgradeNextLevelValue, ship.bulletLevel.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var prices = ship.myInfo?.upgradePriceInfos;
        // Prices are listed from level 1, so level 1 reads prices[0] and level 3 reads prices[2].
        // A level outside the list gives a null price, which ShowPrice turns into an empty text.
        int at = ship.bulletLevel - 1;
        ShowPrice(prices is not null && at >= 0 && at < prices.Count ? new PriceInfo(PriceInfo.Currency.Mineral, prices[at]) : null);
    }

    // A kind the player data has no entry for shows its information, with Buy off.
    private void ShowConsumable(ConsumableType type, bool capped)
    {
        var info = Zarv_GameInfomation.Current.GetConsumableItemInfo(type);
        SetText(txtUpgradeTitle, info?.myName ?? "");
        SetText(txtUpgradeDesctiption, info?.myDescription ?? "");
        ShowPrice(info?.priceInfo);
        var held = Data?.consumableItemData.GetItemDetail(type);
        // The random effect may be bought with nothing held, so it doesn't count as missing. For
        // the capped kinds a null entry makes this true, and the test below then stops before it
        // reads held.quantity.
        bool missing = held is null && type != ConsumableType.randomEffect;
        if (btnUpgrade is not null && (missing || (capped && held!.quantity >= MaxHeld))) btnUpgrade.Interactable = false;
    }

    /// <summary>
    /// A null price clears the text but still gives the coin the mineral look, because only Diamond
    /// is singled out.
    /// </summary>
    private void ShowPrice(PriceInfo? price)
    {
        SetText(txtUpgradePrice, price?.value.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "");
        if (coin is null) return;
        var sprites = Zarv_GameInfomation.Current.commonSprites;
        coin.Texture = price?.currency == PriceInfo.Currency.Diamond ? sprites?.diamond : sprites?.mineral;
        coin.Color = price?.currency == PriceInfo.Currency.Diamond ? UI.Theme.UiPalette.Primary : UI.Theme.UiPalette.Warning;
    }

    /// <summary>
    /// Returns without charging when the kind has no price or the player data has no entry to add
    /// to. Payment and the new quantity both come before AfterPurchase, whose redraw reads them and
    /// may turn Buy off at the limit.
    /// </summary>
    private void BuyConsumableItem(ConsumableType type, int quantity)
    {
        var info = Zarv_GameInfomation.Current.GetConsumableItemInfo(type);
        var price = info?.priceInfo;
        var held = Data?.consumableItemData.GetItemDetail(type);
        if (price is null || held is null) return;
        if (!price.IsEnoughCash(quantity))
        {
            PromptFor(price);
            return;
        }
        price.PayCash(quantity);
        held.quantity += quantity;
        AudioManager.PlayConsumeGoldSound();
        AfterPurchase();
        HomeAnalytics.Log(PurchaseEvent, "consumable_id", type.ToString());
    }

    private void BuyRandomEffect()
    {
        var price = Zarv_GameInfomation.Current.GetConsumableItemInfo(ConsumableType.randomEffect)?.priceInfo;
        // The player data is required before any payment, because the statistic and the
        // achievement below are written to it.
        if (price is null || Data is not { } data) return;
        if (!price.IsEnoughCash(1))
        {
            PromptFor(price);
            return;
        }
        price.PayCash(1);
        // Has to run before AfterPurchase, whose redraw reads randomEffectItem for the description
        // on the card.
        Zarv_ConsumableItemData.SetNewRandomEffect();
        PlayRandomEffect();
        AudioManager.PlayConsumeGoldSound();
        data.gameStatisticData.totalTimeUseRandomEffect += 1;
        data.achievementData.AddValueToAchivement(Zarv_IAchievementInfo.Type.UseRandomEffectItem, 1);
        AfterPurchase();
    }

    /// <summary>
    /// Shared end of both purchase paths. It reads the data as it now stands, so call it only after
    /// paying and granting the item.
    /// </summary>
    private void AfterPurchase()
    {
        UpdateShipInformation();
        HomeScreenController.Instance?.UpdatePlayerInfo();
        SpawnHighlight();
        HomeScreenController.Instance?.ShowNotice(PurchaseNotice, Transform, NoticePosition, true);
    }

    private static void PromptFor(PriceInfo price)
    {
        var shell = HomeScreenController.Instance;
        if (price.currency == PriceInfo.Currency.Diamond) shell?.PromtForMoreDiamond();
        else shell?.PromtForMoreMoney();
    }

    /// <summary>
    /// Does nothing without a Buy button or a registered template. The highlight comes from a pool
    /// and is parented to the button, and the field keeps only the latest one spawned.
    /// </summary>
    private void SpawnHighlight()
    {
        if (btnUpgrade is not { } button || !Host.Templates.TryGet(UpgradeHighlight.TemplateName, out var template)) return;
        upgradeHighlight = Host.Pools.Spawn(HighlightPool, template, button.Transform.Position, System.Numerics.Quaternion.Identity, button.Transform);
    }

    private void PlayRandomEffect()
    {
        if (randomEffectHighlighter is { } glow)
        {
            glow.SceneObject.SetActive(true);
            // A finished run leaves the scale at 1.4, so it is set back to 0.5 here for the next
            // purchase to grow from the start again.
            glow.Transform.LocalScale = new Vector3(0.5f);
            glow.Transform.ScaleTo(1.4f, 0.5f).OnComplete(() => glow.SceneObject.SetActive(false));
        }
        if (!string.IsNullOrEmpty(randomEffectSound)) AudioManager.PlaySound(randomEffectSound, 1f);
    }

    /// <summary>
    /// Skips a missing label, and assigns only when the text differs, so the frequent full redraws
    /// leave unchanged labels untouched.
    /// </summary>
    private static void SetText(Text? text, string value)
    {
        if (text is not null && text.Value != value) text.Value = value;
    }
}
