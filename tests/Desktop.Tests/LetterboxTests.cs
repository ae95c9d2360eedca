/*
 * Checks where Letterbox.Fit puts the game area in a window, and the window size StartSize picks
 * for a desktop.
 */
namespace LaneShooter.Desktop.Tests;

public class LetterboxTests
{
    /// <summary>
    /// Second case: 1200x1920 shrinks by half to 600x960, and the 400 left over splits into 200 a
    /// side.
    /// </summary>
    [Theory]
    // window, shape, the game area's place in the window
    [InlineData(540, 960, 9, 16, 0, 0, 540, 960)]
    [InlineData(1000, 960, 1200, 1920, 200, 0, 600, 960)]
    [InlineData(600, 1400, 1080, 2160, 0, 100, 600, 1200)]
    [InlineData(800, 600, 1080, 2160, 250, 0, 300, 600)]
    public void The_game_area_keeps_the_chosen_shape_centred_in_any_window(int ww, int wh, int sw, int sh, int x, int y, int w, int h)
    {
        Assert.Equal(new Letterbox(x, y, w, h), Letterbox.Fit(ww, wh, sw, sh));
    }

    [Theory]
    [InlineData(540, 960, 540, 960)]
    [InlineData(1200, 1920, 600, 960)]
    [InlineData(1080, 2160, 480, 960)]
    [InlineData(1920, 1080, 1080, 608)]
    public void The_window_opens_at_the_shape_made_to_fit_the_desktop(int sw, int sh, int w, int h)
    {
        // In a room of 1080x960, 1920x1080 becomes 1080x607.5, expected as 608.
        Assert.Equal((w, h), Letterbox.StartSize(sw, sh, 1080, 960));
    }
}
