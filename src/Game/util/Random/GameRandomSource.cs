using System.Diagnostics.CodeAnalysis;
using LaneShooter.Engine;
using LaneShooter.Engine.Platform;

namespace LaneShooter.Game.Util.Random;

/// <summary>
/// Every random draw of the game: the running host's one generator (<see cref="EngineHost.Random"/>, seeded by
/// <see cref="EngineOptions.Seed"/>), so a test with seed N plays what "--seed N" plays.
/// </summary>
public static class GameRandomSource
{
    private static EngineHost? _substituteHost;
    private static IRandomSource? _substitute;
    private static HostRandomSource? _hostSource;

    static GameRandomSource() => EngineHost.RegisterStaticReset(() => (_substituteHost, _substitute, _hostSource) = (null, null, null));

    /// <summary>
    /// Where the draws come from. Setting a source (a scripted sequence in a test) replaces the running host's
    /// generator until that host is disposed; setting null goes back to the generator.
    /// </summary>
    [AllowNull]
    public static IRandomSource Source
    {
        get
        {
            var host = RunningHost();
            if (_substitute != null && _substituteHost == host) return _substitute;
            if (_hostSource?.Host != host) _hostSource = new HostRandomSource(host);
            return _hostSource;
        }
        set
        {
            _substituteHost = value == null ? null : RunningHost();
            _substitute = value;
        }
    }

    /// <summary>A uniform float in [0, 1], both ends included.</summary>
    public static float Value => Source.Value;

    /// <summary>A uniform integer in [a, b): the range (2, 3) always gives 2.</summary>
    public static int Range(int a, int b) => Source.Range(a, b);

    /// <summary>A uniform float in [a, b], both ends included.</summary>
    public static float Range(float a, float b) => Source.Range(a, b);

    private static EngineHost RunningHost() =>
        EngineHost.Current ?? throw new InvalidOperationException("Random draws come from the engine host's generator, and no host runs.");

    private sealed class HostRandomSource(EngineHost host) : IRandomSource
    {
        private readonly GameRandom _random = host.Random;

        public EngineHost Host => host;
        public int Range(int a, int b) => _random.Range(a, b);
        public float Range(float a, float b) => _random.Range(a, b);
        public float Value => _random.Value;
    }
}
