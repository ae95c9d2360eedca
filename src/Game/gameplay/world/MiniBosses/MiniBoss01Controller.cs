using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Tweens;
using LaneShooter.Game.Gameplay.Ship.Guns;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Util.Constants;
using LaneShooter.Game.Util.Physics2D;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Gameplay.World.MiniBosses;

/// <summary>
/// The armoured flyer of the mini-boss waves: it comes in beyond the far end, flies from one random point of its area
/// to the next, and after each flight plays its shot, whose event fires its gun at the ship; a speed-up sends it
/// down the lane and away.
/// </summary>
public sealed class MiniBoss01Controller : IMiniBossController, IGamePlayCallbackReceiver
{
    public const string ShotTrigger = "Shot";
    /// <summary>How far beyond the play rectangle's far edge the mini-boss comes in.</summary>
    public const float StartBeyondFarEdge = 20f;

    public float speed;
    public GunControler? gunController;
    public float additionalSpeed;
    public RandomValue rdRangeMoveX = new();
    public RandomValue rdRangeMoveY = new();
    public float baseIntroSpeed = 2.5f;
    public float baseMoveSpeed = 1.5f;
    public float percentIncreaseMoveSpeedPerLevel;
    public float introSpeed;
    public bool isIntroMove = true;
    public bool goToNextPos = true;
    public Tween tweenMove;

    private bool _flying;
    private Action? _afterFlight;
    private Action? _left;

    /// <summary>Flights started since the mini-boss was run, for the scripted player and the tests.</summary>
    public int flights { get; private set; }

    protected override void Awake()
    {
        base.Awake();
        _afterFlight = AfterFlight;
        _left = DestroyEnemy;
        // The copy is made ahead of its wave (pools are filled at the run's start), and so is what its gun installs.
        gunController?.PrepareInstall(1);
    }

    public override void Install(int _hpLv, int _atkLv)
    {
        base.Install(_hpLv, _atkLv);
        int a = _atkLv;
        speed = baseMoveSpeed + percentIncreaseMoveSpeedPerLevel * (baseMoveSpeed * (a - 1)) / 100f;
        introSpeed = baseIntroSpeed + percentIncreaseMoveSpeedPerLevel * (baseIntroSpeed * (a - 1)) / 100f;
        if (gunController is { } gun)
        {
            gun.Install(1);
            gun.additionalSpeed = additionalSpeed * (Math.Min(a, Constant.MAX_BOSS_SPEED_UP_LEVEL) - 1);
            gun.SetSfxShot("bossAttack");
        }
        isIntroMove = true;
        if (GamePlayManager.ins is { } manager && !manager.callbackReceivers.Contains(this)) manager.callbackReceivers.Add(this);
    }

    public override void Run()
    {
        if (state == State.move || state == State.die) return;
        state = State.move;
        var p = Transform.Position;
        Transform.Position = new Vector3(p.X, p.Y, StaticObj.gamePlayRect.YMax + StartBeyondFarEdge);
        flights = 0;
        WatchForCanBeDamaged();
        if (GamePlayManager.ins?.waveManagerInfo is { isUsingSpeedUp: true } world)
        {
            speed = world.scrollingSpeed;
            Leave();
            return;
        }
        _flying = true;
        Fly();
    }

    protected override void Update()
    {
        base.Update();
        if (_flying) Fly();
    }

    // The flight routine's frame: the next flight when one is due.
    private void Fly()
    {
        if (state == State.die)
        {
            _flying = false;
            DestroyEnemy();
            return;
        }
        if (!goToNextPos) return;
        var to = new Vector3(rdRangeMoveX.GetRandom(), 0f, rdRangeMoveY.GetRandom());
        float pace = isIntroMove ? introSpeed : speed;
        float time = pace > 0f ? Vector3.Distance(Transform.Position, to) / pace : 0f;
        if (!float.IsFinite(time)) time = 0f;
        tweenMove = Transform.MoveTo(to, time).SetEase(Ease.OutSine).OnComplete(_afterFlight);
        isIntroMove = false;
        goToNextPos = false;
        flights++;
    }

    private void AfterFlight()
    {
        animator?.SetTrigger(ShotTrigger);
        tweenMove = default;
    }

    /// <summary>Called by the shot animation when the gun is to fire: it fires at the ship, and the next flight is due.</summary>
    public void Shot()
    {
        if (gunController is { } gun)
        {
            gun.SetTarget(ShipObject());
            gun.SetUpStopShot();
            gun.SetUpShot();
        }
        goToNextPos = true;
    }

    private void Leave()
    {
        _flying = false;
        tweenMove.Kill();
        var p = Transform.Position;
        float end = GamePlayManager.ins?.waveManagerInfo?.posYEndOfWave ?? StaticObj.gamePlayRect.Y - 5f;
        float time = speed > 0f ? MathF.Abs(p.Z - end) / speed : 0f;
        if (!float.IsFinite(time)) time = 0f;
        tweenMove = Transform.MoveTo(new Vector3(p.X, p.Y, end), time).SetEase(Ease.Linear).OnComplete(_left);
    }

    public void OnChangeWhenShipStartUseSpeedUp()
    {
        speed = GamePlayManager.ins?.waveManagerInfo?.scrollingSpeed ?? speed;
        if (state != State.move) return;
        StopAllRoutinesAndDamageGate();
        Leave();
    }

    public void OnChangeWhenShipStopUseSpeedUp() { }

    public void OnChangeWhenSlowSpeedWave() { }

    public override void DestroyEnemy()
    {
        GamePlayManager.ins?.callbackReceivers.Remove(this);
        base.DestroyEnemy();
    }

    public override void ResetData()
    {
        base.ResetData();
        SceneObject.KillTweens();
        Transform.KillTweens();
        _flying = false;
        isIntroMove = true;
        goToNextPos = true;
        tweenMove = default;
        gunController?.Reset();
        // A mini-boss sent back by a sweep of the pool never passed through DestroyEnemy.
        GamePlayManager.ins?.callbackReceivers.Remove(this);
    }

    private static SceneObject? ShipObject() =>
        PcPlayerManager.ins is { } lineUp && lineUp.GetCurrentShip() is not null ? lineUp.GetCurrentControlerOfShip()?.SceneObject : null;
}
