/*
 * Sweeps the gun about z during a shot and sends its bullets out along the turning heading. Shot
 * works out the signed step and the starting angle before handing over to the base class's loop,
 * and FireShot then releases bullets against the game clock, reporting true while some are left.
 * _angle is carried from bullet to bullet, and AfterShot winds it back so the next shot starts
 * from the same heading.
 */
using System.Collections;
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Tweens;

namespace LaneShooter.Game.Gameplay.Ship.Guns;

/// <summary>Turns about z while it fires, sweeping <see cref="angleZ"/> degrees per shot with bullets <see cref="dTimeRotate"/> apart.</summary>
public class GunSpiralControler : GunControler
{
    public enum StyteRotate { clockwise = 0, counter_Clockwise = 1 }

    public StyteRotate styteRotate;
    public float degreeStart;
    public float angleZ;
    public float dTimeRotate;
    public float dDegree;

    private float _angle;
    private double _shotStart;
    private int _fired;

    public override IEnumerator Shot(Ease type)
    {
        // A sweep of 360 with 12 bullets gives 30 degrees per bullet, or -30 clockwise. Zero
        // bullets gives a step of 0 instead of a division by zero.
        int n = bulletQuantityPerShot;
        dDegree = n > 0 ? angleZ / n : 0f;
        if (styteRotate == StyteRotate.clockwise) dDegree = -dDegree;
        _angle = degreeStart % 360f;
        return ShotLoop(type);
    }

    protected override bool FireShot(Ease type, int step, out object? wait)
    {
        wait = null;
        int n = bulletQuantityPerShot;
        if (n <= 0) return false;
        if (step == 0)
        {
            Muzzle();
            Transform.Rotation = MathUtil.FromEulerDegrees(0f, 0f, _angle);
            // Due times are measured from this start, so a late frame does not push back later
            // bullets: with 0.1 between bullets, a frame 0.25 after the start releases bullets 1
            // and 2 together.
            _shotStart = Host.Time.GameTime;
            _fired = 0;
        }
        // Bullet i fires in the first frame in which its time has come; a late frame fires several.
        while (_fired < n && Host.Time.GameTime >= _shotStart + _fired * (double)dTimeRotate)
        {
            FireNext(type);
            _fired++;
        }
        return _fired < n;
    }

    protected override void AfterShot() => _angle = degreeStart % 360f;

    private void FireNext(Ease type)
    {
        // The step comes before the bullet, so the first leaves at degreeStart plus one step and
        // the last at the full sweep. A failed spawn still uses up its angle and its place in the
        // count.
        _angle += dDegree;
        var rotation = MathUtil.FromEulerDegrees(0f, 0f, _angle);
        Transform.Rotation = rotation;
        var bullet = SpawnBullet(Transform.Position, rotation);
        if (bullet is null) return;
        var r = Vector3.Transform(new Vector3(bulletFlyingRange, 0f, 0f), rotation);
        var p = bullet.Transform.Position;
        InstallBullet(bullet, new Vector3(p.X + r.X, p.Y + r.Y, 0f));
        bullet.SetUpMove(type);
    }
}
