/*
 * Gathers the data of one animation: keyframe tracks, each tied to an object path and a property,
 * and timed method calls. Nothing plays here; an Animator hands the clip to its sampler, which
 * fires the events and writes the poses. The typed helpers all go through AddTrack and then add
 * their keys, so a whole clip can be built in a few calls. Tracks and events are kept in the order
 * they were added.
 */
using System.Numerics;

namespace LaneShooter.Engine.Animation;

/// <summary>A named clip of animation: a length, whether it loops, keyframe tracks and events. Made in code.</summary>
public sealed class AnimationClip
{
    private readonly List<KeyframeTrack> _tracks = new();
    private readonly List<AnimationEvent> _events = new();
    private float _length;

    public AnimationClip(string name, float length, bool loop = false)
    {
        Name = name;
        Length = length;
        Loop = loop;
    }

    public string Name { get; }

    /// <summary>Seconds of one play; 0 or less means the clip is over as soon as it starts.</summary>
    public float Length
    {
        get => _length;
        // NaN and infinities become 0 and negatives are raised to 0, so readers get a finite
        // length of at least 0. Events stored as a fraction follow the length passed to SecondsIn:
        // 0.5 falls at 1 s for 2 s.
        set => _length = float.IsFinite(value) ? MathF.Max(0f, value) : 0f;
    }

    public bool Loop { get; set; }
    public IReadOnlyList<KeyframeTrack> Tracks => _tracks;
    public IReadOnlyList<AnimationEvent> Events => _events;

    /// <summary>
    /// Appends a new track on each call, even when one with the same path and property exists;
    /// nothing is merged.
    /// </summary>
    public KeyframeTrack AddTrack(string path, TrackProperty property)
    {
        var track = new KeyframeTrack(path, property);
        _tracks.Add(track);
        return track;
    }

    public KeyframeTrack Position(string path, params (float Time, Vector3 Value)[] keys) => Vectors(path, TrackProperty.Position, keys);
    public KeyframeTrack Scale(string path, params (float Time, Vector3 Value)[] keys) => Vectors(path, TrackProperty.Scale, keys);
    /// <summary>
    /// Euler angles take the same Vector3 path as positions; only the track's property tells them
    /// apart.
    /// </summary>
    public KeyframeTrack Rotation(string path, params (float Time, Vector3 Euler)[] keys) => Vectors(path, TrackProperty.Rotation, keys);

    public KeyframeTrack Alpha(string path, params (float Time, float Value)[] keys)
    {
        var track = AddTrack(path, TrackProperty.Alpha);
        foreach (var (t, v) in keys) track.Key(t, v);
        return track;
    }

    public KeyframeTrack Colors(string path, params (float Time, Color Value)[] keys)
    {
        var track = AddTrack(path, TrackProperty.Color);
        foreach (var (t, v) in keys) track.Key(t, v);
        return track;
    }

    public AnimationEvent AddEvent(AnimationEvent e)
    {
        _events.Add(e);
        return e;
    }

    /// <summary>Calls <paramref name="functionName"/> when playback passes <paramref name="seconds"/>.</summary>
    public AnimationEvent AddEvent(float seconds, string functionName) => AddEvent(new AnimationEvent(seconds, functionName));

    public AnimationEvent AddEvent(float seconds, string functionName, string argument) =>
        AddEvent(new AnimationEvent(seconds, functionName) { StringParameter = argument });

    public AnimationEvent AddEvent(float seconds, string functionName, float argument) =>
        AddEvent(new AnimationEvent(seconds, functionName) { FloatParameter = argument });

    /// <summary>
    /// An argument written 3 picks this overload and 3f the float one; the event's other two
    /// parameters keep their defaults.
    /// </summary>
    public AnimationEvent AddEvent(float seconds, string functionName, int argument) =>
        AddEvent(new AnimationEvent(seconds, functionName) { IntParameter = argument });

    /// <summary>Calls <paramref name="functionName"/> at a fraction of the clip's length (1 = its end).</summary>
    public AnimationEvent AddEventAtNormalizedTime(float normalizedTime, string functionName) =>
        AddEvent(new AnimationEvent(normalizedTime, functionName, normalized: true));

    private KeyframeTrack Vectors(string path, TrackProperty property, (float Time, Vector3 Value)[] keys)
    {
        var track = AddTrack(path, property);
        foreach (var (t, v) in keys) track.Key(t, v);
        return track;
    }
}
