using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Gameplay.Ship.Damage;

/// <summary>Links a collider to the particle-gun bullet that owns it.</summary>
public class BulletLink : IOriginalLink
{
    /// <summary>The owning particle-gun bullet controller.</summary>
    public Behaviour? mainController;

    public override Type myType => Type.Bullet;
}
