using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Util.Texts;

namespace LaneShooter.Game.Home.Achievements;

/// <summary>What the list row and the details popup both say of an achievement.</summary>
public static class AchievementTexts
{
    /// <summary>The authored description with its target filled in, as the missions do.</summary>
    public static string Description(Zarv_AchievementDetail detail) =>
        TargetText.Fill(detail.myInfo?.myDescription, detail.myInfo?.valueTarget ?? 0);
}
