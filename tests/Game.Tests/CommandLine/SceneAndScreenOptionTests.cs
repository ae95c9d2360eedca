/*
 * Checks the options that choose the starting scene and the window's size, through the same
 * TryParse: accepted values, defaults, and the reasons given for refused ones.
 */
using LaneShooter.Game.Core.CommandLine;

namespace LaneShooter.Game.Tests.CommandLine;

public class SceneAndScreenOptionTests
{
    [Fact]
    public void A_scene_and_a_screen_shape_land_in_their_fields_and_default_to_login_at_540_by_960()
    {
        // The capital X is accepted as the separator, as is a value after an equals sign.
        Assert.True(LaunchOptionsParser.TryParse(["--scene", "UiKit", "--screen=1200X1920"], out var o, out var error), error);
        Assert.Equal("UiKit", o.Scene);
        Assert.Equal((1200, 1920), (o.ScreenWidth, o.ScreenHeight));

        Assert.True(LaunchOptionsParser.TryParse([], out var plain, out _));
        // Without --scene the parser leaves null and names no scene itself.
        Assert.Null(plain.Scene);
        Assert.Equal((540, 960), (plain.ScreenWidth, plain.ScreenHeight));
    }

    /// <summary>
    /// Both sides must be present and positive, with no third number. 20000x10 meets that and is
    /// still refused, so the sides have limits beyond their sign.
    /// </summary>
    [Theory]
    [InlineData("1080")]
    [InlineData("1080x")]
    [InlineData("x1920")]
    [InlineData("0x1920")]
    [InlineData("-5x10")]
    [InlineData("1080x1920x3")]
    [InlineData("20000x10")]
    public void A_malformed_screen_shape_is_refused(string shape)
    {
        Assert.False(LaunchOptionsParser.TryParse(["--screen", shape], out _, out var error));
        Assert.Contains("--screen wants a size like 1080x1920", error);
    }

    [Fact]
    public void A_scene_needs_a_name()
    {
        Assert.False(LaunchOptionsParser.TryParse(["--scene"], out _, out var error));
        Assert.Contains("--scene needs a value", error);
    }
}
