using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;

namespace LaneShooter.Engine.UI;

/// <summary>Builds interface objects in code: canvases, children with rect transforms, and the common elements.</summary>
public static class UiFactory
{
    /// <summary>A root canvas scaled from the 1080 x 1920 reference, matched to the height.</summary>
    public static Canvas CreateCanvas(this EngineHost host, string name, int sortingOrder = 0)
    {
        var o = host.Scenes.CreateObject(name, new RectTransform());
        o.AddComponent(new CanvasScaler());
        var canvas = o.AddComponent(new Canvas { SortingOrder = sortingOrder });
        return canvas;
    }

    /// <summary>Registers a template whose copies get a rect transform, for panels and list items.</summary>
    public static ObjectTemplate RegisterUi(this TemplateLibrary templates, string name, Action<SceneObject> build, bool active = true) =>
        templates.Register(new ObjectTemplate(name, build, active, static () => new RectTransform()));

    /// <summary>A child object with a rect transform.</summary>
    public static SceneObject CreateUiChild(this SceneObject parent, string name) => parent.CreateChild(name, new RectTransform());

    /// <summary>The object's rect transform; throws when it has a plain transform.</summary>
    public static RectTransform Rect(this SceneObject o) =>
        o.Transform as RectTransform ?? throw new InvalidOperationException($"\"{o.Name}\" has no RectTransform.");

    /// <summary>The rect transform of a component's object.</summary>
    public static RectTransform Rect(this Component c) => c.SceneObject.Rect();

    /// <summary>Places a rectangle: anchors, pivot, size and position in one call.</summary>
    public static RectTransform Place(this RectTransform rt, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 sizeDelta, Vector2 anchoredPosition)
    {
        rt.AnchorMin = anchorMin;
        rt.AnchorMax = anchorMax;
        rt.Pivot = pivot;
        rt.SizeDelta = sizeDelta;
        rt.AnchoredPosition = anchoredPosition;
        return rt;
    }

    /// <summary>A child that fills its parent.</summary>
    public static SceneObject CreateStretched(this SceneObject parent, string name)
    {
        var o = parent.CreateUiChild(name);
        o.Rect().Stretch();
        return o;
    }

    public static Image CreateImage(this SceneObject parent, string name, Color color, Vector2 size)
    {
        var o = parent.CreateUiChild(name);
        o.Rect().SizeDelta = size;
        return o.AddComponent(new Image { Color = color });
    }

    public static Text CreateText(this SceneObject parent, string name, string text, float fontSize, Vector2 size)
    {
        var o = parent.CreateUiChild(name);
        o.Rect().SizeDelta = size;
        return o.AddComponent(new Text { Value = text, FontSize = fontSize, RaycastTarget = false });
    }

    /// <summary>A button with a background image and, when <paramref name="label"/> is given, a centred label over it.</summary>
    public static Button CreateButton(this SceneObject parent, string name, Color color, Vector2 size, string? label = null, float fontSize = 40)
    {
        var image = parent.CreateImage(name, color, size);
        var button = image.SceneObject.AddComponent(new Button { TargetGraphic = image });
        if (label is not null)
        {
            image.SceneObject.CreateStretched("Label").AddComponent(new Text
            {
                Value = label, FontSize = fontSize, Alignment = Rendering.TextAnchor.MiddleCenter, RaycastTarget = false,
            });
        }
        return button;
    }
}
