using System.Collections;
using System.Numerics;
using LaneShooter.Engine.Tweens;

namespace LaneShooter.Game.Gameplay.Ship.Guns;

/// <summary>Fires a shot as several waves of side-by-side bullets, <see cref="timeDelayForEachWave"/> apart.</summary>
public class GunWaveController : GunControler
{
    public bool orientate;
    public int numWavePerShot;
    public float timeDelayForEachWave;

    public override IEnumerator Shot(Ease type) => ShotLoop(type);

    protected override IEnumerator? FireShot(Ease type)
    {
        if (numWavePerShot <= 1)
        {
            if (numWavePerShot == 1) FireWave(type);
            return null;
        }
        return Waves(type);
    }

    private IEnumerator Waves(Ease type)
    {
        for (int w = 0; w < numWavePerShot; w++)
        {
            FireWave(type);
            if (w == numWavePerShot - 1) yield break;
            yield return null;
            float counted = 0f;
            while (counted < timeDelayForEachWave)
            {
                counted += Host.Time.DeltaTime;
                yield return null;
            }
        }
    }

    private void FireWave(Ease type)
    {
        Muzzle();
        if (orientate) AimXY(TakeTarget());
        int n = bulletQuantityPerShot;
        var rotation = Transform.Rotation;
        var r = Vector3.Transform(new Vector3(0f, bulletFlyingRange, 0f), rotation);
        for (int i = 0; i < n; i++)
        {
            var position = Transform.Position + Vector3.Transform(new Vector3(SideBySideOffset(i, n), BulletSize.Y * 0.5f, 0f), rotation);
            var bullet = SpawnBullet(position, rotation);
            if (bullet is null) continue;
            var p = bullet.Transform.Position;
            InstallBullet(bullet, new Vector3(p.X + r.X, p.Y + r.Y, 0f));
            bullet.SetUpMove(type);
        }
    }
}
