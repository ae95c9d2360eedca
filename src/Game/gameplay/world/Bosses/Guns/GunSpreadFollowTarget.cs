using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Tweens;

namespace LaneShooter.Game.Gameplay.World.Bosses.Guns;

/// <summary>Fires a stream of bullets straight at the ship, each aimed anew; with <see cref="Orientate"/> off it only sounds.</summary>
public sealed class GunSpreadFollowTarget : BossGun
{
    /// <summary>How far past the target the aim is carried, so the bullet keeps going.</summary>
    public const float AimScale = 1000f;

    public bool Orientate = true;

    public override void FireBullet(Ease type)
    {
        int n = bulletQuantityPerShot;
        if (n <= 0) return;
        PlaySoundAndEffectBeforeFireBullet();
        if (!Orientate) return;
        var from = Transform.Position;
        for (int k = 0; k < n; k++)
        {
            var target = TakeTarget();
            var t = IsLive(target) ? target!.Transform.Position : from - Vector3.UnitZ;
            var offset = new Vector3(t.X - from.X, 0f, t.Z - from.Z);
            float yaw = MathF.Atan2(offset.X, offset.Z) * MathUtil.Rad2Deg;
            Fire(yaw, new Vector3(offset.X * AimScale, BulletHeight, offset.Z * AimScale), type);
        }
    }
}
