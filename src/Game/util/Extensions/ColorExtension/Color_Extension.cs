using LaneShooter.Engine;
using LaneShooter.Game.Util.Extensions;

namespace LaneShooter.Game.Util.Extensions.ColorExtension;

/// <summary>Copies of a colour with its alpha or its red, green and blue replaced.</summary>
public static class Color_Extension
{
    public static Color SetAlpha(this Color colour, float alpha) => colour with { A = alpha };

    /// <summary>The given red, green and blue with the colour's own alpha.</summary>
    public static Color SetColor(this Color colour, float r, float g, float b) => new(r, g, b, colour.A);
}
