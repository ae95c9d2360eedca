/*
 * Plain data for one achievement: its kind, group, texts, the number to reach and the rewards for
 * reaching it. Nothing here tracks progress or checks the target.
 */
using LaneShooter.Game.Core.PlayerData;

namespace LaneShooter.Game.Core.GameInformation;

/// <summary>An achievement's designer record.</summary>
public sealed class Zarv_IAchievementInfo
{
    public enum TypeCheck { GamePlay = 0, Growth = 1, Other = 2 }

    /// <summary>
    /// Members take their numbers from their position: KillTreasureMonster is 0 and none is 50.
    /// Inserting or reordering one shifts the ones after it, which breaks data stored as numbers.
    /// An unset myType reads as KillTreasureMonster, not none.
    /// </summary>
    public enum Type
    {
        KillTreasureMonster, KillWholeRow, Get20xKilling, DestroyMeteor, CantKillFirstBoss, CollectJewels, CollectPowerUp,
        TimePlayGame, Get5SSSRatingInAGame, LevelOfBullet, UsePowerShot, UseSlow, UseHyperDash, UseMagnet, UseDualShot,
        UseDoubleScore, UseRandomEffectItem, UseSuperHyperDash, UseFinalDash, NumberOfFriend, Get3000MineralInGame,
        KillBossLvMoreThan100, KillBossLvMoreThan200, KillSuperArmorMonster, KillOnlyDestroyerBoss,
        SurviveAfterBeingHypnotized, KillCragonBoss, KillMeteorBoss, KillSlimeBoss, KillSpiritBoss, KillDestroyerBoss,
        KillDarkCloudBoss, KillDemonBoss, KillRockyBoss, KillBombMonster, DieByMeteor, FuseTwoDrones, CombineTwoDrones,
        GetDrones, FullyUpgradeOneAbility, FullyUpgradeAllAbility, LevelOfDrone, PcGetBulletLv50, GetTop10InALeague,
        GetTop3InALeague, Get100000Mineral, UnlockDrone, KillBossLvMoreThan300, LoginWithFb, RatingApp, none,
    }

    public TypeCheck typeCheck;
    public Type myType;
    public string? myName;
    public string? myDescription;
    public string? descriptionReward;
    public float valueTarget;
    public bool canEnable;
    public List<Zarv_RewardDetail>? listRewards;
}
