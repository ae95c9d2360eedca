/*
 * Advances animation first and particles second, both from one reading of the scaled and unscaled
 * deltas.
 */
using LaneShooter.Engine.Animation;

namespace LaneShooter.Engine;

public sealed partial class EngineHost
{
    private AnimationWorld? _animation;

    /// <summary>The host's animators and clip players.</summary>
    public AnimationWorld Animation => _animation ??= new AnimationWorld();

    partial void StepAnimation()
    {
        float scaled = Time.DeltaTime;
        float unscaled = Time.UnscaledDeltaTime;
        // Reads the field, not the property, so stepping never creates the world.
        _animation?.Step(scaled, unscaled, Log);
        StepParticles(scaled, unscaled);
    }
}
