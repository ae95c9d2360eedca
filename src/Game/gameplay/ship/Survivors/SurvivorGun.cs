using System.Collections;
using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Tweens;
using LaneShooter.Game.Gameplay.Ship.Bullets;
using LaneShooter.Game.Gameplay.Ship.Guns;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Util;

namespace LaneShooter.Game.Gameplay.Ship.Survivors;

/// <summary>
/// The gun every survivor kind carries: a share of the ship's main-gun damage read at each shot, its own cadence,
/// and a shot loop that asks the kind's launcher for its <see cref="FireBullet"/>. It sleeps until its survivor is
/// rescued, starts at level 1 whenever its survivor's object is enabled and fires nothing once its survivor is dead.
/// </summary>
public abstract class SurvivorGun : GunControler
{
    public bool orientate;
    public float damageRatioByPC = 0.3f;
    public bool isDead;

    protected override bool CadenceUsesAttackSpeed => true;

    // The gun sleeps in its pool, so the shot loop every rescue runs is made as it wakes there.
    protected override void Awake()
    {
        base.Awake();
        PrepareShotLoop();
    }

    protected override void OnEnable()
    {
        Install(1);
        SetUpShot(Ease.None);
    }

    public override IEnumerator Shot(Ease type) => ShotLoop(type);

    protected override bool FireShot(Ease type, int step, out object? wait)
    {
        wait = null;
        if (bulletQuantityPerShot > 0 && !isDead) FireBullet(type);
        return false;
    }

    /// <summary>Its survivor died with the ship: the gun stops for good, as if it were taken off the survivor.</summary>
    public virtual void StandDown()
    {
        isDead = true;
        StopAllRoutines();
        CancelInvoke();
        Enabled = false;
    }

    /// <summary>Its survivor is back in the pool: the gun is as a new one, asleep until a rescue arms it.</summary>
    public virtual void PutAway()
    {
        isDead = false;
        state = State.none;
        isShooting = true;
        Enabled = false;
    }

    /// <summary>The kind's firing rule; the base fires nothing.</summary>
    public virtual void FireBullet(Ease ease) { }

    /// <summary>The ship's main-gun damage times this survivor's share; 0 without a ship or main gun.</summary>
    public float CalculatorBaseAttackDamage()
    {
        var main = PcPlayerManager.ins?.GetCurrentControlerOfShip()?.mainGun;
        return Component.Exists(main) ? main!.currentDamage * damageRatioByPC : 0f;
    }

    public float CalculatorCurrentDelayTime() => Cadence();

    public SceneObject? FindNearestTargetInRange(float range)
    {
        if (orientate && findTargetController is null) return null;
        return findTargetController?.FindNearestTargetInRange(range);
    }

    public SceneObject? FindFarthestTargetInRange(float range)
    {
        if (orientate && findTargetController is null) return null;
        return findTargetController?.FindFarthestTargetInRange(range);
    }

    public void RotateFollowTarget(SceneObject? target) => Aim3D(target);

    public void PlaySoundAndEffectBeforeFireBullet()
    {
        var world = World;
        if (hasSfxShot && sfxShot is not null) world.PlaySound(sfxShot, 1f);
        PlayMuzzleEffect();
    }

    /// <summary>One bullet from "Bullets" at the gun, flying at <paramref name="speed"/> to <paramref name="destination"/> with the damage given.</summary>
    protected BulletControler? Fire(Vector3 destination, float damage, float speed, Quaternion rotation, Ease ease = Ease.None)
    {
        var bullet = SpawnBullet(Transform.Position, rotation);
        if (bullet is null) return null;
        bullet.Install(elementOfBullet, speed, damage, currentArmorPierceDamage, currentCriticalChance, slowRatio, canPenetrated,
            destination, knockBackInfo, blackHoleInfo, burnInfo);
        bullet.SetUpMove(ease);
        return bullet;
    }

    protected BulletControler? Fire(Vector3 destination, float damage) => Fire(destination, damage, BulletSpeed, Quaternion.Identity);

    protected void SetTrigger(Engine.Animation.Animator? animator, string name)
    {
        if (animator is { Enabled: true }) animator.SetTrigger(name);
    }
}
