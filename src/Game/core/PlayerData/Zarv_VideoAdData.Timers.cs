/*
 * Sets each reward's next-earn time a number of seconds ahead of the player-data clock, and clears
 * the daily counts.
 */
namespace LaneShooter.Game.Core.PlayerData;

public sealed partial class Zarv_VideoAdData
{
    public void SetNextEarnMineralTime(int seconds) => nextEarnMineralTime = PlayerDataClock.Now().AddSeconds(seconds);

    public void SetNextEarnDiamondTime(int seconds) => nextEarnDiamondTime = PlayerDataClock.Now().AddSeconds(seconds);

    public void SetNextEarnEnergyTime(int seconds) => nextEarnEnergyTime = PlayerDataClock.Now().AddSeconds(seconds);

    /// <summary>Starts a new day of free videos: every count back to 0.</summary>
    public void ResetDailyCounters()
    {
        // Only these three counts change; the next-earn times and gamePlayCountForDoubleGoldOffer
        // keep their values.
        earnedMineralCount = 0;
        earnedDiamondCount = 0;
        earnedEnergyCount = 0;
    }
}
