namespace LaneShooter.Game.Gameplay.World;

/// <summary>Something that moves with the world and must hear when the world's speed changes.</summary>
public interface IGamePlayCallbackReceiver
{
    void OnChangeWhenShipStartUseSpeedUp();

    void OnChangeWhenShipStopUseSpeedUp();

    void OnChangeWhenSlowSpeedWave();
}
