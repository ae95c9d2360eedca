namespace LaneShooter.Game.Gameplay.Ship;

/// <summary>A behaviour that resets itself when its object goes back to its pool.</summary>
public interface IPooledReset
{
    void OnReturnedToPool();
}
