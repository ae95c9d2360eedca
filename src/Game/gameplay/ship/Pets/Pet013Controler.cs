namespace LaneShooter.Game.Gameplay.Ship.Pets;

/// <summary>A pet kind whose extra is left empty: it plays as the base pet.</summary>
public class Pet013Controler : PetController
{
    public override void InstallMore() { }
}
