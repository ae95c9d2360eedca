/*
 * Shows one ability's values and price, and passes the upgrade click to whoever filled it. The
 * popup holds no purchase logic: SetDetail writes the texts and stores a callback, and the button
 * invokes that callback with the popup itself. SetDetail must run again after a level changes,
 * since nothing here reads the ability.
 */
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.UI.Framework.Panels;

namespace LaneShooter.Game.Home.AbilityUpgrade;

/// <summary>The detail of one ability: its value now and at the next level, and the price of that level.</summary>
public sealed class AbilitiesUpgradeDetailController : PanelController
{
    public delegate void OnButtonUpgradeClickCallBack(AbilitiesUpgradeDetailController popup);

    public Image? imgAbility;
    public Text? txtName, txtDescription, txtCurrentLevel, txtCurrentLevelUnit, txtNextLevel, txtNextLevelUnit;
    public Text? txtUpgradeCost, txtUpgrade, txtMaxed;
    public Image? imgIconMineral;
    public Button? btnUpgrade;
    public Button? btnClose;
    public int index;
    public OnButtonUpgradeClickCallBack? OnButtonUpgradeClickCallBack_;

    /// <summary>
    /// Cached so that the back key handler can be removed with the same instance it was registered
    /// with.
    /// </summary>
    private Action? _onUpgrade, _onClose;

    protected override void Awake()
    {
        btnUpgrade?.OnClick.AddListener(_onUpgrade ??= OnButtonUpgradeClicked);
        btnClose?.OnClick.AddListener(_onClose ??= OnButtonCloseClicked);
    }

    public void SetDetail(int index, string? icon, string name, string description, float currentLevel, string currentLevelUnit,
        float nextLevel, string nextLevelUnit, int upgradeCost, OnButtonUpgradeClickCallBack? callBack)
    {
        this.index = index;
        if (imgAbility is not null) imgAbility.Texture = icon;
        Set(txtName, name);
        Set(txtDescription, description);
        Set(txtCurrentLevel, currentLevel.ToString());
        Set(txtCurrentLevelUnit, currentLevelUnit);
        // A cost of 0 is the caller's sign that there is no next level to buy. It empties the next
        // value and the cost, locks the button and swaps the upgrade label for the maxed one.
        bool priced = upgradeCost != 0;
        Set(txtNextLevel, priced ? nextLevel.ToString() : "");
        Set(txtNextLevelUnit, priced ? nextLevelUnit : "");
        Set(txtUpgradeCost, priced ? upgradeCost.ToString("N0") : "");
        if (btnUpgrade is not null) btnUpgrade.Interactable = priced;
        imgIconMineral?.SceneObject.SetActive(priced);
        txtUpgrade?.SceneObject.SetActive(priced);
        txtMaxed?.SceneObject.SetActive(!priced);
        // Replaces the previous callback instead of adding to it, so one click runs one purchase
        // however often the popup was refilled.
        OnButtonUpgradeClickCallBack_ = callBack;
    }

    public void OnButtonUpgradeClicked() => OnButtonUpgradeClickCallBack_?.Invoke(this);

    public override void PanelWillAppear()
    {
        base.PanelWillAppear();
        ApplicationManager.RegisterBackKeyHandler(_onClose ??= OnButtonCloseClicked);
    }

    public override void PanelDidDisappear()
    {
        base.PanelDidDisappear();
        ApplicationManager.RemoveBackKeyHandler(_onClose);
    }

    public void OnButtonCloseClicked()
    {
        // Ignored during a transition, so a second tap or back key does not dismiss the popup
        // twice.
        if (!isTransitioning) presentingPanel?.DismissPanel(true, null);
    }

    private static void Set(Text? text, string value)
    {
        if (text is not null) text.Value = value;
    }
}
