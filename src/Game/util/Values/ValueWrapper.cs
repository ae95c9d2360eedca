namespace LaneShooter.Game.Util.Values;

/// <summary>A value passed by reference, so a routine can hand a result back to its caller.</summary>
public class ValueWrapper<T>
{
    public ValueWrapper() { }

    public ValueWrapper(T value) => Value = value;

    public T Value { get; set; } = default!;

    public T Get() => Value;

    public void Set(T value) => Value = value;
}
