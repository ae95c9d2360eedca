/*
 * Checks how anchors, pivots, offsets and parents turn into rectangles on the screen, and how
 * points convert back. Canvas space has y up and is measured in reference units, while screen
 * rectangles have y down and are in pixels, so most expectations combine a flip with a scale of
 * 0.5 at 540 x 960 or 1 at 1080 x 1920. Many tests read ScreenRect straight after a change,
 * without a frame; Tick is used where the canvas, the screen size or the lasting effect of a value
 * is at stake.
 */
using System.Numerics;
using LaneShooter.Engine.UI;

namespace LaneShooter.Engine.Tests.UI;

public class RectTransformTests
{
    // Reference layout 1080 x 1920 matched to the height; expected rectangles are screen pixels from the top-left.
    [Fact]
    public void Root_canvases_keep_above_a_reserved_strip_unless_they_draw_it_and_take_the_screen_back_when_it_goes()
    {
        using var ui = new UiFixture(540, 960);
        var strip = ui.Host.CreateCanvas("Strip");
        strip.CoversReservedArea = true;
        var whole = ui.Root.CreateStretched("whole").Rect();
        var overStrip = strip.SceneObject.CreateStretched("whole").Rect();

        // The strip is given in screen pixels, not canvas units: 100 leaves 960 - 100 = 860 for
        // the ordinary canvas, though one unit is half a pixel here. The canvas that covers the
        // reserved area keeps the full height.
        ui.Host.Ui.ReservedBottom = 100;
        ui.Tick();
        Assert.Equal(new Rect2D(0, 0, 540, 860), Round(whole.ScreenRect));
        Assert.Equal(new Rect2D(0, 0, 540, 960), Round(overStrip.ScreenRect));
        Assert.Equal(new Rect2D(0, 0, 540, 860), ui.Host.Ui.SafeArea);

        ui.Host.Ui.ReservedBottom = 0;
        ui.Tick();
        Assert.Equal(new Rect2D(0, 0, 540, 960), Round(whole.ScreenRect));
    }

    /// <summary>
    /// Each row gives the screen size, both anchors, pivot, size and position, then the expected x,
    /// y, width and height. In the stretched case at 540 x 960 the width is 1080 - 100 = 980 units,
    /// or 490 pixels, and the box is 25 pixels above the bottom, so its top is at 960 - 25 - 100 =
    /// 835.
    /// </summary>
    [Theory]
    // centred box
    [InlineData(540, 960, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 200, 100, 0, 0, 220, 455, 100, 50)]
    [InlineData(1080, 1920, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 200, 100, 0, 0, 440, 910, 200, 100)]
    // top-left corner, pivot top-left, moved right and down
    [InlineData(540, 960, 0, 1, 0, 1, 0, 1, 300, 200, 20, -40, 10, 20, 150, 100)]
    [InlineData(1080, 1920, 0, 1, 0, 1, 0, 1, 300, 200, 20, -40, 20, 40, 300, 200)]
    // stretched along the bottom edge, 50 inside on each side, 50 up
    [InlineData(540, 960, 0, 0, 1, 0, 0.5f, 0, -100, 200, 0, 50, 25, 835, 490, 100)]
    [InlineData(1080, 1920, 0, 0, 1, 0, 0.5f, 0, -100, 200, 0, 50, 50, 1670, 980, 200)]
    // a wider screen keeps the height: the canvas grows to 1200 units across
    [InlineData(1200, 1920, 1, 0.5f, 1, 0.5f, 1, 0.5f, 100, 100, 0, 0, 1100, 910, 100, 100)]
    public void Anchors_and_pivot_place_the_rectangle_on_the_screen(
        float sw, float sh, float minX, float minY, float maxX, float maxY, float px, float py,
        float w, float h, float x, float y, float ex, float ey, float ew, float eh)
    {
        using var ui = new UiFixture(sw, sh);
        var rt = ui.Root.CreateUiChild("box").Rect();
        rt.Place(new Vector2(minX, minY), new Vector2(maxX, maxY), new Vector2(px, py), new Vector2(w, h), new Vector2(x, y));
        // No frame has run since Place, so the rectangle has to be worked out on demand.
        var r = rt.ScreenRect;
        Assert.Equal(new Rect2D(ex, ey, ew, eh), Round(r));
    }

    [Fact]
    public void Canvas_follows_a_screen_resize_and_children_follow_the_canvas()
    {
        using var ui = new UiFixture(540, 960);
        var rt = ui.Root.CreateUiChild("corner").Rect();
        // Anchors and pivot all sit in the top-right corner, so the box touches the right edge at
        // either size: 540 - 50 = 490, then 1080 - 100 = 980.
        rt.Place(Vector2.One, Vector2.One, Vector2.One, new Vector2(100, 100), Vector2.Zero);
        ui.Tick();
        Assert.Equal(new Rect2D(490, 0, 50, 50), Round(rt.ScreenRect));
        ui.Host.Input.FeedScreenSize(new Vector2(1080, 1920));
        ui.Tick();
        Assert.Equal(new Rect2D(980, 0, 100, 100), Round(rt.ScreenRect));
    }

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0f, 0f)]
    [InlineData(1f, 1f)]
    public void Offsets_move_the_edges_whatever_the_pivot(float px, float py)
    {
        using var ui = new UiFixture(1080, 1920);
        var rt = ui.Root.CreateUiChild("panel").Rect();
        rt.Pivot = new Vector2(px, py);
        rt.Stretch();
        // The minimum offset moves the left and bottom edges, the maximum the right and top ones,
        // with y up. On the screen the top edge is therefore 40 down, and the size is 1080 - 10 -
        // 30 by 1920 - 20 - 40.
        rt.OffsetMin = new Vector2(10, 20);
        rt.OffsetMax = new Vector2(-30, -40);
        Assert.Equal(new Rect2D(10, 40, 1040, 1860), Round(rt.ScreenRect));
        Assert.Equal(new Vector2(1040, 1860), rt.Rect.Size);
    }

    [Fact]
    public void A_tween_of_the_local_position_becomes_the_anchored_position()
    {
        using var ui = new UiFixture(1080, 1920);
        var rt = ui.Root.CreateUiChild("panel").Rect();
        rt.AnchoredPosition = new Vector2(10, 0);
        // A tween writes the local position, so the anchored position has to follow, or the next
        // frame would put the panel back. The Tick further down checks that it stays: 540 is the
        // canvas centre and 50 half the default width.
        rt.LocalPosition += new Vector3(100, 0, 0);
        Assert.Equal(new Vector2(110, 0), rt.AnchoredPosition);
        ui.Tick();
        Assert.Equal(110 + 540 - 50, rt.ScreenRect.X, 3);
    }

    [Fact]
    public void A_local_position_set_right_after_creation_is_kept()
    {
        using var ui = new UiFixture(1080, 1920);
        var bar = ui.Root.CreateUiChild("Right").Rect();
        // The position is set before the pivot and the size, and neither may shift it. It places
        // the pivot 540 right of the centre, and with the pivot on the left edge the bar begins
        // exactly where the screen ends, at 1080.
        bar.LocalPosition = new Vector3(540, 0, 0);
        bar.Pivot = new Vector2(0, 0.5f);
        bar.SizeDelta = new Vector2(1080, 1920);
        ui.Tick();
        Assert.Equal(new Rect2D(1080, 0, 1080, 1920), Round(bar.ScreenRect));
    }

    [Fact]
    public void Reparenting_keeps_either_the_anchored_layout_or_the_world_placement()
    {
        using var ui = new UiFixture(1080, 1920);
        var left = ui.Box(ui.Root, "left", new Vector2(200, 200), new Vector2(-300, 0));
        var right = ui.Box(ui.Root, "right", new Vector2(200, 200), new Vector2(300, 0));
        var a = ui.Box(left, "a", new Vector2(50, 50), new Vector2(10, 0)).Rect();
        var b = ui.Box(left, "b", new Vector2(50, 50), new Vector2(10, 0)).Rect();
        // Has to be read before the move, as it is the placement b must keep.
        float bScreenX = b.ScreenRect.X;
        a.SetParent(right.Transform, keepWorldPlacement: false);
        b.SetParent(right.Transform, keepWorldPlacement: true);
        Assert.Equal(new Vector2(10, 0), a.AnchoredPosition);
        Assert.Equal(540 + 300 + 10 - 25, a.ScreenRect.X, 2);
        Assert.Equal(bScreenX, b.ScreenRect.X, 2);
        // The boxes are 600 apart, so to stay in place b's offset changes from 10 to 10 - 600 =
        // -590.
        Assert.Equal(new Vector2(-590, 0), b.AnchoredPosition);
    }

    [Fact]
    public void A_template_copy_keeps_the_layout_it_was_built_with_under_its_new_parent()
    {
        using var ui = new UiFixture(1080, 1920);
        var panel = ui.Box(ui.Root, "panel", new Vector2(400, 400), Vector2.Zero);
        ui.Host.Templates.RegisterUi("badge", o =>
        {
            // The layout is set while the object is still a template, not yet under the panel. The
            // panel's top-left corner is at (340, 760), and 8 units in from both edges gives (348,
            // 768).
            o.Rect().Place(new Vector2(0, 1), new Vector2(0, 1), new Vector2(0, 1), new Vector2(40, 40), new Vector2(8, -8));
            o.AddComponent(new Image());
        });
        var copy = ui.Host.Templates.Instantiate("badge", panel.Transform);
        Assert.Equal(new Rect2D(348, 768, 40, 40), Round(copy.Rect().ScreenRect));
    }

    [Fact]
    public void Screen_points_convert_to_local_points_and_back()
    {
        using var ui = new UiFixture(540, 960);
        var rt = ui.Box(ui.Root, "box", new Vector2(200, 200), new Vector2(100, 0)).Rect();
        // The box is 100 units, or 50 pixels, right of the centre, so its pivot is at (320, 480)
        // and maps to local zero.
        Assert.True(RectTransformUtility.ScreenPointToLocalPointInRectangle(rt, new Vector2(320, 480), out var local));
        Assert.Equal(0, local.X, 3);
        Assert.Equal(0, local.Y, 3);
        // The box spans y 430 to 530, so this point is exactly on the top edge, which counts as
        // inside.
        Assert.True(RectTransformUtility.RectangleContainsScreenPoint(rt, new Vector2(360, 430)));
        Assert.False(RectTransformUtility.RectangleContainsScreenPoint(rt, new Vector2(200, 480)));
        Assert.Equal(new Vector2(370, 430), rt.LocalToScreenPoint(new Vector2(100, 100)));
    }

    [Fact]
    public void Nan_and_infinite_values_are_ignored()
    {
        using var ui = new UiFixture();
        var rt = ui.Root.CreateUiChild("box").Rect();
        // One bad component rejects the whole vector: the valid 5 is not taken over either, and
        // the size stays at its default of 100 x 100.
        rt.SizeDelta = new Vector2(float.NaN, 5);
        rt.AnchoredPosition = new Vector2(float.PositiveInfinity, 0);
        rt.SetSizeWithCurrentAnchors(0, float.NaN);
        var r = rt.ScreenRect;
        Assert.True(float.IsFinite(r.X) && float.IsFinite(r.Width));
        Assert.Equal(new Vector2(100, 100), rt.SizeDelta);
        Assert.False(rt.ContainsScreenPoint(new Vector2(float.NaN, 0)));
    }

    /// <summary>
    /// Scaling leaves small float errors, and the rectangles are compared without a tolerance.
    /// </summary>
    private static Rect2D Round(Rect2D r) =>
        new(MathF.Round(r.X, 2), MathF.Round(r.Y, 2), MathF.Round(r.Width, 2), MathF.Round(r.Height, 2));
}
