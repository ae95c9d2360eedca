/*
 * Ties one clip to the transitions leaving it, and hands each new transition the owning controller
 * so that its conditions can look up parameters by name there.
 */
namespace LaneShooter.Engine.Animation;

/// <summary>A state of an animator controller: a clip played at a speed, and the transitions out of it.</summary>
public sealed class AnimatorState
{
    private readonly AnimatorController _controller;
    private readonly List<AnimatorTransition> _transitions = new(2);
    private float _speed = 1f;

    internal AnimatorState(AnimatorController controller, AnimationClip clip)
    {
        _controller = controller;
        Clip = clip;
    }

    public string Name => Clip.Name;
    public AnimationClip Clip { get; }
    public float Length => Clip.Length;
    public bool Loop => Clip.Loop;

    public float Speed
    {
        get => _speed;
        // NaN and infinity become 1, while zero and negative speeds are kept as given.
        set => _speed = float.IsFinite(value) ? value : 1f;
    }

    public IReadOnlyList<AnimatorTransition> Transitions => _transitions;

    public AnimatorTransition AddTransition(AnimatorState destination)
    {
        var t = new AnimatorTransition(_controller, destination);
        _transitions.Add(t);
        return t;
    }

    /// <summary>
    /// The destination must already be in the controller, since GetState throws
    /// KeyNotFoundException for an unknown name.
    /// </summary>
    public AnimatorTransition AddTransition(string destination) => AddTransition(_controller.GetState(destination));
}
