using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Tests.Gameplay.Ship;

/// <summary>A random source with scripted whole numbers and float draws given as the fraction of their range (0 low end, 1 high end).</summary>
internal sealed class FractionRandom : IRandomSource
{
    private readonly Queue<int> _ints;
    private readonly float _fraction;

    public FractionRandom(IEnumerable<int>? ints = null, float fraction = 0.5f)
    {
        _ints = new Queue<int>(ints ?? []);
        _fraction = fraction;
    }

    public int IntDraws { get; private set; }
    public List<(float a, float b)> FloatRequests { get; } = new();

    public int Range(int a, int b)
    {
        IntDraws++;
        return _ints.Count > 0 ? _ints.Dequeue() : a;
    }

    public float Range(float a, float b)
    {
        FloatRequests.Add((a, b));
        return a + (b - a) * _fraction;
    }

    public float Value => Range(0f, 1f);
}
