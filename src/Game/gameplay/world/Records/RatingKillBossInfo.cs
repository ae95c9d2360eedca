namespace LaneShooter.Game.Gameplay.World.Records;

/// <summary>One row of the boss-kill rating table.</summary>
public sealed class RatingKillBossInfo
{
    public string rateName = "";
    /// <summary>A fraction, shown multiplied by 100.</summary>
    public float scorePercentBonus;
}
