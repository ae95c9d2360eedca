namespace LaneShooter.Game.Util.TweeningExtension2;

/// <summary>A quarter circle that starts slowly.</summary>
public sealed class CircleIn_Interpolation : Interpolation
{
    public override float Apply(float a) => 1f - MathF.Sqrt(1f - a * a);
}
