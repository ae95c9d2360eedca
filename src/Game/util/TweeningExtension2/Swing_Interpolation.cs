/*
 * Eases by two mirrored cubic halves that meet at 0.5.
 */
namespace LaneShooter.Game.Util.TweeningExtension2;

/// <summary>Backs away from the start and overshoots the end.</summary>
public sealed class Swing_Interpolation : Interpolation
{
    public readonly float scale;

    /// <summary>
    /// The stored scale is doubled: 1.5 becomes 3, so Apply(0.25) gives -0.125 and Apply(0.75)
    /// gives 1.125.
    /// </summary>
    public Swing_Interpolation(float scale) => this.scale = scale * 2f;

    public override float Apply(float a)
    {
        if (a <= 0.5f)
        {
            a *= 2f;
            return a * a * ((scale + 1f) * a - scale) / 2f;
        }
        a = (a - 1f) * 2f;
        return a * a * ((scale + 1f) * a + scale) / 2f + 1f;
    }
}
