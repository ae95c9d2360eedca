/*
 * Measures how much room a grid of equal cells needs, then lays the children out in it. The width
 * is measured from the child count and the constraint, while an unconstrained grid's height
 * depends on how many columns fit the current width, so the width must be settled before the
 * vertical measure. SetLayoutHorizontal only anchors and sizes the children; SetLayoutVertical
 * then positions them on both axes.
 */
using System.Numerics;

namespace LaneShooter.Engine.UI;

/// <summary>Places its children in rows of fixed-size cells, left to right and top to bottom.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    private Vector2 _cellSize = new(100, 100);
    private Vector2 _spacing;
    private GridConstraint _constraint;
    private int _constraintCount = 2;

    public Vector2 CellSize { get => _cellSize; set => SetProperty(ref _cellSize, value); }
    public Vector2 Spacing { get => _spacing; set => SetProperty(ref _spacing, value); }
    public GridConstraint Constraint { get => _constraint; set => SetProperty(ref _constraint, value); }
    /// <summary>
    /// Held at 1 or more because the row and column counts are found by dividing by it.
    /// </summary>
    public int ConstraintCount { get => _constraintCount; set => SetProperty(ref _constraintCount, Math.Max(1, value)); }

    public override void CalculateLayoutInputHorizontal()
    {
        base.CalculateLayoutInputHorizontal();
        int n = RectChildren.Count;
        int minColumns, preferredColumns;
        if (_constraint == GridConstraint.FixedColumnCount) minColumns = preferredColumns = _constraintCount;
        else if (_constraint == GridConstraint.FixedRowCount) minColumns = preferredColumns = (int)MathF.Ceiling(n / (float)_constraintCount - 0.001f);
        else { minColumns = 1; preferredColumns = (int)MathF.Ceiling(MathF.Sqrt(n)); }
        // Spacing is counted once per column and then taken off once, as there is no gap after the
        // last: 3 columns of 100 with spacing 10 need 330 - 10 = 320 plus padding.
        SetLayoutInputForAxis(
            Padding.Horizontal + (_cellSize.X + _spacing.X) * minColumns - _spacing.X,
            Padding.Horizontal + (_cellSize.X + _spacing.X) * preferredColumns - _spacing.X,
            -1, 0);
    }

    public override void CalculateLayoutInputVertical()
    {
        int n = RectChildren.Count;
        int minRows;
        if (_constraint == GridConstraint.FixedColumnCount) minRows = (int)MathF.Ceiling(n / (float)_constraintCount - 0.001f);
        else if (_constraint == GridConstraint.FixedRowCount) minRows = _constraintCount;
        else minRows = (int)MathF.Ceiling(n / (float)FlexibleColumns());
        float space = Padding.Vertical + (_cellSize.Y + _spacing.Y) * minRows - _spacing.Y;
        SetLayoutInputForAxis(space, space, -1, 1);
    }

    private int FlexibleColumns()
    {
        float step = _cellSize.X + _spacing.X;
        // A step of zero or less cannot be divided by, so the count is unlimited and all children
        // share one row.
        if (step <= 0) return int.MaxValue;
        // One spacing is added back because the last cell has no gap after it: width 320, no
        // padding, cells of 100 and spacing 10 give 330 / 110 = 3. The 0.001 keeps a rounding
        // error from losing a column that just fits.
        return Math.Max(1, (int)MathF.Floor((RectTransform.Rect.Width - Padding.Horizontal + _spacing.X + 0.001f) / step));
    }

    private int FlexibleRows()
    {
        float step = _cellSize.Y + _spacing.Y;
        if (step <= 0) return int.MaxValue;
        return Math.Max(1, (int)MathF.Floor((RectTransform.Rect.Height - Padding.Vertical + _spacing.Y + 0.001f) / step));
    }

    public override void SetLayoutHorizontal()
    {
        var children = RectChildren;
        for (int i = 0; i < children.Count; i++)
        {
            var c = children[i];
            c.AnchorMin = new Vector2(0, 1);
            c.AnchorMax = new Vector2(0, 1);
            c.SizeDelta = _cellSize;
        }
    }

    public override void SetLayoutVertical()
    {
        var children = RectChildren;
        int n = children.Count;
        int columns, rows;
        if (_constraint == GridConstraint.FixedColumnCount)
        {
            columns = _constraintCount;
            // Integer division rounded up: 7 children in 3 columns give (7 + 2) / 3 = 3 rows.
            rows = n > columns ? (n + columns - 1) / columns : 1;
        }
        else if (_constraint == GridConstraint.FixedRowCount)
        {
            rows = _constraintCount;
            columns = n > rows ? (n + rows - 1) / rows : 1;
        }
        else
        {
            columns = FlexibleColumns();
            rows = FlexibleRows();
        }
        // Only occupied cells count towards alignment: 3 children with room for 5 columns are
        // aligned as a block of 3. The inner Max keeps the upper bound at 1 for an empty grid,
        // since Clamp throws when it lies below the lower one.
        int usedColumns = Math.Clamp(columns, 1, Math.Max(1, n));
        int usedRows = Math.Clamp(rows, 1, Math.Max(1, (int)MathF.Ceiling(n / (float)columns)));
        float requiredX = usedColumns * _cellSize.X + (usedColumns - 1) * _spacing.X;
        float requiredY = usedRows * _cellSize.Y + (usedRows - 1) * _spacing.Y;
        float startX = GetStartOffset(0, requiredX);
        float startY = GetStartOffset(1, requiredY);
        for (int i = 0; i < n; i++)
        {
            // Children fill a row before the next begins: with 3 columns, child 7 lands in column
            // 1, row 2.
            int x = i % columns, y = i / columns;
            SetChildAlongAxis(children[i], 0, startX + (_cellSize.X + _spacing.X) * x, _cellSize.X);
            SetChildAlongAxis(children[i], 1, startY + (_cellSize.Y + _spacing.Y) * y, _cellSize.Y);
        }
        RememberLayout();
    }
}
