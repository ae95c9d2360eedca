namespace LaneShooter.Engine.Particles;

/// <summary>A colour that is either a constant or drawn between two colours each time it is used.</summary>
public readonly record struct MinMaxColor(Color Min, Color Max)
{
    public MinMaxColor(Color constant) : this(constant, constant) { }

    public bool IsRange => Min != Max;

    public static implicit operator MinMaxColor(Color constant) => new(constant);

    public Color Sample(Random random) => IsRange ? Color.LerpUnclamped(Min, Max, random.NextSingle()) : Min;
}
