namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>The kill-streak panel: it counts kills in a row and may add to a kill's score while a streak runs.</summary>
public interface IKillStreak
{
    /// <summary>The extra score multiplier of the streak running now; false when none runs.</summary>
    bool TryGetScoreMultiplier(out float additionScoreMultiplier);

    void OnKilledEnemy();
}
