namespace LaneShooter.Engine.Audio;

/// <summary>
/// Mono samples known to lie in -1..1, with no NaN or infinity. Checked once when made, so samples shared by many
/// hosts are not scanned again on each registration.
/// </summary>
public sealed class ClampedSamples
{
    private ClampedSamples(float[] samples) => Samples = samples;

    public float[] Samples { get; }

    /// <summary>Brings the samples into range in place; samples already in range are left untouched.</summary>
    public static ClampedSamples From(float[] samples)
    {
        ArgumentNullException.ThrowIfNull(samples);
        for (int i = 0; i < samples.Length; i++)
        {
            float s = samples[i];
            float sound = float.IsFinite(s) ? Math.Clamp(s, -1f, 1f) : 0f;
            // Clean samples are not written, so an array another thread reads stays as it was.
            if (sound != s || float.IsNaN(s)) samples[i] = sound;
        }
        return new ClampedSamples(samples);
    }
}
