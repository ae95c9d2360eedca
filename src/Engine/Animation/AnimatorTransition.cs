namespace LaneShooter.Engine.Animation;

/// <summary>
/// A move to another state, taken when all its conditions hold and, when it has an exit time, once the source state
/// has played that far (a normalised time; a looping state passes it once per loop). Transitions are immediate.
/// </summary>
public sealed class AnimatorTransition
{
    private readonly AnimatorController _controller;
    private readonly List<AnimatorCondition> _conditions = new(2);

    internal AnimatorTransition(AnimatorController controller, AnimatorState destination)
    {
        _controller = controller;
        Destination = destination;
    }

    public AnimatorState Destination { get; }
    public IReadOnlyList<AnimatorCondition> Conditions => _conditions;
    public bool HasExitTime { get; set; }
    /// <summary>Normalised time of the source state at which the transition may be taken.</summary>
    public float ExitTime { get; set; } = 1f;
    /// <summary>For transitions from any state: whether they may restart the state they lead to.</summary>
    public bool CanTransitionToSelf { get; set; }

    /// <summary>Adds a condition on a parameter of the controller.</summary>
    public AnimatorTransition When(string parameter, AnimatorConditionMode mode = AnimatorConditionMode.If, float threshold = 0f)
    {
        _conditions.Add(new AnimatorCondition(_controller.GetParameter(parameter), mode, threshold));
        return this;
    }

    /// <summary>Makes the transition wait until the source state has reached <paramref name="exitTime"/>.</summary>
    public AnimatorTransition AfterExitTime(float exitTime = 1f)
    {
        HasExitTime = true;
        ExitTime = float.IsFinite(exitTime) ? MathF.Max(0f, exitTime) : 1f;
        return this;
    }
}
