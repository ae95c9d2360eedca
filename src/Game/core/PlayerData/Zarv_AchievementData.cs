using LaneShooter.Game.Core.GameInformation;

namespace LaneShooter.Game.Core.PlayerData;

/// <summary>The saved achievement lists; every list is null for a new player.</summary>
public sealed partial class Zarv_AchievementData
{
    public List<Zarv_AchievementDetail>? listGlobalAchievement;
    public List<Zarv_IAchievementInfo.Type>? listAchievementGamePlayType;
    public List<Zarv_AchievementDetail>? listAchievementGamePlayUnCompleted;
    public List<Zarv_AchievementDetail>? listAchievementGamePlayCompleted;
    public List<Zarv_IAchievementInfo.Type>? listAchievementGrowthType;
    public List<Zarv_AchievementDetail>? listAchievementGrowthUnCompleted;
    public List<Zarv_AchievementDetail>? listAchievementGrowthCompleted;
    public List<Zarv_IAchievementInfo.Type>? listAchievementOtherType;
    public List<Zarv_AchievementDetail>? listAchievementOtherUnCompleted;
    public List<Zarv_AchievementDetail>? listAchievementOtherCompleted;

    // An automatic property on purpose: the save keeps its storage field's name "<listAchievementCompletedInGamePlay>k__BackingField".
    public List<Zarv_AchievementDetail>? listAchievementCompletedInGamePlay { get; set; }
}
