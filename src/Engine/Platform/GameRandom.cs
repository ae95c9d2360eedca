using System.Numerics;

namespace LaneShooter.Engine.Platform;

/// <summary>
/// The game's seedable random generator (xoshiro256**): the same seed gives the same sequence on every machine.
/// Integer ranges leave out the top, real ranges include both ends.
/// </summary>
public sealed class GameRandom
{
    private const float TwentyFourBits = 16777215f;
    private ulong _s0, _s1, _s2, _s3;

    public GameRandom(int seed) => Reseed(seed);

    public int Seed { get; private set; }

    /// <summary>Starts the sequence of a seed again.</summary>
    public void Reseed(int seed)
    {
        Seed = seed;
        ulong x = unchecked((ulong)seed);
        _s0 = SplitMix(ref x);
        _s1 = SplitMix(ref x);
        _s2 = SplitMix(ref x);
        _s3 = SplitMix(ref x);
    }

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="max"/>; min when min ≥ max.</summary>
    public int Range(int min, int max)
    {
        if (min >= max) return min;
        ulong span = (ulong)((long)max - min);
        return (int)(min + (long)(NextUInt64() % span));
    }

    /// <summary>A real from <paramref name="min"/> to <paramref name="max"/>, both included. Non-finite ends never give NaN.</summary>
    public float Range(float min, float max)
    {
        float a = Finite(min), b = Finite(max);
        float t = Value;
        // Weighted form, so the widest range cannot overflow to infinity.
        return a * (1f - t) + b * t;
    }

    /// <summary>A real in 0..1, both ends included.</summary>
    public float Value => UnitFromBits(NextUInt64());

    /// <summary>A point inside the circle of radius 1, evenly spread.</summary>
    public Vector2 InsideUnitCircle
    {
        get
        {
            while (true)
            {
                var p = new Vector2(Range(-1f, 1f), Range(-1f, 1f));
                if (p.LengthSquared() <= 1f) return p;
            }
        }
    }

    /// <summary>A point inside the ball of radius 1, evenly spread.</summary>
    public Vector3 InsideUnitSphere
    {
        get
        {
            while (true)
            {
                var p = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (p.LengthSquared() <= 1f) return p;
            }
        }
    }

    public ulong NextUInt64()
    {
        ulong result = BitOperations.RotateLeft(_s1 * 5, 7) * 9;
        ulong t = _s1 << 17;
        _s2 ^= _s0;
        _s3 ^= _s1;
        _s1 ^= _s2;
        _s0 ^= _s3;
        _s2 ^= t;
        _s3 = BitOperations.RotateLeft(_s3, 45);
        return result;
    }

    /// <summary>The top 24 bits as a fraction of their largest value, so all ones is exactly 1.</summary>
    internal static float UnitFromBits(ulong bits) => (bits >> 40) / TwentyFourBits;

    private static float Finite(float v) =>
        float.IsNaN(v) ? 0f : Math.Clamp(v, float.MinValue, float.MaxValue);

    private static ulong SplitMix(ref ulong x)
    {
        ulong z = x += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
