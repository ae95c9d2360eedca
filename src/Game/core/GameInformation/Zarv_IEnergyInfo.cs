namespace LaneShooter.Game.Core.GameInformation;

/// <summary>Energy rules: the refill price, the maximum and the seconds per regenerated point.</summary>
public sealed class Zarv_IEnergyInfo
{
    public int refillPrice;
    public int maxEnergy;
    public int timeForRegen1Energy;
}
