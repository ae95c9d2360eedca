namespace LaneShooter.Game.Util.Values;

/// <summary>A flag shared by reference between routines; the factories always make a new wrapper.</summary>
public sealed class BoolWrapper : ValueWrapper<bool>
{
    public BoolWrapper() : base(false) { }

    public BoolWrapper(bool value) : base(value) { }

    public static BoolWrapper True => new(true);

    public static BoolWrapper False => new(false);
}
