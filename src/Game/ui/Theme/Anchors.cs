using System.Numerics;
using LaneShooter.Engine.UI;

namespace LaneShooter.Game.UI.Theme;

/// <summary>Anchor presets: where a rectangle hangs in its parent, in one call that reads like the layout.</summary>
public static class Anchors
{
    /// <summary>Fills the parent, <paramref name="inset"/> in from every edge.</summary>
    public static RectTransform Fill(this RectTransform rect, float inset = 0)
    {
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.OffsetMin = new Vector2(inset, inset);
        rect.OffsetMax = new Vector2(-inset, -inset);
        return rect;
    }

    /// <summary>Fills the parent, <paramref name="sideInset"/> in from the left and right edges and <paramref name="endInset"/> from the top and bottom.</summary>
    public static RectTransform Fill(this RectTransform rect, float sideInset, float endInset)
    {
        rect.Fill();
        rect.OffsetMin = new Vector2(sideInset, endInset);
        rect.OffsetMax = new Vector2(-sideInset, -endInset);
        return rect;
    }

    /// <summary>A band across the parent's width, <paramref name="top"/> down from its top edge.</summary>
    public static RectTransform TopBand(this RectTransform rect, float top, float height, float sideInset = 0) =>
        rect.Place(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), new Vector2(-2 * sideInset, height), new Vector2(0, -top));

    /// <summary>A band across the parent's width, <paramref name="bottom"/> up from its bottom edge.</summary>
    public static RectTransform BottomBand(this RectTransform rect, float bottom, float height, float sideInset = 0) =>
        rect.Place(new Vector2(0, 0), new Vector2(1, 0), new Vector2(0.5f, 0), new Vector2(-2 * sideInset, height), new Vector2(0, bottom));

    /// <summary>A fixed size whose top-left corner sits at (<paramref name="left"/>, <paramref name="top"/>) from the parent's top-left.</summary>
    public static RectTransform TopLeft(this RectTransform rect, float left, float top, Vector2 size) =>
        rect.Place(new Vector2(0, 1), new Vector2(0, 1), new Vector2(0, 1), size, new Vector2(left, -top));

    /// <summary>A fixed size whose top-right corner sits <paramref name="right"/> in and <paramref name="top"/> down.</summary>
    public static RectTransform TopRight(this RectTransform rect, float right, float top, Vector2 size) =>
        rect.Place(new Vector2(1, 1), new Vector2(1, 1), new Vector2(1, 1), size, new Vector2(-right, -top));

    /// <summary>A fixed size centred on the parent, moved by <paramref name="offset"/>.</summary>
    public static RectTransform Centre(this RectTransform rect, Vector2 size, Vector2 offset = default) =>
        rect.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), size, offset);
}
