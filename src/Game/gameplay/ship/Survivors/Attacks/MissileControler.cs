using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Engine;

namespace LaneShooter.Game.Gameplay.Ship.Survivors.Attacks;

/// <summary>
/// A pooled homing missile: it flies along its facing, asks its radar for a target while it has none, and turns
/// toward the target on the ground plane at most <see cref="rotationSpeed"/> degrees a second.
/// </summary>
public sealed class MissileControler : Behaviour
{
    public enum IDMissile { missile00 = 0 }

    public enum State { none = 0, move = 1 }

    public const string RadaName = "Rada";
    private static readonly Vector3 OutOfCameraMargin = new(6f, 0f, 6f);

    public IDMissile id;
    public State state;
    public string poolName = "Missiles";
    public string[] listTagOfTarget = [];
    public float moveVelocity;
    public float rotationSpeed;
    public bool isInstalled;
    public SceneObject? target;
    public RadaControler? rada;
    public BulletInfo? info;

    private HostLocal<IShipWorld>.Cell? _world;

    // A flying missile asks the world every step, so the host's cell is kept.
    private IShipWorld World => (_world ??= ShipWorld.CellOn(Host)).Value;

    protected override void Awake()
    {
        rada = Transform.Find(RadaName)?.SceneObject.GetComponent<RadaControler>();
        if (rada is not null) rada.missile = this;
        info = GetComponent<BulletInfo>();
        Reset();
    }

    protected override void OnDespawned() => Reset();

    public void Reset()
    {
        state = State.none;
        isInstalled = false;
        target = null;
        if (rada is null) return;
        rada.isInstalled = false;
        rada.needToFindTarget = false;
    }

    public void Install(string poolName, string[] listTagOfTarget, float speed, float rotSpeed, float damage)
    {
        if (isInstalled) return;
        isInstalled = true;
        // Each launch out of the pool is heard; the pool's own filling is not.
        if (World.HasGamePlayManager) World.PlayGamePlaySound("survivorMissileLaunch", 1f);
        this.poolName = poolName;
        this.listTagOfTarget = listTagOfTarget;
        moveVelocity = speed;
        rotationSpeed = rotSpeed;
        if (info is not null) info.damageBasic = damage;
        if (rada is null) return;
        if (!rada.isInstalled) rada.Install(listTagOfTarget);
        rada.needToFindTarget = true;
    }

    public void SetUpMove() => state = State.move;

    /// <summary>Takes the target; one already held is kept.</summary>
    public void SetTarget(SceneObject? newTarget)
    {
        if (!SceneObject.Exists(target)) target = newTarget;
    }

    public void DestroyMissile()
    {
        if (SceneObject.ActiveInHierarchy) ShipPools.Despawn(SceneObject, poolName);
    }

    protected override void FixedUpdate()
    {
        if (!isInstalled || state != State.move) return;
        if (World.IsOutOfCamera(Transform.Position, OutOfCameraMargin))
        {
            DestroyMissile();
            return;
        }
        float step = Host.Time.FixedDeltaTime;
        Transform.Position += Transform.Forward * (moveVelocity * step);
        if (!SceneObject.Exists(target))
        {
            target = null;
            if (rada is not null) rada.needToFindTarget = true;
        }
        else if (!target!.ActiveSelf || target.Transform.Parent is { } parent && !parent.SceneObject.ActiveSelf) target = null;
        else Turn(target.Transform.Position, step);
    }

    /// <summary>Turns about the vertical toward the point, by at most the turn rate over <paramref name="step"/> seconds.</summary>
    public void Turn(Vector3 toward, float step)
    {
        var f = Flat(Transform.Forward);
        var d = Flat(toward - Transform.Position);
        if (f == Vector3.Zero || d == Vector3.Zero) return;
        float angle = MathF.Atan2(f.X * d.Z - f.Z * d.X, Vector3.Dot(f, d));
        // A positive turn about +y takes +z toward +x, the opposite sense of the cross product above.
        var goal = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -angle) * Transform.Rotation;
        Transform.Rotation = rotationSpeed == 0f ? goal : MathUtil.RotateTowards(Transform.Rotation, goal, rotationSpeed * step);
    }

    private static Vector3 Flat(Vector3 v)
    {
        var flat = new Vector3(v.X, 0f, v.Z);
        float length = flat.Length();
        return length <= 1e-5f ? Vector3.Zero : flat / length;
    }
}
