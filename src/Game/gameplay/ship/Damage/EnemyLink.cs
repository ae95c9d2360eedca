namespace LaneShooter.Game.Gameplay.Ship.Damage;

/// <summary>Links a collider to the enemy that owns it.</summary>
public class EnemyLink : IOriginalLink
{
    public ICharacterController? mainController;

    public override Type myType => Type.Enemy;
}
