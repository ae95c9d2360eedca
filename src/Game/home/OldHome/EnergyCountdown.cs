using LaneShooter.Game.Core.PlayerData;

namespace LaneShooter.Game.Home.OldHome;

/// <summary>
/// The wait for the next energy point, ticked by its panel's frame: a routine would stop with anything that stops the
/// panel's routines (the step tutorial does, before it presses Play) and leave the text frozen.
/// </summary>
public sealed class EnergyCountdown
{
    /// <summary>Shows the energy, its cap and the time to the next point.</summary>
    public delegate void Show(int currentEnergy, int maxEnergy, TimeSpan timeLeft);

    public bool isRunning { get; private set; }

    public void Start() => isRunning = true;

    public void Stop() => isRunning = false;

    /// <summary>Once a frame: shows the wait, gives the points that are due, and stops once the energy is full.</summary>
    public void Tick(Show show)
    {
        if (!isRunning) return;
        if (DataManager.Instance is not { } data)
        {
            isRunning = false;
            return;
        }
        var energy = data.energyData;
        int max = energy.myInfo?.maxEnergy ?? 0;
        if (energy.isMaxEnergy)
        {
            show(energy.currentEnergy, max, TimeSpan.Zero);
            isRunning = false;
            return;
        }
        var left = energy.timeToRegainEnergy - PlayerDataClock.SteadyNow();
        if (left > TimeSpan.Zero) show(energy.currentEnergy, max, left);
        else energy.ReCaculateEnergy();
    }
}
