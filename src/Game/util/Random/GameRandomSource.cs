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
    // Both per host: a source set on one host never draws for another.
    private static readonly HostLocal<IRandomSource?> Substitute = new();
    private static readonly HostLocal<HostRandomSource?> Generator = new();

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
            return Substitute.On(host).Value ?? (Generator.On(host).Value ??= new HostRandomSource(host));
        }
        set
        {
            // Going back to the generator with no host running has nothing to undo.
            if (value is null && EngineHost.Current is null) return;
            Substitute.On(RunningHost()).Value = value;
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

        public int Range(int a, int b) => _random.Range(a, b);
        public float Range(float a, float b) => _random.Range(a, b);
        public float Value => _random.Value;
    }
}
