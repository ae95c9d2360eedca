using System.Numerics;

namespace LaneShooter.Engine.Rendering;

/// <summary>
/// A coloured, optionally textured rectangle: a flat quad in its object's x-y plane, or a billboard that faces the
/// camera. For billboards the command's <see cref="DrawCommand.Size"/> is the height and <see cref="DrawCommand.Width"/> the width.
/// </summary>
public sealed class SpriteRenderer : Renderer, IColorTarget, IAlphaTarget
{
    private Vector2 _size = Vector2.One;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(float.IsFinite(value) ? value : 1f);
    }

    /// <summary>Width and height in the object's units, before its scale.</summary>
    public Vector2 Size
    {
        get => _size;
        set { if (MathUtil.IsFinite(value)) _size = value; }
    }

    /// <summary>Name of a texture from content, or null for flat colour.</summary>
    public string? Texture { get; set; }

    /// <summary>Faces the camera instead of lying in the object's x-y plane.</summary>
    public bool Billboard { get; set; }

    public override Bounds Bounds =>
        Bounds.Transformed(Vector3.Zero, new Vector3(_size.X * 0.5f, _size.Y * 0.5f, 0), Transform.LocalToWorld);

    internal override void Draw(DrawList frame, Camera camera)
    {
        if (Billboard)
        {
            var scale = Transform.LossyScale;
            frame.Add(new DrawCommand
            {
                Kind = DrawKind.Billboard,
                Position = Transform.Position,
                Size = MathF.Abs(_size.Y * scale.Y),
                Width = MathF.Abs(_size.X * scale.X),
                Color = Color,
                Texture = Texture,
            });
            return;
        }
        frame.Add(new DrawCommand
        {
            Kind = DrawKind.Shape,
            Shape = ShapeKind.Quad,
            Transform = Matrix4x4.CreateScale(_size.X, _size.Y, 1f) * Transform.LocalToWorld,
            Position = Transform.Position,
            Color = Color,
            Texture = Texture,
        });
    }
}
