/*
 * Fires a whole fan in a single step, so FireShot returns false with no wait. The gun is aimed
 * first if orientate is set, then its yaw is read and each bullet gets a heading and an end point
 * bulletFlyingRange away along its own z axis.
 */
using System.Collections;
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Tweens;

namespace LaneShooter.Game.Gameplay.Ship.Guns;

/// <summary>The ship's spread gun: a fan of bullets from the gun, <see cref="dDegree"/> apart about the gun's yaw.</summary>
public class GunSpreadControler : GunControler
{
    public bool orientate;
    public float dDegree;

    protected override bool CadenceUsesAttackSpeed => true;

    public override IEnumerator Shot(Ease type) => ShotLoop(type);

    protected override bool FireShot(Ease type, int step, out object? wait)
    {
        wait = null;
        int n = bulletQuantityPerShot;
        if (n > 0) Muzzle();
        if (orientate) AimXY(TakeTarget());
        // Read after aiming, so that the fan is centred on the gun's new yaw.
        float yaw0 = Transform.EulerAngles.Y;
        var position = Transform.Position;
        for (int i = 0; i < n; i++)
        {
            // Three bullets 10 degrees apart get +10, 0 and -10 around the yaw; four get +15, +5,
            // -5 and -15.
            var rotation = MathUtil.FromEulerDegrees(0f, yaw0 + dDegree * (n - 1) * 0.5f - dDegree * i, 0f);
            var bullet = SpawnBullet(position, rotation);
            if (bullet is null) continue;
            InstallBullet(bullet, bullet.Transform.Position + Vector3.Transform(new Vector3(0f, 0f, bulletFlyingRange), rotation));
            bullet.SetUpMove(type);
        }
        return false;
    }
}
