using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Navigation;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Gameplay.World.Effects;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Util.Physics2D;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Gameplay.World.Capsules;

/// <summary>
/// A survivor waiting on the lane: it walks toward the ship at the monsters' pace, with an effect on it, until the
/// ship rescues it or it passes the end line. It is collected once; a second touch does nothing.
/// </summary>
public sealed class CollectableDrone : Behaviour, IWaveController, IGamePlayCallbackReceiver
{
    /// <summary>The capsule leaves this far before the end line.</summary>
    public const float EndLineMargin = 3f;

    public NavAgent? navMeshAgent;
    public float baseMoveSpeed = 1f;
    public float percentIncreaseMoveSpeedPerLevel;
    public ObjectTemplate? templateEffect;
    public float speed;
    public float save_speed;
    public int typeIndex;
    public float atkLevel;
    public SceneObject? effect;

    private static readonly HostLocal<Lane> Lanes = new(static () => new Lane());

    /// <summary>The capsules walking down the lane now, in the order they started.</summary>
    public static IReadOnlyList<CollectableDrone> OnLane => Lanes.Value.Walking;

    /// <summary>Which walk down the lane this is, counted from 1 since the host started.</summary>
    public int WalkNumber { get; private set; }

    private Lane? _lane;
    private bool _checkEndLine;
    private int _checkFromFrame;
    private bool _killed;

    public Action<IWaveController>? OnFinished { get; set; }

    /// <summary>Whether it is on the lane and not collected yet.</summary>
    public bool CanBeCollected => !_killed && SceneObject.ActiveInHierarchy;

    private Lane HostLane => _lane ??= Lanes.On(Host).Value;

    protected override void Awake()
    {
        navMeshAgent ??= GetComponent<NavAgent>();
        if (navMeshAgent is not null) navMeshAgent.UpdateRotation = false;
    }

    protected override void OnSpawned() => _killed = false;

    protected override void OnDespawned() => HostLane.Walking.Remove(this);

    protected override void OnDestroy() => HostLane.Walking.Remove(this);

    public void Install(int hpLevel, int atkLevel)
    {
        _killed = false;
        this.atkLevel = atkLevel;
        if (navMeshAgent is not null) navMeshAgent.Enabled = false;
        speed = save_speed = WalkingSpeed(atkLevel);
        if (GamePlayManager.ins is { } manager && !manager.callbackReceivers.Contains(this)) manager.callbackReceivers.Add(this);
    }

    /// <summary>The normal world speed plus the capsule's own pace for the level, scaled with the wave, as a monster walks.</summary>
    public float WalkingSpeed(float attackLevel)
    {
        var w = GamePlayManager.ins?.waveManagerInfo;
        float own = baseMoveSpeed + baseMoveSpeed * (attackLevel - 1f) * percentIncreaseMoveSpeedPerLevel / 100f;
        return w is null ? own : w.scrollingSpeedNormal + own * w.speedScaleOfWave;
    }

    public void Run()
    {
        var w = GamePlayManager.ins?.waveManagerInfo;
        if (w is { isUsingSpeedUp: true }) speed = w.scrollingSpeed;
        if (templateEffect is not null)
        {
            effect = Host.Pools.Spawn(Constant.poolNameEffects, templateEffect, Transform.Position, Quaternion.Identity);
            effect.GetComponent<EffectControler>()?.SetUpFollowObj(SceneObject, 0f, Vector2.Zero);
        }
        if (navMeshAgent is not null)
        {
            navMeshAgent.Enabled = true;
            navMeshAgent.Speed = speed;
            var p = Transform.Position;
            navMeshAgent.SetDestination(new Vector3(p.X, p.Y, EndLine));
        }
        var lane = HostLane;
        if (!lane.Walking.Contains(this))
        {
            lane.Walking.Add(this);
            WalkNumber = ++lane.Walks;
        }
        _checkEndLine = true;
        _checkFromFrame = Host.Time.FrameCount + 1;
    }

    protected override void Update()
    {
        if (!_checkEndLine || Host.Time.FrameCount < _checkFromFrame) return;
        if (Transform.Position.Z < EndLine + EndLineMargin)
        {
            _checkEndLine = false;
            Kill();
        }
    }

    /// <summary>Takes the capsule off the lane, with its effect; a capsule already taken is left alone.</summary>
    public void Kill()
    {
        if (_killed || !SceneObject.ActiveSelf || !Host.Pools.IsSpawned(SceneObject)) return;
        _killed = true;
        _checkEndLine = false;
        HostLane.Walking.Remove(this);
        OnFinished?.Invoke(this);
        GamePlayManager.ins?.callbackReceivers.Remove(this);
        if (SceneObject.Exists(effect) && effect!.ActiveSelf) Host.Pools.Despawn(Constant.poolNameEffects, effect);
        effect = null;
        Host.Pools.Despawn(Constant.poolNameItem, SceneObject);
    }

    public void OnChangeWhenShipStartUseSpeedUp()
    {
        speed = GamePlayManager.ins?.waveManagerInfo?.scrollingSpeed ?? speed;
        SetAgentSpeed();
    }

    public void OnChangeWhenShipStopUseSpeedUp()
    {
        speed = save_speed;
        SetAgentSpeed();
    }

    public void OnChangeWhenSlowSpeedWave()
    {
        speed = save_speed = WalkingSpeed(atkLevel);
        SetAgentSpeed();
    }

    private void SetAgentSpeed()
    {
        if (navMeshAgent is not null) navMeshAgent.Speed = speed;
    }

    private static float EndLine => GamePlayManager.ins?.waveManagerInfo?.posYEndOfWave ?? StaticObj.gamePlayRect.Y - 5f;

    /// <summary>A host's capsules on the lane, and its walks counted since it started, so a walk's number depends on the run alone.</summary>
    private sealed class Lane
    {
        public readonly List<CollectableDrone> Walking = new(16);
        public int Walks;
    }
}
