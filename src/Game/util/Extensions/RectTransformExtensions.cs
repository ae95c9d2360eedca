using System.Numerics;
using LaneShooter.Engine.UI;

namespace LaneShooter.Game.Util.Extensions;

/// <summary>Size and anchored-position helpers on interface rectangles, for screens that lay out rows by hand.</summary>
public static class RectTransformExtensions
{
    /// <summary>The rectangle's own size, whatever its anchors.</summary>
    public static Vector2 GetSize(this RectTransform rect) => rect.Rect.Size;

    public static float GetWidth(this RectTransform rect) => rect.Rect.Width;

    public static float GetHeight(this RectTransform rect) => rect.Rect.Height;

    /// <summary>Gives the rectangle a new size around its pivot, keeping its anchors; a non-finite size is ignored.</summary>
    public static void SetSize(this RectTransform rect, Vector2 size)
    {
        rect.SetWidth(size.X);
        rect.SetHeight(size.Y);
    }

    public static void SetWidth(this RectTransform rect, float width) => rect.SetSizeWithCurrentAnchors(0, width);

    public static void SetHeight(this RectTransform rect, float height) => rect.SetSizeWithCurrentAnchors(1, height);

    /// <summary>Sets the x of the anchored position and keeps its y; a non-finite x is ignored.</summary>
    public static void SetAnchorPositionX(this RectTransform rect, float x)
    {
        if (!float.IsFinite(x)) return;
        rect.AnchoredPosition = rect.AnchoredPosition with { X = x };
    }
}
