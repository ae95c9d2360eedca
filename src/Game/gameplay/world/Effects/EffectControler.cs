using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Tweens;
using LaneShooter.Game.Util.Constants;
using LaneShooter.Game.Util.Pooling;

namespace LaneShooter.Game.Gameplay.World.Effects;

/// <summary>
/// What every pooled effect does once spawned: follow an object, drift down the lane to a line with the world, or
/// stay where it is for 2 s; with <see cref="autoDestroy"/> it also goes back by itself after its own time.
/// </summary>
public sealed class EffectControler : Behaviour, IGamePlayCallbackReceiver
{
    public enum State { none = 0, move = 1, follow = 2 }

    /// <summary>How long an effect that does not drift stays.</summary>
    public const float StayTime = 2f;

    public State state;
    public SceneObject? objjectFollow;
    public float speed;
    public float save_speed;
    public float timeToMove;
    public Vector3 destination;
    public Vector3 distance;
    public bool autoDestroy;
    public float selfDestructionTime = 0.5f;

    private ZDrift? _drift;
    private int _followFromFrame;
    private double _stayUntil = double.PositiveInfinity;
    private double _autoUntil = double.PositiveInfinity;

    /// <summary>The running drift; null while none runs.</summary>
    public ZDrift? tweenMove => _drift is { IsRunning: true } ? _drift : null;

    protected override void Awake() => _drift = new ZDrift(Transform, SelfDestruction);

    protected override void OnEnable()
    {
        if (autoDestroy) _autoUntil = Host.Time.GameTime + selfDestructionTime;
    }

    protected override void OnDespawned() => Reset();

    /// <summary>Follows <paramref name="_objFollow"/> from the next frame until it is gone or inactive.</summary>
    public void SetUpFollowObj(SceneObject _objFollow, float _sp, Vector2 _des)
    {
        if (state != State.none) return;
        objjectFollow = _objFollow;
        state = State.follow;
        speed = _sp;
        _followFromFrame = Host.Time.FrameCount + 1;
    }

    /// <summary>Drifts to the destination's z at the speed, or stays 2 s with none.</summary>
    public void SetUpMove(float _sp, Vector3 _des)
    {
        if (state != State.none) return;
        state = State.move;
        speed = save_speed = _sp;
        if (_sp > 0f)
        {
            destination = _des;
            timeToMove = _drift!.Start(destination.Z, speed);
            if (state == State.move && SceneObject.ActiveSelf) WorldLine.Listen(this);
            return;
        }
        timeToMove = StayTime;
        _stayUntil = Host.Time.GameTime + StayTime;
    }

    public void SelfDestruction()
    {
        if (!SceneObject.ActiveSelf) return;
        if (save_speed > 0f) WorldLine.StopListening(this);
        Despawner.Despawn(SceneObject, Constant.poolNameEffects);
    }

    /// <summary>Back to how it was made: no behaviour, no drift, no timers.</summary>
    public void Reset()
    {
        if (save_speed > 0f) WorldLine.StopListening(this);
        state = State.none;
        objjectFollow = null;
        save_speed = 0f;
        speed = 0f;
        _drift?.Stop();
        _stayUntil = _autoUntil = double.PositiveInfinity;
        if (IsAlive) Transform.KillTweens();
    }

    protected override void Update()
    {
        double now = Host.Time.GameTime;
        if (now >= _autoUntil || now >= _stayUntil)
        {
            SelfDestruction();
            return;
        }
        if (state == State.follow && Host.Time.FrameCount >= _followFromFrame) Follow();
    }

    private void Follow()
    {
        if (objjectFollow is { IsDestroyed: false, ActiveInHierarchy: true } followed) Transform.Position = followed.Transform.Position;
        else SelfDestruction();
    }

    public void OnChangeWhenShipStartUseSpeedUp() => Retime(WorldLine.ScrollingSpeed);

    public void OnChangeWhenShipStopUseSpeedUp() => Retime(save_speed);

    public void OnChangeWhenSlowSpeedWave() => Retime(WorldLine.ScrollingSpeed);

    private void Retime(float newSpeed)
    {
        speed = newSpeed;
        if (state == State.move) timeToMove = _drift!.Start(destination.Z, speed);
    }
}
