using System.Numerics;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Particles;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Tweens;
using LaneShooter.Game.Util.Behaviours;

namespace LaneShooter.Game.Gameplay.Ship.Survivors.Launchers;

/// <summary>
/// The flame burst: it finds the nearest enemy in range and pours a burst of bullets on it for about
/// <see cref="bulletFireTime"/> seconds; the nearer the enemy, the more and weaker the bullets, the whole burst
/// dealing the base damage once. Then it rests as long again.
/// </summary>
public sealed class Survivor05GunLauncher : SurvivorGun
{
    public enum STATE { NONE = 0, WAITING = 1, FINDING_ENEMY = 2, FIRING = 3 }

    public const float BulletSpacing = 0.1f;

    public float bulletFireTime = 1f;
    public SceneObject? autoZRotationBaseOnMovement;
    public ParticleSystem? particle;
    public float maxRadianDelta;
    public Animator? animator;
    public STATE status;
    public SceneObject? enemy;

    private double _waitUntil;
    private double _nextBulletAt;
    private int _remaining;
    private float _damagePerBullet;
    private Vector3 _lastEnemyPosition;

    protected override void OnEnable()
    {
        base.OnEnable();
        status = STATE.FINDING_ENEMY;
    }

    // A burst cut short by the survivor's end leaves its flame, target and banking behind.
    public override void PutAway()
    {
        base.PutAway();
        status = STATE.NONE;
        enemy = null;
        _remaining = 0;
        particle?.Stop(clear: true);
        Banking(true);
    }

    /// <summary>The bullets a burst at distance <paramref name="distance"/> fires: as many as fit in the burst time with their flight and spacing.</summary>
    public int BulletsFor(float distance) => (int)(bulletFireTime / (distance / BulletSpeed + BulletSpacing));

    protected override void Update()
    {
        double now = Host.Time.GameTime;
        switch (status)
        {
            case STATE.FIRING:
                if (SceneObject.Exists(enemy) && SceneObject.Exists(autoZRotationBaseOnMovement)) RotateFollowTarget(enemy);
                StepBurst(now);
                break;
            case STATE.FINDING_ENEMY:
                FindAndStart(now);
                break;
            case STATE.NONE:
                enemy = null;
                status = STATE.WAITING;
                _waitUntil = now + bulletFireTime;
                break;
            case STATE.WAITING:
                if (now >= _waitUntil) status = STATE.FINDING_ENEMY;
                break;
        }
    }

    private void FindAndStart(double now)
    {
        enemy = FindNearestTargetInRange(bulletFlyingRange);
        if (enemy is null) return;
        status = STATE.FIRING;
        Banking(false);
        float damage = CalculatorBaseAttackDamage();
        float d = Vector3.Distance(Transform.Position, enemy.Transform.Position);
        int n = BulletsFor(d);
        Host.Log.Info($"Khoang cach: {d} numberOfBullets: {n}");
        _remaining = n;
        _damagePerBullet = n > 0 ? damage / n : 0f;
        _lastEnemyPosition = enemy.Transform.Position;
        RotateFollowTarget(enemy);
        SetTrigger(animator, "Fire");
        if (particle is { IsEmitting: false })
        {
            Host.Log.Info("Fire ......");
            particle.Play();
        }
        _nextBulletAt = now;
        StepBurst(now);
    }

    private void StepBurst(double now)
    {
        if (now < _nextBulletAt) return;
        if (_remaining <= 0)
        {
            EndBurst();
            return;
        }
        if (SceneObject.Exists(enemy)) _lastEnemyPosition = enemy!.Transform.Position;
        Fire(_lastEnemyPosition, _damagePerBullet);
        _remaining--;
        _nextBulletAt = now + BulletSpacing;
    }

    private void EndBurst()
    {
        SetTrigger(animator, "Idle");
        if (particle is { IsEmitting: true }) particle.Stop();
        Banking(true);
        status = STATE.NONE;
    }

    private void Banking(bool on)
    {
        if (autoZRotationBaseOnMovement?.GetComponent<AutoZRotationBaseOnMovement>() is { } bank) bank.Enabled = on;
    }
}
