/*
 * Plain settings for three rewarded-video offers (mineral, diamond and energy), each with an
 * amount, a daily maximum and a delay.
 */
namespace LaneShooter.Game.Core.GameInformation;

/// <summary>Rewarded-video rewards, daily limits and delays (seconds).</summary>
public sealed class Zarv_VideoAdInfo
{
    public int freeMineralAmount;
    public int maxFreeMineralPerDay;
    public int freeMineralDelay;
    public int freeDiamondAmount;
    public int maxFreeDiamondPerDay;
    public int freeDiamondDelay;
    public int freeEnergyAmount;
    public int maxFreeEnergyPerDay;
    public int freeEnergyDelay;
}
