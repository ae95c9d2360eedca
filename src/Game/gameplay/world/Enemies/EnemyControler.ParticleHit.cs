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

    /// <summary>The object whose colliders particles hit: the body when there is one.</summary>
    public SceneObject HitBody => body ?? SceneObject;

    public void OnParticleCollision(SceneObject other)
    {
        if (other.GetComponent<BulletParticleInfo>() is not { } info) return;
        var system = info.myParticleSystem ?? other.GetComponent<ParticleSystem>();
        if (system is null) return;
        // Only the first event counts: read into a local, so an enemy's first hit makes no buffer.
        ParticleCollisionEvent first = default;
        if (system.GetCollisionEvents(HitBody, new Span<ParticleCollisionEvent>(ref first)) > 0) SetUpHit(info, first.Intersection);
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
