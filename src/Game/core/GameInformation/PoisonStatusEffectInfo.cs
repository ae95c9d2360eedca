namespace LaneShooter.Game.Core.GameInformation;

/// <summary>The poison row of a gun parameter set: chance, duration and damage, each with a per-level step.</summary>
public class PoisonStatusEffectInfo : IStatusEffectInfo
{
    public float basicPoisonChance;
    public float basicTimePoison;
    public float basicDamagePoison;
    public float additionalPoisonChance;
    public float additionalTimePoison;
    public float additionalDamagePoison;

    public override TypeStatusEffect type
    {
        get => TypeStatusEffect.poison;
        set { }
    }
}
