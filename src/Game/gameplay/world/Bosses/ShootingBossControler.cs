using System.Numerics;
using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Tweens;
using LaneShooter.Game.Gameplay.Ship.Guns;
using LaneShooter.Game.Util.Constants;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Gameplay.World.Bosses;

/// <summary>
/// A boss that walks in, then moves by tweens, plays its shot animation, fires its gun from the animation's
/// "Shot" event and moves again from "AnimShotFinished"; its kinds differ only in where each move goes.
/// </summary>
public abstract class ShootingBossControler : BossControler
{
    public const string WalkingFlag = "Walking";
    public const string ShotTrigger = "Shot";
    public const string AttackSound = "bossAttack";

    public GunControler? gunOnMiddleControler;
    /// <summary>The gun's extra bullet speed per attack level above 1.</summary>
    public float additionalSpeed;
    /// <summary>World x of the move targets.</summary>
    public RandomValue rdRangeMoveX = new(-4f, 4f);
    /// <summary>World z of the move targets (and of the walk-in's end).</summary>
    public RandomValue rdRangeMoveY = new(35f, 50f);
    public float baseIntroSpeed = 2.5f;
    public float baseMoveSpeed = 1.5f;
    public float percentIncreaseMoveSpeedPerLevel;
    public float introSpeed;

    // Made with the copy, so a boss's walk-in and first move allocate nothing.
    private readonly Action _onIntroDone;
    private readonly Action _onMoveDone;

    protected ShootingBossControler()
    {
        _onIntroDone = OnIntroDone;
        _onMoveDone = OnMoveDone;
    }

    // The copy is made ahead of its wave (pools are filled at the run's start), and so is what its gun installs.
    protected override void Awake()
    {
        base.Awake();
        gunOnMiddleControler?.PrepareInstall(1);
    }

    public override void Install(int _hpLv, int _atkLv)
    {
        base.Install(_hpLv, _atkLv);
        if (gunOnMiddleControler is { } gun)
        {
            gun.Install(1);
            gun.additionalSpeed = additionalSpeed * (Math.Min(atkLevel, Constant.MAX_BOSS_SPEED_UP_LEVEL) - 1);
            gun.SetParentOfBullet(Transform.Parent);
            gun.SetSfxShot(AttackSound);
        }
        introSpeed = SpeedForLevel(baseIntroSpeed, atkLevel, percentIncreaseMoveSpeedPerLevel);
        speed = save_speed = SpeedForLevel(baseMoveSpeed, atkLevel, percentIncreaseMoveSpeedPerLevel);
    }

    public static float SpeedForLevel(float baseSpeed, int level, float percentPerLevel) =>
        baseSpeed + percentPerLevel * (baseSpeed * (level - 1)) / 100f;

    public override void SetUpIntro()
    {
        float z = rdRangeMoveY.GetRandom();
        animator?.SetBool(WalkingFlag, true);
        float time = Seconds(MathF.Abs(Transform.Position.Z - z), introSpeed);
        Transform.MoveZTo(z, time).OnComplete(_onIntroDone);
    }

    private void OnIntroDone()
    {
        SceneObject.KillTweens();
        canBeDamaged = true;
        Move();
    }

    /// <summary>The next move: each kind picks its target and calls <see cref="MoveTo"/>.</summary>
    protected abstract void Move();

    protected void MoveTo(Vector3 target)
    {
        animator?.SetBool(WalkingFlag, true);
        float time = Seconds(Vector3.Distance(Transform.Position, target), speed);
        Transform.MoveTo(target, time).SetEase(Ease.OutSine).OnComplete(_onMoveDone);
    }

    private void OnMoveDone() => animator?.SetTrigger(ShotTrigger);

    /// <summary>Animation event of the shot animation.</summary>
    public void Shot()
    {
        if (gunOnMiddleControler is not { } gun || state == State.die) return;
        // A burst still running from the last shot is ended rather than doubled.
        gun.SetUpStopShot();
        gun.SetUpShot();
    }

    /// <summary>Animation event at the end of the shot animation.</summary>
    public void AnimShotFinished()
    {
        if (state != State.die && SceneObject.ActiveInHierarchy) Move();
    }

    /// <summary>Bullets reach a boss before its walk-in ends, but hurt it only after.</summary>
    public override void SetUpHit(Collider _bodyOfBullet)
    {
        if (canBeDamaged) base.SetUpHit(_bodyOfBullet);
    }

    public override void ResetData()
    {
        base.ResetData();
        SceneObject.KillTweens();
        gunOnMiddleControler?.Reset();
    }

    private static float Seconds(float distance, float unitsPerSecond)
    {
        float t = unitsPerSecond > 0f ? distance / unitsPerSecond : 0f;
        return float.IsFinite(t) ? t : 0f;
    }
}
