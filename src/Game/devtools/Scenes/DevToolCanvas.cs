using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Devtools.Scenes;

/// <summary>The plain look of the developer scenes: a dark canvas with a title, labelled entry rows, buttons and read-outs, top to bottom.</summary>
public sealed class DevToolCanvas
{
    public const float Width = 1000;
    private const float RowHeight = 96;
    private const float Gap = 18;
    private const float LabelWidth = 300;
    private const float FontSize = UiFontSize.Body;

    private static readonly Color Backdrop = DevScenePalette.FormBackdrop;
    private static readonly Color FieldColor = DevScenePalette.FormField;
    private static readonly Color PlaceholderColor = DevScenePalette.FormPlaceholder;
    private static readonly Color ButtonColor = DevScenePalette.FormButton;

    private float _y = 860;

    private DevToolCanvas(SceneObject root) => Root = root;

    public SceneObject Root { get; }

    /// <param name="backdrop">False leaves the world behind the canvas in sight.</param>
    public static DevToolCanvas Create(EngineHost host, string title, bool backdrop = true)
    {
        var root = host.CreateCanvas("Canvas").SceneObject;
        if (backdrop) root.CreateStretched("Background").AddComponent(new Image { Color = Backdrop, RaycastTarget = false });
        var canvas = new DevToolCanvas(root);
        var heading = canvas.Place(root.CreateText("Title", title, UiFontSize.Subtitle, Vector2.Zero).SceneObject, 110);
        heading.GetComponent<Text>()!.Alignment = TextAnchor.MiddleCenter;
        return canvas;
    }

    /// <summary>Goes on under the rows of another canvas drawn in the same place, so the two do not share rows.</summary>
    public DevToolCanvas Below(DevToolCanvas other)
    {
        _y = Math.Min(_y, other._y);
        return this;
    }

    /// <summary>A label and a one-line entry beside it.</summary>
    public InputField Entry(string name, string label, string value = "", string placeholder = "", ContentType type = ContentType.Standard)
    {
        var row = Place(Root.CreateUiChild(name), RowHeight);
        var caption = row.CreateText("Label", label, FontSize, new Vector2(LabelWidth, RowHeight));
        caption.Alignment = TextAnchor.MiddleLeft;
        caption.Rect().Place(new(0, 0.5f), new(0, 0.5f), new(0, 0.5f), new(LabelWidth, RowHeight), Vector2.Zero);

        var box = row.CreateImage("Input", FieldColor, Vector2.Zero);
        box.Rect().Place(new(0, 0), new(1, 1), new(0, 0.5f), new(-LabelWidth, 0), new(LabelWidth, 0));
        // A long address stays inside its box.
        box.SceneObject.AddComponent(new RectMask2D());
        var text = Inset(box.SceneObject, "Text").AddComponent(new Text { FontSize = FontSize, Alignment = TextAnchor.MiddleLeft, RaycastTarget = false });
        var hint = Inset(box.SceneObject, "Placeholder").AddComponent(new Text
        {
            Value = placeholder, FontSize = FontSize, Alignment = TextAnchor.MiddleLeft, Color = PlaceholderColor, RaycastTarget = false,
        });
        var field = box.SceneObject.AddComponent(new InputField { TextComponent = text, Placeholder = hint, ContentType = type, TargetGraphic = box });
        field.SetTextWithoutNotify(value);
        return field;
    }

    public Button Button(string name, string label, Action onClick)
    {
        var button = Root.CreateButton(name, ButtonColor, Vector2.Zero, label, UiFontSize.BodyLarge);
        Place(button.SceneObject, RowHeight + 24);
        button.OnClick.AddListener(onClick);
        return button;
    }

    /// <summary>A text the scene writes into; <paramref name="height"/> leaves room for wrapped lines.</summary>
    public Text Readout(string name, string value, float height)
    {
        var text = Root.CreateText(name, value, FontSize, Vector2.Zero);
        text.Wrap = true;
        Place(text.SceneObject, height);
        return text;
    }

    /// <summary>A square picture frame, empty until the scene gives it a texture.</summary>
    public RawImage Picture(string name, float size)
    {
        var frame = Place(Root.CreateUiChild(name), size);
        frame.Rect().SizeDelta = new Vector2(size, size);
        return frame.AddComponent(new RawImage { RaycastTarget = false });
    }

    private static SceneObject Inset(SceneObject box, string name)
    {
        var o = box.CreateStretched(name);
        o.Rect().OffsetMin = new Vector2(Gap, 0);
        o.Rect().OffsetMax = new Vector2(-Gap, 0);
        return o;
    }

    // Rows hang from the top of the safe 1080 x 1920 area, centred, one under another.
    private SceneObject Place(SceneObject o, float height)
    {
        o.Rect().Place(new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 1), new(Width, height), new(0, _y));
        _y -= height + Gap;
        return o;
    }
}
