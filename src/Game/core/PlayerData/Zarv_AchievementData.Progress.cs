/*
 * Answers look-ups over the saved achievement lists, which may be null, and changes none of them:
 * the add, set and login methods have empty bodies.
 */
using LaneShooter.Game.Core.GameInformation;

namespace LaneShooter.Game.Core.PlayerData;

public sealed partial class Zarv_AchievementData
{
    // Progress is not recorded: the lists stay as the file holds them.
    public void InitData()
    {
    }

    public void AddNewAchievement(int id)
    {
    }

    public void CheckWhenLogin()
    {
    }

    public void SetValueToAchivement(Zarv_IAchievementInfo.Type achievementType, float value)
    {
    }

    public void AddValueToAchivement(Zarv_IAchievementInfo.Type achievementType, float valueBonus)
    {
    }

    /// <summary>
    /// Returns the first entry with this id; a null or empty list is logged and gives null, while
    /// an unknown id gives null without a log.
    /// </summary>
    public Zarv_AchievementDetail? GetAchievementDetail(int id)
    {
        if (listGlobalAchievement == null || listGlobalAchievement.Count == 0)
        {
            GameLog.MissingInfo(nameof(listGlobalAchievement));
            return null;
        }
        foreach (var detail in listGlobalAchievement)
            if (detail != null && detail.id == id) return detail;
        return null;
    }

    /// <summary>
    /// The game-play list is asked first, so a type in both lists is GamePlay; with both lists
    /// null, the result is Other.
    /// </summary>
    public Zarv_IAchievementInfo.TypeCheck GetTypeCheck(Zarv_IAchievementInfo.Type achievementType)
    {
        if (listAchievementGamePlayType?.Contains(achievementType) == true) return Zarv_IAchievementInfo.TypeCheck.GamePlay;
        if (listAchievementGrowthType?.Contains(achievementType) == true) return Zarv_IAchievementInfo.TypeCheck.Growth;
        return Zarv_IAchievementInfo.TypeCheck.Other;
    }
}
