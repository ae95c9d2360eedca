namespace LaneShooter.Game.Util.TweeningExtension2;

/// <summary>Eases in and out: a² (3 − 2a).</summary>
public sealed class Smooth_Interpolation : Interpolation
{
    public override float Apply(float a) => a * a * (3f - 2f * a);
}
