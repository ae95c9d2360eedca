/*
 * Static shorthands that hand a screen point to the rectangle's own hit test or local conversion;
 * they hold no state and return its result unchanged.
 */
using System.Numerics;

namespace LaneShooter.Engine.UI;

/// <summary>Screen and rectangle conversions (screen pixels, origin top-left).</summary>
public static class RectTransformUtility
{
    public static bool RectangleContainsScreenPoint(RectTransform rect, Vector2 screenPoint) =>
        rect.ContainsScreenPoint(screenPoint);

    public static bool ScreenPointToLocalPointInRectangle(RectTransform rect, Vector2 screenPoint, out Vector2 localPoint) =>
        rect.ScreenPointToLocal(screenPoint, out localPoint);
}
