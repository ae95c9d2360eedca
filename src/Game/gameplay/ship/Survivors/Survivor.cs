using System.Collections;
using System.Numerics;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Routines;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.Tweens;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Gameplay.Ship.Survivors.Attacks;
using LaneShooter.Engine;
using LaneShooter.Game.Util.Behaviours;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Gameplay.Ship.Survivors;

/// <summary>
/// One rescued survivor in the chain behind the ship: it follows the one before it a unit behind, fires through its
/// launcher and special attack, and falls as a ragdoll when it is hit or when the ship dies. Survivors come from the
/// "Survivors" pool and go back to it standing, as they were built.
/// </summary>
public sealed class Survivor : Behaviour, IEqualityComparer<Survivor>
{
    public const string EqualsLogLine = "Equals  .....";

    public const string RunBool = "run_b";
    public const float DeathSeconds = 2f;

    public int ID;
    public ObjectTemplate? templateEffectDie;
    public float smoothTimeToFollowPlayer = 8f;
    public Animator? animator;
    public SurvivorAttack? survivalAttack;
    public Ragdoll? dragdoll;
    public Vector3 dieForceMin = new(-3f, 6f, -2f);
    public Vector3 dieForceMax = new(3f, 10f, 2f);
    public Vector3 dieWithPCForceMin = new(-6f, 8f, 2f);
    public Vector3 dieWithPCForceMax = new(6f, 14f, 8f);
    public Rigidbody? rigidbody;
    public Transform? transformShadow;
    public bool pause;
    public Transform? transformToFollow;
    public bool isDead;

    private Routine? _routineFollowTarget;
    private Routine? _routineFollowRotateTarget;
    private bool _following;
    private Vector3 _velocity;
    private bool _shadowFollowsBody;
    private float _deathClock = -1f;
    private PoseSnapshot? _pose;
    private AutoZRotationBaseOnMovement? _banking;

    // Taken as the copy first wakes, before it has moved a limb.
    protected override void Awake()
    {
        _pose = PoseSnapshot.Take(Transform);
        _banking = SceneObject.GetComponentInChildren<AutoZRotationBaseOnMovement>(includeInactive: true);
    }

    /// <summary>Wakes the gun and the special attack, which sleep while the survivor waits in its pool.</summary>
    public void Arm()
    {
        if (GetComponent<SurvivorGun>() is { } gun) gun.Enabled = true;
        if (survivalAttack is not null) survivalAttack.Enabled = true;
    }

    /// <summary>Starts following <see cref="transformToFollow"/>, from rest; about half the survivors run while they follow.</summary>
    public void Run()
    {
        _velocity = Vector3.Zero;
        _following = true;
        animator?.SetBool(RunBool, GameRandomSource.Range(0f, 1f) > 0.5f);
    }

    public void PauseFollow() => pause = true;

    public void UnPauseFollow() => pause = false;

    protected override void OnDisable() => _following = false;

    protected override void LateUpdate()
    {
        float dt = Host.Time.DeltaTime;
        if (_following && !pause && transformToFollow is { IsAlive: true } followed)
        {
            var f = followed.Position;
            Transform.Position = MathUtil.SmoothDamp(Transform.Position, new Vector3(f.X, f.Y, f.Z - 1f), ref _velocity,
                smoothTimeToFollowPlayer * dt, dt);
        }
        if (_shadowFollowsBody) PlaceShadowUnderBody();
        if (_deathClock >= 0f && (_deathClock += dt / DeathSeconds) >= 1f) Leave();
    }

    /// <summary>The survivor goes: back to its pool, standing again for its next rescue; one no pool made is destroyed.</summary>
    public void Leave()
    {
        var pools = Host.Pools;
        if (!pools.IsPooled(SceneObject))
        {
            SceneObject.Destroy();
            return;
        }
        if (!pools.IsSpawned(SceneObject)) return;
        pools.Despawn(SurvivorGroup.PoolName, SceneObject);
        // Parked and inactive now, so switching its parts back on wakes nothing before the next rescue.
        if (!SceneObject.ActiveSelf) Rebuild();
    }

    // Everything a life changes goes back to how the template made it.
    private void Rebuild()
    {
        isDead = false;
        pause = false;
        _following = false;
        _velocity = Vector3.Zero;
        _shadowFollowsBody = false;
        _deathClock = -1f;
        transformToFollow = null;
        _routineFollowTarget = null;
        _routineFollowRotateTarget = null;
        SceneObject.KillTweens();
        if (dragdoll is not null)
        {
            dragdoll.DisablesAllDragdollParts();
            dragdoll.ResetVelocity();
        }
        _pose?.Restore();
        if (_banking is not null) _banking.lastXPosition = 0f;
        if (animator is not null) animator.Enabled = true;
        GetComponent<SurvivorGun>()?.PutAway();
        survivalAttack?.PutAway();
    }

    /// <summary>Hit by an enemy: the survivor falls, its gun fires no more, and its object goes 2 s later.</summary>
    public void Die()
    {
        if (isDead) return;
        isDead = true;
        if (GetComponent<SurvivorGun>() is { } gun) gun.isDead = true;
        FallDown(dieForceMin, dieForceMax);
        var world = ShipWorld.Current;
        if (world.HasGamePlayManager) world.PlayGamePlaySound("playerDie", 1f);
        _deathClock = 0f;
    }

    /// <summary>Dies with the ship: no sound, the gun stands down for good, and the ragdoll stays where it falls.</summary>
    public void DieWithPC()
    {
        if (isDead) return;
        isDead = true;
        GetComponent<SurvivorGun>()?.StandDown();
        FallDown(dieWithPCForceMin, dieWithPCForceMax);
    }

    private void FallDown(Vector3 min, Vector3 max)
    {
        var world = ShipWorld.Current;
        var p = Transform.Position;
        if (templateEffectDie is not null && world.HasEffectManager)
            world.CreateEffect(templateEffectDie, p + new Vector3(0f, 2f, 0f), null, 0f, p);
        _following = false;
        UnfollowTarget();
        UnfollowRotateTarget();
        // The survivor's own body is kinematic and moves nothing, so it stays for the next life; the pieces fall on theirs.
        if (animator is not null) animator.Enabled = false;
        if (dragdoll is null) return;
        dragdoll.EnableAllDragdollParts();
        dragdoll.ResetVelocity();
        if (Component.Exists(dragdoll.mainBody))
            dragdoll.mainBody!.Velocity = new Vector3(Draw(min.X, max.X), Draw(min.Y, max.Y), Draw(min.Z, max.Z));
        _shadowFollowsBody = true;
    }

    private static float Draw(float a, float b) => GameRandomSource.Range(MathF.Min(a, b), MathF.Max(a, b));

    private void PlaceShadowUnderBody()
    {
        if (transformShadow is not { IsAlive: true } shadow || dragdoll?.mainBody is not { IsAlive: true } body) return;
        var b = body.Transform.Position;
        shadow.Position = new Vector3(b.X, shadow.Position.Y, b.Z);
    }

    /// <summary>Moves toward the target's own position each frame, not paused by <see cref="pause"/>.</summary>
    public void FollowTarget(Transform target)
    {
        if (_routineFollowRotateTarget is { IsRunning: true }) return;
        StopRoutine(_routineFollowTarget);
        _routineFollowTarget = StartRoutine(FollowingTarget(target));
    }

    /// <summary>Turns toward the target on the ground and runs forward at 20 units a second while it is more than half a unit away.</summary>
    public void FollowRotateTarget(Transform target)
    {
        if (_routineFollowTarget is { IsRunning: true }) return;
        StopRoutine(_routineFollowRotateTarget);
        _routineFollowRotateTarget = StartRoutine(RotatingToTarget(target));
    }

    public void UnfollowTarget()
    {
        StopRoutine(_routineFollowTarget);
        _routineFollowTarget = null;
    }

    public void UnfollowRotateTarget()
    {
        StopRoutine(_routineFollowRotateTarget);
        _routineFollowRotateTarget = null;
    }

    private IEnumerator FollowingTarget(Transform target)
    {
        var velocity = Vector3.Zero;
        animator?.SetBool(RunBool, GameRandomSource.Range(0f, 1f) > 0.5f);
        while (target.IsAlive)
        {
            float dt = Host.Time.DeltaTime;
            Transform.Position = MathUtil.SmoothDamp(Transform.Position, target.Position, ref velocity, smoothTimeToFollowPlayer * dt, dt);
            yield return null;
        }
    }

    private IEnumerator RotatingToTarget(Transform target)
    {
        while (target.IsAlive)
        {
            float dt = Host.Time.DeltaTime;
            var d = target.Position - Transform.Position;
            var flat = new Vector3(d.X, 0f, d.Z);
            if (flat.LengthSquared() > 1e-10f)
                Transform.Rotation = Quaternion.Slerp(Transform.Rotation, MathUtil.LookRotation(flat, Vector3.UnitY), MathF.Min(1f, 10f * dt));
            if (d.Length() > 0.5f) Transform.Position += Vector3.Transform(Vector3.UnitZ, Transform.Rotation) * (20f * dt);
            yield return null;
        }
    }

    public bool Equals(Survivor? x, Survivor? y) => x is not null && y is not null && x.IsAlive && y.IsAlive && ReferenceEquals(x.SceneObject, y.SceneObject);

    public int GetHashCode(Survivor obj) => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(obj.SceneObject);

    // The chain's list searches come through here, and each one leaves its trace in the debug log.
    public override bool Equals(object? obj)
    {
        Host.Log.Info(EqualsLogLine);
        return obj is Survivor other && Equals(this, other);
    }

    public override int GetHashCode() => GetHashCode(this);
}
