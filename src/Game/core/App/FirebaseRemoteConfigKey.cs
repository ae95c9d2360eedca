/*
 * Holds the key strings for looking up remotely configured values, as compile-time constants that
 * code elsewhere can share instead of repeating the text.
 */
namespace LaneShooter.Game.Core.App;

/// <summary>The names of the remote-configuration keys outside the ad group.</summary>
public static class FirebaseRemoteConfigKey
{
    public const string kIntertitialStartAt = "intertitial_start_at";
    public const string kIntertitialGamePlayDelay = "intertitial_gameplay_delay";
    public const string kIntertitialSecondDelay = "intertitial_second_delay";
    public const string kMaxEnergy = "max_energy";
    public const string kShowBodyExplosion = "show_body_explosion";
    public const string kSameZombieInAllStage = "same_zombie_in_all_stage";
    public const string kFreeRewardDelay = "free_reward_delay";
    public const string kMissionDelay = "mission_delay";
    /// <summary>
    /// The string says "to_show" where the constant's name says "BeforeShow"; a lookup goes by the
    /// string, so renaming the constant leaves the key unchanged.
    /// </summary>
    public const string kNumberOfIgnoredRewardedBeforeShowInterstitial = "number_of_ignored_rewarded_to_show_interstitial";
    public const string kWatchVideoToRevive = "watch_video_to_revive";
    public const string kSpeedModifier = "speed_modifier";
}
