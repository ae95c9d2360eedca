using LaneShooter.Game.UI.Framework;

namespace LaneShooter.Game.Home.Achievements;

/// <summary>Makes the achievements screen from the panel list when it is shown outside a navigation.</summary>
public sealed class AchievementListManager : BaseManager<AchievementListManager, AchievementListController>
{
}
