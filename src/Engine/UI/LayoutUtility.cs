/*
 * Works out the minimum, preferred and flexible size of a rectangle from the layout elements on
 * its object. The public getters end in Get, which scans the components and lets the highest
 * priority win. Each size is settled separately, so the minimum may come from one component and
 * the preferred size from another. Nothing is cached or calculated here: group totals are those of
 * their last calculate step.
 */
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Engine.UI;

/// <summary>What a rectangle asks of the layout, combined over the layout elements on its object by priority.</summary>
public static class LayoutUtility
{
    public static float GetMinSize(RectTransform rect, int axis) => axis == 0 ? GetMinWidth(rect) : GetMinHeight(rect);
    public static float GetPreferredSize(RectTransform rect, int axis) => axis == 0 ? GetPreferredWidth(rect) : GetPreferredHeight(rect);
    public static float GetFlexibleSize(RectTransform rect, int axis) => axis == 0 ? GetFlexibleWidth(rect) : GetFlexibleHeight(rect);

    public static float GetMinWidth(RectTransform rect) => Get(rect, Property.MinWidth, 0);
    public static float GetMinHeight(RectTransform rect) => Get(rect, Property.MinHeight, 0);
    /// <summary>
    /// The preferred size never falls below the minimum: minimum 80 with preferred 50 gives 80.
    /// </summary>
    public static float GetPreferredWidth(RectTransform rect) =>
        MathF.Max(Get(rect, Property.MinWidth, 0), Get(rect, Property.PreferredWidth, 0));
    public static float GetPreferredHeight(RectTransform rect) =>
        MathF.Max(Get(rect, Property.MinHeight, 0), Get(rect, Property.PreferredHeight, 0));
    public static float GetFlexibleWidth(RectTransform rect) => Get(rect, Property.FlexibleWidth, 0);
    public static float GetFlexibleHeight(RectTransform rect) => Get(rect, Property.FlexibleHeight, 0);

    private enum Property { MinWidth, PreferredWidth, FlexibleWidth, MinHeight, PreferredHeight, FlexibleHeight }

    private static float Get(RectTransform rect, Property property, float fallback)
    {
        float result = fallback;
        int bestPriority = int.MinValue;
        var comps = rect.SceneObject.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            // A component that is not a Behaviour has no enabled state to test and is let through.
            if (comps[i] is not ILayoutElement e || comps[i] is Behaviour { IsActiveAndEnabled: false }) continue;
            if (e is LayoutElement { IgnoreLayout: true }) continue;
            float v = Read(e, property);
            // Written as a negated test so that NaN fails too. Negative values give way to other
            // elements, and zero is accepted.
            if (!(v >= 0) || !float.IsFinite(v)) continue;
            int priority = e.LayoutPriority;
            // Priority outranks size, and a tie takes the larger value: 30 at priority 1 beats 200
            // at priority 0, and a further 50 at priority 1 raises the result to 50.
            if (priority > bestPriority) { result = v; bestPriority = priority; }
            else if (priority == bestPriority && v > result) result = v;
        }
        return result;
    }

    /// <summary>
    /// The last arm catches everything else, so a new Property without its own arm would read
    /// FlexibleHeight.
    /// </summary>
    private static float Read(ILayoutElement e, Property p) => p switch
    {
        Property.MinWidth => e.MinWidth,
        Property.PreferredWidth => e.PreferredWidth,
        Property.FlexibleWidth => e.FlexibleWidth,
        Property.MinHeight => e.MinHeight,
        Property.PreferredHeight => e.PreferredHeight,
        _ => e.FlexibleHeight,
    };

    /// <summary>True when the object takes part in its parent's layout.</summary>
    internal static bool TakesPart(SceneObject o)
    {
        if (!o.ActiveInHierarchy) return false;
        var comps = o.Components;
        // A disabled LayoutElement is passed over, so switching it off brings the object back into
        // the layout.
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is LayoutElement { IgnoreLayout: true } le && le.IsActiveAndEnabled) return false;
        return true;
    }
}
