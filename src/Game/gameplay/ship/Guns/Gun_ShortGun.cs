/*
 * Fires its pellets in a single step with no wait, scattering them evenly at random around the
 * gun's heading. Aiming comes first, since the pellets build on the rotation it leaves.
 */
using System.Collections;
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Tweens;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Gameplay.Ship.Guns;

/// <summary>A shotgun: every bullet from the gun's position, each with a random yaw within <see cref="angle"/>.</summary>
public class Gun_ShortGun : GunControler
{
    public bool orientate;
    public float angle;

    public override IEnumerator Shot(Ease type) => ShotLoop(type);

    protected override bool FireShot(Ease type, int step, out object? wait)
    {
        wait = null;
        int n = bulletQuantityPerShot;
        if (n > 0) Muzzle();
        if (orientate) Aim3D(TakeTarget());
        var position = Transform.Position;
        for (int i = 0; i < n; i++)
        {
            // An angle of 30 draws a yaw from -15 to 15. Multiplying on the right turns the pellet
            // about the gun's own y axis, so the scatter tilts with the gun.
            var rotation = Transform.Rotation * MathUtil.FromEulerDegrees(0f, GameRandomSource.Range(-angle / 2f, angle / 2f), 0f);
            var bullet = SpawnBullet(position, rotation);
            if (bullet is null) continue;
            InstallBullet(bullet, bullet.Transform.Position + Vector3.Transform(new Vector3(0f, 0f, bulletFlyingRange), rotation));
            bullet.SetUpMove(type);
        }
        return false;
    }
}
