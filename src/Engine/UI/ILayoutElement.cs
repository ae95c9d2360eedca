namespace LaneShooter.Engine.UI;

/// <summary>Something that tells the layout pass how big its rectangle wants to be; negative values mean "no opinion".</summary>
public interface ILayoutElement
{
    void CalculateLayoutInputHorizontal();
    void CalculateLayoutInputVertical();
    float MinWidth { get; }
    float PreferredWidth { get; }
    float FlexibleWidth { get; }
    float MinHeight { get; }
    float PreferredHeight { get; }
    float FlexibleHeight { get; }
    /// <summary>The highest priority with a value wins over the others on the same object.</summary>
    int LayoutPriority { get; }
}
