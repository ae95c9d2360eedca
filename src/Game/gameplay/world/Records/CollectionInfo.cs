using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Util.Values;

namespace LaneShooter.Game.Gameplay.World.Records;

/// <summary>
/// The run's scores, experience, loot and counters; nothing here is saved as it is. The run's parts add score, gold
/// and treasure through its methods, which tell <see cref="Changed"/> so the counters follow in the same frame.
/// </summary>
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

    /// <summary>Raised when the score, the gold or the treasure changed.</summary>
    public event Action? Changed;

    public void AddKillingScore(long points)
    {
        if (points == 0) return;
        killingScore = Saturating.Add(killingScore, points);
        Changed?.Invoke();
    }

    /// <summary>Adds the gold, stopping at the largest amount an int holds.</summary>
    public void AddGold(long gold)
    {
        if (gold == 0) return;
        mineral = Saturating.Add(mineral, gold);
        Changed?.Invoke();
    }

    public void AddTreasure(int count)
    {
        if (count == 0) return;
        treasure = Saturating.Add(treasure, count);
        Changed?.Invoke();
    }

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
        Changed?.Invoke();
    }
}
