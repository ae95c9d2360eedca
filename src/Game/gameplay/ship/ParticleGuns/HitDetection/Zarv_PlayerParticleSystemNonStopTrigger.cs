using System.Numerics;
using LaneShooter.Game.Gameplay.Ship.ParticleGuns.StatusEffect;

namespace LaneShooter.Game.Gameplay.Ship.ParticleGuns.HitDetection;

/// <summary>The trigger on a stream gun's emitter: particle boxes have the sizes designers gave it.</summary>
public sealed class Zarv_PlayerParticleSystemNonStopTrigger : PlayerParticleTrigger
{
    public Zarv_GunParticleNonStopController? myGun;
    public Vector2 sizeColliderOfBullet = Vector2.One;
    public Vector2 sizeBulletNeedToCheckOutOfCamera = Vector2.One;

    protected override Zarv_IBulletInfo? MasterBulletInfo => myGun?.myBulletInfo;

    protected override void Sizes(out Vector2 box, out Vector2 rangeBox)
    {
        box = sizeColliderOfBullet;
        rangeBox = sizeBulletNeedToCheckOutOfCamera;
    }
}
