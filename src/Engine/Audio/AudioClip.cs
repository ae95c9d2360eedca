namespace LaneShooter.Engine.Audio;

/// <summary>A named sound held as mono samples, and the handle the device gave it.</summary>
public sealed class AudioClip
{
    internal AudioClip(string name, float[] samples, int sampleRate)
    {
        Name = name;
        Samples = samples;
        SampleRate = sampleRate;
    }

    public string Name { get; }
    public float[] Samples { get; }
    public int SampleRate { get; }
    /// <summary>Length in seconds.</summary>
    public float Length => Samples.Length / (float)SampleRate;
    /// <summary>True once the clip was released or replaced; it no longer plays.</summary>
    public bool IsReleased { get; internal set; }
    internal int Handle { get; set; }

    public override string ToString() => Name;
}
