using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Engine.UI;

/// <summary>Something the interface draws in its rectangle, and that the pointer can hit when it is a raycast target.</summary>
public abstract class Graphic : Behaviour, IColorTarget, IAlphaTarget
{
    private Color _color = Color.White;

    public Color Color { get => _color; set => _color = value; }
    public float Alpha { get => _color.A; set { if (float.IsFinite(value)) _color = _color with { A = value }; } }
    /// <summary>Whether the pointer stops at this graphic; even a fully transparent one blocks when true.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Colour laid over <see cref="Color"/> by a button's state, like a pressed tint.</summary>
    public Color Tint { get; internal set; } = Color.White;

    public RectTransform? RectTransform => Transform as RectTransform;

    /// <summary>The colour drawn: own colour, state tint and the alpha of the canvas groups above.</summary>
    protected Color DrawColor(float groupAlpha)
    {
        var c = _color * Tint;
        return c with { A = c.A * groupAlpha };
    }

    /// <summary>Adds this graphic's drawing to the frame.</summary>
    internal abstract void Emit(DrawList frame, Rect2D screenRect, float pixelScale, float groupAlpha);
}
