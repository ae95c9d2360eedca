/*
 * Checks how a vertical list scrolls by drag, fling, mouse wheel and code. List builds a 400 tall
 * view over 2000 tall content, so the content's anchored y runs from 0 at the top to 1600 at the
 * bottom, while the normalized position runs the other way, from 1 to 0. Dragging upwards lowers
 * the screen y but raises the anchored y. After the release each Tick advances the glide or the
 * spring, so the tests step through frames and watch position and velocity.
 */
using System.Numerics;
using LaneShooter.Engine.UI;

namespace LaneShooter.Engine.Tests.UI;

public class ScrollRectTests
{
    private static readonly Vector2 Centre = new(540, 960);

    // A 400 x 400 view at the screen centre (1080 x 1920, one unit per pixel) over a 2000 tall list.
    private static (UiFixture ui, ScrollRect scroll, RectTransform content) List(MovementType movement)
    {
        var ui = new UiFixture(1080, 1920);
        var view = ui.Box(ui.Root, "view", new Vector2(400, 400), Vector2.Zero);
        view.AddComponent(new Image());
        view.AddComponent(new RectMask2D());
        var content = view.CreateUiChild("content").Rect();
        // Anchored along the view's top edge with the pivot at the top: the width follows the
        // view, and y 0 shows the start of the list.
        content.Place(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), new Vector2(0, 2000), Vector2.Zero);
        var scroll = view.AddComponent(new ScrollRect { Content = content, Horizontal = false, MovementType = movement });
        ui.Tick();
        return (ui, scroll, content);
    }

    private static void Fling(UiFixture ui, float pixelsPerFrame, int frames)
    {
        ui.Press(Centre);
        // Moves up by an even step each time, measured from the centre, so the list has a steady
        // speed when it is let go.
        for (int i = 1; i <= frames; i++) ui.MoveTo(Centre - new Vector2(0, pixelsPerFrame * i));
        ui.Release();
    }

    [Fact]
    public void A_released_list_glides_slower_each_frame_and_then_stops()
    {
        var (ui, scroll, content) = List(MovementType.Elastic);
        using var _ = ui;
        Fling(ui, 30, 5);
        float speed = scroll.Velocity.Y;
        float start = content.AnchoredPosition.Y;
        Assert.True(speed > 500, $"speed {speed}");
        for (int i = 0; i < 60; i++)
        {
            ui.Tick();
            // The speed has to fall strictly in each frame and must not turn negative, which would
            // mean the list runs back.
            Assert.True(scroll.Velocity.Y < speed && scroll.Velocity.Y >= 0, $"frame {i}: {scroll.Velocity.Y} after {speed}");
            speed = scroll.Velocity.Y;
        }
        Assert.True(content.AnchoredPosition.Y > start + 300);
        ui.Tick(300);
        // Exactly zero, with no tolerance: a speed that only kept shrinking would leave the list
        // creeping on.
        Assert.Equal(0, scroll.Velocity.Y);
        float rest = content.AnchoredPosition.Y;
        ui.Tick(10);
        Assert.Equal(rest, content.AnchoredPosition.Y);
        Assert.InRange(rest, 0, 1600);
    }

    [Theory]
    [InlineData(MovementType.Elastic)]
    [InlineData(MovementType.Clamped)]
    public void A_hard_fling_ends_at_the_bottom_of_the_list(MovementType movement)
    {
        var (ui, scroll, content) = List(movement);
        using var _ = ui;
        // The finger travels 800 pixels, only half of the 1600 available, so the glide has to
        // cover the rest and any overshoot comes from it.
        Fling(ui, 100, 8);
        float furthest = 0;
        for (int i = 0; i < 600; i++)
        {
            ui.Tick();
            // The overshoot is over before the loop ends, so the furthest point must be recorded
            // frame by frame.
            furthest = MathF.Max(furthest, content.AnchoredPosition.Y);
        }
        Assert.Equal(1600, content.AnchoredPosition.Y, 0.5f);
        Assert.Equal(0, scroll.VerticalNormalizedPosition, 0.001f);
        if (movement == MovementType.Clamped) Assert.True(furthest <= 1600.001f, $"went to {furthest}");
        else Assert.True(furthest > 1600, "an elastic list overshoots and springs back");
    }

    [Fact]
    public void Pulling_past_the_top_follows_the_finger_less_and_springs_back()
    {
        var (ui, scroll, content) = List(MovementType.Elastic);
        using var _ = ui;
        ui.Press(Centre);
        // A first short move starts the drag; the next one then pulls 200 pixels further. The
        // content must follow, but by less than those 200.
        ui.MoveTo(Centre + new Vector2(0, 20));
        ui.MoveTo(Centre + new Vector2(0, 220));
        Assert.InRange(-content.AnchoredPosition.Y, 1, 199);
        ui.Release();
        ui.Tick(120);
        Assert.Equal(0, content.AnchoredPosition.Y, 0.5f);
        Assert.Equal(1, scroll.VerticalNormalizedPosition, 0.001f);
    }

    [Fact]
    public void Normalized_position_moves_the_content_and_reports_the_change()
    {
        var (ui, scroll, content) = List(MovementType.Elastic);
        using var _ = ui;
        var seen = new List<Vector2>();
        scroll.OnValueChanged.AddListener(seen.Add);
        scroll.VerticalNormalizedPosition = 0.25f;
        // 0.25 from the bottom means 0.75 of 1600 from the top, which is 1200, and it applies
        // before any frame runs.
        Assert.Equal(1200, content.AnchoredPosition.Y, 0.01f);
        ui.Tick();
        Assert.Equal(0.25f, Assert.Single(seen).Y, 0.001f);
        ui.Tick();
        // A frame without movement must not report the same value again.
        Assert.Single(seen);
    }

    [Fact]
    public void The_mouse_wheel_scrolls_the_list_under_the_pointer_and_springs_back_at_the_end()
    {
        var (ui, scroll, content) = List(MovementType.Elastic);
        using var _ = ui;
        ui.Host.Input.FeedPointer(Centre, false);
        ui.Host.EventSystem.FeedScroll(new Vector2(0, -3));
        ui.Tick();
        Assert.Equal(180, content.AnchoredPosition.Y, 0.01f);
        // Three steps moved the list by 180, so one is worth 60. Five back make 300, which is 120
        // past the top, and the spring has to undo that.
        ui.Host.EventSystem.FeedScroll(new Vector2(0, 5));
        ui.Tick();
        ui.Tick(120);
        Assert.Equal(0, content.AnchoredPosition.Y, 0.5f);
        // This point is outside the view, so the wheel must leave the list alone.
        ui.Host.Input.FeedPointer(new Vector2(10, 10), false);
        ui.Host.EventSystem.FeedScroll(new Vector2(0, -3));
        ui.Tick();
        Assert.Equal(0, content.AnchoredPosition.Y, 0.5f);
    }
}
