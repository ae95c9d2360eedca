namespace LaneShooter.Game.Util.TweeningExtension2;

/// <summary>The bounce played backwards: small hops off the start, then a rise to the end.</summary>
public sealed class BounceIn : BounceOut
{
    public BounceIn(int bounces) : base(bounces) { }

    public BounceIn(float[] widths, float[] heights) : base(widths, heights) { }

    public override float Apply(float a) => 1f - Out(1f - a);
}
