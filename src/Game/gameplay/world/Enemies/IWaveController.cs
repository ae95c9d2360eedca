namespace LaneShooter.Game.Gameplay.World.Enemies;

/// <summary>Everything a wave pattern places: installed for the wave's levels, run, and reporting once when it is done.</summary>
public interface IWaveController
{
    /// <summary>Invoked once with the member when it is killed, collected, leaves the lane or ends its own sequence.</summary>
    Action<IWaveController>? OnFinished { get; set; }

    void Install(int hpLevel, int atkLevel);

    void Run();
}
