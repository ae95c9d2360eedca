using System.Numerics;
using LaneShooter.Engine;

namespace LaneShooter.Game.UI.Framework.ScreenFitting;

/// <summary>
/// The shape of the interface's safe area (the screen above a banner) as the fitting components read it: its aspect,
/// and whether it is taller than the layouts were made for.
/// </summary>
public static class ScreenShape
{
    /// <summary>The reference screen the layouts are made for.</summary>
    public static readonly Vector2 Reference = new(1080, 1920);

    /// <summary>Below this aspect a screen counts as tall: 0.56, a little under 9:16, so 1080 x 1926 is not tall.</summary>
    public const float TallAspect = 0.56f;

    public static float Aspect(EngineHost host)
    {
        var s = host.Ui.SafeArea;
        return s.Height > 0 ? s.Width / s.Height : Reference.X / Reference.Y;
    }

    public static bool IsTall(EngineHost host) => Aspect(host) < TallAspect;
}
