using System.Numerics;
using LaneShooter.Engine.UI;

namespace LaneShooter.Game.Util.Extensions;

/// <summary>Centre and fill helpers on interface rectangles.</summary>
public static class RectTransform_Extension
{
    /// <summary>The panel's world position moved by the mean of its two offsets, in world units of 100 interface units.</summary>
    public static Vector3 GetCenterPosition(this RectTransform panel)
    {
        var min = panel.OffsetMin;
        var max = panel.OffsetMax;
        return panel.Position + new Vector3((min.X + max.X) / 200f, (min.Y + max.Y) / 200f, 0f);
    }

    /// <summary>Anchors the rectangle to its parent's corners with no offsets, so it fills the parent.</summary>
    /// <remarks>The engine's rectangle does this itself, and <c>panel.Stretch()</c> binds to it; this name is kept for
    /// callers that go through the helpers.</remarks>
    public static void Stretch(this RectTransform panel) => panel.Stretch();
}
