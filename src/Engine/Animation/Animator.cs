/*
 * Runs a one-layer state machine over animation clips. AnimationWorld calls Step on listed
 * animators, and Update then moves the state time, fires events, looks for a transition, writes
 * the old state's pose and enters the next state. Enabling, disabling and hierarchy changes go
 * through RefreshListing, which adds the animator to the host's registry or removes it. Parameters
 * of every type share one float array indexed by the parameter's Index, written by the setters and
 * read by transition conditions.
 */
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Engine.Animation;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its object: advances the current state each frame, fires the
/// clip's events, takes transitions and writes the clip's keyframe tracks. Each time the object is activated the
/// animator starts again from the default state with its parameters at their start values.
/// </summary>
public sealed class Animator : Component, IRegistered
{
    private readonly ClipSampler _sampler;
    private AnimatorController? _controller;
    /// <summary>
    /// Bools and triggers are held as 0 or 1, integers as whole floats. It can be shorter than the
    /// controller's parameter list until GrowValues runs.
    /// </summary>
    private float[] _values = Array.Empty<float>();
    private AnimatorState? _current;
    private float _stateTime;
    /// <summary>
    /// Set by Enter and cleared by the next Update, which passes it on so that events at the very
    /// start of the state can count.
    /// </summary>
    private bool _fresh;
    private bool _enabled = true;
    private int _registryIndex = -1;
    private float _speed = 1f;

    public Animator() => _sampler = new ClipSampler(this);

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            RefreshListing(restart: value);
        }
    }

    /// <summary>The state machine; setting it restarts the animator from the default state.</summary>
    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            _controller = value;
            // Old bindings go first, then the new controller is prepared, because Restart samples
            // a pose at once. On an inactive object only the parameter values are reset;
            // activation does the rest through RefreshListing.
            _sampler.Rebind();
            if (value is not null && IsAlive && SceneObject.ActiveInHierarchy) _sampler.Prepare(value);
            Restart();
        }
    }

    /// <summary>Multiplier of playback speed for every state.</summary>
    public float Speed
    {
        get => _speed;
        set => _speed = float.IsFinite(value) ? value : 1f;
    }

    public AnimatorUpdateMode UpdateMode { get; set; } = AnimatorUpdateMode.Normal;

    int IRegistered.RegistryIndex { get => _registryIndex; set => _registryIndex = value; }

    public void SetTrigger(string name) => Set(name, 1f);
    public void ResetTrigger(string name) => Set(name, 0f);
    public void SetBool(string name, bool value) => Set(name, value ? 1f : 0f);
    /// <summary>
    /// Stored as a float, so whole numbers are exact only up to 16,777,216 either side of zero.
    /// </summary>
    public void SetInteger(string name, int value) => Set(name, value);
    public void SetFloat(string name, float value) => Set(name, float.IsFinite(value) ? value : 0f);
    public bool GetBool(string name) => Get(name) != 0f;
    public int GetInteger(string name) => (int)Get(name);
    public float GetFloat(string name) => Get(name);

    /// <summary>True when the controller has a parameter of this name.</summary>
    public bool HasParameter(string name) => _controller is not null && _controller.TryGetParameter(name, out _);

    public bool HasState(string name) => _controller is not null && _controller.TryGetState(name, out _);

    /// <summary>Jumps to a state, at a normalised time into it.</summary>
    public void Play(string stateName, float normalizedTime = 0f)
    {
        if (_controller is null || !_controller.TryGetState(stateName, out var state))
        {
            Warn($"Animator on \"{SceneObject.Name}\" has no state \"{stateName}\".");
            return;
        }
        float n = float.IsFinite(normalizedTime) ? MathF.Max(0f, normalizedTime) : 0f;
        // The fraction may pass 1: 2.25 in a looping 2 s state gives 4.5 s, which samples the clip
        // at 0.5 s. Naming the current state starts it again.
        Enter(state, n * state.Length);
    }

    /// <summary>Looks up the objects the tracks move again, after children were added, renamed or destroyed.</summary>
    public void Rebind() => _sampler.Rebind();

    public string GetCurrentStateName() => _current?.Name ?? "";

    /// <summary>The current state; there is one layer, so <paramref name="layer"/> is ignored.</summary>
    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layer = 0) =>
        _current is null
            ? new AnimatorStateInfo("", 0, 0, false, 1)
            : new AnimatorStateInfo(_current.Name, _current.Length, NormalizedTime, _current.Loop, _current.Speed);

    /// <summary>Transitions are immediate, so the animator is never between states.</summary>
    public bool IsInTransition(int layer = 0) => false;

    /// <summary>Advances by <paramref name="deltaTime"/> seconds now, whatever the update mode.</summary>
    public void Update(float deltaTime)
    {
        if (_current is null || !float.IsFinite(deltaTime)) return;
        float before = _stateTime;
        bool includeStart = _fresh;
        _fresh = false;
        // Time is not wrapped for loops, since exit times need the number of loops passed.
        // Negative speeds run it back, but no further than 0.
        _stateTime = MathF.Max(0f, _stateTime + deltaTime * _speed * _current.Speed);
        var state = _current;
        if (!_sampler.FireEvents(state.Clip, before, _stateTime, includeStart)) return;
        // An event's method may call Play or swap the controller; the old state must then not
        // write its pose over the new one.
        if (_current != state) return;
        float beforeNormalized = Normalize(state, before);
        var next = FindTransition(state, beforeNormalized, NormalizedTime);
        // The state leaves its pose as of this step before the next one starts.
        _sampler.Sample(state.Clip, ClipTime(state, _stateTime));
        // The next state starts at 0 s, so time beyond the exit point is not carried over, and a
        // step takes at most one transition.
        if (next is not null) Enter(next, 0f);
    }

    internal void Step(float scaledDelta, float unscaledDelta) =>
        Update(UpdateMode == AnimatorUpdateMode.UnscaledTime ? unscaledDelta : scaledDelta);

    internal override void OnHierarchyActiveChanged(bool active) => RefreshListing(restart: active);

    internal override void OnRemoved() => Host.Animation.Animators.Remove(this);

    private float NormalizedTime => _current is null ? 0f : Normalize(_current, _stateTime);

    /// <summary>
    /// Counts whole loops too: 5 s in a 2 s state is 2.5. A state of almost no length reads 1, that
    /// is, finished.
    /// </summary>
    private static float Normalize(AnimatorState s, float seconds) => s.Length > 1e-6f ? seconds / s.Length : 1f;

    private static float ClipTime(AnimatorState s, float seconds)
    {
        if (s.Length <= 1e-6f) return 0f;
        // At 5 s, a 2 s state samples at 1 s if it loops and holds its end at 2 s if not.
        return s.Loop ? seconds % s.Length : MathF.Min(seconds, s.Length);
    }

    private AnimatorState? FindTransition(AnimatorState state, float before, float now)
    {
        var any = _controller!.AnyStateTransitions;
        for (int i = 0; i < any.Count; i++)
        {
            var t = any[i];
            // Any-state transitions are tried before the state's own. One leading to the current
            // state needs CanTransitionToSelf, or a bool left true would re-enter it on each step.
            if ((t.Destination != state || t.CanTransitionToSelf) && Passes(t, state, before, now)) return Take(t);
        }
        var own = state.Transitions;
        for (int i = 0; i < own.Count; i++)
            if (Passes(own[i], state, before, now)) return Take(own[i]);
        return null;
    }

    private bool Passes(AnimatorTransition t, AnimatorState state, float before, float now)
    {
        if (t.HasExitTime)
        {
            float e = t.ExitTime;
            // A looping state passes only in the step that crosses the exit fraction, once per
            // loop: with 0.75, going from 1.7 to 1.8 lifts the floor from 0 to 1. The second
            // clause lets exit time 0 pass on the step that starts at 0. Without looping, the test
            // stays true once reached.
            bool reached = state.Loop && state.Length > 1e-6f
                ? MathF.Floor(now - e) > MathF.Floor(before - e) || (before == 0f && now >= e && e == 0f)
                : now >= e;
            if (!reached) return false;
        }
        var conditions = t.Conditions;
        for (int i = 0; i < conditions.Count; i++)
            if (!Holds(conditions[i])) return false;
        return true;
    }

    private bool Holds(in AnimatorCondition c)
    {
        if (c.Parameter.Index >= _values.Length) GrowValues();
        float v = _values[c.Parameter.Index];
        // If and IfNot ignore the threshold; the others compare floats exactly.
        return c.Mode switch
        {
            AnimatorConditionMode.If => v != 0f,
            AnimatorConditionMode.IfNot => v == 0f,
            AnimatorConditionMode.Greater => v > c.Threshold,
            AnimatorConditionMode.Less => v < c.Threshold,
            AnimatorConditionMode.Equals => v == c.Threshold,
            AnimatorConditionMode.NotEqual => v != c.Threshold,
            _ => false,
        };
    }

    private AnimatorState Take(AnimatorTransition t)
    {
        var conditions = t.Conditions;
        // Only triggers named by the taken transition are used up; others stay set. The indexes
        // fit because Holds has already grown the array for each condition.
        for (int i = 0; i < conditions.Count; i++)
            if (conditions[i].Parameter.Type == AnimatorParameterType.Trigger) _values[conditions[i].Parameter.Index] = 0f;
        return t.Destination;
    }

    private void Enter(AnimatorState state, float seconds)
    {
        _current = state;
        _stateTime = seconds;
        _fresh = true;
        // Sampling here shows the new pose at once instead of after the next Update.
        _sampler.Sample(state.Clip, ClipTime(state, seconds), findMissing: true);
    }

    private void Restart()
    {
        _current = null;
        if (_controller is null) return;
        var ps = _controller.Parameters;
        // The array is reused when the count matches; either way each value returns to its
        // default.
        if (_values.Length != ps.Count) _values = new float[ps.Count];
        for (int i = 0; i < ps.Count; i++) _values[i] = ps[i].DefaultValue;
        if (_controller.DefaultState is { } s && IsAlive && SceneObject.ActiveInHierarchy) Enter(s, 0f);
    }

    private void RefreshListing(bool restart)
    {
        if (!IsAlive) return;
        bool on = _enabled && SceneObject.ActiveInHierarchy;
        if (on)
        {
            // Read before Add, which lists the animator; one already listed keeps its state
            // instead of restarting.
            bool was = _registryIndex >= 0;
            if (_controller is not null) _sampler.Prepare(_controller);
            Host.Animation.Animators.Add(this);
            if (restart && !was) Restart();
        }
        else Host.Animation.Animators.Remove(this);
    }

    private void Set(string name, float value)
    {
        if (_controller is null || !_controller.TryGetParameter(name, out var p))
        {
            Warn($"Animator on \"{(IsAlive ? SceneObject.Name : "?")}\" has no parameter \"{name}\".");
            return;
        }
        if (p.Index >= _values.Length) GrowValues();
        // An Int parameter drops its fraction even when set through SetFloat: 2.7 becomes 2 and
        // -2.7 becomes -2.
        _values[p.Index] = p.Type == AnimatorParameterType.Int ? MathF.Truncate(value) : value;
    }

    /// <summary>Makes room for parameters added to the controller after this animator started.</summary>
    private void GrowValues()
    {
        var ps = _controller!.Parameters;
        int old = _values.Length;
        // Resize keeps the values already set; only the added slots take their defaults.
        Array.Resize(ref _values, ps.Count);
        for (int i = old; i < ps.Count; i++) _values[i] = ps[i].DefaultValue;
    }

    private float Get(string name)
    {
        // Reads 0 without a warning for an unknown parameter or one that has no slot yet.
        if (_controller is null || !_controller.TryGetParameter(name, out var p) || p.Index >= _values.Length) return 0f;
        return _values[p.Index];
    }

    private void Warn(string message)
    {
        if (IsAlive) Host.Log.Warning(message);
    }
}
