namespace LaneShooter.Game.Util.TweeningExtension2;

/// <summary>A spring that wobbles out of the start and into the end, overshooting both.</summary>
public class Elastic_Interpolation : Interpolation
{
    public readonly float value;
    public readonly float power;
    public readonly float scale;
    /// <summary>The wobble frequency: the bounce count × π, negative for an odd count.</summary>
    public readonly float bounces;

    public Elastic_Interpolation(float value, float power, int bounces, float scale)
    {
        this.value = value;
        this.power = power;
        this.scale = scale;
        this.bounces = bounces * MathF.PI * (bounces % 2 == 0 ? 1f : -1f);
    }

    public override float Apply(float a)
    {
        if (a <= 0.5f)
        {
            a *= 2f;
            return Wave(a) / 2f;
        }
        a = (1f - a) * 2f;
        return 1f - Wave(a) / 2f;
    }

    protected float Wave(float a) => MathF.Pow(value, power * (a - 1f)) * MathF.Sin(a * bounces) * scale;
}
