/*
 * Holds plain tallies with no logic of their own: gameplay code fetches the object from the
 * gameplay manager and raises a field directly when the event happens.
 */
namespace LaneShooter.Game.Gameplay.World.Records;

/// <summary>Achievement event counters inside one run.</summary>
public sealed class ValueCheckAchievementStatisticInGame
{
    public int countTimeCantKillFirstBoss;
    public int countTreasureMonsterKilled;
    public int count20xKilling;
    public int countJewelCollected;
    public int countPowerUpCollected;
    /// <summary>
    /// Raised by a meteor smashed by a shot, an explosion or the ram; one that falls past the ship
    /// is not counted.
    /// </summary>
    public int countMeteorDestroyed;
    public int countKillWholeRow;
    public int countTimeUsePowerShot;
    public int countTimeUseSlow;
    public int countTimeUseSuperHyperDash;
    public int countTimeUseFinalDash;
    public int countTimeUseHyperDash;
    public int countTimeUseMagnet;
    public int countTimeUseDualShot;
    public int countTimeUseDoubleScore;
    public int countTimeGet5SSSRatingInAGame;
    public int countTimeGet3000MineralInGame;
    public int countTimeKillBossLvMoreThan100;
    public int countTimeKillBossLvMoreThan200;
    public int countTimeKillBossLvMoreThan300;
    /// <summary>
    /// Raised when a mini-boss dies through SetUpDie, so one that merely leaves the lane during a
    /// speed-up adds nothing.
    /// </summary>
    public int countSuperArmorMonsterKilled;
    public int countTimeKillOnlyDestroyerBoss;
    public int countTimeSurviveAfterBeingHypnotized;
    public int countTimeKillCragonBoss;
    public int countTimeKillMeteorBoss;
    public int countTimeKillSlimeBoss;
    public int countTimeKillSpiritBoss;
    public int countTimeKillDestroyerBoss;
    public int countTimeKillDarkCloudBoss;
    public int countTimeKillDemonBoss;
    public int countTimeKillRockyBoss;
    public int countBombMonsterKilled;
    public int countTimeDieByMeteor;
}
