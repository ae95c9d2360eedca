/*
 * Feeds pointer and key events to an engine host and checks what the input state shows after each
 * tick. Fed events become visible only when the host ticks, so the tests feed, tick and then
 * assert, in that order. A press and release fed between two ticks are spread over successive
 * frames instead of cancelling out. One test follows such a tap through to a UI button, and
 * another consumes input from the FrameRead event while the tick is still running.
 */
using System.Numerics;
using LaneShooter.Engine.Input;
using LaneShooter.Engine.Tests.UI;
using LaneShooter.Engine.UI;

namespace LaneShooter.Engine.Tests.Input;

public class InputStateTests
{
    [Fact]
    public void A_press_drag_and_release_read_as_down_moves_and_up_on_their_own_frames()
    {
        using var host = new EngineHost();
        var input = host.Input;
        input.FeedPointer(new Vector2(10, 10), true);
        host.Tick(1 / 60f);
        Assert.True(input.PointerDown);
        Assert.Equal(TouchPhase.Began, input.GetTouch(0).Phase);
        // A new press has no earlier point to measure from, so its first frame reports no
        // movement.
        Assert.Equal(Vector2.Zero, input.PointerDelta);

        input.FeedPointer(new Vector2(25, 12), true);
        host.Tick(1 / 60f);
        Assert.False(input.PointerDown);
        Assert.True(input.PointerHeld);
        // The delta is the step between frames: (25, 12) minus (10, 10) gives (15, 2).
        Assert.Equal(new Vector2(15, 2), input.PointerDelta);
        Assert.Equal(TouchPhase.Moved, input.GetTouch(0).Phase);

        input.FeedPointer(new Vector2(25, 12), false);
        host.Tick(1 / 60f);
        Assert.True(input.PointerUp);
        Assert.Equal(TouchPhase.Ended, input.GetTouch(0).Phase);

        // A touch stays listed for the frame in which it ends, so one more tick with nothing fed
        // is needed before the count drops to zero.
        host.Tick(1 / 60f);
        Assert.Equal(0, input.TouchCount);
    }

    [Fact]
    public void Escape_is_the_back_key_for_exactly_the_frame_it_goes_down()
    {
        using var host = new EngineHost();
        host.Input.FeedKey(Key.Escape, true);
        host.Tick(1 / 60f);
        Assert.True(host.Input.BackPressed);
        host.Tick(1 / 60f);
        Assert.False(host.Input.BackPressed);
        // No release was fed, so the key still counts as held although its one frame as a back
        // press is over.
        Assert.True(host.Input.GetKey(Key.Escape));
        host.Input.FeedKey(Key.Escape, false);
        host.Tick(1 / 60f);
        Assert.True(host.Input.GetKeyUp(Key.Escape));
    }

    [Fact]
    public void A_press_and_release_between_two_frames_click_a_button()
    {
        using var ui = new UiFixture();
        var button = ui.Root.CreateButton("tap", Color.White, new Vector2(200, 200));
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        ui.Tick();

        // The point has to land on the button, or the tap would not reach its listener.
        var centre = new Vector2(270, 480);
        ui.Host.Input.FeedPointer(centre, true);
        ui.Host.Input.FeedPointer(centre, false);
        ui.Tick();
        Assert.True(ui.Host.Input.PointerDown);
        // The first tick showed only the press. The release waits for this one, and by then the
        // click must have been counted exactly once.
        ui.Tick();
        Assert.True(ui.Host.Input.PointerUp);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Queued_presses_show_one_a_frame_where_they_happened_and_the_last_where_the_pointer_is_now()
    {
        using var host = new EngineHost();
        var input = host.Input;
        input.FeedPointer(new Vector2(10, 10), true);
        input.FeedPointer(new Vector2(10, 10), false);
        input.FeedPointer(new Vector2(50, 50), true);
        // The pointer is already down, so this is a move and not a third press. It shifts where
        // the last press is reported: the third frame shows (60, 70), not (50, 50).
        input.FeedPointer(new Vector2(60, 70), true);

        var seen = new List<(Vector2, bool, bool)>();
        // Three queued changes take three frames, and the fourth shows the pointer merely held,
        // with neither flag set.
        for (int i = 0; i < 4; i++)
        {
            host.Tick(1 / 60f);
            seen.Add((input.PointerPosition, input.PointerDown, input.PointerUp));
        }
        Assert.Equal(new[]
        {
            (new Vector2(10, 10), true, false),
            (new Vector2(10, 10), false, true),
            (new Vector2(60, 70), true, false),
            (new Vector2(60, 70), false, false),
        }, seen);
        Assert.True(input.PointerHeld);
    }

    [Fact]
    public void A_key_pressed_and_released_between_two_frames_is_down_on_one_and_up_on_the_next()
    {
        using var host = new EngineHost();
        host.Input.FeedKey(Key.Escape, true);
        host.Input.FeedKey(Key.Escape, false);
        host.Tick(1 / 60f);
        Assert.True(host.Input.BackPressed);
        host.Tick(1 / 60f);
        Assert.False(host.Input.BackPressed);
        Assert.True(host.Input.GetKeyUp(Key.Escape));
        // The release leaves the key up at once, so GetKeyUp is true in the same frame in which
        // GetKey is already false.
        Assert.False(host.Input.GetKey(Key.Escape));
        host.Tick(1 / 60f);
        Assert.False(host.Input.GetKeyUp(Key.Escape));
    }

    [Fact]
    public void What_is_consumed_when_the_frame_is_read_is_hidden_from_the_rest_of_the_frame_only()
    {
        using var host = new EngineHost();
        var input = host.Input;
        bool sawEscape = false;
        // Reads Escape before consuming it, since afterwards the key would be hidden from this
        // handler too. The |= keeps a sighting from being overwritten by a later frame.
        void TakeAll()
        {
            sawEscape |= input.GetKeyDown(Key.Escape);
            input.Consume(Key.Escape);
            input.ConsumeTouches();
        }
        input.FrameRead += TakeAll;
        input.FeedKey(Key.Escape, true);
        input.FeedPointer(new Vector2(5, 5), true);
        host.Tick(1 / 60f);

        Assert.True(sawEscape);
        Assert.False(input.GetKeyDown(Key.Escape) || input.GetKey(Key.Escape) || input.BackPressed);
        Assert.Equal(0, input.TouchCount);
        // ConsumeTouches empties the touch list but leaves the pointer flags alone, so code that
        // reads the pointer still sees the press.
        Assert.True(input.PointerDown);

        // The next frame reads the key as it is, held since the last one, not as a new press.
        input.FrameRead -= TakeAll;
        host.Tick(1 / 60f);
        Assert.True(input.GetKey(Key.Escape));
        Assert.False(input.GetKeyDown(Key.Escape));
        Assert.Equal(1, input.TouchCount);
        input.FeedKey(Key.Escape, false);
        host.Tick(1 / 60f);
        Assert.True(input.GetKeyUp(Key.Escape));
    }
}
