/*
 * Replaces the game's generator in tests through GameRandomSource.Source. Integers and floats are
 * served from separate queues in the order given, and requests are logged for later checks.
 */
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Tests.Util;

/// <summary>A random source that hands out scripted values and records the ranges it was asked for.</summary>
internal sealed class ScriptedRandom : IRandomSource
{
    private readonly Queue<int> _ints;
    private readonly Queue<float> _floats;

    public ScriptedRandom(IEnumerable<int>? ints = null, IEnumerable<float>? floats = null)
    {
        _ints = new Queue<int>(ints ?? []);
        _floats = new Queue<float>(floats ?? []);
    }

    public List<(int a, int b)> IntRequests { get; } = new();
    public List<(float a, float b)> FloatRequests { get; } = new();

    public int Range(int a, int b)
    {
        IntRequests.Add((a, b));
        // An exhausted queue yields the lower bound; scripted values are not checked against the
        // range.
        return _ints.Count > 0 ? _ints.Dequeue() : a;
    }

    public float Range(float a, float b)
    {
        FloatRequests.Add((a, b));
        return _floats.Count > 0 ? _floats.Dequeue() : a;
    }

    /// <summary>
    /// Takes from the float queue and is logged as (0, 1).
    /// </summary>
    public float Value => Range(0f, 1f);
}
