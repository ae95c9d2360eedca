using LaneShooter.Engine;
using LaneShooter.Engine.UI;

namespace LaneShooter.Game.UI.Framework.ScreenFitting;

/// <summary>Serves the safe area in screen pixels: the whole screen, worked out once and kept for the run.</summary>
public static class SafeAreaBinding
{
    private static Rect2D _safeArea;

    static SafeAreaBinding() => EngineHost.RegisterStaticReset(static () => _safeArea = default);

    public static Rect2D GetSafeArea()
    {
        if (_safeArea == default && EngineHost.Current is { } host)
        {
            var s = host.Input.ScreenSize;
            _safeArea = new Rect2D(0, 0, s.X, s.Y);
        }
        return _safeArea;
    }
}
