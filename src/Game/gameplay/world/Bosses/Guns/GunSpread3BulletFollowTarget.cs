using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Tweens;

namespace LaneShooter.Game.Gameplay.World.Bosses.Guns;

/// <summary>Aims at the ship and fires a fan <see cref="Degree"/> apart, starting one step to the left of the aim.</summary>
public sealed class GunSpread3BulletFollowTarget : BossGun
{
    public float Degree = 15f;

    public override void FireBullet(Ease type)
    {
        int n = bulletQuantityPerShot;
        if (n <= 0) return;
        PlaySoundAndEffectBeforeFireBullet();
        float aimYaw = AimYaw();
        var from = Transform.Position;
        for (int k = 0; k < n; k++)
        {
            float yaw = aimYaw + Degree * (k - 1);
            var reach = Vector3.Transform(new Vector3(0f, 0f, bulletFlyingRange), MathUtil.FromEulerDegrees(0f, yaw, 0f));
            Fire(yaw, new Vector3(from.X + reach.X, BulletHeight, from.Z + reach.Z), type);
        }
    }

    /// <summary>The yaw in [0, 360) that turns the forward axis toward the ship; straight ahead without one.</summary>
    public float AimYaw()
    {
        var target = TakeTarget();
        if (!IsLive(target)) return MathUtil.Wrap360(Transform.EulerAngles.Y);
        var d = target!.Transform.Position - Transform.Position;
        if (!MathUtil.IsFinite(d) || d.LengthSquared() < 1e-12f) return MathUtil.Wrap360(Transform.EulerAngles.Y);
        var aim = MathUtil.FromToRotation(Vector3.UnitZ, Vector3.Normalize(d));
        return MathUtil.Wrap360(MathUtil.ToEulerDegrees(aim).Y);
    }
}
