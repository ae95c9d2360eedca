using LaneShooter.Game.Core.PlayerData;

namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>The popup that shows an achievement completed during the run, at the run's end.</summary>
public interface IAchievementPopups
{
    /// <summary>Shows the achievement; <paramref name="onClosed"/> runs when its popup has gone.</summary>
    void Show(Zarv_AchievementDetail achievement, Action onClosed);
}
