using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.UI.Framework.ForceClick;

/// <summary>
/// The forced click's overlay: the screen dimmed all around a bright frame, and the frame itself the only button.
/// Built hidden; the tutorial that owns it shows it.
/// </summary>
public static class ForceClickView
{
    public static readonly Vector2 FrameSize = new(420, 240);
    private static readonly Color Dim = UiPalette.FocusDim;
    private static readonly Color FrameColor = UiPalette.FocusFrame;
    // Far enough past the frame to cover any screen shape the game area takes.
    private const float DimReach = 4000f;

    public static ForceClickController Create(SceneObject parent)
    {
        var root = parent.CreateStretched("ForceClick");
        var group = root.AddComponent(new CanvasGroup { Alpha = 0f });
        var frame = root.CreateButton("FocusedRect", FrameColor, FrameSize);
        frame.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), FrameSize, Vector2.Zero);
        frame.GetComponent<Image>()!.CornerRadius = 24;
        DimSide(frame.SceneObject, "DimAbove", new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 0), new Vector2(DimReach * 2, DimReach));
        DimSide(frame.SceneObject, "DimBelow", new Vector2(0, 0), new Vector2(1, 0), new Vector2(0.5f, 1), new Vector2(DimReach * 2, DimReach));
        DimSide(frame.SceneObject, "DimLeft", new Vector2(0, 0), new Vector2(0, 1), new Vector2(1, 0.5f), new Vector2(DimReach, 0));
        DimSide(frame.SceneObject, "DimRight", new Vector2(1, 0), new Vector2(1, 1), new Vector2(0, 0.5f), new Vector2(DimReach, 0));
        var controller = root.AddComponent(new ForceClickController { canvasGroup = group, focusedRect = frame.Rect() });
        frame.OnClick.AddListener(controller.OnFocusedRectClicked);
        root.SetActive(false);
        return controller;
    }

    // Anchored to one side of the frame and reaching outward, so the four together leave the frame's hole clear.
    private static void DimSide(SceneObject frame, string name, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 size)
    {
        var dim = frame.CreateUiChild(name);
        dim.Rect().Place(anchorMin, anchorMax, pivot, size, Vector2.Zero);
        dim.AddComponent(new Image { Color = Dim, RaycastTarget = false });
    }
}
