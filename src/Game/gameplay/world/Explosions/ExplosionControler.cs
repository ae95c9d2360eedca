using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Tweens;
using LaneShooter.Game.Gameplay.World.Effects;
using LaneShooter.Game.Util.Audio;
using LaneShooter.Game.Util.Constants;
using LaneShooter.Game.Util.Pooling;

namespace LaneShooter.Game.Gameplay.World.Explosions;

/// <summary>
/// A blast out of the pool "Explosions": it sounds once, then stays 0.5 s or drifts with the world to the lane's end
/// line; its colliders, tagged "Explosion", hurt the monsters they touch with the blast's damage data.
/// </summary>
public sealed class ExplosionControler : Behaviour, IGamePlayCallbackReceiver
{
    public enum State { none = 0, explode = 1 }

    public const float StayTime = 0.5f;
    public const string DefaultSound = "explosion";

    public State state;
    public float speed;
    public float destination;
    public float timeToMove;
    public float save_speed;
    public string? soundSfx;
    public bool isInstalled;
    public string? poolName;

    private ZDrift? _drift;
    private double _stayUntil = double.PositiveInfinity;

    /// <summary>The running drift; null while none runs.</summary>
    public ZDrift? tweenMove => _drift is { IsRunning: true } ? _drift : null;

    protected override void Awake() => _drift = new ZDrift(Transform, SelfDestruction);

    protected override void OnDespawned()
    {
        ResetData();
        if (IsAlive) Transform.KillTweens();
    }

    /// <summary>Takes its drift speed and sound, once until it goes back to its pool; a drifting blast listens to the world's speed.</summary>
    public void Install(float _sp, string? _soundSfx)
    {
        if (isInstalled) return;
        isInstalled = true;
        soundSfx = string.IsNullOrEmpty(_soundSfx) ? DefaultSound : _soundSfx;
        speed = save_speed = _sp;
        destination = WorldLine.PosYEndOfWave;
        if (_sp > 0f) WorldLine.Listen(this);
    }

    /// <summary>Explodes: the sound, then the drift or the short stay. A second call does nothing.</summary>
    public void SetUpMove()
    {
        if (!isInstalled)
        {
            SelfDestruction();
            return;
        }
        if (state == State.explode) return;
        state = State.explode;
        if (!string.IsNullOrEmpty(soundSfx)) AudioManager.PlaySound(soundSfx, 1f);
        if (save_speed > 0f)
        {
            timeToMove = _drift!.Start(destination, speed);
            return;
        }
        timeToMove = StayTime;
        _stayUntil = Host.Time.GameTime + StayTime;
    }

    public void SelfDestruction()
    {
        if (!SceneObject.ActiveSelf) return;
        if (save_speed > 0f) WorldLine.StopListening(this);
        Despawner.Despawn(SceneObject, Constant.poolNameExplosion);
    }

    public void SetPoolName(string _poolName) => poolName = _poolName;

    /// <summary>Every field back to how the blast was made, the drift stopped.</summary>
    public void ResetData()
    {
        if (save_speed > 0f) WorldLine.StopListening(this);
        state = State.none;
        speed = save_speed = 0f;
        timeToMove = 0f;
        destination = 0f;
        soundSfx = null;
        isInstalled = false;
        _drift?.Stop();
        _stayUntil = double.PositiveInfinity;
    }

    protected override void Update()
    {
        if (Host.Time.GameTime >= _stayUntil) SelfDestruction();
    }

    public void OnChangeWhenShipStartUseSpeedUp() => Retime(WorldLine.ScrollingSpeed);

    public void OnChangeWhenShipStopUseSpeedUp() => Retime(save_speed);

    public void OnChangeWhenSlowSpeedWave() => Retime(WorldLine.ScrollingSpeed);

    private void Retime(float newSpeed)
    {
        speed = newSpeed;
        if (state == State.explode) timeToMove = _drift!.Start(destination, speed);
    }
}
