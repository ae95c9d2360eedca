namespace LaneShooter.Game.Gameplay.Ship.Pets;

/// <summary>A pet that throws items for the whole run, at its level's interval.</summary>
public class Pet029Controller : PetController
{
    public List<float> timeDelayThrowItem = new();

    public override void InstallMore() =>
        CreateItemThrower(PetLevels.At(timeDelayThrowItem, level, nameof(timeDelayThrowItem), Host.Log));
}
