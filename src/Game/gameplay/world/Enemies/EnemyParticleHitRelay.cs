using LaneShooter.Engine.Particles;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Gameplay.World.Enemies;

/// <summary>Sits on an enemy's body, where particles hit its collider, and hands the hit to the enemy.</summary>
public sealed class EnemyParticleHitRelay : Behaviour, IParticleCollisionReceiver
{
    public EnemyControler? enemy;

    public void OnParticleCollision(SceneObject other)
    {
        if (Exists(enemy)) enemy!.OnParticleCollision(other);
    }
}
