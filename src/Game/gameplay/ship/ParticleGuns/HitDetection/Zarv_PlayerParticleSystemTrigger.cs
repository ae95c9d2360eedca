/*
 * Answers the base class as it fills a record: which master bullet record to copy, and how big the
 * boxes are at the gun's current bullet size.
 */
using System.Numerics;
using LaneShooter.Game.Gameplay.Ship.ParticleGuns.StatusEffect;

namespace LaneShooter.Game.Gameplay.Ship.ParticleGuns.HitDetection;

/// <summary>The trigger on a burst gun's emitter: particle boxes are sized from the gun's bullet size.</summary>
public sealed class Zarv_PlayerParticleSystemTrigger : PlayerParticleTrigger
{
    public const float BoxShare = 0.8f;
    public const float RangeBoxShare = 1.2f;

    public Zarv_GunParticleController? myGun;
    public Vector2 _sizeBullet = Vector2.One;
    public Vector2 _sizeBulletNeedToCheckOutOfCamera = Vector2.One;

    protected override Zarv_IBulletInfo? MasterBulletInfo => myGun?.myBulletInfo;

    protected override void Sizes(out Vector2 box, out Vector2 rangeBox)
    {
        // A bullet size of 0.5 gives a 0.4 trigger box and a 0.6 range box; without a gun the size
        // counts as 1.
        float s = myGun?.gunBasicValueDetail.sizeOfBullet ?? 1f;
        _sizeBullet = new Vector2(BoxShare * s);
        _sizeBulletNeedToCheckOutOfCamera = new Vector2(RangeBoxShare * s);
        box = _sizeBullet;
        rangeBox = _sizeBulletNeedToCheckOutOfCamera;
    }
}
