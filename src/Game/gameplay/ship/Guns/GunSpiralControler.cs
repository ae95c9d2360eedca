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

    public override IEnumerator Shot(Ease type)
    {
        int n = bulletQuantityPerShot;
        dDegree = n > 0 ? angleZ / n : 0f;
        if (styteRotate == StyteRotate.clockwise) dDegree = -dDegree;
        _angle = degreeStart % 360f;
        return ShotLoop(type);
    }

    protected override IEnumerator? FireShot(Ease type)
    {
        int n = bulletQuantityPerShot;
        if (n <= 0) return null;
        Muzzle();
        Transform.Rotation = MathUtil.FromEulerDegrees(0f, 0f, _angle);
        return Sweep(n, type);
    }

    protected override void AfterShot() => _angle = degreeStart % 360f;

    private IEnumerator Sweep(int n, Ease type)
    {
        double start = Host.Time.GameTime;
        for (int i = 0; i < n; i++)
        {
            while (Host.Time.GameTime < start + i * (double)dTimeRotate) yield return null;
            _angle += dDegree;
            var rotation = MathUtil.FromEulerDegrees(0f, 0f, _angle);
            Transform.Rotation = rotation;
            var bullet = SpawnBullet(Transform.Position, rotation);
            if (bullet is null) continue;
            var r = Vector3.Transform(new Vector3(bulletFlyingRange, 0f, 0f), rotation);
            var p = bullet.Transform.Position;
            InstallBullet(bullet, new Vector3(p.X + r.X, p.Y + r.Y, 0f));
            bullet.SetUpMove(type);
        }
    }
}
