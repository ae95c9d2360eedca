using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Tweens;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Gameplay.Ship.Bullets;

/// <summary>
/// A pooled object bullet: installed once per pool life with its gun's damage data, it flies straight, homes,
/// moves to a first point and then shoots, or follows, and returns itself to the pool "Bullets".
/// </summary>
public class BulletControler : Behaviour
{
    public enum StyleMove { normal = 0, follow = 1 }

    public enum State { none = 0, move = 1, moveToFirstPointAndShot = 2 }

    /// <summary>The ship's, pets' and enemies' bullets share this class; only bullets with this tag react to contacts.</summary>
    public const string TagOfEnemyBullet = "BulletOfEnemy";

    protected const float HomingTurnRate = 80f;
    protected const float AimTurnRate = 480f;
    protected const float HomingReleaseZ = 5f;
    protected static readonly Vector3 OutOfCameraMargin = new(6f, 0f, 6f);

    public StyleMove styleMove;
    public State state;
    public Vector3 destination;
    public float speed;
    public float timeToMove;
    public bool isInstalled;
    public SceneObject? targetLocked;
    public float zAngle;
    public SceneObject? body;
    public Vector2 size;
    public BulletInfo? info;
    /// <summary>A straight shot aimed far past the lane ends when it leaves the camera rather than on arrival.</summary>
    public bool endsOutOfCamera;

    // Flights that run every physics step are stepped from the physics hook rather than routines, so a shot allocates nothing.
    private enum Flight { none, homing, pursueAim, follow }

    private Flight _flight;
    private SceneObject? _homingTarget;
    private float _fixY;
    private float _aimElapsed;
    private Action? _destroyBullet;
    private Action? _afterFirstPoint;
    private Action? _shootAfterTurn;
    private float _delayToShot;
    private float _rangeShot;
    private bool _orientate;
    private SceneObject? _aimTarget;
    private Ease _easeToShot;
    private HostLocal<IShipWorld>.Cell? _world;

    /// <summary>The world of this bullet's host; kept, since a flying bullet asks it every step.</summary>
    protected IShipWorld World => (_world ??= ShipWorld.CellOn(Host)).Value;

    protected override void Awake()
    {
        info = GetComponent<BulletInfo>();
        _destroyBullet = DestroyBullet;
        _afterFirstPoint = AfterFirstPoint;
        _shootAfterTurn = ShootAfterTurn;
        ResetData();
    }

    protected override void OnDespawned() => ResetData();

    public void Install(BulletInfo.Element element, float speed, float damage, float armorPierceDamage, float criticalChance,
        float slowRatio, bool penetration, Vector3 destination, KnockBackInfo knockBackInfo, BlackHoleInfo blackHoleInfo,
        BurnInfo burnInfo)
    {
        if (isInstalled) return;
        this.destination = destination;
        this.speed = speed;
        isInstalled = true;
        info ??= GetComponent<BulletInfo>();
        if (info is null) return;
        info.element = element;
        info.damageBasic = damage;
        info.armorPierceDamage = armorPierceDamage;
        info.criticalChance = criticalChance;
        info.slowRatio = slowRatio;
        info.canPenetrated = penetration;
        info.SetUpEffectHitAndCriticalAgain();
        info.knockBackInfo = knockBackInfo;
        info.blackHoleInfo = blackHoleInfo;
        // The gun's value is replaced: a pull may only start within a moment of the shot.
        info.blackHoleInfo.disableTime = (float)Host.Time.GameTime + 0.1f;
        info.burnInfo = burnInfo;
    }

    /// <summary>The straight shot to <see cref="destination"/>; the bullet ends on arrival.</summary>
    public virtual void SetUpMove(Ease ease)
    {
        if (!isInstalled || state == State.move) return;
        state = State.move;
        timeToMove = TravelTime(Vector3.Distance(Transform.Position, destination));
        var tween = Transform.MoveTo(destination, timeToMove).OnComplete(_destroyBullet);
        if (ease != Ease.None) tween.SetEase(ease);
    }

    /// <summary>Homes on the target until the bullet comes below the lane line z = 5, then flies straight.</summary>
    public void FollowTarget(SceneObject? target)
    {
        _homingTarget = target;
        _fixY = Transform.Position.Y;
        _flight = Flight.homing;
        StepHoming();
    }

    public void SetUpMoveToFirstPointAndShot(Vector2 firstPoint, float timeDelayToShot, float rangeShot, bool orientate,
        SceneObject? target, Ease typeMoveToFirstPoint, Ease typeToShot)
    {
        if (!isInstalled || state == State.moveToFirstPointAndShot) return;
        state = State.moveToFirstPointAndShot;
        _delayToShot = timeDelayToShot;
        _rangeShot = rangeShot;
        _orientate = orientate;
        _aimTarget = target;
        _easeToShot = typeToShot;
        var from = Transform.Position;
        var to = new Vector3(firstPoint.X, firstPoint.Y, from.Z);
        float time = TravelTime(Vector2.Distance(new Vector2(from.X, from.Y), firstPoint));
        Transform.MoveTo(to, time).SetEase(typeMoveToFirstPoint).OnComplete(_afterFirstPoint);
    }

    /// <summary>Turns toward a target about y without moving; nothing in the game uses it.</summary>
    public void SetUpFollow(SceneObject? target)
    {
        if (!isInstalled || state == State.move) return;
        styleMove = StyleMove.follow;
        state = State.move;
        targetLocked = target;
        if (SceneObject.Exists(target)) zAngle = HeadingXY(target!.Transform.Position - Transform.Position);
        Transform.Rotation = MathUtil.FromEulerDegrees(0f, 0f, zAngle);
        _flight = Flight.follow;
        StepFollow();
    }

    public Vector2 GetSize() => size;

    public void DestroyBullet()
    {
        if (!IsAlive || !SceneObject.ActiveInHierarchy) return;
        ShipPools.Despawn(SceneObject, Constant.poolNameBullets);
    }

    /// <summary>Makes the bullet as new for its next pool life.</summary>
    public virtual void ResetData()
    {
        StopAllRoutines();
        SceneObject.KillTweens();
        styleMove = StyleMove.normal;
        state = State.none;
        Transform.LocalScale = Vector3.One;
        isInstalled = false;
        targetLocked = null;
        _aimTarget = null;
        _homingTarget = null;
        _flight = Flight.none;
        endsOutOfCamera = false;
        info?.Reset();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!SceneObject.CompareTag(TagOfEnemyBullet)) return;
        var o = other.SceneObject;
        if (o.CompareTag("SpeedUpAura"))
        {
            DestroyBullet();
            return;
        }
        if (o.CompareTag("Player") && World.TryDestroySurvivor(o) && info is not { canPenetrated: true })
            DestroyBullet();
    }

    /// <summary>A particle of another object touched this bullet; a player's particle ends it.</summary>
    public void OnParticleCollision(SceneObject other)
    {
        if (other.CompareTag("BulletOfPlayer")) DestroyBullet();
    }

    /// <summary>Heading in the x-y plane: the angle of the direction in degrees, less 90.</summary>
    public static float HeadingXY(Vector3 direction)
    {
        if (!MathUtil.IsFinite(direction) || direction.LengthSquared() < 1e-12f) return -90f;
        var n = Vector3.Normalize(direction);
        return MathF.Atan2(n.Y, n.X) * MathUtil.Rad2Deg - 90f;
    }

    protected float TravelTime(float distance)
    {
        // A standing bullet arrives at once rather than never.
        if (!(speed > 0f) || !float.IsFinite(distance)) return 0f;
        float t = distance / speed;
        return float.IsFinite(t) ? t : 0f;
    }

    protected bool IsOutOfCamera(Vector3 margin) => World.IsOutOfCamera(Transform.Position, margin);

    protected static bool IsLive(SceneObject? o) => SceneObject.Exists(o) && o!.ActiveInHierarchy;

    /// <summary>Scaled time of the whole frame, also inside a physics step.</summary>
    protected float FrameDeltaTime => Host.Time.UnscaledDeltaTime * Host.Time.TimeScale;

    protected override void FixedUpdate()
    {
        switch (_flight)
        {
            case Flight.homing: StepHoming(); break;
            case Flight.pursueAim: StepPursueAim(); break;
            case Flight.follow: StepFollow(); break;
            case Flight.none when endsOutOfCamera && state == State.move && IsOutOfCamera(OutOfCameraMargin): DestroyBullet(); break;
        }
    }

    private void StepHoming()
    {
        float step = Host.Time.FixedDeltaTime;
        if (SceneObject.Exists(_homingTarget))
        {
            var p = Transform.Position;
            var t = _homingTarget!.Transform.Position;
            var wanted = MathUtil.LookRotation(new Vector3(t.X - p.X, _fixY - p.Y, t.Z - p.Z), Vector3.UnitY);
            Transform.Rotation = MathUtil.RotateTowards(Transform.Rotation, wanted, HomingTurnRate * step);
            if (p.Z < HomingReleaseZ) _homingTarget = null;
        }
        Transform.Position += Transform.Forward * (speed * FrameDeltaTime);
        if (IsOutOfCamera(OutOfCameraMargin))
        {
            _flight = Flight.none;
            DestroyBullet();
        }
    }

    private void AfterFirstPoint()
    {
        if (_orientate && IsLive(_aimTarget))
        {
            _aimElapsed = 0f;
            _flight = Flight.pursueAim;
            StepPursueAim();
            return;
        }
        Transform.RotateTo(new Vector3(0f, 0f, 180f), _delayToShot).OnComplete(_shootAfterTurn);
    }

    private void ShootAfterTurn() => SetUpMove(_easeToShot);

    private void StepPursueAim()
    {
        if (state != State.moveToFirstPointAndShot || !(_aimElapsed < _delayToShot))
        {
            _flight = Flight.none;
            ShootAlongHeading();
            return;
        }
        float step = Host.Time.FixedDeltaTime;
        var p = Transform.Position;
        var aim = IsLive(_aimTarget) ? _aimTarget!.Transform.Position : p - new Vector3(0f, 0f, _rangeShot);
        var wanted = MathUtil.FromEulerDegrees(0f, 0f, HeadingXY(new Vector3(aim.X - p.X, aim.Y - p.Y, 0f)));
        Transform.Rotation = MathUtil.RotateTowards(Transform.Rotation, wanted, AimTurnRate * step);
        _aimElapsed += step;
    }

    private void ShootAlongHeading()
    {
        // Every turn on this path is about z, so the shot's end sits at the bullet's own x-y at z = 0.
        var r = Vector3.Transform(new Vector3(0f, 0f, _rangeShot), Transform.Rotation);
        var pos = Transform.Position;
        destination = new Vector3(pos.X + r.X, pos.Y + r.Y, 0f);
        SetUpMove(_easeToShot);
    }

    private void StepFollow()
    {
        if (SceneObject.Exists(targetLocked))
        {
            var d = targetLocked!.Transform.Position - Transform.Position;
            zAngle = MathF.Atan2(d.Y, d.X) * MathUtil.Rad2Deg;
            Host.Log.Info($"zAngle: {zAngle}");
        }
        else targetLocked = null;
        var wanted = MathUtil.FromEulerDegrees(0f, zAngle, 0f);
        Transform.Rotation = MathUtil.RotateTowards(Transform.Rotation, wanted, AimTurnRate * Host.Time.FixedDeltaTime);
        if (IsOutOfCamera(OutOfCameraMargin))
        {
            _flight = Flight.none;
            DestroyBullet();
        }
    }
}
