using System.Collections;
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Tweens;
using LaneShooter.Game.Gameplay.Ship.Bullets;
using LaneShooter.Game.Gameplay.Ship.Guns;
using LaneShooter.Game.Util.Waits;

namespace LaneShooter.Game.Gameplay.World.Bosses.Guns;

/// <summary>A boss's gun: its own shot loop, limited by <see cref="GunControler.numShotLoop"/>, firing a pattern aimed at the ship.</summary>
public class BossGun : GunControler
{
    /// <summary>The height every boss bullet flies at.</summary>
    public const float BulletHeight = 1.5f;

    public override IEnumerator Shot(Ease type)
    {
        while (state == State.shot)
        {
            if (isShooting && bulletQuantityPerShot > 0)
            {
                bool limited = numShotLoop >= 0;
                if (limited && countTimeShot >= numShotLoop)
                {
                    SetUpStopShot();
                    yield break;
                }
                FireBullet(type);
                if (limited && ++countTimeShot >= numShotLoop)
                {
                    SetUpStopShot();
                    yield break;
                }
            }
            yield return Yielders.Get(CalculatorCurrentDelayTime());
        }
    }

    /// <summary>One shot of the pattern.</summary>
    public virtual void FireBullet(Ease type) { }

    public float CalculatorCurrentDelayTime()
    {
        float wait = timeDelayBetweenShots * timeDelayToShotMultiplier / weaponAttackSpeed / (1f + bonusFromPassiveSkill.percentAttackSpeedBonus / 100f);
        return float.IsFinite(wait) && wait > 0f ? wait : 0f;
    }

    public void PlaySoundAndEffectBeforeFireBullet() => Muzzle();

    /// <summary>A bullet of the gun at the gun, turned to <paramref name="yaw"/>, installed to fly to the destination.</summary>
    protected BulletControler? Fire(float yaw, Vector3 destination, Ease type)
    {
        var bullet = SpawnBullet(Transform.Position, MathUtil.FromEulerDegrees(0f, yaw, 0f));
        if (bullet is null) return null;
        InstallBullet(bullet, destination);
        bullet.SetUpMove(type);
        return bullet;
    }
}
