namespace LaneShooter.Game.Gameplay.World.Records;

/// <summary>The run's boss-kill score record.</summary>
public sealed class KillBossInfo
{
    public float scoreKillBoss;
    public float scoreRatingBonus;
    public float scoreOtherBonus;
    public float totalScoreKillBoss;
    public float timeStartKillBoss;
    public float timeKillBoss;
    public float percentScoreOtherBonus;
    /// <summary>Index into the rating table.</summary>
    public int rate;
    public RatingKillBossInfo[] ratingKillBossInfo = Array.Empty<RatingKillBossInfo>();

    /// <summary>Clears the scores; the other bonus and the rating table stay.</summary>
    public void ResetKillBossInfo()
    {
        rate = 0;
        scoreKillBoss = 0;
        scoreRatingBonus = 0;
        totalScoreKillBoss = 0;
        timeStartKillBoss = 0;
        timeKillBoss = 0;
        percentScoreOtherBonus = 0;
    }
}
