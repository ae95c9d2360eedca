using System.Numerics;

namespace LaneShooter.Engine.Animation;

/// <summary>
/// Keyframes of one property of the animated object or of a child found by a path of names ("Panel/Title");
/// values between keys are interpolated linearly, or held when <see cref="Stepped"/>.
/// </summary>
public sealed class KeyframeTrack
{
    private readonly List<Keyframe> _keys = new();

    public KeyframeTrack(string path, TrackProperty property)
    {
        Path = path ?? "";
        Property = property;
    }

    /// <summary>Child path from the animated object; empty for the object itself.</summary>
    public string Path { get; }
    public TrackProperty Property { get; }
    /// <summary>Holds each key's value until the next key instead of blending.</summary>
    public bool Stepped { get; set; }
    public IReadOnlyList<Keyframe> Keys => _keys;

    /// <summary>Time of the last key.</summary>
    public float EndTime => _keys.Count == 0 ? 0f : _keys[^1].Time;

    /// <summary>Adds a key, keeping keys in time order; a key at an existing time replaces it.</summary>
    public KeyframeTrack Key(float time, Vector4 value)
    {
        if (!float.IsFinite(time) || !float.IsFinite(value.X + value.Y + value.Z + value.W)) return this;
        int i = 0;
        while (i < _keys.Count && _keys[i].Time < time) i++;
        if (i < _keys.Count && _keys[i].Time == time) _keys[i] = new Keyframe(time, value);
        else _keys.Insert(i, new Keyframe(time, value));
        return this;
    }

    public KeyframeTrack Key(float time, Vector3 value) => Key(time, new Vector4(value, 0));
    public KeyframeTrack Key(float time, float value) => Key(time, new Vector4(value, 0, 0, 0));
    public KeyframeTrack Key(float time, Color value) => Key(time, new Vector4(value.R, value.G, value.B, value.A));

    /// <summary>The track's value at a time in seconds; before the first key the first value, after the last the last.</summary>
    public Vector4 Evaluate(float time)
    {
        int n = _keys.Count;
        if (n == 0) return Vector4.Zero;
        if (time <= _keys[0].Time) return _keys[0].Value;
        if (time >= _keys[n - 1].Time) return _keys[n - 1].Value;
        int i = 1;
        while (_keys[i].Time < time) i++;
        var a = _keys[i - 1];
        var b = _keys[i];
        if (Stepped) return a.Value;
        float span = b.Time - a.Time;
        float t = span > 1e-9f ? (time - a.Time) / span : 1f;
        return Vector4.Lerp(a.Value, b.Value, t);
    }
}
