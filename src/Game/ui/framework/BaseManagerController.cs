using System.Collections;
using LaneShooter.Engine;
using LaneShooter.Engine.Routines;
using LaneShooter.Game.Core.Singletons;

namespace LaneShooter.Game.UI.Framework;

/// <summary>
/// The hidden persistent popup host "UI Controller": popup managers live on it, and it runs routines for code
/// whose own object may be inactive or about to be destroyed.
/// </summary>
public static class BaseManagerController
{
    public const string HostName = "UI Controller";

    private static readonly SingletonSlot<BaseManagerInstance> Slot = new();

    /// <summary>The host's component, or null before first use.</summary>
    public static BaseManagerInstance? instance => Slot.Live;

    /// <summary>The host, made on first use: hidden from the hierarchy's view and kept across scene loads.</summary>
    public static BaseManagerInstance Instance => instance ?? Create(EngineHost.Current
        ?? throw new InvalidOperationException("The popup host needs a running engine host."));

    /// <summary>Runs the routine on the host; it keeps running across scene loads.</summary>
    public static Routine StartRoutine(IEnumerator routine) => Instance.StartRoutine(routine);

    public static void StopRoutine(Routine? handle)
    {
        if (handle is not null) instance?.StopRoutine(handle);
    }

    private static BaseManagerInstance Create(EngineHost host)
    {
        var o = host.Scenes.CreateObject(HostName);
        o.KeepOnSceneLoad();
        return Slot.Hold(o.AddComponent<BaseManagerInstance>());
    }
}
