/*
 * Turns a rectangle, its colour and its fill settings into a single draw command for the frame.
 * Emit adds nothing when the result could not be seen. To the layout pass it reports zero minimum
 * and preferred sizes, so a texture does not influence the layout.
 */
using LaneShooter.Engine.Rendering;

namespace LaneShooter.Engine.UI;

/// <summary>A filled rectangle: flat colour or a named texture, optionally rounded, optionally cut by a fill amount.</summary>
public sealed class Image : Graphic, ILayoutElement
{
    private float _fillAmount = 1f;
    private float _cornerRadius;

    /// <summary>Name of a texture from content; null draws the flat colour.</summary>
    public string? Texture { get; set; }
    public ImageType Type { get; set; } = ImageType.Simple;
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;
    public float FillAmount { get => _fillAmount; set { if (float.IsFinite(value)) _fillAmount = MathUtil.Clamp01(value); } }
    /// <summary>Corner radius in canvas units.</summary>
    public float CornerRadius { get => _cornerRadius; set { if (float.IsFinite(value)) _cornerRadius = MathF.Max(0, value); } }

    internal override void Emit(DrawList frame, Rect2D screenRect, float pixelScale, float groupAlpha)
    {
        var color = DrawColor(groupAlpha);
        if (color.A <= 0f || screenRect.Width <= 0 || screenRect.Height <= 0) return;
        // Both settings must agree; otherwise the command carries a full amount of 1 and any
        // stored FillAmount has no effect.
        bool filled = Type == ImageType.Filled && FillMethod != FillMethod.None;
        if (filled && _fillAmount <= 0f) return;
        // The radius is scaled from canvas units to match the screen rectangle: 8 at a pixel scale
        // of 1.5 becomes 12.
        frame.Add(new DrawCommand
        {
            Kind = DrawKind.UiRect,
            Rect = screenRect.ToVector4(),
            Color = color,
            CornerRadius = _cornerRadius * pixelScale,
            Fill = filled ? FillMethod : FillMethod.None,
            FillAmount = filled ? _fillAmount : 1f,
            Texture = Texture,
        });
    }

    void ILayoutElement.CalculateLayoutInputHorizontal() { }
    void ILayoutElement.CalculateLayoutInputVertical() { }
    float ILayoutElement.MinWidth => 0;
    float ILayoutElement.PreferredWidth => 0;
    /// <summary>
    /// Negative means no opinion, unlike the zeros above, which are real values.
    /// </summary>
    float ILayoutElement.FlexibleWidth => -1;
    float ILayoutElement.MinHeight => 0;
    float ILayoutElement.PreferredHeight => 0;
    float ILayoutElement.FlexibleHeight => -1;
    int ILayoutElement.LayoutPriority => 0;
}
