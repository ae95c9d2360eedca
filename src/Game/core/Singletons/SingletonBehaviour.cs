using System.Diagnostics.CodeAnalysis;
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Core.Singletons;

/// <summary>
/// What the scene-lifetime and process-lifetime singletons share: the instance is claimed on wake and let go on
/// destroy, so the kinds only add their own wake in <see cref="OnAwake"/> and clean-up in <see cref="OnDestroyed"/>.
/// </summary>
public abstract class SingletonBehaviour<T> : Behaviour where T : SingletonBehaviour<T>
{
    private static readonly SingletonSlot<T> Slot = new();

    /// <summary>The instance alive on the running host, or null.</summary>
    protected static T? LiveInstance => Slot.Live;

    /// <summary>When true a copy that wakes while another lives destroys itself; otherwise the newer one takes over.</summary>
    protected virtual bool KeepsFirstCopy => false;

    private protected abstract bool SurvivesSceneLoads { get; }

    /// <summary>Makes an instance found or made outside its wake (by a lazy accessor) the one; null empties the slot.</summary>
    [return: NotNullIfNotNull(nameof(instance))]
    protected static T? Adopt(T? instance) => Slot.Hold(instance);

    /// <summary>The first instance in the running host's scenes, inactive ones included.</summary>
    protected static T? FindOnRunningHost() => EngineHost.Current?.Scenes.FindComponent<T>(includeInactive: true);

    protected sealed override void Awake()
    {
        if (KeepsFirstCopy && Slot.LiveOn(Host) is { } first && first != this)
        {
            SceneObject.Destroy();
            return;
        }
        Slot.HoldOn(Host, (T)this);
        if (SurvivesSceneLoads) SceneObject.KeepOnSceneLoad();
        OnAwake();
    }

    protected sealed override void OnDestroy()
    {
        Slot.Release((T)this);
        OnDestroyed();
    }

    /// <summary>The kind's own wake, run once it is the instance.</summary>
    protected virtual void OnAwake() { }

    /// <summary>The kind's own clean-up; a second copy that destroyed itself on wake runs it too.</summary>
    protected virtual void OnDestroyed() { }
}
