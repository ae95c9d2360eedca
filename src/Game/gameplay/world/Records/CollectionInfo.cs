using LaneShooter.Game.Core.GameInformation;

namespace LaneShooter.Game.Gameplay.World.Records;

/// <summary>The run's scores, experience, loot and counters; nothing here is saved as it is.</summary>
public sealed class CollectionInfo
{
    public float shipGoldMultiplier = 1f;
    public float scoreMultiplier = 1f;
    public double percentScoreBonusWhenUsingFinalDash;
    /// <summary>A fraction, not a percentage.</summary>
    public double percentGoldBonus;
    public double QuangDuongDiDuoc;
    public long killingScore;
    public long travelScore;
    public long basicExp;
    public long exp;
    public int mineral;
    public long leftDroneTotalExp;
    public long rightDroneTotalExp;
    public int treasure;
    /// <summary>Game time at which the gameplay manager was created.</summary>
    public float timePlayGame;
    public int totalEnemiesKilled;
    public string? treasureMineralSprite;
    public string? treasureDiamondSprite;
    public MissionStatistic missionStatistic = new();

    /// <summary>The run's score, as every reader forms it.</summary>
    public long score => killingScore + travelScore;

    /// <summary>The start of a run: the totals at zero and the kill multiplier from the player's level and the stage.</summary>
    public void ResetForRun(Info_Player? player, int playerLevel, StageInfo? stage, float gameTime)
    {
        float levelBonus = player is null ? 0f : player.GetScoreMultiplierBonusForLevel(playerLevel);
        scoreMultiplier = (1f + levelBonus) * (1f + (stage?.scoreMultiplierBonus ?? 0f));
        killingScore = 0;
        travelScore = 0;
        QuangDuongDiDuoc = 0;
        percentScoreBonusWhenUsingFinalDash = 0;
        percentGoldBonus = 0;
        mineral = 0;
        treasure = 0;
        timePlayGame = gameTime;
    }
}
