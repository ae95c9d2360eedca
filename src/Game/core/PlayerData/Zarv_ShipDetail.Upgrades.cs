/*
 * Computes a ship's attack figures and upgrade costs from its designer tables, and carries out
 * unlocking, starring up and levelling up. Each of the three actions first asks its Can method,
 * then pays, then raises the state, and does nothing when refused. A missing record or a table
 * index out of range yields a cost or cap that blocks the upgrade, while attack multipliers fall
 * back to the nearest table entry.
 */
namespace LaneShooter.Game.Core.PlayerData;

public sealed partial class Zarv_ShipDetail
{
    private const int StarCeiling = 5;

    public bool isMaxBulletLevel => bulletLevel >= (myInfo?.maxBulletLevel ?? 0);

    public float baseAttackSpeed => (myInfo?.baseAttackSpeed ?? 0f) * SpeedMultiplier;

    /// <summary>
    /// Divides by the factor that baseAttackSpeed multiplies by, so power times speed stays the
    /// same: a multiplier of 2 doubles the speed and halves the power.
    /// </summary>
    public float baseAttackPower => (myInfo?.baseAttackPower ?? 0f) / SpeedMultiplier;

    private static float SpeedMultiplier
    {
        get
        {
            float m = DataManager.Instance?.bulletSpeedMultiplier ?? 1f;
            // Zero, negative, infinite and NaN values read as 1, which keeps the division in
            // baseAttackPower from blowing up.
            return m > 0f && float.IsFinite(m) ? m : 1f;
        }
    }

    /// <summary>
    /// Level 1 reads entry 0 and levels past the table reuse its last entry; an entry of 0.5 gives
    /// 1.5 times the base power.
    /// </summary>
    public float GetAttackPowerPerLevel(int shipLevel) => baseAttackPower * (1f + Clamped(myInfo?.arrayAttackMultiplierPerLevel, shipLevel - 1));

    public float GetAttackSpeedPerLevel(int shipLevel) => baseAttackSpeed * (1f + Clamped(myInfo?.arrayAttackSpeedMultiplierPerLevel, shipLevel - 1));

    public int GetCardRequiredToStarUp(int currentLevel) => At(myInfo?.arrayCardsRequiredPerStarLevel, currentLevel, int.MaxValue);

    public int GetCardRequiredToUnlock()
    {
        var cards = myInfo?.arrayCardsRequiredPerStarLevel;
        if (cards == null) return int.MaxValue;
        int sum = 0;
        // Adds the costs of the stars the ship starts with: an initialStar of 2 with costs 10, 20,
        // 40 needs 30 cards.
        for (int i = 0; i < myInfo!.initialStar && i < cards.Length; i++) sum += cards[i];
        return sum;
    }

    public float GetLevelUpCost(int currentLevel)
    {
        var prices = myInfo?.upgradePriceInfos;
        // Indexed by the current level itself; past the end the price is infinite, so
        // HasEnoughGoldToLevelUp is false.
        return prices != null && currentLevel >= 0 && currentLevel < prices.Count ? prices[currentLevel] : float.PositiveInfinity;
    }

    /// <summary>
    /// Star 1 reads entry 0; a star outside the table gives cap 0, which counts as reached.
    /// </summary>
    public int GetLevelCapPerStarLevel(int currentStarLevel) => At(myInfo?.arrayLevelCapPerStarLevel, currentStarLevel - 1, 0);

    public bool HasEnoughCardToUnlock() => quantityOfCard >= GetCardRequiredToUnlock();

    public bool HasEnoughCardToStarUp() => quantityOfCard >= GetCardRequiredToStarUp(starLevel);

    public bool HasEnoughGoldToLevelUp() => GetLevelUpCost(bulletLevel) <= (DataManager.Instance?.mineral ?? 0);

    public bool IsReachedLevelCap() => bulletLevel >= GetLevelCapPerStarLevel(starLevel);

    public bool IsReachedMaximumLevel() => bulletLevel >= GetLevelCapPerStarLevel(maximumStarLevel);

    public bool IsReachedMaximumStar() => starLevel >= maximumStarLevel;

    public bool CanUnlock() => myInfo?.canEnable == true && !isUnLocked && HasEnoughCardToUnlock();

    public bool CanStarUp() => myInfo?.canEnable == true && isUnLocked && starLevel < StarCeiling && HasEnoughCardToStarUp();

    public bool CanLevelUp() => myInfo?.canEnable == true && isUnLocked && !IsReachedLevelCap() && HasEnoughGoldToLevelUp();

    public void Unlock()
    {
        if (!CanUnlock()) return;
        quantityOfCard -= GetCardRequiredToUnlock();
        isUnLocked = true;
    }

    public void StarUp()
    {
        if (!CanStarUp()) return;
        // The cost belongs to the current star, so it must be taken before starLevel rises.
        quantityOfCard -= GetCardRequiredToStarUp(starLevel);
        starLevel += 1;
    }

    public void LevelUp()
    {
        var data = DataManager.Instance;
        if (data == null || !CanLevelUp()) return;
        // Priced at the old level, before the increment; the cast drops any fraction, so 10.9
        // costs 10.
        data.mineral -= (int)GetLevelUpCost(bulletLevel);
        bulletLevel += 1;
        var stats = data.gameStatisticData;
        if (stats.highestLevelOfShip < bulletLevel) stats.highestLevelOfShip = bulletLevel;
        // Levels rise here by one at a time, so the equality counts a ship once as it arrives at
        // 50.
        if (bulletLevel == 50) stats.totalShipGetLevelBullet50 += 1;
    }

    private static float Clamped(float[]? table, int index) =>
        table == null || table.Length == 0 ? 0f : table[Math.Clamp(index, 0, table.Length - 1)];

    private static int At(int[]? table, int index, int outside) =>
        table != null && index >= 0 && index < table.Length ? table[index] : outside;
}
