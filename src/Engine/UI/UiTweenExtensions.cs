/*
 * Each shortcut starts a tween on the rectangle's own host from a getter, a setter, an end value
 * and a duration; the static lambdas receive the rectangle as an argument, so they capture
 * nothing.
 */
using System.Numerics;
using LaneShooter.Engine.Tweens;

namespace LaneShooter.Engine.UI;

/// <summary>Tween shortcuts for interface rectangles: anchored position and size.</summary>
public static class UiTweenExtensions
{
    public static Tween AnchorPosTo(this RectTransform rt, Vector2 end, float duration) =>
        rt.Host.Tweens.To(rt, static r => r.AnchoredPosition, static (r, v) => r.AnchoredPosition = v, end, duration);

    /// <summary>
    /// Each write rereads the position and replaces X alone: at (10, 50), a value of 30 gives (30,
    /// 50), so a Y tween can run alongside.
    /// </summary>
    public static Tween AnchorPosXTo(this RectTransform rt, float x, float duration) =>
        rt.Host.Tweens.To(rt, static r => r.AnchoredPosition.X,
            static (r, v) => r.AnchoredPosition = r.AnchoredPosition with { X = v }, x, duration);

    public static Tween AnchorPosYTo(this RectTransform rt, float y, float duration) =>
        rt.Host.Tweens.To(rt, static r => r.AnchoredPosition.Y,
            static (r, v) => r.AnchoredPosition = r.AnchoredPosition with { Y = v }, y, duration);

    public static Tween SizeTo(this RectTransform rt, Vector2 end, float duration) =>
        rt.Host.Tweens.To(rt, static r => r.SizeDelta, static (r, v) => r.SizeDelta = v, end, duration);
}
