using LaneShooter.Engine.UI;

namespace LaneShooter.Game.Util.TweeningExtension2;

/// <summary>Setters on a raw image, meant as the callbacks of the float tweens: its alpha and where its texture rectangle sits.</summary>
public static class RawImage_Extension
{
    public static void ChangeAlpha(this RawImage image, float alpha) => image.Color = image.Color with { A = alpha };

    /// <summary>Moves the texture rectangle to x = <paramref name="value"/>, keeping its size.</summary>
    public static void ChangeUVRectX(this RawImage image, float value) => image.UvRect = image.UvRect with { X = value };

    public static void ChangeUVRectY(this RawImage image, float value) => image.UvRect = image.UvRect with { Y = value };
}
