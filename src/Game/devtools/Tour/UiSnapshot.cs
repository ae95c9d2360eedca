using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;

namespace LaneShooter.Game.Devtools.Tour;

/// <summary>
/// What the interface shows at one moment: every visible text and picture of every canvas in drawing order, with the
/// screen rectangles and masks the drawing uses. The tour's rules read it; nothing here changes the scene.
/// </summary>
public sealed class UiSnapshot
{
    // A graphic this faint is not seen, and an image this solid hides what lies under it.
    public const float VisibleAlpha = 0.05f;
    public const float OpaqueAlpha = 0.95f;

    private readonly List<UiElement> _elements = new();
    private readonly List<UiElement> _buttons = new();

    private UiSnapshot(EngineHost host)
    {
        Host = host;
        Screen = host.Input.ScreenSize;
    }

    public EngineHost Host { get; }

    /// <summary>The game area in pixels.</summary>
    public Vector2 Screen { get; }

    public Rect2D GameArea => new(0, 0, Screen.X, Screen.Y);

    /// <summary>Visible graphics, in the order they are drawn (later ones on top).</summary>
    public IReadOnlyList<UiElement> Elements => _elements;

    /// <summary>Buttons a player could press: enabled, interactable and not faded out.</summary>
    public IReadOnlyList<UiElement> Buttons => _buttons;

    public static UiSnapshot Take(EngineHost host)
    {
        using var running = host.Enter();
        host.Ui.ForceUpdateCanvases();
        var snapshot = new UiSnapshot(host);
        var full = new Rect2D(-1e6f, -1e6f, 2e6f, 2e6f);
        var canvases = host.Ui.Canvases;
        for (int i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (!canvas.IsActiveAndEnabled || !(canvas.OverrideSorting || !canvas.IsNested)) continue;
            snapshot.Walk(canvas.Transform, full, 1f, true);
        }
        return snapshot;
    }

    /// <summary>The signature of what shows: objects and their rounded places, for telling whether a key changed anything.</summary>
    public HashSet<string> Signature()
    {
        var set = new HashSet<string>();
        foreach (var e in _elements)
            set.Add($"{e.Path}@{MathF.Round(e.Rect.X / 4)},{MathF.Round(e.Rect.Y / 4)},{MathF.Round(e.Rect.Width / 4)},{MathF.Round(e.Rect.Height / 4)}:{e.Text?.Value}");
        return set;
    }

    private void Walk(Transform t, Rect2D clip, float alpha, bool isRoot)
    {
        var o = t.SceneObject;
        if (!o.ActiveInHierarchy || t is not RectTransform rt) return;
        var comps = o.Components;
        bool clips = false;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (!isRoot && c is Canvas { OverrideSorting: true } nested && nested.IsActiveAndEnabled) return;
            if (c is CanvasGroup g && g.IsActiveAndEnabled) alpha = g.IgnoreParentGroups ? g.Alpha : alpha * g.Alpha;
            else if ((c is Mask || c is RectMask2D) && ((Behaviour)c).IsActiveAndEnabled) clips = true;
        }
        if (alpha <= 0f) return;
        var rect = rt.ScreenRect;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not Graphic g || !g.IsActiveAndEnabled) continue;
            if (comps[i] is Image && o.GetComponent<Mask>() is { ShowMaskGraphic: false }) continue;
            float shown = g.Color.A * alpha;
            if (shown < VisibleAlpha) continue;
            // Parked beyond the edge or masked away, it is not seen at all.
            if (rect.Intersect(clip).Intersect(GameArea) is not { Width: > 0.5f, Height: > 0.5f }) continue;
            _elements.Add(Describe(g, rt, rect, clip, shown));
        }
        if (o.GetComponent<Button>() is { IsActiveAndEnabled: true } button && button.IsInteractable() && alpha >= VisibleAlpha)
            _buttons.Add(new UiElement(o, PathOf(o), _elements.Count, rect, clip, alpha));
        if (clips) clip = clip.Intersect(rect);
        var children = t.Children;
        for (int i = 0; i < children.Count; i++) Walk(children[i], clip, alpha, false);
    }

    private UiElement Describe(Graphic g, RectTransform rt, Rect2D rect, Rect2D clip, float alpha)
    {
        var element = new UiElement(g.SceneObject, PathOf(g.SceneObject), _elements.Count, rect, clip, alpha);
        if (g is Text text)
        {
            if (text.Value.Length == 0 || text.Value.Trim().Length == 0) return element;
            float scale = rt.Rect.Height > 0 ? rect.Height / rt.Rect.Height : 1f;
            float width = text.Wrap ? rect.Width : float.PositiveInfinity;
            var measured = TextMeasure.Measure(Host.TextMeasurer, text.Value, text.DrawnFontSize * scale, width, text.LineSpacing);
            return element with { Text = text, Measured = measured, Ink = Place(measured, rect, text.Alignment) };
        }
        bool solid = g is Image or RawImage && alpha >= OpaqueAlpha;
        return element with { Opaque = solid };
    }

    // Where the renderer puts lines of this size in the box: aligned on both axes, spilling evenly when too big.
    private static Rect2D Place(Vector2 size, Rect2D box, TextAnchor alignment)
    {
        int column = (int)alignment % 3, row = (int)alignment / 3;
        float x = box.X + (box.Width - size.X) * column * 0.5f;
        float y = box.Y + (box.Height - size.Y) * row * 0.5f;
        return new Rect2D(x, y, size.X, size.Y);
    }

    /// <summary>The object's names from its canvas down, "Canvas/Panel/Title".</summary>
    public static string PathOf(SceneObject o)
    {
        var names = new List<string>();
        for (var t = o.Transform; t is not null; t = t.Parent)
        {
            names.Add(t.SceneObject.Name);
            if (t.SceneObject.GetComponent<Canvas>() is { } c && (c.OverrideSorting || !c.IsNested)) break;
        }
        names.Reverse();
        return string.Join("/", names);
    }
}
