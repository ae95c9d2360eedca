namespace LaneShooter.Game.Online.Ads;

/// <summary>Where a banner is asked for; the adapter places every banner at the bottom centre anyway.</summary>
public enum QFEBannerPosition
{
    TOP = 0,
    BOTTOM = 1,
}
