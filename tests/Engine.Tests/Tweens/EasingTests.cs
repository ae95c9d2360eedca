/*
 * Checks Easing.Evaluate over the whole Ease enum and at hand-worked points. Two data sources list
 * the enum's members at run time, so a new ease joins the general tests without an edit. The
 * limits at both ends, a bounded range and forward motion are tested by sampling, while the exact
 * shapes and the stored numbers are pinned by tables.
 */
using LaneShooter.Engine.Tweens;

namespace LaneShooter.Engine.Tests.Tweens;

public class EasingTests
{
    /// <summary>
    /// Curves that overshoot or fall back on the way. A new ease of that kind has to be added here,
    /// or the forward-motion test will fail for it.
    /// </summary>
    private static readonly Ease[] NotMonotone =
    {
        Ease.InBack, Ease.OutBack, Ease.InOutBack, Ease.InElastic, Ease.OutElastic, Ease.InOutElastic,
        Ease.InBounce, Ease.OutBounce, Ease.InOutBounce,
    };

    public static TheoryData<Ease> AllEases()
    {
        var data = new TheoryData<Ease>();
        foreach (var e in Enum.GetValues<Ease>()) data.Add(e);
        return data;
    }

    public static TheoryData<Ease> MonotoneEases()
    {
        var data = new TheoryData<Ease>();
        // IndexOf gives -1 for an ease that is not in the list, and those are the ones kept.
        foreach (var e in Enum.GetValues<Ease>())
            if (Array.IndexOf(NotMonotone, e) < 0) data.Add(e);
        return data;
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_zero_ends_at_one_and_stays_finite(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
        // Out-of-range time is held to the nearest end, and NaN counts as the start, so a bad time
        // cannot reach a target's position.
        Assert.Equal(0f, Easing.Evaluate(ease, -3f));
        Assert.Equal(1f, Easing.Evaluate(ease, 7f));
        Assert.Equal(0f, Easing.Evaluate(ease, float.NaN));
        for (int i = 0; i <= 400; i++)
        {
            float v = Easing.Evaluate(ease, i / 400f);
            // The band leaves room for overshoot, such as 1.25 for OutElastic at 0.1, but catches
            // a curve that runs away.
            Assert.True(float.IsFinite(v) && v > -0.5f && v < 1.5f, $"{ease} at {i / 400f} gave {v}");
        }
    }

    [Theory]
    [MemberData(nameof(MonotoneEases))]
    public void Plain_eases_never_move_backward(Ease ease)
    {
        float previous = 0f;
        for (int i = 1; i <= 400; i++)
        {
            float v = Easing.Evaluate(ease, i / 400f);
            // The small margin allows for float rounding between neighbouring samples.
            Assert.True(v >= previous - 1e-6f, $"{ease} fell from {previous} to {v} at {i / 400f}");
            previous = v;
        }
    }

    /// <summary>
    /// Expected values can be worked by hand. InOutCubic at 0.75 is 1 - 4 * 0.25^3 = 0.9375, and
    /// InExpo at 0.5 is 2^-5 = 0.03125. An Out curve mirrors its In curve as 1 - In(1 - t), which
    /// is why the two bounce values at 0.5 add up to 1. Results are compared to four decimals.
    /// </summary>
    [Theory]
    [InlineData(Ease.None, 0.25f, 0.25f)]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.OutQuart, 0.5f, 0.9375f)]
    [InlineData(Ease.OutQuint, 0.5f, 0.96875f)]
    [InlineData(Ease.InOutQuint, 0.25f, 0.015625f)]
    [InlineData(Ease.InSine, 0.5f, 0.29289f)]
    [InlineData(Ease.OutSine, 0.5f, 0.70711f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.14645f)]
    [InlineData(Ease.InExpo, 0.5f, 0.03125f)]
    [InlineData(Ease.OutExpo, 0.5f, 0.96875f)]
    [InlineData(Ease.InOutExpo, 0.5f, 0.5f)]
    [InlineData(Ease.InCirc, 0.6f, 0.2f)]
    [InlineData(Ease.OutCirc, 0.4f, 0.8f)]
    [InlineData(Ease.InOutCirc, 0.5f, 0.5f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.InBounce, 0.5f, 0.234375f)]
    [InlineData(Ease.InOutBounce, 0.5f, 0.5f)]
    [InlineData(Ease.InBack, 0.5f, -0.0876975f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0876975f)]
    [InlineData(Ease.InOutBack, 0.5f, 0.5f)]
    [InlineData(Ease.OutElastic, 0.1f, 1.25f)]
    [InlineData(Ease.InElastic, 0.9f, -0.25f)]
    [InlineData(Ease.InOutElastic, 0.5f, 0.5f)]
    public void Eases_follow_the_classic_equations(Ease ease, float t, float expected)
    {
        Assert.Equal(expected, Easing.Evaluate(ease, t), 4);
    }

    /// <summary>
    /// Data stores the number and not the name, so inserting or reordering members would silently
    /// give saved entries another curve. The samples are spread over the enum to catch a shift
    /// between them.
    /// </summary>
    [Theory]
    [InlineData(Ease.None, 0)]
    [InlineData(Ease.Linear, 1)]
    [InlineData(Ease.OutQuint, 12)]
    [InlineData(Ease.OutSine, 15)]
    [InlineData(Ease.OutCirc, 21)]
    [InlineData(Ease.InOutElastic, 31)]
    public void Ease_numbers_kept_in_game_data_do_not_shift(Ease ease, int number)
    {
        Assert.Equal(number, (int)ease);
    }
}
