namespace LaneShooter.Engine.Animation;

/// <summary>
/// A state machine for animators, made in code: states (clips with speed), parameters, transitions from states and
/// from any state. The first state added is where an animator starts. One controller may serve many animators.
/// </summary>
public sealed class AnimatorController
{
    private readonly Dictionary<string, AnimatorState> _states = new(StringComparer.Ordinal);
    private readonly List<AnimatorState> _stateList = new();
    private readonly Dictionary<string, AnimatorParameter> _parameters = new(StringComparer.Ordinal);
    private readonly List<AnimatorParameter> _parameterList = new();
    private readonly List<AnimatorTransition> _anyState = new();

    public AnimatorController(string name = "Controller") => Name = name;

    public string Name { get; }
    public IReadOnlyList<AnimatorState> States => _stateList;
    public IReadOnlyList<AnimatorParameter> Parameters => _parameterList;
    public IReadOnlyList<AnimatorTransition> AnyStateTransitions => _anyState;

    /// <summary>The state an animator enters when it starts; the first state added unless set.</summary>
    public AnimatorState? DefaultState { get; set; }

    /// <summary>Adds a state playing a new clip of this name; add tracks and events through <see cref="AnimatorState.Clip"/>.</summary>
    public AnimatorState AddState(string name, float length, bool loop = false, float speed = 1f) =>
        AddState(new AnimationClip(name, length, loop), speed);

    /// <summary>Adds a state playing <paramref name="clip"/>; the state takes the clip's name.</summary>
    public AnimatorState AddState(AnimationClip clip, float speed = 1f)
    {
        if (_states.ContainsKey(clip.Name)) throw new ArgumentException($"State \"{clip.Name}\" already exists in \"{Name}\".");
        var state = new AnimatorState(this, clip) { Speed = speed };
        _states[clip.Name] = state;
        _stateList.Add(state);
        DefaultState ??= state;
        return state;
    }

    public AnimatorState GetState(string name) =>
        _states.TryGetValue(name, out var s) ? s : throw new KeyNotFoundException($"No state \"{name}\" in \"{Name}\".");

    public bool TryGetState(string name, out AnimatorState state) => _states.TryGetValue(name, out state!);

    public AnimatorParameter AddTrigger(string name) => AddParameter(name, AnimatorParameterType.Trigger, 0);
    public AnimatorParameter AddBool(string name, bool value = false) => AddParameter(name, AnimatorParameterType.Bool, value ? 1 : 0);
    public AnimatorParameter AddInt(string name, int value = 0) => AddParameter(name, AnimatorParameterType.Int, value);
    public AnimatorParameter AddFloat(string name, float value = 0) => AddParameter(name, AnimatorParameterType.Float, value);

    public AnimatorParameter GetParameter(string name) =>
        _parameters.TryGetValue(name, out var p) ? p : throw new KeyNotFoundException($"No parameter \"{name}\" in \"{Name}\".");

    public bool TryGetParameter(string name, out AnimatorParameter parameter) => _parameters.TryGetValue(name, out parameter!);

    /// <summary>A transition that may be taken from whatever state is playing; checked before the state's own.</summary>
    public AnimatorTransition AddAnyStateTransition(AnimatorState destination)
    {
        var t = new AnimatorTransition(this, destination);
        _anyState.Add(t);
        return t;
    }

    public AnimatorTransition AddAnyStateTransition(string destination) => AddAnyStateTransition(GetState(destination));

    private AnimatorParameter AddParameter(string name, AnimatorParameterType type, float value)
    {
        if (_parameters.ContainsKey(name)) throw new ArgumentException($"Parameter \"{name}\" already exists in \"{Name}\".");
        var p = new AnimatorParameter(name, type, value, _parameterList.Count);
        _parameters[name] = p;
        _parameterList.Add(p);
        return p;
    }
}
