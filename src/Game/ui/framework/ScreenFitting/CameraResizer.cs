using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.UI.Theme;
using LaneShooter.Game.Util.Extensions;

namespace LaneShooter.Game.UI.Framework.ScreenFitting;

/// <summary>
/// Keeps the reference aspect inside the safe area: letterboxes its camera on a narrower area, pillarboxes it on a
/// wider one and covers the sides with two black panels on a canvas of their own. The view keeps above a showing
/// banner, so the lane's near end around the ship stays in sight; it fits again whenever the safe area changes.
/// </summary>
public sealed class CameraResizer : Behaviour
{
    public const string CanvasName = "CanvasCameraResizer";

    public Vector2 screenSize = ScreenShape.Reference;

    private static readonly HostLocal<bool> ShowCanvasInEditor = new(static () => true);
    private static readonly HostLocal<SceneObject?> SideBarCanvas = new();

    /// <summary>Kept for the scenes that set it; nothing reads it.</summary>
    public static bool isShowCanvasInEditor { get => ShowCanvasInEditor.Value; set => ShowCanvasInEditor.Value = value; }

    /// <summary>The side-bar canvas of the loaded scene on the running host, made when missing.</summary>
    public static SceneObject CanvasCameraResizer
    {
        get
        {
            var host = EngineHost.Current ?? throw new InvalidOperationException("The side-bar canvas needs a running host.");
            var held = SideBarCanvas.On(host);
            if (SceneObject.Exists(held.Value)) return held.Value!;
            var o = host.Scenes.CreateObject(CanvasName, new RectTransform());
            o.AddComponent(new Canvas { RenderMode = RenderMode.ScreenSpaceOverlay, SortingOrder = SideBarOrder });
            o.AddComponent(new CanvasScaler { ScaleMode = ScaleMode.ScaleWithScreenSize });
            held.Value = o;
            return o;
        }
    }

    // Above every canvas of the game, as the last sibling is above its peers.
    private const int SideBarOrder = 30000;

    private Rect2D _fittedArea;
    private bool _sideBars;

    protected override void Start() => Fit();

    protected override void LateUpdate()
    {
        if (Host.Ui.SafeArea != _fittedArea) Fit();
    }

    private void Fit()
    {
        var camera = SceneObject.GetComponent<Camera>();
        if (camera is null) return;
        var area = _fittedArea = Host.Ui.SafeArea;
        var screen = Host.Input.ScreenSize;
        if (!(screen.Y > 0f) || !(area.Height > 0f)) return;
        // The area in viewport units, from the bottom of the screen.
        float bottom = (screen.Y - area.Y - area.Height) / screen.Y, height = area.Height / screen.Y;
        float reference = screenSize.X / screenSize.Y;
        float r = ScreenShape.Aspect(Host) / reference;
        if (r < 1f)
        {
            camera.Rect = new Vector4(0f, bottom + height * (1f - r) / 2f, 1f, height * r);
            return;
        }
        // Only a screen wider than the reference gets side bars; the strip a banner takes leaves the view its
        // width and shows a little more of the lane's sides.
        bool wide = screen.X / screen.Y > reference * 1.001f;
        if (!wide)
        {
            camera.Rect = new Vector4(0f, bottom, 1f, height);
            return;
        }
        camera.Rect = new Vector4((1f - 1f / r) / 2f, bottom, 1f / r, height);
        if (_sideBars) return;
        _sideBars = true;
        var canvas = CanvasCameraResizer;
        canvas.Transform.SetAsLastSibling();
        var scaler = canvas.GetComponent<CanvasScaler>()!;
        scaler.MatchWidthOrHeight = 1f;
        scaler.ReferenceResolution = screenSize;
        SidePanel(canvas, "Right", new Vector2(0f, 0.5f), screenSize.X / 2f);
        SidePanel(canvas, "Left", new Vector2(1f, 0.5f), -screenSize.X / 2f);
    }

    // Each panel is as large as the reference area and starts at its edge, so it covers whatever lies beside it.
    private void SidePanel(SceneObject canvas, string name, Vector2 pivot, float x)
    {
        var panel = canvas.CreateUiChild(name);
        var rect = panel.Rect();
        rect.Pivot = pivot;
        rect.SetWidth(screenSize.X);
        rect.SetHeight(screenSize.Y);
        rect.LocalPosition = new Vector3(x, 0f, 0f);
        panel.AddComponent(new Image { Color = UiPalette.Letterbox });
    }
}
