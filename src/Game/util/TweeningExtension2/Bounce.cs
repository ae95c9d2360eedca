namespace LaneShooter.Game.Util.TweeningExtension2;

/// <summary>Bounces off the start in the first half and onto the end in the second.</summary>
public sealed class Bounce : BounceOut
{
    public Bounce(int bounces) : base(bounces) { }

    public Bounce(float[] widths, float[] heights) : base(widths, heights) { }

    public override float Apply(float a) =>
        a <= 0.5f ? (1f - HalfOut(1f - a * 2f)) / 2f : HalfOut(a * 2f - 1f) / 2f + 0.5f;

    // The first half-arc is a straight rise, so the two halves meet at 0.5 without a hop.
    private float HalfOut(float a)
    {
        float test = a + widths[0] / 2f;
        return test < widths[0] ? test / (widths[0] / 2f) - 1f : Out(a);
    }
}
