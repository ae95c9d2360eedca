using LaneShooter.Engine.UI;

namespace LaneShooter.Game.Util.TweeningExtension2;

/// <summary>Setters on an interface image, meant as the callbacks of the float tweens.</summary>
public static class Image_Extension
{
    /// <summary>The colour's alpha; red, green and blue stay.</summary>
    public static void ChangeAlpha(this Image image, float alpha) => image.Color = image.Color with { A = alpha };
}
