/*
 * Fills the ability panel from the selected ship's data and carries out the purchase of an ability
 * level. UpdateUI redraws the element and the rows; a row click stores its index and opens the
 * detail popup, whose upgrade button calls back into Upgrade with the price worked out when the
 * popup was filled. Upgrade pays, raises the level and then redraws both views, so the next click
 * works with fresh values. The popups are built on first use and kept, and the element popup calls
 * UpdateUI after a purchase.
 */
using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Home.ShipPanel;
using LaneShooter.Game.UI.Framework.Panels;
using LaneShooter.Game.Util.Audio;

namespace LaneShooter.Game.Home.AbilityUpgrade;

/// <summary>
/// The ability panel: a row per ability of the selected ship with its pips and the price of its next level, a detail
/// popup that upgrades one, and the element popup for the ship's bullets.
/// </summary>
public sealed class AbilitiesUpgradeController : PanelController
{
    public const string UpgradeEvent = "qf_ship_upgrade_ability";
    public static readonly Vector3 NoticePosition = new(0, 400, 0);

    public ObjectTemplate? abilityUpgradeDetailPanelTemplate;
    public ObjectTemplate? elementChangePanelTemplate;
    /// <summary>
    /// Backing field of the lazy property below. UpdateUI tests this field instead of the property,
    /// so a plain redraw does not build the popup.
    /// </summary>
    public AbilitiesUpgradeDetailController? _abilityUpgradeDetailPanel;
    public ElementChangeController? _elementChangePanel;
    public List<AbilitiesUpgradeRowController> rowControllers = new();
    public Image? imgElement;
    public Text? txtElement;
    /// <summary>Without pictures, the element's image takes the colour of its element (by element value) when there is one.</summary>
    public Engine.Color[] elementColors = [];
    public Button? btnElement;
    public Button? btnClose;
    /// <summary>
    /// Index into the ship's listAbilitiesDetail; row i shows ability i, so a row's index serves
    /// here unchanged.
    /// </summary>
    public int selectedAbilityIndex;

    /// <summary>
    /// Kept in fields so that the handler removed in PanelDidDisappear is the same delegate
    /// instance that was registered.
    /// </summary>
    private Action? _onClose, _onElement, _updateUI;
    private AbilitiesUpgradeRowController.OnAbilitiesUpgradeClickedCallBack? _onRow;

    public AbilitiesUpgradeDetailController? abilityUpgradeDetailPanel => _abilityUpgradeDetailPanel ??= Make<AbilitiesUpgradeDetailController>(abilityUpgradeDetailPanelTemplate);

    public ElementChangeController? elementChangePanel => _elementChangePanel ??= Make<ElementChangeController>(elementChangePanelTemplate);

    private static Zarv_ShipDetail? Ship => DataManager.Instance?.shipData.currentShipDetail;

    protected override void Awake()
    {
        btnClose?.OnClick.AddListener(_onClose ??= OnButtonCloseClicked);
        btnElement?.OnClick.AddListener(_onElement ??= OnButtonChangeElementClicked);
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
        if (Ship is not { } ship) return;
        var element = Zarv_GameInfomation.Current.GetBulletElementInfo(ship.bulletElement);
        if (element is not null)
        {
            if (imgElement is not null) imgElement.Texture = element.myAvatarRaw;
            if (txtElement is not null) txtElement.Value = element.myName ?? "";
            int e = (int)ship.bulletElement;
            // An element value at or past the array's length keeps the previous colour; an empty
            // array turns colouring off.
            if (imgElement is not null && e < elementColors.Length) imgElement.Color = elementColors[e];
        }
        // Rows are hidden first because the ship may have fewer abilities than the last one drawn:
        // with 5 abilities and 8 rows, the last 3 stay hidden.
        foreach (var row in rowControllers) row.SceneObject.SetActive(false);
        var abilities = ship.listAbilitiesDetail;
        for (int i = 0; abilities is not null && i < abilities.Count && i < rowControllers.Count; i++)
        {
            var ability = abilities[i];
            var price = NextPrice(ability);
            int coin = price?.value ?? 0;
            bool affordable = price is not null && price.IsEnoughCash(1);
            var row = rowControllers[i];
            row.setDetail(i, ability.myInfo?.myAvatar, ability.myInfo?.myName ?? "", coin, ability.level, ability.isMaxLevel,
                _onRow ??= r => OnUpgradeAbilityClicked(r.index, true));
            Badge(row.btnUpgrade, affordable);
            row.SceneObject.SetActive(true);
        }
        if (_abilityUpgradeDetailPanel is { } popup && popup.SceneObject.ActiveInHierarchy && popup.Enabled) UpdateAbilityDetailPanel();
    }

    public void UpdateAbilityDetailPanel()
    {
        // Reading the property here builds the popup when it does not exist yet, which is how the
        // first row click gets one to present.
        if (Ship?.listAbilitiesDetail is not { } abilities || selectedAbilityIndex >= abilities.Count || abilityUpgradeDetailPanel is not { } popup) return;
        var ability = abilities[selectedAbilityIndex];
        var info = ability.myInfo;
        var next = NextPrice(ability);
        // Zero stands for no next price, and SetDetail shows it as maxed.
        int price = next?.value ?? 0;
        bool canUpgrade = next is not null && next.IsEnoughCash(1);
        Badge(popup.btnUpgrade, canUpgrade);
        bool maxed = ability.isMaxLevel;
        // The lambda captures this ability, its price and canUpgrade as they are now. They go
        // stale once the level or the money changes, so the popup must be filled again after a
        // purchase.
        popup.SetDetail(selectedAbilityIndex, info?.myAvatar, info?.myName ?? "", info?.myDescription ?? "",
            ability.GetValueAtLevel(ability.level), info?.valueUnit ?? "", maxed ? 0f : ability.GetValueAtLevel(ability.level + 1),
            maxed ? "" : info?.valueUnit ?? "", price, p => Upgrade(p, ability, next, canUpgrade));
    }

    public void OnUpgradeAbilityClicked(int index, bool isAnimated)
    {
        selectedAbilityIndex = index;
        UpdateAbilityDetailPanel();
        if (abilityUpgradeDetailPanel is { } popup) PresentPanel(popup, isAnimated, null);
    }

    public void OnButtonChangeElementClicked()
    {
        if (elementChangePanel is not { } popup) return;
        popup.DidChangeElement = _updateUI ??= UpdateUI;
        PresentPanel(popup, true, null);
    }

    public void OnButtonCloseClicked()
    {
        if (!isTransitioning) panelNavigationController?.PopPanelController(true, null);
    }

    private void Upgrade(AbilitiesUpgradeDetailController popup, Zarv_ShipAbilityDetail ability, PriceInfo? price, bool canUpgrade)
    {
        if (!canUpgrade || price is null)
        {
            HomeShell.PromtForMoreMoney();
            return;
        }
        // The price belongs to the old level, while the event and the maximum check below read the
        // raised one: going from 3 to 4 pays prices[3] and logs "_level4".
        price.PayCash(1);
        ability.level += 1;
        var ship = Ship!;
        ApplicationManager.instance.LogEvent(UpgradeEvent, new Dictionary<string, object>
        {
            ["ability_id"] = ship.shipType + "_" + ability.abilityType + "_level" + ability.level,
        });
        AudioManager.PlayConsumeGoldSound();
        if (ability.isMaxLevel) CountFullUpgrade(ship);
        UpdatePlayerInfo();
        UpdateUI();
        UpdateAbilityDetailPanel();
        HomeShell.ShowNotice("Upgrade Successful", popup.rectTransform, NoticePosition, true);
        if (popup.btnUpgrade is { } button && Host.Templates.TryGet(UpgradeHighlight.TemplateName, out var burst))
            Host.Pools.Spawn(ShipPanelController.HighlightPool, burst, button.Transform.Position, Quaternion.Identity, button.Transform);
    }

    /// <summary>
    /// Called right after a level reaches its maximum. The single-ability counters rise at once;
    /// the all-abilities ones rise when the loop finds no ability of the ship below its maximum.
    /// </summary>
    private static void CountFullUpgrade(Zarv_ShipDetail ship)
    {
        var data = DataManager.Instance!;
        data.gameStatisticData.totalTimeFullyUpgradedOneAbility += 1;
        data.achievementData.AddValueToAchivement(Zarv_IAchievementInfo.Type.FullyUpgradeOneAbility, 1);
        foreach (var other in ship.listAbilitiesDetail!)
            if (!other.isMaxLevel) return;
        data.gameStatisticData.totalTimeFullyUpgradedAllAbility += 1;
        data.achievementData.AddValueToAchivement(Zarv_IAchievementInfo.Type.FullyUpgradeAllAbility, 1);
    }

    // The price of the next level in gold or diamonds; none at the maximum.
    private static PriceInfo? NextPrice(Zarv_ShipAbilityDetail ability)
    {
        // Prices are indexed by the current level, so entry 0 buys level 1. Missing info or a list
        // that ends before this level gives null too.
        if (ability.isMaxLevel) return null;
        var prices = ability.myInfo?.upgradePrices;
        return prices is not null && ability.level < prices.Count ? prices[ability.level] : null;
    }

    public static void UpdatePlayerInfo() => HomeShell.UpdatePlayerInfo();

    /// <summary>
    /// Hides before showing, so a badge from an earlier redraw goes away once the price can no
    /// longer be paid.
    /// </summary>
    private static void Badge(Button? button, bool show)
    {
        if (button?.Transform is not RectTransform rect) return;
        var badges = HomeShell.Badges;
        badges.HideAllBadgeOnPanel(rect);
        if (show) badges.ShowBadgeOnPanel(rect);
    }

    /// <summary>
    /// Deactivates the copy at once so that it stays hidden until presented. Without a template the
    /// result is null, and the ??= in the properties tries again on the next read.
    /// </summary>
    private T? Make<T>(ObjectTemplate? template) where T : class
    {
        if (template is null) return null;
        var copy = Host.Templates.Instantiate(template);
        copy.SetActive(false);
        return copy.GetComponent<T>();
    }
}
