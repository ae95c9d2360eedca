using LaneShooter.Engine;

namespace LaneShooter.Desktop;

/// <summary>Turns engine colours (0..1 floats) into Raylib colours (bytes).</summary>
internal static class ColorConvert
{
    public static Raylib_cs.Color ToRaylib(Color c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    /// <summary>The colour with full alpha: what clears a screen, which cannot be see-through.</summary>
    public static Raylib_cs.Color Opaque(Color c) => ToRaylib(c with { A = 1 });

    /// <summary>The colour with its hit flash mixed in.</summary>
    public static Raylib_cs.Color Flashed(Color c, Color flash, float amount) =>
        ToRaylib(amount > 0 && float.IsFinite(amount) ? Color.Lerp(c, flash, amount) : c);

    private static byte Byte(float v) => float.IsFinite(v) ? (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255) : (byte)0;
}
