using System.Numerics;
using LaneShooter.Engine.Rendering;

namespace LaneShooter.Engine.UI;

/// <summary>
/// Shows a camera's view in its rectangle, at its place in the interface's drawing order: the panels drawn before it
/// do not veil the view, and the ones after it (popups, frames) still cover it. The camera it shows is drawn only
/// here, no longer with the other cameras before the interface. A view cannot fade: it shows while its alpha is at
/// least a half.
/// </summary>
public sealed class CameraImage : Graphic
{
    private Camera? _camera;

    public Camera? Camera
    {
        get => _camera;
        set
        {
            if (_camera is not null && _camera != value) _camera.DrawnInInterface = false;
            _camera = value;
            if (value is not null) value.DrawnInInterface = true;
        }
    }

    // The camera outlives an image taken off the interface only back with the other cameras.
    protected internal override void OnDestroy() => Camera = null;

    internal override void Emit(DrawList frame, Rect2D screenRect, float pixelScale, float groupAlpha)
    {
        if (_camera is not { IsListed: true } camera || DrawColor(groupAlpha).A < 0.5f) return;
        var screen = Host.Input.ScreenSize;
        if (screenRect.Width <= 0 || screenRect.Height <= 0 || screen.X <= 0 || screen.Y <= 0) return;
        // The camera keeps the viewport it is drawn in, so its screen and world points answer for what shows.
        camera.Rect = new Vector4(screenRect.X / screen.X, 1f - screenRect.YMax / screen.Y, screenRect.Width / screen.X, screenRect.Height / screen.Y);
        Host.WorldRendering.DrawCamera(frame, camera);
    }
}
