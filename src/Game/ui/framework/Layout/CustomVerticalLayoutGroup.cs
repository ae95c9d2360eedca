/*
 * Stacks children in one column: the horizontal step gives them a shared width, and the vertical
 * step sums their heights, turns the leftover height into equal gaps and places them in order. The
 * sizes it reports are the group's own current width and height, so adding children does not
 * change them. Both loops of the vertical step take heights from the same helper, which keeps the
 * gaps consistent with the positions.
 */
using LaneShooter.Engine.UI;

namespace LaneShooter.Game.UI.Framework.Layout;

/// <summary>Spreads its children evenly over its height, each one a forced height or its own preferred height.</summary>
public sealed class CustomVerticalLayoutGroup : LayoutGroup
{
    private bool _forceCellY = true;
    private float _cellY;

    public bool forceCellY { get => _forceCellY; set => SetProperty(ref _forceCellY, value); }

    /// <summary>The height every child gets while <see cref="forceCellY"/> is on.</summary>
    public float cellY { get => _cellY; set => SetProperty(ref _cellY, value); }

    public override void CalculateLayoutInputHorizontal()
    {
        base.CalculateLayoutInputHorizontal();
        float w = RectTransform.Rect.Width;
        SetLayoutInputForAxis(w, w, w, 0);
    }

    public override void CalculateLayoutInputVertical()
    {
        float h = RectTransform.Rect.Height;
        SetLayoutInputForAxis(h, h, h, 1);
    }

    public override void SetLayoutHorizontal()
    {
        var children = RectChildren;
        float x = (int)Padding.Left / 2 - (int)Padding.Right / 2;
        float width = RectTransform.Rect.Width - Padding.Left - Padding.Right;
        for (int i = 0; i < children.Count; i++) SetChildAlongAxis(children[i], 0, x, width);
    }

    public override void SetLayoutVertical()
    {
        var children = RectChildren;
        int n = children.Count;
        float total = 0;
        for (int i = 0; i < n; i++) total += Height(children[i]);
        // With n children there are n + 1 gaps, counting both ends: height 500, no padding and
        // three children of 100 give 200 / 4 = 50, so they start at 50, 200 and 350. A lone child
        // gets no gap and starts at the top padding. Children taller in total than the space make
        // the gap negative, so they overlap.
        float gap = n >= 2 ? (RectTransform.Rect.Height - Padding.Top - Padding.Bottom - total) / (n + 1) : 0f;
        float y = gap + Padding.Top;
        for (int i = 0; i < n; i++)
        {
            float height = Height(children[i]);
            SetChildAlongAxis(children[i], 1, y, height);
            y += gap + height;
        }
        RememberLayout();
    }

    /// <summary>
    /// While the forced height is on, the child's own preferred height is not consulted.
    /// </summary>
    private float Height(RectTransform child) => _forceCellY ? _cellY : LayoutUtility.GetPreferredHeight(child);
}
