namespace LaneShooter.Engine.Animation;

/// <summary>
/// A call of a named method on the animated object's behaviours when playback passes a time, with an optional
/// string, float or int argument. The method may take no argument, the argument's type, or this event.
/// </summary>
public sealed class AnimationEvent
{
    public AnimationEvent(float time, string functionName, bool normalized = false)
    {
        Time = float.IsFinite(time) ? MathF.Max(0f, time) : 0f;
        FunctionName = functionName;
        IsNormalizedTime = normalized;
    }

    /// <summary>Seconds into the clip, or a fraction of its length when <see cref="IsNormalizedTime"/>.</summary>
    public float Time { get; }
    public bool IsNormalizedTime { get; }
    public string FunctionName { get; }
    public string? StringParameter { get; init; }
    public float FloatParameter { get; init; }
    public int IntParameter { get; init; }

    internal float SecondsIn(float length) => IsNormalizedTime ? Time * length : Time;

    /// <summary>What the receiving method takes.</summary>
    internal enum ArgumentKind { None, String, Float, Int, Event }
}
