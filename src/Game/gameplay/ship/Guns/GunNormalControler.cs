/*
 * Fires a shot either as one side-by-side row or as a timed burst, chosen by
 * delayBetweenEachBullet. A delay near zero releases the row in step 0; otherwise the inherited
 * ShotLoop calls FireShot again after each delay, one bullet per step.
 */
using System.Collections;
using System.Numerics;
using LaneShooter.Engine.Tweens;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Waits;

namespace LaneShooter.Game.Gameplay.Ship.Guns;

/// <summary>Fires its bullets side by side along its heading, or one after another from its centre line.</summary>
public class GunNormalControler : GunControler
{
    public bool orientate;
    public float delayBetweenEachBullet;

    public override IEnumerator Shot(Ease type) => ShotLoop(type);

    protected override bool FireShot(Ease type, int step, out object? wait)
    {
        wait = null;
        int n = bulletQuantityPerShot;
        if (n <= 0) return false;
        // Sound, effect and aim belong to the first step only, so a burst doesn't re-aim between
        // its bullets.
        if (step == 0)
        {
            Muzzle();
            if (orientate) Aim3D(TakeTarget());
        }
        if (MathF.Abs(delayBetweenEachBullet) < 1e-5f)
        {
            for (int i = 0; i < n; i++) FireOne(SideBySideOffset(i, n), type);
            return false;
        }
        // One bullet per step from the centre line, each followed by the delay.
        if (step >= n) return false;
        FireOne(0f, type);
        wait = Yielders.Get(delayBetweenEachBullet);
        return true;
    }

    private void FireOne(float across, Ease type)
    {
        var rotation = Transform.Rotation;
        var position = Transform.Position + Vector3.Transform(new Vector3(across, 0f, BulletSize.Y * 0.5f), rotation);
        var bullet = SpawnBullet(position, rotation);
        if (bullet is null) return;
        var r = Vector3.Transform(new Vector3(0f, 0f, bulletFlyingRange), rotation);
        var p = bullet.Transform.Position;
        // Keeps the bullet's spawn height, so a gun pitched by 60 degrees with range 10 sends it
        // only 5 units across the x-z plane.
        InstallBullet(bullet, new Vector3(p.X + r.X, p.Y, p.Z + r.Z));
        bullet.SetUpMove(type);
    }
}
