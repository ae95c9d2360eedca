using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Gameplay.World;

/// <summary>The run's event hub: the survivor count and the helicopter's begin and end.</summary>
public sealed class GamePlayEventManager : Behaviour
{
    private static GamePlayEventManager? _singleton;

    static GamePlayEventManager() => EngineHost.RegisterStaticReset(static () => _singleton = null);

    /// <summary>The live hub, or null.</summary>
    public static GamePlayEventManager? singleton => _singleton is { IsAlive: true } ? _singleton : null;

    public Action<int>? callbackOnChangeSurvivorAmount;
    public event Action? onBeginHelicopter;
    public event Action? onFinishedHelicopter;
    public int droneAmount;

    protected override void Awake()
    {
        if (singleton is { } live && live != this)
        {
            SceneObject.Destroy();
            return;
        }
        _singleton = this;
    }

    protected override void OnDestroy()
    {
        if (_singleton == this) _singleton = null;
    }

    public void OnChangeDroneAmount(int newDroneAmount)
    {
        droneAmount = newDroneAmount;
        callbackOnChangeSurvivorAmount?.Invoke(newDroneAmount);
    }

    public void OnBeginHelicopter() => onBeginHelicopter?.Invoke();

    public void OnFinishedHelicopter() => onFinishedHelicopter?.Invoke();
}
