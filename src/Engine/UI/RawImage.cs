using LaneShooter.Engine.Rendering;

namespace LaneShooter.Engine.UI;

/// <summary>
/// A rectangle showing part of a texture: <see cref="UvRect"/> picks the part in texture units (0..1, origin
/// bottom-left) and may reach past 1, where the texture repeats, so moving its x scrolls a background.
/// </summary>
public sealed class RawImage : Graphic
{
    private Rect2D _uvRect = new(0, 0, 1, 1);

    public PixelTexture? Texture { get; set; }

    public Rect2D UvRect
    {
        get => _uvRect;
        set { if (float.IsFinite(value.X + value.Y + value.Width + value.Height)) _uvRect = value; }
    }

    internal override void Emit(DrawList frame, Rect2D screenRect, float pixelScale, float groupAlpha)
    {
        var color = DrawColor(groupAlpha);
        if (color.A <= 0f || screenRect.Width <= 0 || screenRect.Height <= 0) return;
        frame.Add(new DrawCommand
        {
            Kind = DrawKind.UiRect,
            Rect = screenRect.ToVector4(),
            Color = color,
            FillAmount = 1f,
            PixelTexture = Texture,
            UvRect = _uvRect.ToVector4(),
        });
    }
}
