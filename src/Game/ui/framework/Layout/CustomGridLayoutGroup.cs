using System.Numerics;
using LaneShooter.Engine.UI;

namespace LaneShooter.Game.UI.Framework.Layout;

/// <summary>A grid of fixed-size cells whose columns spread evenly across the group's width, equal gaps at the edges too.</summary>
public sealed class CustomGridLayoutGroup : LayoutGroup
{
    private float m_MinSpacingX;
    private float m_SpacingY;
    private Vector2 m_CellSize = new(100, 100);

    /// <summary>The smallest horizontal gap between cells and at the edges.</summary>
    public float minSpacingX { get => m_MinSpacingX; set => SetProperty(ref m_MinSpacingX, value); }

    /// <summary>The vertical gap between rows.</summary>
    public float spacingY { get => m_SpacingY; set => SetProperty(ref m_SpacingY, value); }

    public Vector2 cellSize { get => m_CellSize; set => SetProperty(ref m_CellSize, value); }

    /// <summary>How many cells fit a row with at least the smallest gap; a row too narrow for one still holds one.</summary>
    public int columnCount
    {
        get
        {
            float step = m_MinSpacingX + m_CellSize.X;
            if (!(step > 0)) return 1;
            float columns = MathF.Floor((RectTransform.Rect.Width - m_MinSpacingX) / step);
            return columns >= 1 ? (int)MathF.Min(columns, int.MaxValue) : 1;
        }
    }

    public override void CalculateLayoutInputHorizontal()
    {
        base.CalculateLayoutInputHorizontal();
        float w = RectTransform.Rect.Width;
        SetLayoutInputForAxis(w, w, w, 0);
    }

    public override void CalculateLayoutInputVertical()
    {
        float rows = MathF.Ceiling(RectChildren.Count / (float)columnCount - 0.001f);
        float height = rows * (m_CellSize.Y + m_SpacingY) + Padding.Top + Padding.Bottom - m_SpacingY;
        SetLayoutInputForAxis(height, height, -1, 1);
    }

    public override void SetLayoutHorizontal()
    {
        var children = RectChildren;
        var topLeft = new Vector2(0, 1);
        for (int i = 0; i < children.Count; i++)
        {
            children[i].AnchorMin = topLeft;
            children[i].AnchorMax = topLeft;
            children[i].SizeDelta = m_CellSize;
        }
    }

    public override void SetLayoutVertical()
    {
        var children = RectChildren;
        int columns = columnCount;
        float gap = (RectTransform.Rect.Width - m_CellSize.X * columns) / (columns + 1);
        for (int i = 0; i < children.Count; i++)
        {
            SetChildAlongAxis(children[i], 0, gap + (gap + m_CellSize.X) * (i % columns), m_CellSize.X);
            SetChildAlongAxis(children[i], 1, (m_SpacingY + m_CellSize.Y) * (i / columns) + Padding.Top, m_CellSize.Y);
        }
        RememberLayout();
    }
}
