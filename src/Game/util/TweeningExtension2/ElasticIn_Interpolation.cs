namespace LaneShooter.Game.Util.TweeningExtension2;

/// <summary>A spring that wobbles out of the start and lands on the end from 0.99 on.</summary>
public sealed class ElasticIn_Interpolation : Elastic_Interpolation
{
    public ElasticIn_Interpolation(float value, float power, int bounces, float scale) : base(value, power, bounces, scale) { }

    public override float Apply(float a) => (double)a >= 0.99 ? 1f : Wave(a);
}
