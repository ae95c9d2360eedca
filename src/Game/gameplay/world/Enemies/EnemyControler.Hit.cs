using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Physics;
using LaneShooter.Game.Gameplay.Ship.Bullets;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Audio;

namespace LaneShooter.Game.Gameplay.World.Enemies;

// One contact with a player bullet, pet bullet, missile, explosion or the speed-up ram; the pushes are BulletPush's rules.
public abstract partial class EnemyControler
{
    public const string TagExplosion = "Explosion";
    public const string TagMissile = "Missile";
    public const string TagSpeedUpAura = "SpeedUpAura";

    /// <summary>Takes one hit. Hits count before the damage gate opens too: the gate only steers the laser's aim.</summary>
    public virtual void SetUpHit(Collider _bodyOfBullet)
    {
        // An enemy back in its pool has been reset to life; it must not die a second time.
        if (state == State.die || !SceneObject.ActiveInHierarchy) return;
        AudioManager.PlaySound("hit", 1f);
        StartHitFlag();
        var other = _bodyOfBullet.SceneObject;
        var info = other.GetComponentInParent<BulletInfo>();
        if (info is not null)
        {
            var target = other.CompareTag(TagExplosion) || info.style == BulletInfo.BulletStyle.laser ? Transform : null;
            float speed = ScrollingSpeed();
            info.AddEffectHit(target, speed);
            if (info.style == BulletInfo.BulletStyle.canExplode)
            {
                info.AddEffectExplode(null, speed);
            }
            else
            {
                currentHp -= info.GetTotalDamage(element, target, hasArmor);
                ShowHealth();
            }
            EndBullet(_bodyOfBullet, info);
            TryKnockBack(_bodyOfBullet, info);
            TryBlackHolePull(_bodyOfBullet, info);
            if (info.burnInfo.damageRatio > 0f)
                AddBurnEffect(info.GetTotalDamage(element, target, hasArmor) * info.burnInfo.damageRatio / 100f, info.burnInfo.duration);
        }
        if (currentHp <= 0f) SetUpDie(true);
    }

    // The hit flag and the flash last a moment of game time. They end in the first later frame that reaches it, where
    // a routine waiting that long would end them, without a routine per hit.
    protected void StartHitFlag()
    {
        if (subState == SubState.hit) return;
        subState = SubState.hit;
        OnHitFlashStarted();
        SetFlash(1f);
        _hitFlashFrame = Host.Time.FrameCount;
        _hitFlashEndsAt = Host.Time.GameTime + HitFlashSeconds;
    }

    /// <summary>When a hit starts the flash; the kinds play their hit animation.</summary>
    protected virtual void OnHitFlashStarted() { }

    private void EndHitFlashWhenDue()
    {
        if (subState != SubState.hit) return;
        var time = Host.Time;
        if (time.FrameCount <= _hitFlashFrame || time.GameTime < _hitFlashEndsAt) return;
        SetFlash(0f);
        subState = SubState.none;
    }

    protected void ShowHealth()
    {
        if (!Component.Exists(healthBarController)) return;
        if (SceneObject.Exists(hpBar) && !hpBar!.ActiveSelf) hpBar.SetActive(true);
        healthBarController!.Health = currentHp;
    }

    // A beam goes on with only the touching part hidden; other bullets end unless they pass through.
    private void EndBullet(Collider touching, BulletInfo info)
    {
        var o = touching.SceneObject;
        if (info.style == BulletInfo.BulletStyle.laser)
        {
            o.SetActive(false);
            return;
        }
        if (info.canPenetrated) return;
        if (o.CompareTag(TagMissile)) Seams.Missiles.DestroyMissile(o);
        else if (!o.CompareTag(TagExplosion) && !o.CompareTag(TagSpeedUpAura)) o.GetComponentInParent<BulletControler>()?.DestroyBullet();
    }

    private void TryKnockBack(Collider touching, BulletInfo info)
    {
        if (BulletPush.TryKnockBack(Transform, touching, info, out var push, out float time)) KnockBack(push, time);
    }

    private void TryBlackHolePull(Collider touching, BulletInfo info)
    {
        if (BulletPush.TryBlackHolePull(Transform, touching, info, Host.Time.GameTime, out var pull, out float time)) KnockBack(pull, time);
    }

    protected static float ScrollingSpeed() => GamePlayManager.ins?.waveManagerInfo?.scrollingSpeed ?? 0f;
}
