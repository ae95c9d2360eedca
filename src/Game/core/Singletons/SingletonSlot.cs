using System.Diagnostics.CodeAnalysis;
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Core.Singletons;

/// <summary>
/// The static home of one singleton: it holds the instance, hands it out only while it counts, and empties itself
/// whenever a host is disposed, so nothing one host (or test) made reaches the next.
/// </summary>
/// <remarks>A component counts while it is alive on the host asked about; any other object counts until it is replaced.</remarks>
public sealed class SingletonSlot<T> where T : class
{
    private T? _held;

    public SingletonSlot() => EngineHost.RegisterStaticReset(Empty);

    /// <summary>The instance while it counts on the running host, else null.</summary>
    public T? Live => LiveOn(EngineHost.Current);

    /// <summary>The instance while it counts on <paramref name="host"/>, else null.</summary>
    public T? LiveOn(EngineHost? host) => _held switch
    {
        null => null,
        Component c => c.IsAlive && ReferenceEquals(c.Host, host) ? _held : null,
        _ => _held,
    };

    /// <summary>Makes <paramref name="instance"/> the one and returns it; null empties the slot.</summary>
    [return: NotNullIfNotNull(nameof(instance))]
    public T? Hold(T? instance) => _held = instance;

    /// <summary>The instance while it counts, else whatever <paramref name="make"/> gives, held from now on.</summary>
    public T? LiveOrMake(Func<T?> make) => Live ?? Hold(make());

    /// <summary>Lets go of <paramref name="instance"/> if it is the one held; a newer one stays.</summary>
    public void Release(T instance)
    {
        if (ReferenceEquals(_held, instance)) _held = null;
    }

    private void Empty() => _held = null;
}
