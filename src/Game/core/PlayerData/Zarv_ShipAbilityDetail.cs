/*
 * Holds one ship ability's level and the two values its strength is computed from, copied from the
 * designer's level detail when it is created.
 */
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.SaveFile;

namespace LaneShooter.Game.Core.PlayerData;

/// <summary>One saved upgradable ability of a ship.</summary>
public sealed partial class Zarv_ShipAbilityDetail
{
    public Zarv_IShipAbilityInfo.Type abilityType;
    [NotSaved] private Zarv_IShipAbilityInfo? _myInfo;
    public int level;
    public float baseValue;
    public float additionalValue;

    public Zarv_ShipAbilityDetail()
    {
    }

    /// <summary>
    /// Leaves level at 0, so a new ability is worth exactly baseValue.
    /// </summary>
    public Zarv_ShipAbilityDetail(Zarv_ShipAbilityLevelDetail abilityLevelDetail)
    {
        abilityType = abilityLevelDetail.shipAbilityType;
        baseValue = abilityLevelDetail.baseValue;
        additionalValue = abilityLevelDetail.additionalValue;
    }

    public Zarv_IShipAbilityInfo? myInfo => _myInfo ??= Zarv_GameInfomation.Current.GetShipAbilityInfo(abilityType);

    public bool isMaxLevel => level >= (myInfo?.maxLevel ?? 0);

    /// <summary>
    /// Grows linearly: base 10 and additional 2 give 16 at level 3.
    /// </summary>
    public float GetValueAtLevel(int level) => baseValue + additionalValue * level;
}
