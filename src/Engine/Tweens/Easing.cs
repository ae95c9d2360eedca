/*
 * Maps linear progress to eased progress with stateless arithmetic. Evaluate settles the two ends
 * first and then picks a formula by curve, so the helpers below it only see values strictly
 * between 0 and 1. In-out forms join two halves at 0.5, and the in-bounce form is the out-bounce
 * one mirrored.
 */
namespace LaneShooter.Engine.Tweens;

/// <summary>The easing equations: linear and the in, out and in-out forms of the classic Penner set.</summary>
public static class Easing
{
    private const float BackC1 = 1.70158f;
    private const float BackC2 = BackC1 * 1.525f;
    /// <summary>
    /// One more than BackC1, so that the in-back formula ends at BackC3 - BackC1 = 1.
    /// </summary>
    private const float BackC3 = BackC1 + 1f;
    /// <summary>
    /// With the factor 10 on t this gives the sine a period of 0.3 of the tween; ElasticC5 with its
    /// factor 20 gives 0.225.
    /// </summary>
    private const float ElasticC4 = 2f * MathF.PI / 3f;
    private const float ElasticC5 = 2f * MathF.PI / 4.5f;

    /// <summary>
    /// Eased progress for linear progress <paramref name="t"/>, which is clamped to 0..1 (NaN reads as 0).
    /// Ends are exact: 0 gives 0 and 1 gives 1; back and elastic overshoot in between. <see cref="Ease.None"/> is linear.
    /// </summary>
    public static float Evaluate(Ease ease, float t)
    {
        // Written as a negation because comparisons with NaN are false, so NaN leaves here too.
        if (!(t > 0f)) return 0f;
        // Some formulas miss the end slightly: out-expo would give 1 - 2^-10, about 0.999, at t =
        // 1.
        if (t >= 1f) return 1f;
        return ease switch
        {
            Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2f),
            Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1f) / 2f,
            Ease.InQuad => t * t,
            Ease.OutQuad => 1f - (1f - t) * (1f - t),
            Ease.InOutQuad => InOutPower(t, 2),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1f - Pow(1f - t, 3),
            Ease.InOutCubic => InOutPower(t, 3),
            Ease.InQuart => Pow(t, 4),
            Ease.OutQuart => 1f - Pow(1f - t, 4),
            Ease.InOutQuart => InOutPower(t, 4),
            Ease.InQuint => Pow(t, 5),
            Ease.OutQuint => 1f - Pow(1f - t, 5),
            Ease.InOutQuint => InOutPower(t, 5),
            Ease.InExpo => MathF.Pow(2f, 10f * t - 10f),
            Ease.OutExpo => 1f - MathF.Pow(2f, -10f * t),
            Ease.InOutExpo => t < 0.5f ? MathF.Pow(2f, 20f * t - 10f) / 2f : (2f - MathF.Pow(2f, -20f * t + 10f)) / 2f,
            Ease.InCirc => 1f - MathF.Sqrt(1f - t * t),
            Ease.OutCirc => MathF.Sqrt(1f - (t - 1f) * (t - 1f)),
            Ease.InOutCirc => InOutCirc(t),
            Ease.InBack => BackC3 * t * t * t - BackC1 * t * t,
            Ease.OutBack => 1f + BackC3 * Pow(t - 1f, 3) + BackC1 * Pow(t - 1f, 2),
            Ease.InOutBack => InOutBack(t),
            Ease.InElastic => -MathF.Pow(2f, 10f * t - 10f) * MathF.Sin((t * 10f - 10.75f) * ElasticC4),
            Ease.OutElastic => MathF.Pow(2f, -10f * t) * MathF.Sin((t * 10f - 0.75f) * ElasticC4) + 1f,
            Ease.InOutElastic => InOutElastic(t),
            Ease.InBounce => 1f - OutBounce(1f - t),
            Ease.OutBounce => OutBounce(t),
            Ease.InOutBounce => t < 0.5f ? (1f - OutBounce(1f - 2f * t)) / 2f : (1f + OutBounce(2f * t - 1f)) / 2f,
            _ => t,
        };
    }

    /// <summary>
    /// Multiplies x by itself n - 1 times, so n must be at least 1; Pow(2, 3) is 8.
    /// </summary>
    private static float Pow(float x, int n)
    {
        float r = x;
        for (int i = 1; i < n; i++) r *= x;
        return r;
    }

    /// <summary>
    /// Both halves meet at 0.5. For n = 2, t = 0.25 gives 2 * 0.0625 = 0.125 and t = 0.75 gives 1 -
    /// 0.25 / 2 = 0.875.
    /// </summary>
    private static float InOutPower(float t, int n) =>
        t < 0.5f ? Pow(2f, n - 1) * Pow(t, n) : 1f - Pow(-2f * t + 2f, n) / 2f;

    private static float InOutCirc(float t) => t < 0.5f
        ? (1f - MathF.Sqrt(1f - 4f * t * t)) / 2f
        : (MathF.Sqrt(1f - Pow(-2f * t + 2f, 2)) + 1f) / 2f;

    /// <summary>
    /// Dips below 0 in the first half and rises above 1 in the second; t = 0.25 gives about -0.1.
    /// </summary>
    private static float InOutBack(float t) => t < 0.5f
        ? 4f * t * t * ((BackC2 + 1f) * 2f * t - BackC2) / 2f
        : (Pow(2f * t - 2f, 2) * ((BackC2 + 1f) * (t * 2f - 2f) + BackC2) + 2f) / 2f;

    private static float InOutElastic(float t) => t < 0.5f
        ? -(MathF.Pow(2f, 20f * t - 10f) * MathF.Sin((20f * t - 11.125f) * ElasticC5)) / 2f
        : MathF.Pow(2f, -20f * t + 10f) * MathF.Sin((20f * t - 11.125f) * ElasticC5) / 2f + 1f;

    /// <summary>
    /// Four parabolas of equal steepness. n1 is d1 squared, so the first reaches 1 at t = 1 / d1;
    /// each later one is shifted to its own low point. For t = 0.5 the second applies: t becomes
    /// about -0.045 and the result is about 0.766.
    /// </summary>
    private static float OutBounce(float t)
    {
        const float n1 = 7.5625f;
        const float d1 = 2.75f;
        if (t < 1f / d1) return n1 * t * t;
        if (t < 2f / d1) { t -= 1.5f / d1; return n1 * t * t + 0.75f; }
        if (t < 2.5f / d1) { t -= 2.25f / d1; return n1 * t * t + 0.9375f; }
        t -= 2.625f / d1;
        return n1 * t * t + 0.984375f;
    }
}
