/*
 * Numbers the ship skills from 0 to 24 without gaps; a SkillInfo row carries one of them as the
 * key by which Zarv_GameInfomation.GetSkillInfo finds it.
 */
namespace LaneShooter.Game.Core.GameInformation;

/// <summary>The ship skills.</summary>
public enum SkillType
{
    Sharpshooter = 0, GreatAmmo = 1, SwiftHands = 2, Alchemy = 3, Suppression = 4, EagleEyes = 5, BossFighter = 6,
    BossSharpshooter = 7, ComboStrike = 8, SteadyAim = 9, Berserk = 10, CloseCombat = 11, Leadership = 12,
    MissileLauncher = 13, MolotovCocktail = 14, QuickLearner = 15, PowerBooster = 16, PistolMaster = 17,
    TripleGunMaster = 18, SpreadGunMaster = 19, LazerGunMaster = 20, DoubleScorer = 21, DoubleSpeeder = 22,
    VehicleMaster = 23, Coaching = 24,
}
