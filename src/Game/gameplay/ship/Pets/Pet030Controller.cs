namespace LaneShooter.Game.Gameplay.Ship.Pets;

/// <summary>A pet kind whose guns copy the main gun's element.</summary>
public class Pet030Controller : PetElementCopyController
{
}
