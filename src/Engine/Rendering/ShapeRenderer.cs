using System.Numerics;

namespace LaneShooter.Engine.Rendering;

/// <summary>
/// Draws one unit shape (sizes in <see cref="ShapeKind"/>) placed by its object's transform, in the material's colour
/// with an optional hit flash.
/// </summary>
public sealed class ShapeRenderer : Renderer, IColorTarget, IAlphaTarget
{
    private Material _material = new();

    public ShapeKind Shape { get; set; } = ShapeKind.Cube;

    /// <summary>Draws the outline instead of the solid shape.</summary>
    public bool Wireframe { get; set; }

    /// <summary>This renderer's material; assigning one shares it with other renderers.</summary>
    public Material Material
    {
        get => _material;
        set => _material = value ?? new Material();
    }

    public Color Color
    {
        get => _material.Color;
        set => _material.Color = value;
    }

    public float Alpha
    {
        get => _material.Color.A;
        set => _material.Color = _material.Color.WithAlpha(float.IsFinite(value) ? value : 1f);
    }

    /// <summary>Offset of the main texture; move it each frame to scroll a ground.</summary>
    public Vector2 TextureOffset
    {
        get => _material.MainTextureOffset;
        set => _material.MainTextureOffset = value;
    }

    public string? Texture
    {
        get => _material.Texture;
        set => _material.Texture = value;
    }

    public void SetColor(string property, Color value) => _material.SetColor(property, value);
    public Color GetColor(string property) => _material.GetColor(property);
    public void SetFloat(string property, float value) => _material.SetFloat(property, value);
    public float GetFloat(string property) => _material.GetFloat(property);
    public void SetTextureOffset(string property, Vector2 offset) => _material.SetTextureOffset(property, offset);
    public bool HasProperty(string property) => _material.HasProperty(property);

    public override Bounds Bounds => Bounds.Transformed(Vector3.Zero, LocalExtents(Shape), Transform.LocalToWorld);

    internal override bool IsOpaque => _material.Color.A >= 0.999f;

    internal override void Draw(DrawList frame, Camera camera)
    {
        var m = _material;
        frame.Add(new DrawCommand
        {
            Kind = Wireframe ? DrawKind.ShapeWire : DrawKind.Shape,
            Shape = Shape,
            Transform = Transform.LocalToWorld,
            Position = Transform.Position,
            Color = m.Color,
            FlashColor = m.FlashColor,
            FlashAmount = m.FlashAmount,
            Texture = m.Texture,
            TextureOffset = m.MainTextureOffset,
        });
    }

    private static Vector3 LocalExtents(ShapeKind shape) => shape switch
    {
        ShapeKind.Cylinder or ShapeKind.Capsule => new Vector3(0.5f, 1f, 0.5f),
        ShapeKind.Plane => new Vector3(5f, 0f, 5f),
        ShapeKind.Quad => new Vector3(0.5f, 0.5f, 0f),
        _ => new Vector3(0.5f),
    };
}
