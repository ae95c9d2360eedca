namespace LaneShooter.Game.Gameplay.World.Waves;

/// <summary>What everything a wave places answers to: install by the wave's levels, run, and tell when it is done.</summary>
public interface IWaveController
{
    /// <summary>Invoked once, with the member itself, when it is killed, collected, leaves the lane or ends its own sequence.</summary>
    Action<IWaveController>? OnFinished { get; set; }

    void Install(int hpLevel, int atkLevel);

    void Run();
}
