using System.Numerics;
using LaneShooter.Engine.Input;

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
        Assert.Equal(Vector2.Zero, input.PointerDelta);

        input.FeedPointer(new Vector2(25, 12), true);
        host.Tick(1 / 60f);
        Assert.False(input.PointerDown);
        Assert.True(input.PointerHeld);
        Assert.Equal(new Vector2(15, 2), input.PointerDelta);
        Assert.Equal(TouchPhase.Moved, input.GetTouch(0).Phase);

        input.FeedPointer(new Vector2(25, 12), false);
        host.Tick(1 / 60f);
        Assert.True(input.PointerUp);
        Assert.Equal(TouchPhase.Ended, input.GetTouch(0).Phase);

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
        Assert.True(host.Input.GetKey(Key.Escape));
        host.Input.FeedKey(Key.Escape, false);
        host.Tick(1 / 60f);
        Assert.True(host.Input.GetKeyUp(Key.Escape));
    }

    [Fact]
    public void What_is_consumed_when_the_frame_is_read_is_hidden_from_the_rest_of_the_frame_only()
    {
        using var host = new EngineHost();
        var input = host.Input;
        bool sawEscape = false;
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
