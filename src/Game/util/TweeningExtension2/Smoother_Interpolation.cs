namespace LaneShooter.Game.Util.TweeningExtension2;

/// <summary>The smooth curve applied twice, for a flatter start and end.</summary>
public sealed class Smoother_Interpolation : Interpolation
{
    public override float Apply(float a)
    {
        float s = a * a * (3f - 2f * a);
        return s * s * (3f - 2f * s);
    }
}
