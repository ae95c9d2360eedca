/*
 * Checks that EngineHost.CaptureScreen takes size and pixels from an attached IScreenCapture, and
 * without one builds a black picture from the fed screen size.
 */
using System.Numerics;
using LaneShooter.Engine.Rendering;

namespace LaneShooter.Engine.Tests.Rendering;

public class ScreenCaptureTests
{
    private sealed class TwoPixelScreen : IScreenCapture
    {
        public bool SaveFrame(string path, int width, int height, bool withAlpha) => false;

        public Color[]? ReadScreen(out int width, out int height)
        {
            (width, height) = (2, 1);
            return [Color.White, Color.Red];
        }
    }

    [Fact]
    public void The_screen_is_the_captures_pixels_and_a_black_picture_of_the_screens_size_without_one()
    {
        using var host = new EngineHost();
        host.Input.FeedScreenSize(new Vector2(4, 3));
        var headless = host.CaptureScreen();
        // Index 11 is the last of 4 * 3 pixels, so the buffer must be full length.
        Assert.Equal((4, 3, Color.Black), (headless.Width, headless.Height, headless.Pixels![11]));

        host.ScreenCapture = new TwoPixelScreen();
        // The capture's 2 by 1 wins over the 4 by 3 fed earlier.
        var shot = host.CaptureScreen();
        Assert.Equal((2, 1, Color.Red), (shot.Width, shot.Height, shot.Pixels![1]));
    }
}
