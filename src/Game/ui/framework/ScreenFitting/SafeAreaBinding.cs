using LaneShooter.Engine;
using LaneShooter.Engine.UI;

namespace LaneShooter.Game.UI.Framework.ScreenFitting;

/// <summary>Serves the safe area in screen pixels: the screen less the strip a showing banner covers.</summary>
public static class SafeAreaBinding
{
    public static Rect2D GetSafeArea() => EngineHost.Current is { } host ? host.Ui.SafeArea : default;
}
