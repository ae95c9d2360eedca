namespace LaneShooter.Game.Core;

/// <summary>The game's one shared random generator: integer ranges exclude their upper end, float ranges include both ends.</summary>
public static class GameRandom
{
    private static Random _random = new();

    static GameRandom() => Engine.EngineHost.RegisterStaticReset(ResetStatics);

    /// <summary>Replaces the generator with a seeded one, for repeatable runs and tests.</summary>
    public static void Seed(int seed) => _random = new Random(seed);

    /// <summary>An integer in [min, max); the range (2, 3) always gives 2, an empty range gives min.</summary>
    public static int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    /// <summary>A float in [min, max], both ends included.</summary>
    public static float Range(float min, float max)
    {
        if (!float.IsFinite(min) || !float.IsFinite(max)) return float.IsFinite(min) ? min : 0f;
        // Drawing over 2^24 + 1 steps lets both ends come out.
        const int steps = 1 << 24;
        float t = _random.Next(steps + 1) / (float)steps;
        return min + (max - min) * t;
    }

    private static void ResetStatics() => _random = new Random();
}
