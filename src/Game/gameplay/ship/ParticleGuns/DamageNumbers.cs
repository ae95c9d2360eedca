using System.Globalization;

namespace LaneShooter.Game.Gameplay.Ship.ParticleGuns;

/// <summary>The texts of whole damage numbers, made once each so a stream of hits builds no strings.</summary>
public static class DamageNumbers
{
    private const int Cached = 4096;
    // Shared by hosts on many threads: two that make the same text at once store equal strings, and a reference is
    // written whole, so no lock is needed.
    private static readonly string?[] Texts = new string?[Cached];

    public static string Of(float value)
    {
        long n = (long)MathF.Ceiling(value);
        if (n < 0 || n >= Cached) return n.ToString(CultureInfo.InvariantCulture);
        return Texts[n] ??= n.ToString(CultureInfo.InvariantCulture);
    }
}
