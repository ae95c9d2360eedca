namespace LaneShooter.Game.Util.TweeningExtension2;

/// <summary>Two quarter circles: slow out of the start and into the end.</summary>
public sealed class Circle_Interpolation : Interpolation
{
    public override float Apply(float a)
    {
        if (a <= 0.5f)
        {
            a *= 2f;
            return (1f - MathF.Sqrt(1f - a * a)) / 2f;
        }
        float b = 2f * (a - 1f);
        return (MathF.Sqrt(1f - b * b) + 1f) / 2f;
    }
}
