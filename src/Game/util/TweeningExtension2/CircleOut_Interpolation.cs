namespace LaneShooter.Game.Util.TweeningExtension2;

/// <summary>A quarter circle that ends slowly.</summary>
public sealed class CircleOut_Interpolation : Interpolation
{
    public override float Apply(float a)
    {
        a -= 1f;
        return MathF.Sqrt(1f - a * a);
    }
}
