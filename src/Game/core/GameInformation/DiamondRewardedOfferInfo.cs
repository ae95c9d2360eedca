namespace LaneShooter.Game.Core.GameInformation;

/// <summary>The diamond rewarded offer: offers per day, the diamonds given and the seconds between offers.</summary>
public sealed class DiamondRewardedOfferInfo
{
    public int maxOfferPerday;
    public int diamond;
    public int countdown;
}
