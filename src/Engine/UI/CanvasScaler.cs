using System.Numerics;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Engine.UI;

/// <summary>Scales a canvas so a layout made for the reference resolution fits the screen, matching width, height or a blend.</summary>
public sealed class CanvasScaler : Behaviour
{
    public ScaleMode ScaleMode { get; set; } = ScaleMode.ScaleWithScreenSize;
    public Vector2 ReferenceResolution { get; set; } = new(1080, 1920);
    /// <summary>0 matches the width, 1 the height; between blends the two in log space.</summary>
    public float MatchWidthOrHeight { get; set; } = 1f;
    /// <summary>The factor used in constant pixel size mode.</summary>
    public float ScaleFactor { get; set; } = 1f;

    public float ComputeScaleFactor(Vector2 screen)
    {
        if (ScaleMode == ScaleMode.ConstantPixelSize)
            return float.IsFinite(ScaleFactor) && ScaleFactor > 0 ? ScaleFactor : 1f;
        var reference = ReferenceResolution;
        if (!(reference.X > 0) || !(reference.Y > 0) || !(screen.X > 0) || !(screen.Y > 0) || !MathUtil.IsFinite(screen)) return 1f;
        float match = float.IsFinite(MatchWidthOrHeight) ? MathUtil.Clamp01(MatchWidthOrHeight) : 1f;
        float logW = MathF.Log2(screen.X / reference.X);
        float logH = MathF.Log2(screen.Y / reference.Y);
        float scale = MathF.Pow(2f, logW + (logH - logW) * match);
        return float.IsFinite(scale) && scale > 0 ? scale : 1f;
    }
}
