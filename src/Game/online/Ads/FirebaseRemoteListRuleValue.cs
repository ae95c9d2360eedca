namespace LaneShooter.Game.Online.Ads;

/// <summary>The interstitial level rules as the remote value "ads_fs_level_rule" carries them.</summary>
public sealed class FirebaseRemoteListRuleValue
{
    public List<FirebaseRemoteRuleValue> listRules = new();
}
