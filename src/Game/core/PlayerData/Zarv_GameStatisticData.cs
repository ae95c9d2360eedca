/*
 * Holds plain counters and has no logic of its own, so nothing here checks a range or keeps
 * related counters in agreement. Counters start at zero, except the two highest levels, which
 * start at 1. Because the save goes by field names, renaming a field would cut it off from the
 * values already stored.
 */
namespace LaneShooter.Game.Core.PlayerData;

/// <summary>The 52 lifetime statistics counters; the code that sees an event adds to its counter.</summary>
public sealed partial class Zarv_GameStatisticData
{
    public long totalTimePlayGame;
    /// <summary>
    /// Holds a peak, not a sum, so it should only be raised when a higher level is reached; the
    /// same goes for highestLevelOfPet.
    /// </summary>
    public int highestLevelOfShip = 1;
    public long totalJewelCollected;
    public long totalPowerUpCollected;
    public long totalTimeUsePowerShot;
    public long totalTimeUseSlow;
    public long totalTimeUseHyperDash;
    public long totalTimeUseMagnet;
    public long totalTimeUseDualShot;
    public long totalTimeUseDoubleScore;
    public long totalTimeUseRandomEffect;
    public long totalTimeUseSuperHyperDash;
    public long totalTimeUseFinalDash;
    public long totalTimeGet20xKilling;
    public long totalTimeKillWholeRow;
    public long totalTimeGet5SSSRatingInAGame;
    public long totalTimeGet3000MineralInGame;
    public long totalTimeKillBossLvMoreThan100;
    public long totalTimeKillBossLvMoreThan200;
    public long totalTimeKillBossLvMoreThan300;
    public long totalTimeCantKillFirstBoss;
    public long totalTimeKillTreasureMonster;
    /// <summary>
    /// Separate from totalBombMonsterKilled further down; adding to one does not change the other.
    /// </summary>
    public long totalTimeKillBombMonster;
    public long totalTimeMeteorDestroyed;
    public long totalTimeKillSuperArmorMonster;
    public long totalTimeKillOnlyDestroyerBoss;
    public long totalTimeSurviveAfterBeingHypnotized;
    public long totalTimeKillCragonBoss;
    public long totalTimeKillMeteorBoss;
    public long totalTimeKillSlimeBoss;
    public long totalTimeKillSpiritBoss;
    public long totalTimeKillDestroyerBoss;
    public long totalTimeKillDarkCloudBoss;
    public long totalTimeKillDemonBoss;
    public long totalTimeKillRockyBoss;
    public long totalBombMonsterKilled;
    public long totalTimeDieByMeteor;
    public long totalTimeFusePet;
    public long totalTimeCombinePet;
    public long totalTimeGetPet;
    public long totalTimeBuyGoldEgg;
    public long totalTimeBuyDiamondEgg;
    public long totalTimeFullyUpgradedOneAbility;
    public long totalTimeFullyUpgradedAllAbility;
    public int highestLevelOfPet = 1;
    public long totalShipGetLevelBullet50;
    public long totalTimeTop10League;
    public long countTimeTop3League;
    /// <summary>
    /// A best value rather than a running total, unlike totalJewelCollected.
    /// </summary>
    public long maxMineralCollected;
    public long numberOfPetUnlocked;
    public long totalTimeLoginWithFb;
    public long totalTimeRatingApp;
}
