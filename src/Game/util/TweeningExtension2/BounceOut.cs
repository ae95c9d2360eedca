namespace LaneShooter.Game.Util.TweeningExtension2;

/// <summary>Falls onto the end and bounces on it a few times, each arc lower than the last.</summary>
public class BounceOut : Interpolation
{
    public readonly float[] widths;
    public readonly float[] heights;

    /// <summary>A curve of 2 to 5 bounces; the first arc is centred on the start, so its width is doubled.</summary>
    public BounceOut(int bounces)
    {
        (widths, heights) = bounces switch
        {
            2 => (new[] { 0.6f, 0.4f }, new[] { 1f, 0.33f }),
            3 => (new[] { 0.4f, 0.4f, 0.2f }, new[] { 1f, 0.33f, 0.1f }),
            4 => (new[] { 0.34f, 0.34f, 0.2f, 0.15f }, new[] { 1f, 0.26f, 0.11f, 0.03f }),
            5 => (new[] { 0.3f, 0.3f, 0.2f, 0.1f, 0.1f }, new[] { 1f, 0.45f, 0.3f, 0.15f, 0.06f }),
            _ => throw new ArgumentOutOfRangeException(nameof(bounces), bounces, "Bounces must be 2 to 5."),
        };
        widths[0] *= 2f;
    }

    public BounceOut(float[] widths, float[] heights)
    {
        ArgumentNullException.ThrowIfNull(widths);
        ArgumentNullException.ThrowIfNull(heights);
        if (widths.Length != heights.Length) throw new ArgumentException("Must be the same number of widths and heights.");
        this.widths = widths;
        this.heights = heights;
    }

    public override float Apply(float a) => Out(a);

    protected float Out(float a)
    {
        if (a == 1f) return 1f;
        a += widths[0] / 2f;
        float width = 0f, height = 0f;
        for (int i = 0; i < widths.Length; i++)
        {
            width = widths[i];
            if (a <= width)
            {
                height = heights[i];
                break;
            }
            a -= width;
        }
        a /= width;
        float z = 4f / width * height * a;
        return 1f - (z - z * a) * width;
    }
}
