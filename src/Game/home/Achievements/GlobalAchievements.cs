using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;

namespace LaneShooter.Game.Home.Achievements;

/// <summary>
/// The player's achievement list as the screens need it. Nothing fills it at sign-in, so the first screen that needs
/// it fills it from the designer's achievements at zero progress.
/// </summary>
public static class GlobalAchievements
{
    public static List<Zarv_AchievementDetail> Of(DataManager data)
    {
        var achievements = data.achievementData;
        if (achievements.listGlobalAchievement is { Count: > 0 } list) return list;
        list = achievements.listGlobalAchievement ?? new List<Zarv_AchievementDetail>();
        int count = Zarv_GameInfomation.Current.listAchievementInfo?.Count ?? 0;
        for (int id = 0; id < count; id++) list.Add(new Zarv_AchievementDetail(id));
        achievements.listGlobalAchievement = list;
        return list;
    }

    public static bool IsClaimable(Zarv_AchievementDetail? a) => a is not null && a.IsComplete() && !a.isReceived;
}
