using System.Diagnostics.CodeAnalysis;
using LaneShooter.Engine;

namespace LaneShooter.Game.Util;

/// <summary>
/// The game's one shared random generator. Until the host's generator is wired in it draws from a seeded
/// source; <see cref="Source"/> is the seam through which the host (or a test) supplies another one.
/// </summary>
public static class GameRandomSource
{
    public const int DefaultSeed = 12345;
    private static IRandomSource? _source;

    static GameRandomSource() => EngineHost.RegisterStaticReset(() => _source = null);

    /// <summary>Where the draws come from; setting null goes back to a source seeded with <see cref="DefaultSeed"/>.</summary>
    [AllowNull]
    public static IRandomSource Source
    {
        get => _source ??= DefaultSource();
        set => _source = value;
    }

    /// <summary>A uniform float in [0, 1], both ends included.</summary>
    public static float Value => Source.Value;

    /// <summary>A uniform integer in [a, b): the range (2, 3) always gives 2.</summary>
    public static int Range(int a, int b) => Source.Range(a, b);

    /// <summary>A uniform float in [a, b], both ends included.</summary>
    public static float Range(float a, float b) => Source.Range(a, b);

    /// <summary>Restarts the shared sequence from a seed.</summary>
    public static void Reseed(int seed) => _source = new SeededRandomSource(seed);

    // The running host's generator is the one shared generator; without a host (plain unit tests) a seeded one stands in.
    private static IRandomSource DefaultSource() =>
        EngineHost.Current is { } host ? new HostRandomSource(host.Random) : new SeededRandomSource(DefaultSeed);

    private sealed class HostRandomSource(Engine.Platform.GameRandom random) : IRandomSource
    {
        public int Range(int a, int b) => random.Range(a, b);
        public float Range(float a, float b) => random.Range(a, b);
        public float Value => random.Value;
    }
}
