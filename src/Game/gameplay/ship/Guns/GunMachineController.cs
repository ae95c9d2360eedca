/*
 * Fires a centred row of bullets along the gun's forward z axis in a single step, then answers
 * false so the inherited ShotLoop waits its cadence.
 */
using System.Collections;
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Tweens;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Gameplay.Ship.Guns;

/// <summary>The ship's machine gun: a row of bullets along its heading, each with its own random yaw.</summary>
public class GunMachineController : GunControler
{
    public bool orientate;

    /// <summary>Width in degrees of the random yaw.</summary>
    public float angle;

    /// <summary>
    /// Makes Cadence divide by weaponAttackSpeed as well: a wait of 0.5 seconds at speed 2 becomes
    /// 0.25.
    /// </summary>
    protected override bool CadenceUsesAttackSpeed => true;

    public override IEnumerator Shot(Ease type) => ShotLoop(type);

    protected override bool FireShot(Ease type, int step, out object? wait)
    {
        wait = null;
        int n = bulletQuantityPerShot;
        if (n > 0) Muzzle();
        if (orientate) AimLook(TakeTarget());
        var rotation = Transform.Rotation;
        for (int i = 0; i < n; i++)
        {
            var position = Transform.Position + Vector3.Transform(new Vector3(SideBySideOffset(i, n), 0f, BulletSize.Y * 0.5f), rotation);
            var bullet = SpawnBullet(position, rotation);
            if (bullet is null) continue;
            float yaw = GameRandomSource.Range(-angle / 2f, angle / 2f);
            // Multiplying on the right applies the yaw about the gun's own y axis, so the spread
            // turns with the gun; an angle of 10 gives -5 to 5 degrees. The destination below
            // reads this rotation, so it has to be set first.
            bullet.Transform.Rotation = rotation * MathUtil.FromEulerDegrees(0f, yaw, 0f);
            var destination = bullet.Transform.Position + Vector3.Transform(new Vector3(0f, 0f, bulletFlyingRange), bullet.Transform.Rotation);
            InstallBullet(bullet, destination);
            bullet.SetUpMove(type);
        }
        return false;
    }
}
