/*
 * Compares the easing curves with reference values worked out in advance and checks the edge
 * behaviour of a few of them. The table and the Curve lookup are tied by name: a new curve needs
 * an entry in both. Inner points are compared loosely because the table is rounded, while the ends
 * have a much tighter limit.
 */
using LaneShooter.Game.Util.TweeningExtension2;

namespace LaneShooter.Game.Tests.Util;

public sealed class InterpolationTests
{
    /// <summary>
    /// Position i here belongs to position i in each row of the table. Some rows can be checked
    /// against each other: the "Out" values of circle, swing and bounce are one minus the "In"
    /// values at the mirrored point, so bounceOut at 0.25 is 1 - 0.45934 = 0.54066.
    /// </summary>
    private static readonly float[] Inner = [0.25f, 0.5f, 0.75f];

    // Worked out from each formula at 1/4, 1/2 and 3/4; many are exact fractions (5/32, 1/64, 2^-8 ...).
    public static TheoryData<string, float[]> ReferenceValues => new()
    {
        { "linear", [0.25f, 0.5f, 0.75f] },
        { "smooth", [0.15625f, 0.5f, 0.84375f] },
        { "smoother", [0.06561f, 0.5f, 0.93439f] },
        { "fade", [0.10352f, 0.5f, 0.89648f] },
        { "circle", [0.06699f, 0.5f, 0.93301f] },
        { "circleIn", [0.03175f, 0.13397f, 0.33856f] },
        { "circleOut", [0.66144f, 0.86603f, 0.96825f] },
        { "elastic", [0.015625f, 0f, 0.984375f] },
        { "elasticIn", [-0.00552f, 0f, 0.17678f] },
        { "elasticOut", [0.875f, 0.96875f, 0.99609f] },
        { "swing", [-0.125f, 0.5f, 1.125f] },
        { "swingIn", [-0.078125f, -0.125f, 0.140625f] },
        { "swingOut", [0.859375f, 1.125f, 1.078125f] },
        { "bounce", [0.12955f, 0.5f, 0.87045f] },
        { "bounceIn", [0.1001f, 0.2591f, 0.45934f] },
        { "bounceOut", [0.54066f, 0.7409f, 0.8999f] },
    };

    [Theory]
    [MemberData(nameof(ReferenceValues))]
    public void Each_curve_starts_at_zero_ends_at_one_and_passes_its_own_reference_values(string name, float[] expected)
    {
        var curve = Curve(name);
        for (int i = 0; i < Inner.Length; i++)
        {
            float got = curve.Apply(Inner[i]);
            // The table holds about five decimals, so 1e-4 absorbs its rounding and still tells
            // neighbouring curves apart: smooth and fade differ by about 0.05 at 0.25.
            Assert.True(MathF.Abs(expected[i] - got) < 1e-4f, $"{name}({Inner[i]}) = {got}, expected {expected[i]}");
        }
        // The elastic and bounce curves may miss the ends by a float rounding, no more.
        Assert.Equal(0f, curve.Apply(0f), 1e-6f);
        Assert.Equal(1f, curve.Apply(1f), 1e-6f);
    }

    [Fact]
    public void Bounce_out_ends_exactly_on_one()
    {
        // Stricter than the shared test, which would accept an error of 1e-6.
        Assert.Equal(1f, Interpolation.bounceOut.Apply(1f));
    }

    [Fact]
    public void Elastic_in_lands_exactly_on_one_from_ninety_nine_hundredths_on()
    {
        Assert.Equal(1f, Interpolation.elasticIn.Apply(0.99f));
        Assert.Equal(1f, Interpolation.elasticIn.Apply(0.995f));
        // Just below the threshold the curve still follows its formula, so this fails if the snap
        // to one begins too early.
        Assert.NotEqual(1f, Interpolation.elasticIn.Apply(0.989f));
    }

    [Fact]
    public void Fade_never_leaves_zero_to_one()
    {
        // Dividing afresh at each step avoids accumulated error and makes the last input exactly
        // 1. The range check has no tolerance, so a rounding overshoot fails.
        for (int i = 0; i <= 1000; i++) Assert.InRange(Interpolation.fade.Apply(i / 1000f), 0f, 1f);
    }

    [Fact]
    public void A_bounce_made_from_unequal_widths_and_heights_is_refused()
    {
        var e = Assert.Throws<ArgumentException>(() => new BounceOut([0.5f, 0.5f], [1f]));
        // .NET appends the parameter name to the message when one is given, so this also requires
        // the exception to be created without one.
        Assert.Equal("Must be the same number of widths and heights.", e.Message);
    }

    private static Interpolation Curve(string name) => name switch
    {
        "linear" => Interpolation.linear,
        "smooth" => Interpolation.smooth,
        "smoother" => Interpolation.smoother,
        "fade" => Interpolation.fade,
        "circle" => Interpolation.circle,
        "circleIn" => Interpolation.circleIn,
        "circleOut" => Interpolation.circleOut,
        "elastic" => Interpolation.elastic,
        "elasticIn" => Interpolation.elasticIn,
        "elasticOut" => Interpolation.elasticOut,
        "swing" => Interpolation.swing,
        "swingIn" => Interpolation.swingIn,
        "swingOut" => Interpolation.swingOut,
        "bounce" => Interpolation.bounce,
        "bounceIn" => Interpolation.bounceIn,
        "bounceOut" => Interpolation.bounceOut,
        _ => throw new ArgumentException(name),
    };
}
