/*
 * Sells bullet elements for the selected ship. Button i stands for shop entry i; a click checks
 * the money, asks for confirmation and on YES calls Buy, which pays, changes the ship, redraws,
 * notifies the opener through DidChangeElement and closes the popup.
 */
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.UI.Framework;
using LaneShooter.Game.UI.Framework.Panels;
using LaneShooter.Game.Util.Audio;

namespace LaneShooter.Game.Home.AbilityUpgrade;

/// <summary>The element popup: one button per element shop entry; buying one gives the selected ship's bullets that element.</summary>
public sealed class ElementChangeController : PanelController
{
    public const string OutOfStepError = "Không đồng bộ dữ liệu";

    public Button[] btnChanges = [];
    public Button? btnClose;
    /// <summary>
    /// Assigned by the opener before presenting, so that it can redraw its own view after a
    /// purchase.
    /// </summary>
    public Action? DidChangeElement;

    private Action? _onClose;

    private static List<Zarv_ChangeElementBullet_Item_Info> Shop =>
        Zarv_GameInfomation.CurrentOrNull?.changeElementBulletShopInfo?.listItemInShop ?? Empty;

    private static readonly List<Zarv_ChangeElementBullet_Item_Info> Empty = new();

    protected override void Awake()
    {
        btnClose?.OnClick.AddListener(_onClose ??= OnButtonCloseClicked);
        for (int i = 0; i < btnChanges.Length; i++)
        {
            // A copy per pass is needed: the lambda would otherwise share the loop variable and
            // pass its final value for each button.
            int index = i;
            btnChanges[i].OnClick.AddListener(() => OnButtonChangeAtIndexClicked(index));
        }
    }

    public override void PanelWillAppear()
    {
        base.PanelWillAppear();
        UpdateUI();
        ApplicationManager.RegisterBackKeyHandler(_onClose ??= OnButtonCloseClicked);
    }

    public override void PanelDidDisappear()
    {
        base.PanelDidDisappear();
        ApplicationManager.RemoveBackKeyHandler(_onClose);
    }

    public void UpdateUI()
    {
        if (Shop.Count != btnChanges.Length) GameLog.Error(OutOfStepError);
        // Enables the buttons first, so the element the ship had before can be bought again.
        foreach (var button in btnChanges) button.Interactable = true;
        // Without a selected ship the value falls back to 0, which disables the first button.
        int element = (int)(DataManager.Instance?.shipData.currentShipDetail?.bulletElement ?? 0);
        // Only the five plain elements have a button of their own; the mixed ones disable none.
        if (element >= 0 && element <= 4 && element < btnChanges.Length) btnChanges[element].Interactable = false;
    }

    public void OnButtonChangeAtIndexClicked(int index)
    {
        // Guards against more buttons than shop entries, and against an entry without a price;
        // such a click does nothing.
        if (index < 0 || index >= Shop.Count || Shop[index].priceInfo is not { } price) return;
        var entry = Shop[index];
        if (!price.IsEnoughCash(1))
        {
            HomeShell.PromptFor(price.currency);
            return;
        }
        string name = Zarv_GameInfomation.Current.GetBulletElementInfo(entry.bulletElementType)?.myName ?? "";
        AlertPanel.EnsureCreated(Host).show("", "You want to get " + name + " element bullet for " + price.value + " Diamond?", "YES", "NO",
            (_, button) =>
            {
                // Button 0 is YES, the first label passed; other answers leave money and element
                // untouched.
                if (button == 0) Buy(entry);
            }, false);
    }

    private void Buy(Zarv_ChangeElementBullet_Item_Info entry)
    {
        GameLog.Info(">>> ChangeBulletElement");
        entry.priceInfo!.PayCash(1);
        // The element must be set before UpdateUI and DidChangeElement below, since both redraw
        // from the ship's current element.
        if (DataManager.Instance?.shipData.currentShipDetail is { } ship) ship.bulletElement = entry.bulletElementType;
        AudioManager.PlayConsumeDiamondSound();
        AbilitiesUpgradeController.UpdatePlayerInfo();
        UpdateUI();
        DidChangeElement?.Invoke();
        OnButtonCloseClicked();
    }

    public void OnButtonCloseClicked()
    {
        if (!isTransitioning) presentingPanel?.DismissPanel(true, null);
    }
}
