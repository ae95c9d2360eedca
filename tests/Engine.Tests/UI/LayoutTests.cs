/*
 * Checks where the layout groups, the grid and the size fitter put their children, and when a
 * layout is worked out again. The screen matches the 1080 x 1920 reference, so one canvas unit is
 * one pixel and the expected numbers can be added up by hand. Tests build a container, fill it,
 * run a frame with Tick so that the layout takes place, and then read the children through
 * InParent, which turns the engine's y-up, pivot-based rectangles into distances from the
 * container's top-left corner.
 */
using System.Numerics;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;

namespace LaneShooter.Engine.Tests.UI;

public class LayoutTests
{
    /// <summary>A child's rectangle measured from its parent's top-left corner, y down.</summary>
    private static Rect2D InParent(RectTransform child)
    {
        // The parent must be a RectTransform; a child without one fails here.
        var parent = (RectTransform)child.Parent!;
        var c = child.Rect;
        var p = parent.Rect;
        // A Rect is measured from its owner's own pivot, and LocalPosition is the child's pivot
        // seen from the parent's. Take a 500 x 800 parent and a 470 x 50 child, both with centred
        // pivots, and the child at (-5, 345): left is -5 - 235 + 250 = 10, and top is 400 - (345 +
        // 25) = 30. Scale and rotation play no part.
        float left = child.LocalPosition.X + c.X - p.X;
        float top = p.YMax - (child.LocalPosition.Y + c.YMax);
        // Rounding to two decimals absorbs float error, as the rectangles are then compared
        // without a tolerance.
        return new Rect2D(MathF.Round(left, 2), MathF.Round(top, 2), MathF.Round(c.Width, 2), MathF.Round(c.Height, 2));
    }

    private static RectTransform Child(SceneObject parent, string name, float preferredHeight = -1)
    {
        var o = parent.CreateUiChild(name);
        // A negative height means no LayoutElement at all, as the grid cells want it. Zero would
        // still add one that asks for no height.
        if (preferredHeight >= 0) o.AddComponent(new LayoutElement { PreferredHeight = preferredHeight });
        return o.Rect();
    }

    [Fact]
    public void Vertical_group_stacks_children_inside_the_padding_with_spacing()
    {
        using var ui = new UiFixture(1080, 1920);
        var column = ui.Box(ui.Root, "column", new Vector2(500, 800), Vector2.Zero);
        column.AddComponent(new VerticalLayoutGroup
        {
            Padding = new RectOffset(10, 20, 30, 40), Spacing = 5, ChildForceExpandHeight = false,
        });
        var a = Child(column, "a", 50);
        var b = Child(column, "b", 70);
        ui.Tick();
        Assert.Equal(new Rect2D(10, 30, 470, 50), InParent(a));
        Assert.Equal(new Rect2D(10, 85, 470, 70), InParent(b));
    }

    [Theory]
    [InlineData(TextAnchor.LowerRight, false, 380, 655, 100, 50)]  // children keep their own size and sit at the bottom right
    [InlineData(TextAnchor.MiddleCenter, true, 10, 30, 470, 362.5f)] // force expand shares the spare height
    public void Vertical_group_aligns_or_expands_children(TextAnchor alignment, bool expand, float x, float y, float w, float h)
    {
        using var ui = new UiFixture(1080, 1920);
        var column = ui.Box(ui.Root, "column", new Vector2(500, 800), Vector2.Zero);
        column.AddComponent(new VerticalLayoutGroup
        {
            Padding = new RectOffset(10, 20, 30, 40), Spacing = 5, ChildAlignment = alignment,
            ChildControlWidth = expand, ChildControlHeight = expand, ChildForceExpandWidth = expand, ChildForceExpandHeight = expand,
        });
        var a = ui.Box(column, "a", new Vector2(100, 50), Vector2.Zero).Rect();
        // The second child is never measured itself, but its height and the gap before it decide
        // where the first one ends up.
        ui.Box(column, "b", new Vector2(100, 50), Vector2.Zero);
        ui.Tick();
        Assert.Equal(new Rect2D(x, y, w, h), InParent(a));
    }

    [Fact]
    public void Horizontal_group_shares_spare_width_by_flexible_size()
    {
        using var ui = new UiFixture(1080, 1920);
        var row = ui.Box(ui.Root, "row", new Vector2(600, 100), Vector2.Zero);
        row.AddComponent(new HorizontalLayoutGroup { Spacing = 10, ChildForceExpandWidth = false });
        var a = row.CreateUiChild("a");
        a.AddComponent(new LayoutElement { PreferredWidth = 100 });
        var b = row.CreateUiChild("b");
        // After the gap and both preferred widths, 600 - 10 - 200 = 390 is spare. Only b has a
        // flexible share, so it takes it all and becomes 490 wide while a stays at 100.
        b.AddComponent(new LayoutElement { PreferredWidth = 100, FlexibleWidth = 1 });
        ui.Tick();
        Assert.Equal(new Rect2D(0, 0, 100, 100), InParent(a.Rect()));
        Assert.Equal(new Rect2D(110, 0, 490, 100), InParent(b.Rect()));
    }

    [Fact]
    public void Grid_places_cells_in_rows_with_padding_and_spacing()
    {
        using var ui = new UiFixture(1080, 1920);
        var grid = ui.Box(ui.Root, "grid", new Vector2(600, 600), Vector2.Zero);
        grid.AddComponent(new GridLayoutGroup
        {
            CellSize = new Vector2(100, 50), Spacing = new Vector2(10, 20), Padding = new RectOffset(5, 0, 7, 0),
            Constraint = GridConstraint.FixedColumnCount, ConstraintCount = 3,
        });
        var cells = new List<RectTransform>();
        for (int i = 0; i < 5; i++) cells.Add(Child(grid, "cell" + i));
        ui.Tick();
        // A column step is 100 + 10 and a row step 50 + 20, counted from the padding at (5, 7).
        // Cell 2 is the third in the first row, at x 5 + 220 = 225. Cell 4 is the second in the
        // next row, at (115, 77).
        Assert.Equal(new Rect2D(5, 7, 100, 50), InParent(cells[0]));
        Assert.Equal(new Rect2D(225, 7, 100, 50), InParent(cells[2]));
        Assert.Equal(new Rect2D(115, 77, 100, 50), InParent(cells[4]));
    }

    [Fact]
    public void Force_rebuild_places_a_new_child_at_once_and_the_frame_notices_it_by_itself()
    {
        using var ui = new UiFixture(1080, 1920);
        var column = ui.Box(ui.Root, "column", new Vector2(500, 800), Vector2.Zero);
        column.AddComponent(new VerticalLayoutGroup { ChildForceExpandHeight = false });
        Child(column, "a", 100);
        ui.Tick();
        var b = Child(column, "b", 100);
        // No frame runs between creating b and measuring it, so its place can only come from this
        // call. For c below it is the reverse: nothing but the frame's own check for changes can
        // place it.
        LayoutRebuilder.ForceRebuildLayoutImmediate(column.Rect());
        Assert.Equal(new Rect2D(0, 100, 500, 100), InParent(b));

        var c = Child(column, "c", 100);
        ui.Tick();
        Assert.Equal(new Rect2D(0, 200, 500, 100), InParent(c));
        // Hiding a child closes the gap on the next frame.
        b.SceneObject.SetActive(false);
        ui.Tick();
        Assert.Equal(new Rect2D(0, 100, 500, 100), InParent(c));
    }

    [Fact]
    public void Content_size_fitter_grows_a_list_with_its_rows_and_a_label_with_its_text()
    {
        using var ui = new UiFixture(1080, 1920);
        // The content starts with no height, so all of the height measured later comes from the
        // fitter.
        var content = ui.Box(ui.Root, "content", new Vector2(400, 0), Vector2.Zero);
        content.AddComponent(new VerticalLayoutGroup { Spacing = 10, Padding = new RectOffset(0, 0, 5, 5), ChildForceExpandHeight = false });
        content.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        for (int i = 0; i < 3; i++) Child(content, "row" + i, 60);
        var label = content.CreateUiChild("label").AddComponent(new Text { Value = "short", FontSize = 40 });
        ui.Tick();
        float lineHeight = ui.Host.TextMeasurer.Measure("A", 40).Y;
        // Top padding, three rows, the three gaps between four children, one line of text, bottom
        // padding.
        Assert.Equal(5 + 3 * 60 + 3 * 10 + lineHeight + 5, content.Rect().Rect.Height, 0.01f);

        label.Value = "a much longer label that wraps onto several lines at this width";
        ui.Tick();
        // This makes sure that the text really wrapped at the width of 400; otherwise the last
        // check could pass without the list having grown.
        Assert.True(label.PreferredHeight > 2 * lineHeight);
        Assert.Equal(5 + 3 * 60 + 3 * 10 + label.PreferredHeight + 5, content.Rect().Rect.Height, 0.01f);
    }

    [Fact]
    public void Ignored_children_keep_their_place()
    {
        using var ui = new UiFixture(1080, 1920);
        var column = ui.Box(ui.Root, "column", new Vector2(500, 800), Vector2.Zero);
        column.AddComponent(new VerticalLayoutGroup { ChildForceExpandHeight = false });
        // The badge comes first among the children, so if it were counted it would push a down.
        // Instead a starts at 0 and the badge stays where it was put.
        var badge = ui.Box(column, "badge", new Vector2(30, 30), new Vector2(200, 300)).Rect();
        badge.SceneObject.AddComponent(new LayoutElement { IgnoreLayout = true });
        var a = Child(column, "a", 100);
        ui.Tick();
        Assert.Equal(new Rect2D(0, 0, 500, 100), InParent(a));
        Assert.Equal(new Vector2(200, 300), badge.AnchoredPosition);
    }

    [Fact]
    public void A_still_layout_is_not_rebuilt_every_frame_and_a_change_rebuilds_it_once()
    {
        using var ui = new UiFixture(1080, 1920);
        var content = ui.Box(ui.Root, "content", new Vector2(400, 0), Vector2.Zero);
        content.AddComponent(new VerticalLayoutGroup { ChildForceExpandHeight = false });
        content.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        var row = Child(content, "row", 60);
        var label = row.SceneObject.AddComponent(new Text { Value = "one", FontSize = 30 });
        // The first frames let the group and the fitter settle, so the count taken next is a
        // baseline free of start-up work.
        ui.Tick(3);
        int settled = ui.Host.Ui.LayoutRebuildCount;
        ui.Tick(10);
        Assert.Equal(settled, ui.Host.Ui.LayoutRebuildCount);
        label.Value = "two";
        ui.Tick(10);
        // Ten frames after the change must cost exactly one rebuild: none would mean the new text
        // went unnoticed, and more would mean that the rebuild itself marks the layout as changed
        // again.
        Assert.Equal(settled + 1, ui.Host.Ui.LayoutRebuildCount);
    }
}
