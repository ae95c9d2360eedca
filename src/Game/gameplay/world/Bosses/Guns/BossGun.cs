using System.Collections;
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Tweens;
using LaneShooter.Game.Gameplay.Ship.Bullets;
using LaneShooter.Game.Gameplay.Ship.Guns;
using LaneShooter.Game.Util.Constants;
using LaneShooter.Game.Util.Waits;

namespace LaneShooter.Game.Gameplay.World.Bosses.Guns;

/// <summary>A boss's gun: its own shot loop, limited by <see cref="GunControler.numShotLoop"/>, firing a pattern aimed at the ship.</summary>
public class BossGun : GunControler
{
    /// <summary>The height every boss bullet flies at.</summary>
    public const float BulletHeight = 1.5f;

    private bool _stepping;
    private double _nextTurnAt;
    private Ease _ease;

    /// <summary>
    /// Starts the shot loop. A boss starts its gun at every shot, so the loop is stepped from the frame rather than
    /// a new routine each time; <see cref="Shot"/> is the same loop as a routine.
    /// </summary>
    public override void SetUpShot(Ease type)
    {
        state = State.shot;
        isShooting = true;
        if (numShotLoop >= 0) countTimeShot = 0;
        _ease = type;
        _stepping = TakeTurn(type);
        _nextTurnAt = Host.Time.GameTime + CalculatorCurrentDelayTime();
    }

    public override IEnumerator Shot(Ease type)
    {
        while (TakeTurn(type)) yield return Yielders.Get(CalculatorCurrentDelayTime());
    }

    protected override void Update()
    {
        if (!_stepping) return;
        if (state != State.shot)
        {
            _stepping = false;
            return;
        }
        if (Host.Time.GameTime < _nextTurnAt) return;
        _stepping = TakeTurn(_ease);
        _nextTurnAt = Host.Time.GameTime + CalculatorCurrentDelayTime();
    }

    // One turn of the loop: fire unless paused, count the shots when they are limited; false once the loop is over.
    private bool TakeTurn(Ease type)
    {
        if (state != State.shot) return false;
        if (!isShooting || bulletQuantityPerShot <= 0) return true;
        bool limited = numShotLoop >= 0;
        if (limited && countTimeShot >= numShotLoop)
        {
            SetUpStopShot();
            return false;
        }
        FireBullet(type);
        if (limited && ++countTimeShot >= numShotLoop)
        {
            SetUpStopShot();
            return false;
        }
        return true;
    }

    // Enough bullets of the gun's template for its densest pattern's flight, made when the boss is installed
    // rather than one at a time in the frames that fire them.
    private const int PrewarmedBullets = 40;

    public override void Install(int newLevelOfBullet)
    {
        base.Install(newLevelOfBullet);
        if (bulletTemplate is not null) Host.Pools.Prewarm(Constant.poolNameBullets, bulletTemplate, PrewarmedBullets);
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
