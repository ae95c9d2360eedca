/*
 * Runs its own loop in place of the inherited ShotLoop, since a pass without a usable target must
 * retry next frame without counting a shot or waiting the cadence. When a target is found, Fire
 * spawns a bullet at the gun and starts its beam for BeamDuration.
 */
using System.Collections;
using System.Numerics;
using LaneShooter.Engine.Tweens;
using LaneShooter.Game.Gameplay.Ship.Bullets;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Waits;

namespace LaneShooter.Game.Gameplay.Ship.Guns;

/// <summary>Fires a short beam at a damageable target in view; without one it checks again every frame and counts nothing.</summary>
public class GunLaserController : GunControler
{
    public const float BeamDuration = 0.4f;

    public override IEnumerator Shot(Ease type)
    {
        while (state == State.shot)
        {
            if (!isShooting)
            {
                yield return Yielders.Get(Cadence());
                continue;
            }
            // Checked before firing, so a limit of 0 stops the gun without a shot; a negative
            // limit means endless fire.
            if (numShotLoop >= 0 && countTimeShot >= numShotLoop)
            {
                SetUpStopShot();
                yield break;
            }
            var target = TakeTarget();
            // Only a target whose IEnemyTarget says it can't be damaged is refused; one without
            // that component, so a null match, is still fired at.
            if (!IsLive(target) || target!.GetComponent<IEnemyTarget>() is { canBeDamaged: false })
            {
                yield return null;
                continue;
            }
            Fire(target);
            if (numShotLoop >= 0 && ++countTimeShot >= numShotLoop)
            {
                SetUpStopShot();
                yield break;
            }
            yield return Yielders.Get(Cadence());
        }
    }

    private void Fire(Engine.Scenes.SceneObject target)
    {
        var world = World;
        if (effShot is not null)
        {
            if (world.HasGamePlayManager) world.PlayGamePlaySound("gunLaserShot", 1f);
            PlayMuzzleEffect();
        }
        var position = Transform.Position;
        var bullet = SpawnBullet(position, Quaternion.Identity);
        if (bullet is null) return;
        InstallBullet(bullet, Vector3.Zero);
        // Another kind of bullet has no beam to start, so it is destroyed rather than left without
        // a move.
        if (bullet is LaserBulletController laser) laser.SetUpFire(position, target, BeamDuration);
        else bullet.DestroyBullet();
    }
}
