namespace LaneShooter.Game.Core.PlayerData;

public sealed partial class Zarv_EnergyData
{
    private int RegenSeconds => Math.Max(1, myInfo?.timeForRegen1Energy ?? 1);

    /// <summary>Credits one point per elapsed interval, counted from each due time, until full; then clears the timer.</summary>
    public void ReCaculateEnergy()
    {
        var now = PlayerDataClock.SteadyNow();
        while (true)
        {
            if (isMaxEnergy)
            {
                timeToRegainEnergy = DateTime.MinValue;
                return;
            }
            if (timeToRegainEnergy == DateTime.MinValue)
            {
                timeToRegainEnergy = now.AddSeconds(RegenSeconds);
                return;
            }
            if (now <= timeToRegainEnergy) return;
            currentEnergy += 1;
            timeToRegainEnergy = timeToRegainEnergy.AddSeconds(RegenSeconds);
        }
    }

    /// <summary>Spends energy without a lower bound (callers check first) and starts regeneration when none runs.</summary>
    public void ConsumeEnergy(int quantity)
    {
        currentEnergy -= quantity;
        if (timeToRegainEnergy == DateTime.MinValue) timeToRegainEnergy = PlayerDataClock.SteadyNow().AddSeconds(RegenSeconds);
    }

    public void ResetStaminaInfo()
    {
        currentEnergy = Math.Max(currentEnergy, myInfo?.maxEnergy ?? 0);
        timeToRegainEnergy = DateTime.MinValue;
    }

    public void CheckWhenLogin() => ReCaculateEnergy();
}
