using LaneShooter.Engine.Tweens;

namespace LaneShooter.Engine;

public sealed partial class EngineHost
{
    private TweenManager? _tweens;

    /// <summary>The host's tweens, made on first use.</summary>
    public TweenManager Tweens => _tweens ??= new TweenManager(this);

    partial void StepTweens() => _tweens?.Step(Time.DeltaTime, Time.UnscaledDeltaTime);
}
