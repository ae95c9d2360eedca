/*
 * Runs a repeating cycle of waiting, dashing, cutting and returning. Update moves `status` from
 * NONE through WAITING and FINDING_ENEMY to FIRING; from there the tween callbacks and the
 * `_returnAt` timer carry the cycle on, until BackAtShip sets NONE again. During the trip the
 * survivor's following, banking and collider are off, and BackAtShip restores all three.
 */
using System.Numerics;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Tweens;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Util.Behaviours;

namespace LaneShooter.Game.Gameplay.Ship.Survivors.Launchers;

/// <summary>
/// The chainsaw: after each cadence it dashes to the nearest enemy in range in a tenth of a second, cuts it with one
/// instant bullet, waits <see cref="timeExecuteSaw"/> and flies back to the ship to follow the chain again.
/// </summary>
public sealed class Survivor06GunLauncher : SurvivorGun
{
    public enum STATE { NONE = 0, WAITING = 1, FINDING_ENEMY = 2, FIRING = 3 }

    public enum STATUS { NONE = 0, START = 1, AT_PLAYER = 2, AT_ENEMY = 3, FLYING_TO_ENEMY = 4, FLYING_TO_PLAYER = 5, MISS_ENEMY = 6 }

    public const float DashSeconds = 0.1f;
    public const float ReturnSeconds = 0.2f;

    public SceneObject? autoZRotationBaseOnMovement;
    public Animator? animator;
    public AutoZRotationBaseOnMovement? survivorAutoRotation;
    public Collider? survivorCollider;
    public Survivor? survivor;
    public float timeExecuteSaw = 0.4f;
    public STATE status;
    public STATUS _status;

    /// <summary>
    /// Gates the whole of Update: it is set on enable once the banking object is known, and stays
    /// true between dashes too.
    /// </summary>
    private bool _dashing;
    private double _waitUntil;
    /// <summary>
    /// Game time at which the flight back starts; a negative value means no return is pending.
    /// </summary>
    private double _returnAt = -1;
    private SceneObject? _target;
    private float _damage;
    private Action? _atEnemy;
    private Action? _backAtShip;

    protected override void Awake()
    {
        base.Awake();
        // Both callbacks are created once here, so each dash reuses the same delegates.
        _atEnemy = AtEnemy;
        _backAtShip = BackAtShip;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _dashing = false;
        _returnAt = -1;
        // Without this object `_dashing` stays false and the cycle never starts.
        if (autoZRotationBaseOnMovement is null) return;
        Host.Log.Info($"Find Component on {SceneObject.InstanceId}");
        survivorAutoRotation = autoZRotationBaseOnMovement.GetComponent<AutoZRotationBaseOnMovement>();
        survivorCollider = autoZRotationBaseOnMovement.GetComponent<BoxCollider>();
        survivor = GetComponent<Survivor>();
        _dashing = true;
    }

    // A dash cut short by the survivor's end leaves its state and its switched-off parts behind.
    public override void PutAway()
    {
        base.PutAway();
        status = STATE.NONE;
        _status = STATUS.NONE;
        _target = null;
        SetParts(true);
    }

    protected override void Update()
    {
        if (!_dashing) return;
        double now = Host.Time.GameTime;
        if (_returnAt >= 0 && now >= _returnAt)
        {
            // Cleared before the call, so one cut leads to one return.
            _returnAt = -1;
            Return();
        }
        switch (status)
        {
            case STATE.NONE:
                status = STATE.WAITING;
                _waitUntil = now + CalculatorCurrentDelayTime();
                break;
            case STATE.WAITING:
                if (_returnAt < 0 && now >= _waitUntil) status = STATE.FINDING_ENEMY;
                break;
            case STATE.FINDING_ENEMY:
                // With no enemy in range the state is left as it is, so the search repeats on each
                // update and the dash starts as soon as one is found.
                if (FindNearestTargetInRange(bulletFlyingRange) is { } target)
                {
                    status = STATE.FIRING;
                    Host.Log.Info($"Found enemy {target.Transform.Position}");
                    Dash(target, CalculatorBaseAttackDamage());
                }
                break;
        }
    }

    private void Dash(SceneObject target, float damage)
    {
        _target = target;
        _damage = damage;
        Host.Log.Info($"Action on {SceneObject.InstanceId}");
        SetParts(false);
        RotateFollowTarget(target);
        survivor?.PauseFollow();
        // The position is read once, so the dash ends where the enemy stood at its start, even if
        // it has moved since.
        Transform.MoveTo(target.Transform.Position, DashSeconds).OnComplete(_atEnemy);
    }

    private void AtEnemy()
    {
        // A target that went inactive during the dash is not cut, but the return is still
        // scheduled as long as there is a ship.
        if (_target is { ActiveInHierarchy: true } target)
        {
            SetTrigger(animator, "Fire");
            var bullet = SpawnBullet(Transform.Position, Transform.Rotation);
            if (bullet is not null)
            {
                // The damage was fixed when the target was found, while the destination is the
                // target's position now.
                bullet.Install(elementOfBullet, float.MaxValue, _damage, currentArmorPierceDamage, currentCriticalChance, slowRatio,
                    canPenetrated, target.Transform.Position, knockBackInfo, blackHoleInfo, burnInfo);
                bullet.SetUpMove(Ease.None);
            }
        }
        else if (Ship is null)
        {
            survivor?.Die();
            return;
        }
        // With 0.4 s, a cut at 10.0 starts the flight back at 10.4 and ends it near 10.6. `status`
        // stays FIRING until then, so the next cadence is counted from the arrival.
        _returnAt = Host.Time.GameTime + timeExecuteSaw;
    }

    private void Return()
    {
        SetTrigger(animator, "Idle");
        if (Ship is not { } ship)
        {
            survivor?.Die();
            return;
        }
        Host.Log.Info("bay nguoc ve player");
        // Aims at the ship's position at this moment; following resumes only in the callback, so
        // it does not compete with the tween.
        Transform.MoveTo(ship.Transform.Position, ReturnSeconds).OnComplete(_backAtShip);
    }

    private void BackAtShip()
    {
        SetParts(true);
        if (Ship is { } ship) RotateFollowTarget(ship.SceneObject);
        survivor?.UnPauseFollow();
        status = STATE.NONE;
        Host.Log.Info("follow player");
    }

    private void SetParts(bool on)
    {
        if (survivorAutoRotation is not null) survivorAutoRotation.Enabled = on;
        if (survivorCollider is not null) survivorCollider.Enabled = on;
    }

    /// <summary>
    /// Looked up at each use and possibly null, so callers test it before flying back or turning.
    /// </summary>
    private static PcPlayerControler? Ship => PcPlayerManager.ins?.GetCurrentControlerOfShip();
}
