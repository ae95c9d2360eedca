using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Gameplay.Ship.ParticleGuns.StatusEffect;

namespace LaneShooter.Game.Gameplay.Ship.ParticleGuns.HitDetection;

/// <summary>
/// What both player triggers share: a record never runs out (an empty pool makes a new one), each copies its gun's
/// bullet record and gets the hit, critical and explosion effects and its box sizes.
/// </summary>
public abstract class PlayerParticleTrigger : Zarv_ParticleSystemTrigger
{
    public ObjectTemplate? explosionBonus;
    public ObjectTemplate? effectHit;
    public ObjectTemplate? effectCritical;

    private Action<Transform?, Vector2>? _hit;
    private Action<Transform?, Vector2>? _critical;
    private Action<Zarv_IBulletInfo, Transform?, Vector2>? _explode;

    /// <summary>The gun's master bullet record the particles copy.</summary>
    protected abstract Zarv_IBulletInfo? MasterBulletInfo { get; }

    /// <summary>The trigger box and the out-of-range box of a particle.</summary>
    protected abstract void Sizes(out Vector2 box, out Vector2 rangeBox);

    public override Zarv_ParticleSystemCollider? CreateParticleCollider()
    {
        var record = base.CreateParticleCollider() ?? Made();
        var info = record.bulletInfo;
        info.Init(MasterBulletInfo);
        info.callbackShowEffectHit = _hit ??= AddEffectHit;
        info.callbackShowEffectCritical = _critical ??= AddEffectCritical;
        if (info.canExplode) info.callbackCreateExplosion = _explode ??= AddEffectExplode;
        info.callbackSelfDestruction = record.destroyParticle;
        Sizes(out record.size, out record.sizeCheckOutOfCamera);
        return record;
    }

    public void AddEffectHit(Transform? target, Vector2 hit) => ParticleHitEffects.Hit(effectHit, target, hit);

    public void AddEffectCritical(Transform? target, Vector2 hit) => ParticleHitEffects.Critical(effectCritical, target, hit);

    public void AddEffectExplode(Zarv_IBulletInfo bulletInfo, Transform? target, Vector2 hit) => ParticleHitEffects.Explode(bulletInfo);

    private Zarv_ParticleSystemCollider Made()
    {
        var record = new Zarv_ParticleSystemCollider(this);
        record.StartReset();
        return record;
    }
}
