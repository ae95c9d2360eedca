namespace LaneShooter.Game.Util.TweeningExtension2;

/// <summary>Overshoots the end and comes back to it.</summary>
public sealed class SwingOut_Interpolation : Interpolation
{
    public readonly float scale;

    public SwingOut_Interpolation(float scale) => this.scale = scale;

    public override float Apply(float a)
    {
        a -= 1f;
        return a * a * ((scale + 1f) * a + scale) + 1f;
    }
}
