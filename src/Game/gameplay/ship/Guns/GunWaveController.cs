/*
 * Spreads one shot over several calls of FireShot, one wave at a time. Step 0 fires the first wave
 * at once; later calls add up frame time in _counted until the delay is reached, then fire the
 * next. _wavesFired decides when the shot is over, because the step number also counts the waiting
 * calls.
 */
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

    private int _wavesFired;
    private bool _counting;
    private float _counted;

    public override IEnumerator Shot(Ease type) => ShotLoop(type);

    protected override bool FireShot(Ease type, int step, out object? wait)
    {
        wait = null;
        if (numWavePerShot <= 0) return false;
        if (step == 0)
        {
            FireWave(type);
            _wavesFired = 1;
            _counting = false;
            return _wavesFired < numWavePerShot;
        }
        // After a wave: one frame, then frame times are summed until they reach the delay.
        if (!_counting)
        {
            _counting = true;
            _counted = 0f;
        }
        // With a delay of 0.1 and frames of 0.04, three calls bring the sum to 0.12 and the fourth
        // fires. The excess is dropped, as the next count starts from 0.
        if (_counted < timeDelayForEachWave)
        {
            _counted += Host.Time.DeltaTime;
            return true;
        }
        _counting = false;
        FireWave(type);
        return ++_wavesFired < numWavePerShot;
    }

    private void FireWave(Ease type)
    {
        Muzzle();
        // Aiming again here lets each wave follow a new target, and it must come before the
        // rotation is read.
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
            // The same offset is added to each bullet's own position, so the row flies in parallel
            // instead of meeting at one point.
            InstallBullet(bullet, new Vector3(p.X + r.X, p.Y + r.Y, 0f));
            bullet.SetUpMove(type);
        }
    }
}
