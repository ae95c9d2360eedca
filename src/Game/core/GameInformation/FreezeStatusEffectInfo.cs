namespace LaneShooter.Game.Core.GameInformation;

/// <summary>The freeze and slow row of a gun parameter set: chances, durations and the slow, each with a per-level step.</summary>
public class FreezeStatusEffectInfo : IStatusEffectInfo
{
    public float basicFreezingChance;
    public float basicTimeFreezing;
    public float basicSlowChance;
    public float basicTimeSlow;
    public float basicPercentSpeedSlow;
    public float additionalFreezingChance;
    public float additionalTimeFreezing;
    public float additionalSlowChance;
    public float additionalTimeSlow;
    public float additionalPercentSpeedSlow;

    public override TypeStatusEffect type
    {
        get => TypeStatusEffect.freeze;
        set { }
    }
}
