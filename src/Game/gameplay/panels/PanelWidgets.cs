using LaneShooter.Engine;
using System.Numerics;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Gameplay.Panels;

/// <summary>The run's panels' small parts built from the engine's UI pieces: a dimmed back, a box, a labelled toggle, a slider.</summary>
public static class PanelWidgets
{
    public static readonly Color Dim = UiPalette.Scrim;
    public static readonly Color Box = UiPalette.PopupBox;
    public static readonly Color Track = UiPalette.BarTrack;
    public static readonly Color Accent = UiPalette.Positive;

    /// <summary>A full-screen dim that takes the touches meant for what is under the panel.</summary>
    public static Image DimBack(SceneObject root)
    {
        var dim = root.CreateStretched("Dim").AddComponent(new Image { Color = Dim });
        dim.RaycastTarget = true;
        return dim;
    }

    /// <summary>
    /// A popup over another screen: the dim that takes the presses meant for the screen under it, and a centred
    /// opaque box, so none of that screen's texts read through the popup's.
    /// </summary>
    public static SceneObject PopupBox(SceneObject root, Vector2 size)
    {
        DimBack(root);
        var box = BoxAt(root, size, Vector2.Zero);
        box.GetComponent<Image>()!.Color = UiPalette.PanelOpaque;
        return box;
    }

    public static SceneObject BoxAt(SceneObject root, Vector2 size, Vector2 position)
    {
        var box = root.CreateImage("Box", Box, size);
        box.CornerRadius = 28;
        box.Rect().AnchoredPosition = position;
        return box.SceneObject;
    }

    public static Text Label(SceneObject parent, string name, string text, float size, Vector2 box, Vector2 position)
    {
        var t = parent.CreateText(name, text, size, box);
        t.Alignment = TextAnchor.MiddleCenter;
        t.Rect().AnchoredPosition = position;
        return t;
    }

    /// <summary>A row with a caption on the left and a box that lights when on.</summary>
    public static Toggle Toggle(SceneObject parent, string name, string caption, Vector2 position)
    {
        var row = parent.CreateUiChild(name);
        row.Rect().SizeDelta = new Vector2(700, 110);
        row.Rect().AnchoredPosition = position;
        var text = row.CreateText("Caption", caption, UiFontSize.Heading, new Vector2(460, 110));
        text.Alignment = TextAnchor.MiddleLeft;
        text.Rect().AnchoredPosition = new Vector2(-110, 0);
        var back = row.CreateImage("Background", Track, new Vector2(110, 110));
        back.CornerRadius = 18;
        back.Rect().AnchoredPosition = new Vector2(280, 0);
        var check = back.SceneObject.CreateImage("Checkmark", Accent, new Vector2(76, 76));
        check.CornerRadius = 12;
        check.RaycastTarget = false;
        return back.SceneObject.AddComponent(new Toggle { TargetGraphic = back, Graphic = check });
    }

    /// <summary>A horizontal slider with a fill and a handle.</summary>
    public static Slider Slider(SceneObject parent, string name, Vector2 size, Vector2 position, float min, float max)
    {
        var track = parent.CreateImage(name, Track, size);
        track.CornerRadius = size.Y / 2f;
        track.Rect().AnchoredPosition = position;
        var fill = track.SceneObject.CreateStretched("Fill").AddComponent(new Image { Color = Accent, RaycastTarget = false });
        fill.CornerRadius = size.Y / 2f;
        var area = track.SceneObject.CreateStretched("Handle Slide Area");
        var handle = area.CreateImage("Handle", UiPalette.White, new Vector2(size.Y * 1.6f, size.Y * 1.6f));
        handle.CornerRadius = size.Y * 0.8f;
        handle.RaycastTarget = false;
        // The handle spans the track's height from its anchors; this makes it stand out above and below.
        handle.Rect().SizeDelta = new Vector2(size.Y * 1.6f, size.Y * 0.6f);
        return track.SceneObject.AddComponent(new Slider
        {
            TargetGraphic = track, FillRect = fill.Rect(), HandleRect = handle.Rect(), MinValue = min, MaxValue = max,
        });
    }
}
