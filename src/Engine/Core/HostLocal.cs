namespace LaneShooter.Engine;

/// <summary>
/// A value that each host keeps for itself: declared once (as a static field of the type that uses it), read and
/// written on the running host, so two hosts in one process never see each other's value.
/// </summary>
/// <remarks>With no host running, reads give the initial value and a write throws: it would be lost.</remarks>
public sealed class HostLocal<T> : IHostLocal
{
    private readonly int _index = EngineHost.NextLocalIndex();
    private readonly Func<T>? _initial;

    /// <summary>A value that starts as default.</summary>
    public HostLocal() { }

    /// <summary>A value that starts, on each host, as what <paramref name="initial"/> gives.</summary>
    public HostLocal(Func<T> initial) => _initial = initial;

    /// <summary>The value on the running host.</summary>
    public T Value
    {
        get => EngineHost.Current is { } host ? On(host).Value : Initial();
        set => On(EngineHost.Current ?? throw new InvalidOperationException("A host's value was set while no host runs.")).Value = value;
    }

    /// <summary>The cell that holds the value on <paramref name="host"/>.</summary>
    public Cell On(EngineHost host) => (Cell)host.LocalCell(_index, this);

    object IHostLocal.NewCell() => new Cell(Initial());

    private T Initial() => _initial is null ? default! : _initial();

    /// <summary>One host's value.</summary>
    public sealed class Cell(T value)
    {
        public T Value = value;
    }
}

internal interface IHostLocal
{
    object NewCell();
}
