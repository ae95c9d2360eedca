/*
 * Throws a centred row of boomerangs toward points bulletFlyingRange along the gun's local y axis,
 * and gives each BoomerangController this gun to return to. The inherited ShotLoop calls FireShot,
 * which releases the row in one step and answers false, so the loop goes on to its cadence wait.
 */
using System.Collections;
using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Tweens;
using LaneShooter.Game.Gameplay.Ship.Bullets;

namespace LaneShooter.Game.Gameplay.Ship.Guns;

/// <summary>Throws boomerangs along its heading in the x-y plane; they come back and are caught by <see cref="myCollider"/>.</summary>
public class GunBoomerangController : GunControler
{
    public bool orientate;

    /// <summary>The catch area of returning boomerangs.</summary>
    public Component? myCollider;

    public override IEnumerator Shot(Ease type) => ShotLoop(type);

    protected override bool FireShot(Ease type, int step, out object? wait)
    {
        wait = null;
        int n = bulletQuantityPerShot;
        if (n > 0) Muzzle();
        if (orientate) AimXY(TakeTarget());
        var rotation = Transform.Rotation;
        // Range lies along local y to match AimXY, whose 90 degree subtraction points y at the
        // target: one straight along +x gives 0 - 90 = -90.
        var r = Vector3.Transform(new Vector3(0f, bulletFlyingRange, 0f), rotation);
        for (int i = 0; i < n; i++)
        {
            var position = Transform.Position + Vector3.Transform(new Vector3(SideBySideOffset(i, n), BulletSize.Y * 0.5f, 0f), rotation);
            var bullet = SpawnBullet(position, Quaternion.Identity);
            if (bullet is null) continue;
            var p = bullet.Transform.Position;
            InstallBullet(bullet, new Vector3(p.X + r.X, p.Y + r.Y, 0f));
            if (bullet is BoomerangController boomerang)
            {
                // The bullet itself spawns unrotated, so the throw's heading is carried by the
                // compass.
                if (SceneObject.Exists(boomerang.compass)) boomerang.compass!.Transform.Rotation = rotation;
                boomerang.SetUpReturnToGun(this);
            }
            bullet.SetUpMove(type);
        }
        return false;
    }
}
