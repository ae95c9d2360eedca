using LaneShooter.Game.Core.Singletons;

namespace LaneShooter.Game.Gameplay.World;

/// <summary>The run's event hub: the survivor count and the helicopter's begin and end.</summary>
public sealed class GamePlayEventManager : SceneSingleton<GamePlayEventManager>
{
    /// <summary>The live hub, or null.</summary>
    public static GamePlayEventManager? singleton => LiveInstance;

    public Action<int>? callbackOnChangeSurvivorAmount;
    public event Action? onBeginHelicopter;
    public event Action? onFinishedHelicopter;
    public int droneAmount;

    // A second hub in the scene destroys itself, so every listener hears the same one.
    protected override bool KeepsFirstCopy => true;

    public void OnChangeDroneAmount(int newDroneAmount)
    {
        droneAmount = newDroneAmount;
        callbackOnChangeSurvivorAmount?.Invoke(newDroneAmount);
    }

    public void OnBeginHelicopter() => onBeginHelicopter?.Invoke();

    public void OnFinishedHelicopter() => onFinishedHelicopter?.Invoke();
}
