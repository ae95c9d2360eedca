using System.Diagnostics.CodeAnalysis;
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Core.Singletons;

/// <summary>
/// The home of one singleton: each host holds its own instance, and the slot hands it out only while it counts, so
/// nothing one host (or test) made reaches another.
/// </summary>
/// <remarks>A component counts while it is alive on the host asked about; any other object counts until it is replaced.</remarks>
public sealed class SingletonSlot<T> where T : class
{
    private readonly HostLocal<T?> _held = new();

    /// <summary>The instance while it counts on the running host, else null.</summary>
    public T? Live => LiveOn(EngineHost.Current);

    /// <summary>The instance while it counts on <paramref name="host"/>, else null.</summary>
    public T? LiveOn(EngineHost? host) => host is null ? null : _held.On(host).Value switch
    {
        null => null,
        Component c => c.IsAlive && ReferenceEquals(c.Host, host) ? (T)(object)c : null,
        var held => held,
    };

    /// <summary>Makes <paramref name="instance"/> the one on the running host and returns it; null empties the slot.</summary>
    [return: NotNullIfNotNull(nameof(instance))]
    /// <remarks>With no host running nothing is held: the instance serves the caller alone.</remarks>
    public T? Hold(T? instance)
    {
        if (EngineHost.Current is { } host) _held.On(host).Value = instance;
        return instance;
    }

    /// <summary>Makes <paramref name="instance"/> the one on <paramref name="host"/>.</summary>
    public void HoldOn(EngineHost host, T instance) => _held.On(host).Value = instance;

    /// <summary>The instance while it counts, else whatever <paramref name="make"/> gives, held from now on.</summary>
    public T? LiveOrMake(Func<T?> make) => Live ?? Hold(make());

    /// <summary>Lets go of <paramref name="instance"/> if it is the one held; a newer one stays.</summary>
    public void Release(T instance)
    {
        var host = instance is Component c ? c.Host : EngineHost.Current;
        if (host is null) return;
        var cell = _held.On(host);
        if (ReferenceEquals(cell.Value, instance)) cell.Value = null;
    }
}
