namespace LaneShooter.Game.Util;

/// <summary>A random source backed by a seeded <see cref="System.Random"/>, so a run can be replayed from its seed.</summary>
public sealed class SeededRandomSource : IRandomSource
{
    // Float draws pick one of 2^24 + 1 evenly spaced points so that both ends of the range can come out.
    private const int FloatSteps = 1 << 24;
    private readonly Random _random;

    public SeededRandomSource(int seed) => _random = new Random(seed);

    public int Range(int a, int b) => b <= a ? a : _random.Next(a, b);

    public float Range(float a, float b)
    {
        if (!float.IsFinite(a) || !float.IsFinite(b)) return float.IsFinite(a) ? a : float.IsFinite(b) ? b : 0f;
        float t = _random.Next(0, FloatSteps + 1) / (float)FloatSteps;
        float v = a + (b - a) * t;
        return float.IsFinite(v) ? v : a;
    }

    public float Value => Range(0f, 1f);
}
