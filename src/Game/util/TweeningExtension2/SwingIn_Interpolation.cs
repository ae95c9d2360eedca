namespace LaneShooter.Game.Util.TweeningExtension2;

/// <summary>Backs away from the start before moving to the end.</summary>
public sealed class SwingIn_Interpolation : Interpolation
{
    public readonly float scale;

    public SwingIn_Interpolation(float scale) => this.scale = scale;

    public override float Apply(float a) => a * a * ((scale + 1f) * a - scale);
}
