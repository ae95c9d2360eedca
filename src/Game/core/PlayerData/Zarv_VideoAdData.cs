/*
 * Holds an earned count and a next-earn time for each of three rewards, plus a gameplay count.
 */
namespace LaneShooter.Game.Core.PlayerData;

/// <summary>The saved rewarded-video counters and next-earn times.</summary>
public sealed partial class Zarv_VideoAdData
{
    public int gamePlayCountForDoubleGoldOffer;
    public int earnedMineralCount;
    /// <summary>
    /// The earliest possible DateTime, so a new record's time is never later than the clock.
    /// </summary>
    public DateTime nextEarnMineralTime = DateTime.MinValue;
    public int earnedDiamondCount;
    public DateTime nextEarnDiamondTime = DateTime.MinValue;
    public int earnedEnergyCount;
    public DateTime nextEarnEnergyTime = DateTime.MinValue;
}
