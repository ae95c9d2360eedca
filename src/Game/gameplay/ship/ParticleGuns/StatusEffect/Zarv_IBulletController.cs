using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.Ship.ParticleGuns.HitDetection;

namespace LaneShooter.Game.Gameplay.Ship.ParticleGuns.StatusEffect;

/// <summary>The owner of a bullet whose collider particles can touch; what such a touch does is left to kinds that want it.</summary>
public abstract class Zarv_IBulletController : Behaviour
{
    public Zarv_IBulletInfo? bulletInfo;

    public string? poolName { get; set; }

    public virtual void OnParticleTriggerEnter2D(Zarv_ParticleSystemCollider other) { }

    public virtual void SelfDestruction() { }
}
