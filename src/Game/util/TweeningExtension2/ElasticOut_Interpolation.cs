namespace LaneShooter.Game.Util.TweeningExtension2;

/// <summary>A spring that shoots past the end and wobbles into it.</summary>
public sealed class ElasticOut_Interpolation : Elastic_Interpolation
{
    public ElasticOut_Interpolation(float value, float power, int bounces, float scale) : base(value, power, bounces, scale) { }

    public override float Apply(float a) => a == 0f ? 0f : 1f - Wave(1f - a);
}
