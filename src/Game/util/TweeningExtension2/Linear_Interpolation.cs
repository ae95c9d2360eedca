namespace LaneShooter.Game.Util.TweeningExtension2;

/// <summary>No easing: progress as it is.</summary>
public sealed class Linear_Interpolation : Interpolation
{
    public override float Apply(float a) => a;
}
