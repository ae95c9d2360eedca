using LaneShooter.Game.Util.TweeningExtension2;

namespace LaneShooter.Game.Tests.Util;

public sealed class InterpolationTests
{
    private static readonly float[] Points = [0f, 0.25f, 0.5f, 0.75f, 1f];

    public static TheoryData<string, float[]> ReferenceValues => new()
    {
        { "linear", [0f, 0.25f, 0.5f, 0.75f, 1f] },
        { "smooth", [0f, 0.156f, 0.5f, 0.844f, 1f] },
        { "smoother", [0f, 0.066f, 0.5f, 0.934f, 1f] },
        { "fade", [0f, 0.104f, 0.5f, 0.896f, 1f] },
        { "circle", [0f, 0.067f, 0.5f, 0.933f, 1f] },
        { "circleIn", [0f, 0.032f, 0.134f, 0.339f, 1f] },
        { "circleOut", [0f, 0.661f, 0.866f, 0.968f, 1f] },
        { "elastic", [0f, 0.016f, 0f, 0.984f, 1f] },
        { "elasticIn", [0f, -0.006f, 0f, 0.177f, 1f] },
        { "elasticOut", [0f, 0.875f, 0.969f, 0.996f, 1f] },
        { "swing", [0f, -0.125f, 0.5f, 1.125f, 1f] },
        { "swingIn", [0f, -0.078f, -0.125f, 0.141f, 1f] },
        { "swingOut", [0f, 0.859f, 1.125f, 1.078f, 1f] },
        { "bounce", [0f, 0.13f, 0.5f, 0.87f, 1f] },
        { "bounceIn", [0f, 0.1f, 0.259f, 0.459f, 1f] },
        { "bounceOut", [0f, 0.541f, 0.741f, 0.9f, 1f] },
    };

    [Theory]
    [MemberData(nameof(ReferenceValues))]
    public void Curves_start_at_zero_end_at_one_and_pass_their_reference_values(string name, float[] expected)
    {
        var curve = Curve(name);
        for (int i = 0; i < Points.Length; i++)
            Assert.True(MathF.Abs(expected[i] - curve.Apply(Points[i])) < 0.0015f,
                $"{name}({Points[i]}) = {curve.Apply(Points[i])}, expected {expected[i]}");
        Assert.Equal(1f, Interpolation.bounceOut.Apply(1f));
    }

    [Fact]
    public void Elastic_in_lands_exactly_on_one_from_ninety_nine_hundredths_on()
    {
        Assert.Equal(1f, Interpolation.elasticIn.Apply(0.99f));
        Assert.Equal(1f, Interpolation.elasticIn.Apply(0.995f));
        Assert.NotEqual(1f, Interpolation.elasticIn.Apply(0.989f));
    }

    [Fact]
    public void Fade_never_leaves_zero_to_one()
    {
        for (int i = 0; i <= 1000; i++) Assert.InRange(Interpolation.fade.Apply(i / 1000f), 0f, 1f);
    }

    [Fact]
    public void A_bounce_made_from_unequal_widths_and_heights_is_refused()
    {
        var e = Assert.Throws<ArgumentException>(() => new BounceOut([0.5f, 0.5f], [1f]));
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
