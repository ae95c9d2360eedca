using LaneShooter.Game.Core.GameInformation;

namespace LaneShooter.Game.Core.PlayerData;

public sealed partial class Zarv_ShipDetail
{
    /// <summary>
    /// Gives the ship the abilities its designer record lists that it lacks (appended, at level 0) and binds each skill
    /// to its designer record. A ship whose record was removed keeps what it has.
    /// </summary>
    public void CheckWhenLogin()
    {
        listSkillDetails ??= new List<SkillDetail>();
        foreach (var skill in listSkillDetails)
            if (skill != null) skill.skillInfo = Zarv_GameInfomation.Current.GetSkillInfo(skill.skillType);
        var abilities = myInfo?.listAbilityLevelDetails;
        if (abilities == null) return;
        listAbilitiesDetail ??= new List<Zarv_ShipAbilityDetail>();
        foreach (var ability in abilities)
            if (ability != null && GetAbilityDetail(ability.shipAbilityType) == null)
                listAbilitiesDetail.Add(new Zarv_ShipAbilityDetail(ability));
    }

    /// <summary>The ship's saved ability of that type, or nothing.</summary>
    public Zarv_ShipAbilityDetail? GetAbilityDetail(Zarv_IShipAbilityInfo.Type abilityType)
    {
        if (listAbilitiesDetail == null) return null;
        foreach (var ability in listAbilitiesDetail)
            if (ability != null && ability.abilityType == abilityType) return ability;
        return null;
    }
}
