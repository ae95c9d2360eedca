using System.Numerics;
using System.Reflection;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Engine.Animation;

/// <summary>
/// Writes clips onto one animated object: finds each track's target once per clip, applies sampled values and
/// calls the clip's events on the object's behaviours.
/// </summary>
internal sealed class ClipSampler
{
    private struct Binding
    {
        public Transform? Target;
        public IColorTarget? Color;
        public IAlphaTarget? Alpha;
    }

    // A typed call made once per behaviour type and event name: calling through it neither boxes the argument nor
    // builds the reflection invoker in the frame of the event's first firing.
    private delegate void Receiver(Behaviour target, AnimationEvent e);

    private static readonly Dictionary<(Type, string), Receiver?> Receivers = new();
    private static readonly MethodInfo TypedReceiver =
        typeof(ClipSampler).GetMethod(nameof(Typed), BindingFlags.NonPublic | BindingFlags.Static)!;
    private readonly Component _owner;
    private readonly Dictionary<AnimationClip, Binding[]> _bindings = new();
    private AnimatorController? _prepared;

    public ClipSampler(Component owner) => _owner = owner;

    /// <summary>
    /// Applies every track of <paramref name="clip"/> at <paramref name="seconds"/> into the clip. When
    /// <paramref name="findMissing"/>, targets not found before are looked for again (children made since).
    /// </summary>
    public void Sample(AnimationClip clip, float seconds, bool findMissing = false)
    {
        var tracks = clip.Tracks;
        if (tracks.Count == 0) return;
        var bindings = BindingsFor(clip, findMissing);
        for (int i = 0; i < tracks.Count; i++) Apply(tracks[i], bindings[i], tracks[i].Evaluate(seconds));
    }

    /// <summary>Forgets found targets, so children made or destroyed since are looked up again.</summary>
    public void Rebind()
    {
        _bindings.Clear();
        _prepared = null;
    }

    /// <summary>
    /// Finds, once per controller, every clip's targets and every event's receivers on the object as it is, so the
    /// first play of a state or firing of an event allocates nothing in its frame.
    /// </summary>
    public void Prepare(AnimatorController controller)
    {
        if (_prepared == controller) return;
        _prepared = controller;
        var components = _owner.SceneObject.Components;
        var states = controller.States;
        for (int s = 0; s < states.Count; s++)
        {
            var clip = states[s].Clip;
            if (clip.Tracks.Count > 0) BindingsFor(clip, findMissing: false);
            foreach (var e in clip.Events)
                for (int i = 0; i < components.Count; i++)
                    if (components[i] is Behaviour b) FindReceiver(b.GetType(), e.FunctionName);
        }
    }

    /// <summary>
    /// Calls the events whose time lies in (<paramref name="from"/>, <paramref name="to"/>] of unwrapped play time
    /// (from inclusive when <paramref name="includeStart"/>); a looping clip repeats its events every length.
    /// Returns false when a call deactivated or destroyed the owner, so the caller stops this step.
    /// </summary>
    public bool FireEvents(AnimationClip clip, float from, float to, bool includeStart)
    {
        var events = clip.Events;
        if (events.Count == 0 || to < from) return true;
        float length = clip.Length;
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            float at = e.SecondsIn(length);
            if (clip.Loop && length > 1e-6f)
            {
                // First repeat of the event at or after the start of the range.
                float k = MathF.Ceiling((from - at) / length);
                if (k < 0) k = 0;
                for (float t = at + k * length; t <= to; t += length)
                {
                    if (t < from || (t == from && !includeStart)) continue;
                    if (!Call(e, clip)) return false;
                }
            }
            else if ((at > from || (includeStart && at == from)) && at <= to)
            {
                if (!Call(e, clip)) return false;
            }
        }
        return true;
    }

    private bool Call(AnimationEvent e, AnimationClip clip)
    {
        var o = _owner.SceneObject;
        bool received = false;
        var components = o.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour b || b.IsDestroyed) continue;
            var receiver = FindReceiver(b.GetType(), e.FunctionName);
            if (receiver is not { } r) continue;
            received = true;
            try { r(b, e); }
            catch (Exception ex)
            {
                _owner.Host.Log.Exception(ex, $"Animation event {e.FunctionName} of \"{o.Name}\"");
            }
            if (!_owner.IsAlive || !o.ActiveInHierarchy) return false;
        }
        if (!received)
            _owner.Host.Log.Error($"Animation event \"{e.FunctionName}\" of clip \"{clip.Name}\" on \"{o.Name}\" has no receiver.");
        return true;
    }

    private static Receiver? FindReceiver(Type type, string name)
    {
        lock (Receivers)
        {
            if (Receivers.TryGetValue((type, name), out var cached)) return cached;
            MethodInfo? method = null;
            var kind = AnimationEvent.ArgumentKind.None;
            for (var t = type; t is not null && method is null; t = t.BaseType)
            {
                foreach (var m in t.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    if (m.Name != name) continue;
                    var k = KindOf(m.GetParameters());
                    if (k is null) continue;
                    (method, kind) = (m, k.Value);
                    if (k == AnimationEvent.ArgumentKind.None) break;
                }
            }
            var found = method is null
                ? null
                : (Receiver)TypedReceiver.MakeGenericMethod(method.DeclaringType!).Invoke(null, [method, kind])!;
            Receivers[(type, name)] = found;
            return found;
        }
    }

    private static Receiver Typed<T>(MethodInfo m, AnimationEvent.ArgumentKind kind) where T : class
    {
        switch (kind)
        {
            case AnimationEvent.ArgumentKind.String:
                var withString = m.CreateDelegate<Action<T, string?>>();
                return (b, e) => withString((T)(object)b, e.StringParameter);
            case AnimationEvent.ArgumentKind.Float:
                var withFloat = m.CreateDelegate<Action<T, float>>();
                return (b, e) => withFloat((T)(object)b, e.FloatParameter);
            case AnimationEvent.ArgumentKind.Int:
                var withInt = m.CreateDelegate<Action<T, int>>();
                return (b, e) => withInt((T)(object)b, e.IntParameter);
            case AnimationEvent.ArgumentKind.Event:
                var withEvent = m.CreateDelegate<Action<T, AnimationEvent>>();
                return (b, e) => withEvent((T)(object)b, e);
            default:
                var plain = m.CreateDelegate<Action<T>>();
                return (b, _) => plain((T)(object)b);
        }
    }

    private static AnimationEvent.ArgumentKind? KindOf(ParameterInfo[] ps)
    {
        if (ps.Length == 0) return AnimationEvent.ArgumentKind.None;
        if (ps.Length != 1) return null;
        var p = ps[0].ParameterType;
        if (p == typeof(string)) return AnimationEvent.ArgumentKind.String;
        if (p == typeof(float)) return AnimationEvent.ArgumentKind.Float;
        if (p == typeof(int)) return AnimationEvent.ArgumentKind.Int;
        if (p == typeof(AnimationEvent)) return AnimationEvent.ArgumentKind.Event;
        return null;
    }

    private Binding[] BindingsFor(AnimationClip clip, bool findMissing)
    {
        if (_bindings.TryGetValue(clip, out var b) && b.Length == clip.Tracks.Count && StillValid(b, findMissing)) return b;
        // A track whose target is missing is looked for on each entry of its state: in the same array.
        if (b is null || b.Length != clip.Tracks.Count) b = new Binding[clip.Tracks.Count];
        for (int i = 0; i < b.Length; i++)
        {
            var path = clip.Tracks[i].Path;
            var target = path.Length == 0 ? _owner.Transform : _owner.Transform.Find(path);
            b[i].Target = target;
            if (target is null) continue;
            b[i].Color = target.SceneObject.GetComponent<IColorTarget>();
            b[i].Alpha = target.SceneObject.GetComponent<IAlphaTarget>();
        }
        _bindings[clip] = b;
        return b;
    }

    private static bool StillValid(Binding[] bindings, bool findMissing)
    {
        foreach (var b in bindings)
        {
            if (b.Target is { IsAlive: false }) return false;
            if (findMissing && b.Target is null) return false;
        }
        return true;
    }

    private static void Apply(KeyframeTrack track, in Binding b, Vector4 v)
    {
        var t = b.Target;
        if (t is null || track.Keys.Count == 0) return;
        switch (track.Property)
        {
            case TrackProperty.Position: t.LocalPosition = new Vector3(v.X, v.Y, v.Z); break;
            case TrackProperty.Scale: t.LocalScale = new Vector3(v.X, v.Y, v.Z); break;
            case TrackProperty.Rotation: t.LocalEulerAngles = new Vector3(v.X, v.Y, v.Z); break;
            case TrackProperty.Alpha:
                if (b.Alpha is not null) b.Alpha.Alpha = v.X;
                else if (b.Color is not null) b.Color.Color = b.Color.Color.WithAlpha(v.X);
                break;
            case TrackProperty.Color:
                if (b.Color is not null) b.Color.Color = new Color(v.X, v.Y, v.Z, v.W);
                break;
        }
    }
}
