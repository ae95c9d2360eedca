namespace LaneShooter.Engine.UI;

/// <summary>Something that sets rectangles in the layout pass: its children's (a group) or its own (a fitter).</summary>
public interface ILayoutController
{
    void SetLayoutHorizontal();
    void SetLayoutVertical();
}
