namespace LaneShooter.Game.Core.GameInformation;

/// <summary>A pet ability a combine may give, with its weight.</summary>
public sealed class PetAbilityTypeCanCreate
{
    public Zarv_IPetAbilityInfo.Type abilityType;
    public float weight;
}
