using System.Numerics;

namespace LaneShooter.Engine.Rendering;

/// <summary>Text placed in the world (damage numbers, labels over objects), drawn facing the screen.</summary>
public sealed class TextMesh : Renderer, IColorTarget, IAlphaTarget
{
    private float _fontSize = 1f;

    public string Text { get; set; } = "";
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(float.IsFinite(value) ? value : 1f);
    }

    /// <summary>Height of one line in the object's units, before its scale.</summary>
    public float FontSize
    {
        get => _fontSize;
        set { if (float.IsFinite(value) && value >= 0) _fontSize = value; }
    }

    /// <summary>Which point of the text sits on the object's position.</summary>
    public TextAnchor Anchor { get; set; } = TextAnchor.MiddleCenter;

    /// <summary>Width and height of the text in world units.</summary>
    public Vector2 TextSize
    {
        get
        {
            float scale = MathF.Abs(Transform.LossyScale.Y);
            // The measurer gives a line of a font size of 1.17 times that size; our size is the line height.
            return Host.TextMeasurer.Measure(Text, _fontSize * scale / 1.17f);
        }
    }

    public override Bounds Bounds
    {
        get
        {
            var size = TextSize;
            var (ax, ay) = AnchorFractions(Anchor);
            var center = Transform.Position + new Vector3((0.5f - ax) * size.X, (ay - 0.5f) * size.Y, 0);
            return new Bounds(center, new Vector3(size, 0));
        }
    }

    internal override void Draw(DrawList frame, Camera camera)
    {
        if (string.IsNullOrEmpty(Text)) return;
        frame.Add(new DrawCommand
        {
            Kind = DrawKind.WorldText,
            Position = Transform.Position,
            Text = Text,
            Size = _fontSize * MathF.Abs(Transform.LossyScale.Y),
            Color = Color,
            Alignment = Anchor,
        });
    }

    /// <summary>Fraction of the width left of the anchor and of the height above it.</summary>
    private static (float X, float Y) AnchorFractions(TextAnchor a)
    {
        int i = (int)a;
        return ((i % 3) * 0.5f, (i / 3) * 0.5f);
    }
}
