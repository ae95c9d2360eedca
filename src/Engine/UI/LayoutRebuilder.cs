using LaneShooter.Engine.Scenes;

namespace LaneShooter.Engine.UI;

/// <summary>
/// The layout pass: sizes are gathered from the leaves up and rectangles set from the root down,
/// widths first, then heights (which may depend on widths, like wrapped text).
/// </summary>
public static class LayoutRebuilder
{
    /// <summary>Queues the layout that <paramref name="rect"/> belongs to for the end of the frame.</summary>
    public static void MarkLayoutForRebuild(RectTransform rect)
    {
        if (!rect.IsAlive) return;
        var root = rect;
        while (root.Parent is RectTransform parent && HasLayout<ILayoutGroup>(parent.SceneObject)) root = parent;
        if (root == rect && !HasLayout<ILayoutController>(rect.SceneObject)) return;
        rect.Host.Ui.QueueLayout(root);
    }

    /// <summary>Runs the layout pass under <paramref name="root"/> now.</summary>
    public static void ForceRebuildLayoutImmediate(RectTransform root)
    {
        if (!root.IsAlive || !root.SceneObject.ActiveInHierarchy) return;
        Calculate(root, horizontal: true);
        Control(root, horizontal: true);
        Calculate(root, horizontal: false);
        Control(root, horizontal: false);
    }

    private static void Calculate(RectTransform rect, bool horizontal)
    {
        var o = rect.SceneObject;
        if (!o.ActiveInHierarchy) return;
        // Children first: a group's sizes are made of its children's.
        if (HasLayout<ILayoutGroup>(o))
        {
            var children = rect.Children;
            for (int i = 0; i < children.Count; i++)
                if (children[i] is RectTransform child) Calculate(child, horizontal);
        }
        var comps = o.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not ILayoutElement e || !IsLive(comps[i])) continue;
            if (horizontal) e.CalculateLayoutInputHorizontal();
            else e.CalculateLayoutInputVertical();
        }
    }

    private static void Control(RectTransform rect, bool horizontal)
    {
        var o = rect.SceneObject;
        if (!o.ActiveInHierarchy || !HasLayout<ILayoutController>(o)) return;
        var comps = o.Components;
        // An element sizes itself before it places its children.
        for (int pass = 0; pass < 2; pass++)
        {
            for (int i = 0; i < comps.Count; i++)
            {
                if (comps[i] is not ILayoutController c || !IsLive(comps[i])) continue;
                if ((c is ILayoutSelfController) != (pass == 0)) continue;
                if (horizontal) c.SetLayoutHorizontal();
                else c.SetLayoutVertical();
            }
        }
        var children = rect.Children;
        for (int i = 0; i < children.Count; i++)
            if (children[i] is RectTransform child) Control(child, horizontal);
    }

    internal static bool HasLayout<T>(SceneObject o) where T : class
    {
        var comps = o.Components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is T && IsLive(comps[i])) return true;
        return false;
    }

    private static bool IsLive(Component c) => c is Behaviour b ? b.IsActiveAndEnabled : !c.IsDestroyed;
}
