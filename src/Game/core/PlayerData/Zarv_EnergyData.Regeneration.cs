namespace LaneShooter.Game.Core.PlayerData;

public sealed partial class Zarv_EnergyData
{
    private int RegenSeconds => Math.Max(1, myInfo?.timeForRegen1Energy ?? 1);

    private int MaxEnergy => myInfo?.maxEnergy ?? 0;

    /// <summary>
    /// Credits one point per elapsed interval, each counted from the previous due time, until full; then clears the timer.
    /// The intervals are counted in one step rather than point by point, so a long absence or a deeply spent balance costs nothing.
    /// </summary>
    public void ReCaculateEnergy()
    {
        if (isMaxEnergy)
        {
            timeToRegainEnergy = DateTime.MinValue;
            return;
        }
        var now = PlayerDataClock.SteadyNow();
        long interval = TimeSpan.TicksPerSecond * RegenSeconds;
        if (timeToRegainEnergy == DateTime.MinValue)
        {
            timeToRegainEnergy = now.AddTicks(interval);
            return;
        }
        if (now <= timeToRegainEnergy) return;
        long elapsedIntervals = (now.Ticks - timeToRegainEnergy.Ticks + interval - 1) / interval;
        long missing = (long)MaxEnergy - currentEnergy;
        if (elapsedIntervals >= missing)
        {
            currentEnergy = MaxEnergy;
            timeToRegainEnergy = DateTime.MinValue;
            return;
        }
        currentEnergy = Util.Values.Saturating.Add(currentEnergy, (int)elapsedIntervals);
        timeToRegainEnergy = timeToRegainEnergy.AddTicks(elapsedIntervals * interval);
    }

    /// <summary>Spends energy without a lower bound (callers check first) and starts regeneration when none runs.</summary>
    public void ConsumeEnergy(int quantity)
    {
        currentEnergy -= quantity;
        if (timeToRegainEnergy == DateTime.MinValue) timeToRegainEnergy = PlayerDataClock.SteadyNow().AddSeconds(RegenSeconds);
    }

    public void ResetStaminaInfo()
    {
        currentEnergy = Math.Max(currentEnergy, MaxEnergy);
        timeToRegainEnergy = DateTime.MinValue;
    }

    public void CheckWhenLogin() => ReCaculateEnergy();
}
