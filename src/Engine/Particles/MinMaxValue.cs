namespace LaneShooter.Engine.Particles;

/// <summary>A number that is either a constant or drawn uniformly from a range each time it is used.</summary>
public readonly record struct MinMaxValue
{
    public MinMaxValue(float constant) : this(constant, constant) { }

    public MinMaxValue(float min, float max)
    {
        Min = float.IsFinite(min) ? min : 0f;
        Max = float.IsFinite(max) ? max : Min;
    }

    public float Min { get; }
    public float Max { get; }
    public bool IsRange => Min != Max;
    /// <summary>The constant, or the middle of the range.</summary>
    public float Constant => IsRange ? (Min + Max) * 0.5f : Min;

    public static implicit operator MinMaxValue(float constant) => new(constant);

    public float Sample(Random random) => IsRange ? Min + (Max - Min) * random.NextSingle() : Min;
}
