namespace LaneShooter.Game.Core.GameInformation;

/// <summary>A pet an egg may hatch, with its weight.</summary>
public sealed class NameOfPetCanCreate
{
    public Zarv_IPetInfo.NameOfPet nameOfPet;
    public float weight;
}
