/*
 * Plain data for the mission system: shared scaling settings, the ranges for reward multipliers,
 * the cards that can drop and two lists of definitions. Both lists use Zarv_MissionItemInfo, whose
 * myType comes from MissionType.
 */
namespace LaneShooter.Game.Core.GameInformation;

/// <summary>Mission settings and the main and random mission definitions.</summary>
public sealed class Zarv_MissionInfo
{
    /// <summary>
    /// None is -1, so an unset type reads as KillMonster (0); set None explicitly where no mission
    /// is meant.
    /// </summary>
    public enum MissionType
    {
        None = -1, KillMonster = 0, CollectMetalPart = 1, Playgame = 2, CollectMineralBox = 3, KillBoss = 4,
        DestroyMeteor = 5, CollectMagnet = 6, CollectDoubleGun = 7, CollectHyperDash = 8, CollectDoubleScore = 9,
        KillWholeRow = 10, UseFinalDash = 11, UseSlow = 12, UsePowerShot = 13, GainX5Bonus = 14, Login = 15,
        CollectMineral = 16, DefeatBoss1 = 17, CollectHyperDash2 = 18,
    }

    public int timeResetMission;
    public float rewardGoldValueIncreasementPerLevel;
    public float targetIncreasementPerLevel;
    public float rewardDiamondValueIncreasementPerLevel;
    public MinMax? goldMultiplierRange;
    public MinMax? diamondMultiplierRange;
    public MinMax? cardMultiplierRange;
    public List<DropableCard>? dropableCards;
    public List<Zarv_MissionItemInfo>? mainMissions;
    public List<Zarv_MissionItemInfo>? missions;
}
