/*
 * Checks how command-line arguments become launch options, and how those options belong to a host.
 * TryParse returns true with the options filled in, or false with a reason that the tests match by
 * a fragment. The last test leaves the parser and covers LaunchOptions.Current, which follows the
 * host in use.
 */
using LaneShooter.Engine;
using LaneShooter.Game.Core.CommandLine;

namespace LaneShooter.Game.Tests.CommandLine;

public class LaunchOptionsParserTests
{
    [Fact]
    public void No_arguments_give_a_windowed_run_without_limits()
    {
        Assert.True(LaunchOptionsParser.TryParse([], out var o, out _));
        // The expected object is a new instance, so this compares the options by value.
        Assert.Equal(new LaunchOptions(), o);
    }

    [Fact]
    public void Every_option_lands_in_its_field()
    {
        // The seed -7 shows that a value may begin with a single dash and is not mistaken for an
        // option.
        string[] args = ["--frames", "300", "--screenshot", "shot.png", "--data-dir", "/tmp/d", "--seed", "-7", "--autoplay", "--verbose", "--scene", "AdsCheck", "--help", "--tour", "/tmp/tour"];
        // The parser's error is passed as the assertion message, so a failure shows why the
        // arguments were refused.
        Assert.True(LaunchOptionsParser.TryParse(args, out var o, out var error), error);
        Assert.Equal(300, o.Frames);
        Assert.Equal("shot.png", o.ScreenshotPath);
        Assert.Equal("/tmp/d", o.DataDirectory);
        Assert.Equal(-7, o.Seed);
        Assert.True(o.Autoplay);
        Assert.True(o.Verbose);
        Assert.Equal("AdsCheck", o.Scene);
        Assert.True(o.ShowHelp);
        Assert.Equal("/tmp/tour", o.TourDirectory);
        Assert.False(o.Headless);
    }

    [Fact]
    public void Values_may_follow_an_equals_sign()
    {
        Assert.True(LaunchOptionsParser.TryParse(["--headless", "--frames=12", "--seed=3"], out var o, out var error), error);
        Assert.True(o.Headless);
        Assert.Equal(12, o.Frames);
        Assert.Equal(3, o.Seed);
    }

    /// <summary>
    /// Each line is split at spaces into arguments. A following option is not taken as a value, so
    /// "--screenshot --autoplay" lacks one, and so does the empty text after "--data-dir=".
    /// 99999999999 is too large for an int and gets the same reason as "ten". Switches such as
    /// --autoplay accept no "=value" form. The --headless cases are valid options that conflict
    /// with each other.
    /// </summary>
    [Theory]
    [InlineData("--frame 3", "Unknown")]
    [InlineData("--frames 0", "at least 1")]
    [InlineData("--frames -3", "at least 1")]
    [InlineData("--frames ten", "whole number")]
    [InlineData("--frames 1.5", "whole number")]
    [InlineData("--seed 99999999999", "whole number")]
    [InlineData("--seed", "needs a value")]
    [InlineData("--screenshot --autoplay", "needs a value")]
    [InlineData("--data-dir=", "needs a value")]
    [InlineData("--scene --autoplay", "needs a value")]
    [InlineData("--fullscreen", "Unknown")]
    [InlineData("frames 10", "Unknown")]
    [InlineData("--autoplay=yes", "Unknown")]
    [InlineData("--verbose=1", "Unknown")]
    [InlineData("--headless --screenshot a.png", "needs a window")]
    [InlineData("--headless --tour shots", "cannot be used with --headless")]
    [InlineData("--tour", "needs a value")]
    public void Wrong_or_malformed_options_are_refused_with_a_reason(string commandLine, string reason)
    {
        var args = commandLine.Split(' ');
        Assert.False(LaunchOptionsParser.TryParse(args, out _, out var error));
        Assert.Contains(reason, error);
    }

    /// <summary>
    /// The list is kept by hand, so a new option must be added here to be covered.
    /// </summary>
    [Fact]
    public void Usage_names_every_option()
    {
        foreach (var name in new[] { "--headless", "--frames", "--screenshot", "--data-dir", "--seed", "--autoplay", "--verbose", "--scene", "--help", "--tour" })
            Assert.Contains(name, LaunchOptionsParser.Usage);
    }

    [Fact]
    public void Each_host_keeps_its_own_options_and_a_new_one_starts_with_the_defaults()
    {
        using var first = new TestHost();
        // This lands on the first host, as the second does not exist yet.
        LaunchOptions.Current = new LaunchOptions { Autoplay = true };
        using var second = new TestHost();
        Assert.Same(LaunchOptions.Default, LaunchOptions.Current);
        // Entering the first host makes its options current again until the scope is disposed.
        using (first.Host.Enter()) Assert.True(LaunchOptions.Current.Autoplay);
    }
}
