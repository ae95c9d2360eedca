/*
 * Measures a line of children and then shares the group's real size among them. CalcAlongAxis
 * stores minimum, preferred and flexible totals for an axis, and SetChildrenAlongAxis reads those
 * totals back, so measuring an axis has to come before placing on it. Both take child sizes from
 * GetChildSizes, which keeps the two steps in agreement. The isVertical argument tells which axis
 * the children follow; on the other axis they are handled independently of one another.
 */
namespace LaneShooter.Engine.UI;

/// <summary>Shared work of the row and column groups: children one after another along an axis, with spacing.</summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    private float _spacing;
    private bool _childForceExpandWidth = true, _childForceExpandHeight = true;
    private bool _childControlWidth = true, _childControlHeight = true;

    public float Spacing { get => _spacing; set => SetProperty(ref _spacing, value); }
    /// <summary>Gives children spare width as if each were flexible.</summary>
    public bool ChildForceExpandWidth { get => _childForceExpandWidth; set => SetProperty(ref _childForceExpandWidth, value); }
    public bool ChildForceExpandHeight { get => _childForceExpandHeight; set => SetProperty(ref _childForceExpandHeight, value); }
    /// <summary>Sets the children's widths from their layout sizes; false keeps their own widths.</summary>
    public bool ChildControlWidth { get => _childControlWidth; set => SetProperty(ref _childControlWidth, value); }
    public bool ChildControlHeight { get => _childControlHeight; set => SetProperty(ref _childControlHeight, value); }

    protected void CalcAlongAxis(int axis, bool isVertical)
    {
        float padding = axis == 0 ? Padding.Horizontal : Padding.Vertical;
        bool control = axis == 0 ? _childControlWidth : _childControlHeight;
        bool expand = axis == 0 ? _childForceExpandWidth : _childForceExpandHeight;
        float totalMin = padding, totalPreferred = padding, totalFlexible = 0;
        // True when the axis crosses the line of children: the width of a column or the height of
        // a row.
        bool alongOtherAxis = isVertical ^ (axis == 1);
        var children = RectChildren;
        for (int i = 0; i < children.Count; i++)
        {
            GetChildSizes(children[i], axis, control, expand, out float min, out float preferred, out float flexible);
            if (alongOtherAxis)
            {
                // Across the line the children overlap in extent, so the largest one decides the
                // total instead of the sum.
                totalMin = MathF.Max(min + padding, totalMin);
                totalPreferred = MathF.Max(preferred + padding, totalPreferred);
                totalFlexible = MathF.Max(flexible, totalFlexible);
            }
            else
            {
                totalMin += min + _spacing;
                totalPreferred += preferred + _spacing;
                totalFlexible += flexible;
            }
        }
        if (!alongOtherAxis && children.Count > 0)
        {
            // The loop adds a spacing after each child, so the last is taken off: minimums 50, 70
            // and 30 with padding 20 and spacing 10 give 200 - 10 = 190. Without children nothing
            // was added.
            totalMin -= _spacing;
            totalPreferred -= _spacing;
        }
        // A child may prefer less than its minimum, so the total is raised to keep preferred from
        // falling below minimum.
        totalPreferred = MathF.Max(totalMin, totalPreferred);
        SetLayoutInputForAxis(totalMin, totalPreferred, totalFlexible, axis);
    }

    protected void SetChildrenAlongAxis(int axis, bool isVertical)
    {
        float size = axis == 0 ? RectTransform.Rect.Width : RectTransform.Rect.Height;
        bool control = axis == 0 ? _childControlWidth : _childControlHeight;
        bool expand = axis == 0 ? _childForceExpandWidth : _childForceExpandHeight;
        float alignment = GetAlignmentOnAxis(axis);
        bool alongOtherAxis = isVertical ^ (axis == 1);
        var children = RectChildren;
        if (alongOtherAxis)
        {
            float inner = size - (axis == 0 ? Padding.Horizontal : Padding.Vertical);
            for (int i = 0; i < children.Count; i++)
            {
                var child = children[i];
                GetChildSizes(child, axis, control, expand, out float min, out float preferred, out float flexible);
                // Inside a space of 200, a child with minimum 50 and preferred 120 gets 120, or
                // the full 200 if flexible; in a space of 30 it still gets 50. Taking the Max with
                // min keeps Clamp's bounds in order, as it throws otherwise.
                float required = Math.Clamp(inner, min, flexible > 0 ? MathF.Max(min, size) : MathF.Max(min, preferred));
                float start = GetStartOffset(axis, required);
                if (control) SetChildAlongAxis(child, axis, start, required);
                else SetChildAlongAxis(child, axis, start + (required - OwnSize(child, axis)) * alignment);
            }
            return;
        }

        float pos = axis == 0 ? Padding.Left : Padding.Top;
        float flexibleMultiplier = 0;
        float totalPreferred = GetTotalPreferredSize(axis), totalFlexible = GetTotalFlexibleSize(axis), totalMin = GetTotalMinSize(axis);
        float surplus = size - totalPreferred;
        if (surplus > 0)
        {
            // With nobody to take the spare room, the whole block is aligned in it. The padding is
            // taken off because GetStartOffset is given the children's extent alone. Otherwise the
            // surplus is split by flexible weight: 200 spare over a total of 2 gives 100 per unit.
            if (totalFlexible == 0) pos = GetStartOffset(axis, totalPreferred - (axis == 0 ? Padding.Horizontal : Padding.Vertical));
            else if (totalFlexible > 0) flexibleMultiplier = surplus / totalFlexible;
        }
        // How far children grow from minimum to preferred: size 200 between totals of 100 and 300
        // gives 0.5, so a child with 40 and 80 gets 60. Equal totals would divide by zero, so they
        // use 0.
        float minMaxLerp = totalMin != totalPreferred ? MathUtil.Clamp01((size - totalMin) / (totalPreferred - totalMin)) : 0;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            GetChildSizes(child, axis, control, expand, out float min, out float preferred, out float flexible);
            float childSize = min + (preferred - min) * minMaxLerp + flexible * flexibleMultiplier;
            if (control) SetChildAlongAxis(child, axis, pos, childSize);
            else SetChildAlongAxis(child, axis, pos + (childSize - OwnSize(child, axis)) * alignment);
            // Advances by the slot and not by the child's own size, so uncontrolled children still
            // get evenly shared room when expansion is on.
            pos += childSize + _spacing;
        }
    }

    private static float OwnSize(RectTransform child, int axis) => axis == 0 ? child.SizeDelta.X : child.SizeDelta.Y;

    private static void GetChildSizes(RectTransform child, int axis, bool control, bool expand,
        out float min, out float preferred, out float flexible)
    {
        if (!control)
        {
            min = OwnSize(child, axis);
            preferred = min;
            flexible = 0;
        }
        else
        {
            min = LayoutUtility.GetMinSize(child, axis);
            preferred = LayoutUtility.GetPreferredSize(child, axis);
            flexible = LayoutUtility.GetFlexibleSize(child, axis);
        }
        // Raises weights below 1 so the child takes a share of the surplus; a child that asked for
        // 3 keeps its 3.
        if (expand) flexible = MathF.Max(flexible, 1);
    }
}
