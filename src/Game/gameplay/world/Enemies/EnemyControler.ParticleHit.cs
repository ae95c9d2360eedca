using System.Numerics;
using LaneShooter.Engine.Particles;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.Ship.ParticleGuns;

namespace LaneShooter.Game.Gameplay.World.Enemies;

// A particle bullet's hit: the emitter's collision events with the body, the first intersection taking the damage.
public abstract partial class EnemyControler : IParticleCollisionReceiver
{
    /// <summary>The layer of enemy bodies, the one particle bullets collide with.</summary>
    public const int ParticleTargetLayer = 8;
    public const int ParticleTargetMask = 1 << ParticleTargetLayer;

    private List<ParticleCollisionEvent>? collisionEvents;

    /// <summary>The object whose colliders particles hit: the body when there is one.</summary>
    public SceneObject HitBody => body ?? SceneObject;

    public void OnParticleCollision(SceneObject other)
    {
        if (other.GetComponent<BulletParticleInfo>() is not { } info) return;
        var system = info.myParticleSystem ?? other.GetComponent<ParticleSystem>();
        if (system is null) return;
        collisionEvents ??= new List<ParticleCollisionEvent>(16);
        if (system.CollisionEventCount > collisionEvents.Capacity) collisionEvents.Capacity = system.CollisionEventCount;
        if (system.GetCollisionEvents(HitBody, collisionEvents) > 0) SetUpHit(info, collisionEvents[0].Intersection);
    }

    /// <summary>One particle bullet's hit: the flag, the damage, the bar and death; no effects, push or burn.</summary>
    public virtual void SetUpHit(BulletParticleInfo _bulletInfo, Vector3 _posOfHit)
    {
        if (state == State.die || !SceneObject.ActiveInHierarchy) return;
        Util.Audio.AudioManager.PlaySound("hit", 1f);
        StartHitFlag();
        currentHp -= _bulletInfo.GetTotalDamage(element, _posOfHit, hasArmor);
        ShowHealth();
        if (currentHp <= 0f) SetUpDie(true);
    }
}
