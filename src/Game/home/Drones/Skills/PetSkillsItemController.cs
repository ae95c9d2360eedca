/*
 * Holds one skill and copies its texts and avatar into whichever widgets were assigned, with
 * SetValues storing the skill before DoRefresh draws it.
 */
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.GameInformation;

namespace LaneShooter.Game.Home.Drones.Skills;

/// <summary>One row of the skills list: a skill's avatar, name and description, without a value.</summary>
public sealed class PetSkillsItemController : Behaviour
{
    public Image? imageIcon;
    public Text? textIconMark, textName, textDescription;
    public Zarv_IPetAbilityInfo? petAbilityInfo;

    public void SetValues(Zarv_IPetAbilityInfo _petAbilityInfo)
    {
        petAbilityInfo = _petAbilityInfo;
        DoRefresh();
    }

    public void DoRefresh()
    {
        // Without a skill the row keeps what it last showed, so DoRefresh does nothing useful
        // before SetValues has run.
        if (petAbilityInfo is not { } skill) return;
        if (textName is not null) textName.Value = skill.myName ?? "";
        if (textDescription is not null) textDescription.Value = skill.myDescription ?? "";
        SkillIcon.Show(imageIcon, textIconMark, skill);
    }
}
