using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Util.Extensions;

namespace LaneShooter.Game.UI.Framework.ScreenFitting;

/// <summary>
/// Keeps the reference aspect inside any screen: letterboxes its camera on a narrower screen, pillarboxes it on a
/// wider one and covers the sides with two black panels on a canvas of their own.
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

    protected override void Start()
    {
        var camera = SceneObject.GetComponent<Camera>();
        if (camera is null) return;
        float r = ScreenShape.Aspect(Host) / (screenSize.X / screenSize.Y);
        if (r < 1f)
        {
            camera.Rect = new Vector4(0f, (1f - r) / 2f, 1f, r);
            return;
        }
        camera.Rect = new Vector4((1f - 1f / r) / 2f, 0f, 1f / r, 1f);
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
        panel.AddComponent(new Image { Color = new Color(0f, 0f, 0f, 1f) });
    }
}
