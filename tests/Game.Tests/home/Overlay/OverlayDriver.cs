using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Home.Overlay;

namespace LaneShooter.Game.Tests.Home.Overlay;

/// <summary>The "GamePlay" scene at its home overlay: taps on the overlay's buttons and what the overlay shows.</summary>
internal static class OverlayDriver
{
    public const float Slide = 0.55f;

    public static HomeController Home(this RunDriver game) => (HomeController)game.Manager.HomeHUDController!;

    public static void TapOn(this RunDriver game, Component target) => game.Tap(((RectTransform)target.Transform).ScreenRect.Center);

    public static int BackHandlers => ApplicationManager.onKeyBackClicked.Count;

    /// <summary>Whether the panel is up and fully inside the screen.</summary>
    public static bool Shows(this RunDriver game, BasePanel panel)
    {
        if (!panel.SceneObject.ActiveInHierarchy || panel.canvasGroup.Alpha < 0.99f) return false;
        var rect = panel.rectTransform.ScreenRect;
        var screen = game.Host.Input.ScreenSize;
        return rect.X >= -1f && rect.XMax <= screen.X + 1f && rect.Y >= -1f && rect.YMax <= screen.Y + 1f;
    }
}
