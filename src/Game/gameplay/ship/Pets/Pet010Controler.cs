namespace LaneShooter.Game.Gameplay.Ship.Pets;

/// <summary>A pet kind with the base behaviour: its template's guns, its ability and sleep.</summary>
public class Pet010Controler : PetController
{
}
