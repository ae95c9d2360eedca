/*
 * Copies one SkillDetail into the row's icon and texts, and passes a tap on the upgrade button to
 * the list in iSkillList. Nothing here watches the detail, so Refresh has to run again after
 * skillDetail is set or changed.
 */
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.PlayerData;

namespace LaneShooter.Game.Home.ShipPanel;

/// <summary>One skill row of the ship panel's skills tab: icon, name, level and description of a ship's skill.</summary>
public sealed class UI_Skill : Behaviour
{
    public ISkillList? iSkillList;
    public Image? imageSkillIcon;
    public Text? textSkillName;
    public Text? textSkillLevel;
    public Text? textSkillDescription;
    public Text? textUpgradeCost;
    public Button? buttonUpgrade;
    public Button? buttonMaxed;
    public SkillDetail? skillDetail;

    private Action? _onUpgrade;

    protected override void Awake() => buttonUpgrade?.OnClick.AddListener(_onUpgrade ??= OnClickButtonUpgrade);

    public void Refresh()
    {
        // With no detail the row keeps what it last showed.
        if (skillDetail is not { } skill) return;
        if (imageSkillIcon is not null) imageSkillIcon.Texture = skill.skillIcon;
        if (textSkillName is not null) textSkillName.Value = skill.skillName ?? "";
        if (textSkillLevel is not null) textSkillLevel.Value = skill.skillLevel.ToString();
        if (textSkillDescription is not null) textSkillDescription.Value = skill.skillDescription ?? "";
    }

    /// <summary>
    /// Passes the row itself, so the list can read skillDetail from it.
    /// </summary>
    public void OnClickButtonUpgrade() => iSkillList?.OnClickItem(this);
}
