namespace LaneShooter.Game.Online.Ads;

/// <summary>One interstitial level rule: from which count of ended runs on, and at most every how many runs.</summary>
public sealed class FirebaseRemoteRuleValue
{
    /// <summary>The rule applies once more runs than this have ended.</summary>
    public int ads_fs_level_begin;

    /// <summary>An interstitial at most every this many runs; 0 means none.</summary>
    public int ads_fs_level_interval;
}
