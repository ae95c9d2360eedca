/*
 * Draws one ability row from the values passed to setDetail and reports a click on its button
 * together with the row itself. It keeps no link to the ability; the receiver finds it through
 * index.
 */
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Home.AbilityUpgrade;

/// <summary>One ability row: picture, name, level pips, and the price of the next level or "maxed".</summary>
public sealed class AbilitiesUpgradeRowController : Behaviour
{
    public delegate void OnAbilitiesUpgradeClickedCallBack(AbilitiesUpgradeRowController row);

    /// <summary>
    /// Position in the ability list as given to setDetail; the click receiver reads it to know
    /// which ability was chosen.
    /// </summary>
    public int index;
    public Image? imgAbilityType;
    public Text? txtName;
    public Text? txtCoin;
    public Image[] imgLevels = [];
    public Button? btnUpgrade;
    public Text? txtNext;
    public Image? imgMineral;
    public Text? txtLevelMaxed;
    public string? levelUpgraded;
    public string? levelUnUpgraded;
    public OnAbilitiesUpgradeClickedCallBack? OnAbilitiesUpgradeClicked;
    /// <summary>Without pictures, a pip's colour tells reached from unreached.</summary>
    public Color levelUpgradedColor = UiPalette.Positive, levelUnUpgradedColor = UiPalette.Neutral;

    private Action? _onClick;

    protected override void Awake() => btnUpgrade?.OnClick.AddListener(_onClick ??= OnBtnUpgradeClick);

    public void setDetail(int index, string? image, string name, int coin, int level, bool isLevelMaxed,
        OnAbilitiesUpgradeClickedCallBack? callBack)
    {
        this.index = index;
        if (imgAbilityType is not null) imgAbilityType.Texture = image;
        if (txtName is not null) txtName.Value = name;
        // At the maximum the old price text is left in place, which does not show because the next
        // line hides it.
        if (!isLevelMaxed && txtCoin is not null) txtCoin.Value = coin.ToString();
        txtCoin?.SceneObject.SetActive(!isLevelMaxed);
        txtNext?.SceneObject.SetActive(!isLevelMaxed);
        imgMineral?.SceneObject.SetActive(!isLevelMaxed);
        txtLevelMaxed?.SceneObject.SetActive(isLevelMaxed);
        // Pips below the level count as reached: level 3 lights pips 0, 1 and 2. A level above the
        // number of pips lights them all.
        for (int i = 0; i < imgLevels.Length; i++)
        {
            imgLevels[i].Texture = i < level ? levelUpgraded : levelUnUpgraded;
            imgLevels[i].Color = i < level ? levelUpgradedColor : levelUnUpgradedColor;
        }
        // Assigned, not added, so redrawing the row does not multiply the click's effect.
        OnAbilitiesUpgradeClicked = callBack;
    }

    public void OnBtnUpgradeClick() => OnAbilitiesUpgradeClicked?.Invoke(this);
}
