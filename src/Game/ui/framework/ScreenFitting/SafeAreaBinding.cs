using LaneShooter.Engine;
using LaneShooter.Engine.UI;

namespace LaneShooter.Game.UI.Framework.ScreenFitting;

/// <summary>Serves the safe area in screen pixels: the whole screen, worked out once per host and kept for the run.</summary>
public static class SafeAreaBinding
{
    private static readonly HostLocal<Rect2D> SafeArea = new();

    public static Rect2D GetSafeArea()
    {
        if (EngineHost.Current is not { } host) return default;
        var held = SafeArea.On(host);
        if (held.Value == default)
        {
            var s = host.Input.ScreenSize;
            held.Value = new Rect2D(0, 0, s.X, s.Y);
        }
        return held.Value;
    }
}
