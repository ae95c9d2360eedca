using System.Collections;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.UI.Framework;

namespace LaneShooter.Game.Home.Achievements;

/// <summary>The run's end shows each achievement it completed in the details popup, one after another.</summary>
public sealed class AchievementPopups : IAchievementPopups
{
    public void Show(Zarv_AchievementDetail achievement, Action onClosed) =>
        BaseManagerController.StartRoutine(ShowThenClose(achievement, onClosed));

    private static IEnumerator ShowThenClose(Zarv_AchievementDetail achievement, Action onClosed)
    {
        yield return AchievementDetailsManager.DoShow(achievement);
        onClosed();
    }
}
