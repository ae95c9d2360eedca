namespace LaneShooter.Game.Util.TweeningExtension2;

/// <summary>The quintic fade a³ ((6a − 15) a + 10), kept inside [0, 1].</summary>
public sealed class Fade_Interpolation : Interpolation
{
    public override float Apply(float a) => Math.Clamp(a * a * a * ((a * 6f - 15f) * a + 10f), 0f, 1f);
}
