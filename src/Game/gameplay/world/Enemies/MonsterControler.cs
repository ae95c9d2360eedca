/*
 * Moves a monster to the end line in one of two ways: along the agent's path, or by a straight
 * tween when SetUpMove runs during a speed-up. Install works out the pace and registers for the
 * world's speed callbacks, then Run activates the object and starts the move. The field speed
 * holds the current pace, while save_speed keeps the walking pace to restore after a speed-up or a
 * pause. DestroyEnemy and ResetData both end the registration, and ResetData also clears tweens,
 * path and flags for the next life.
 */
using System.Numerics;
using LaneShooter.Engine.Navigation;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.Tweens;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Constants;
using LaneShooter.Game.Util.Physics2D;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Gameplay.World.Enemies;

/// <summary>
/// An enemy that walks down the lane on its navigation agent toward the end line: walking speed by attack level,
/// the world's speed-up and slow-wave changes, knock-back, the fly-off when the ship rams it, and its return to
/// the pool "Monsters".
/// </summary>
public sealed partial class MonsterControler : EnemyControler, IGamePlayCallbackReceiver
{
    public enum IDMonster
    {
        none = 0,
        monsterLv01 = 1, monsterLv02 = 2, monsterLv03 = 3, monsterLv04 = 4, monsterLv05 = 5,
        monsterLv06 = 6, monsterLv07 = 7, monsterLv08 = 8, monsterLv09 = 9, monsterLv10 = 10,
        monsterLv11 = 11, monsterLv12 = 12, monsterLv13 = 13, monsterLv14 = 14, monsterLv15 = 15,
        monsterSpecial = 16,
        treasure = 17,
        miniMonster00 = 18,
        miniMonster01 = 19,
        superArmoredMonster = 20,
    }

    /// <summary>Nothing reads it; kept with the walk animation's tuning.</summary>
    public const float animationWalkSpeed = 0.5f;

    public IDMonster id;
    public Vector3 destination;
    public ObjectTemplate? explosionTemplate;
    public SceneObject? shadow;
    public NavAgent? navMeshAgent;
    public float baseMoveSpeed = 1f;
    public float percentIncreaseMoveSpeedPerLevel;
    public float speed;
    public float save_speed;
    public ObjectTemplate? bodyExplosion;
    /// <summary>
    /// Set only for the straight move of a speed-up; an agent-driven walk leaves it at default.
    /// </summary>
    public Tween tweenMove;
    public bool isCollidingWithObstacle;
    public Tween knockBackTween;

    /// <summary>
    /// Made once in Awake and reused by every straight move; it empties the handle when the tween
    /// completes.
    /// </summary>
    private Action? _clearTweenMove;

    protected override void Awake()
    {
        base.Awake();
        _clearTweenMove = () => tweenMove = default;
        navMeshAgent ??= GetComponent<NavAgent>();
        if (navMeshAgent is not null) navMeshAgent.UpdateRotation = false;
    }

    public override void Install(int _hpLv, int _atkLv)
    {
        base.Install(_hpLv, _atkLv);
        // The agent stays off until WalkToDestination needs it, so it cannot steer a monster that
        // has not been started.
        if (navMeshAgent is not null) navMeshAgent.Enabled = false;
        speed = save_speed = WalkingSpeed(atkLevel);
        // The Contains test keeps a repeated Install from registering the monster twice and
        // doubling its callbacks.
        if (GamePlayManager.ins is { } manager && !manager.callbackReceivers.Contains(this)) manager.callbackReceivers.Add(this);
    }

    public override void Run()
    {
        base.Run();
        SceneObject.SetActive(true);
        animator?.SetInteger("MoveType", GameRandomSource.Range(0, 3));
        SetUpMove();
    }

    /// <summary>The normal world speed plus the monster's own pace for that attack level, scaled with the wave.</summary>
    public float WalkingSpeed(int attackLevel)
    {
        // Level 1 adds nothing to the base. With base 1, level 11 and 10 percent per level, own is
        // 1 + 1 * 10 * 10 / 100 = 2; a normal scroll of 3 and a wave scale of 0.5 then give 3 + 2
        // * 0.5 = 4. Without a wave, own is the whole speed.
        var w = GamePlayManager.ins?.waveManagerInfo;
        float own = baseMoveSpeed + baseMoveSpeed * (attackLevel - 1) * percentIncreaseMoveSpeedPerLevel / 100f;
        return w is null ? own : w.scrollingSpeedNormal + own * w.speedScaleOfWave;
    }

    public void SetUpMove()
    {
        // A second call while moving changes nothing, and a dead monster is not set walking again.
        if (state == State.move || state == State.die) return;
        state = State.move;
        var w = GamePlayManager.ins?.waveManagerInfo;
        bool speedUp = w is { isUsingSpeedUp: true };
        if (speedUp) speed = w!.scrollingSpeed;
        var p = Transform.Position;
        // X and Y stay as they are, so the target lies straight down the lane along Z.
        destination = new Vector3(p.X, p.Y, w?.posYEndOfWave ?? StaticObj.gamePlayRect.Y - 5f);
        if (navMeshAgent is not null) navMeshAgent.Speed = speed;
        if (speedUp) MoveStraightToDestination();
        else WalkToDestination();
        WatchForCanBeDamaged();
    }

    private void MoveStraightToDestination()
    {
        tweenMove.Kill();
        // Distance over speed: 30 units at speed 15 take 2 seconds. A speed of zero or less, or a
        // result that is not finite, gives a duration of 0 rather than an invalid one.
        float time = speed > 0f ? MathF.Abs(Transform.Position.Z - destination.Z) / speed : 0f;
        tweenMove = Transform.MoveTo(destination, float.IsFinite(time) ? time : 0f).SetEase(Ease.Linear).OnComplete(_clearTweenMove);
    }

    private void WalkToDestination()
    {
        if (navMeshAgent is null) return;
        navMeshAgent.Enabled = true;
        navMeshAgent.SetDestination(destination);
    }

    public void PauseMoving()
    {
        // Only the speed drops; the agent stays enabled and its destination is not cleared.
        if (navMeshAgent is not null) navMeshAgent.Speed = 0f;
    }

    public void ResumeMoving()
    {
        if (navMeshAgent is null) return;
        navMeshAgent.Speed = save_speed;
        // The destination is sent again because a knock-back may have moved the monster off its
        // earlier path.
        navMeshAgent.SetDestination(destination);
    }

    public void AdjustAnimatorSpeed() { }

    public void OnChangeWhenShipStartUseSpeedUp()
    {
        // save_speed is left alone here, so the walking pace can come back when the speed-up
        // stops.
        speed = GamePlayManager.ins?.waveManagerInfo?.scrollingSpeed ?? speed;
        if (state == State.move && navMeshAgent is not null) navMeshAgent.Speed = speed;
    }

    public void OnChangeWhenShipStopUseSpeedUp()
    {
        speed = save_speed;
        if (state != State.move) return;
        // A monster that set off during the speed-up rides the tween with its agent off. The tween
        // must go before the agent takes over, or both would move it.
        tweenMove.Kill();
        if (navMeshAgent is null) return;
        if (!navMeshAgent.Enabled) navMeshAgent.Enabled = true;
        navMeshAgent.Speed = speed;
        navMeshAgent.SetDestination(destination);
    }

    public void OnChangeWhenSlowSpeedWave()
    {
        // Both fields change, so a speed-up that ends later restores the new pace and not the old
        // one.
        speed = save_speed = WalkingSpeed(atkLevel);
        if (state == State.move && navMeshAgent is not null) navMeshAgent.Speed = speed;
    }

    public override void DestroyEnemy()
    {
        base.DestroyEnemy();
        // An object that is already inactive is not sent to the pool again.
        if (!SceneObject.ActiveInHierarchy) return;
        GamePlayManager.ins?.callbackReceivers.Remove(this);
        Host.Pools.Despawn(Constant.poolNameMonster, SceneObject);
    }

    public override void ResetData()
    {
        base.ResetData();
        save_speed = 0f;
        // A monster sent back by a sweep of the pool never passed through DestroyEnemy.
        GamePlayManager.ins?.callbackReceivers.Remove(this);
        isCollidingWithObstacle = false;
        SceneObject.KillTweens();
        tweenMove = default;
        if (SceneObject.Exists(shadow)) shadow!.SetActive(true);
        knockBackTween.Kill();
        knockBackTween = default;
        if (navMeshAgent is not null)
        {
            // The path is dropped while the agent may still be enabled, and only then is the agent
            // switched off.
            navMeshAgent.ResetPath();
            navMeshAgent.Enabled = false;
        }
    }
}
