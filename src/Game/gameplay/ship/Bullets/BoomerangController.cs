using System.Collections;
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Tweens;
using LaneShooter.Game.Gameplay.Ship.Guns;
using LaneShooter.Game.Util;

namespace LaneShooter.Game.Gameplay.Ship.Bullets;

/// <summary>A bullet that flies out to its destination, coasts to a stop, turns and homes back to its gun in the x-y plane.</summary>
public class BoomerangController : BulletControler
{
    public enum SubState { none = 0, returning = 1 }

    private static readonly Vector3 ReturnOutOfCameraMargin = new(2f, 0f, 2f);
    private Action? _onOutwardDone;

    public SubState currentSubState { get; private set; }

    /// <summary>The catch area that must touch the gun's to end the flight.</summary>
    public Component? myCollider;

    /// <summary>A child whose rotation is the flight heading.</summary>
    public SceneObject? compass;

    /// <summary>Degrees per second the heading turns on the way back.</summary>
    public float rotSpeed;

    public GunBoomerangController? gun;
    public Tween moveTween;

    protected override void Awake()
    {
        _onOutwardDone = OnOutwardDone;
        base.Awake();
    }

    public void SetUpReturnToGun(GunBoomerangController returnTo)
    {
        if (isInstalled) gun = returnTo;
    }

    public override void SetUpMove(Ease ease)
    {
        if (!isInstalled || state == State.move) return;
        state = State.move;
        var p = Transform.Position;
        timeToMove = TravelTime(Vector2.Distance(new Vector2(p.X, p.Y), new Vector2(destination.X, destination.Y)));
        moveTween = Transform.MoveTo(destination, timeToMove).OnComplete(_onOutwardDone);
        if (ease != Ease.None) moveTween.SetEase(ease);
    }

    public virtual void SetUpReturn()
    {
        if (!isInstalled || state != State.move || currentSubState == SubState.returning) return;
        currentSubState = SubState.returning;
        StartRoutine(Return());
    }

    public override void ResetData()
    {
        base.ResetData();
        styleMove = StyleMove.normal;
        currentSubState = SubState.none;
        moveTween = default;
    }

    private void OnOutwardDone()
    {
        moveTween = default;
        SetUpReturn();
    }

    private Transform Compass => SceneObject.Exists(compass) ? compass!.Transform : Transform;

    private bool GunIsLive => gun is not null && gun.IsAlive && gun.SceneObject.ActiveInHierarchy;

    private IEnumerator Return()
    {
        float s = speed;
        float change = speed / 30f;
        while (s > 0f)
        {
            Fly(s);
            s -= change;
            yield return Yielders.PhysicsStep;
        }

        zAngle = GunIsLive ? AngleToGun() : TurnAround();
        Compass.Rotation = MathUtil.FromEulerDegrees(0f, 0f, zAngle);
        yield return Yielders.Get(0.1f);

        while (s < speed)
        {
            Fly(s);
            s += change;
            yield return Yielders.PhysicsStep;
        }

        while (state == State.move && currentSubState == SubState.returning)
        {
            float step = Host.Time.FixedDeltaTime;
            bool live = GunIsLive;
            if (!live) gun = null;
            var wanted = MathUtil.FromEulerDegrees(0f, 0f, live ? AngleToGun() : zAngle);
            Compass.Rotation = MathUtil.RotateTowards(Compass.Rotation, wanted, rotSpeed * step);
            Fly(speed);
            if (live ? ShipWorld.Current.IsOverLap(myCollider, gun!.myCollider) : IsOutOfCamera(ReturnOutOfCameraMargin))
            {
                DestroyBullet();
                yield break;
            }
            yield return Yielders.PhysicsStep;
        }
    }

    private void Fly(float s) =>
        Transform.Position += Vector3.Transform(new Vector3(0f, s * Host.Time.FixedDeltaTime, 0f), Compass.Rotation);

    private float AngleToGun()
    {
        var g = gun!.Transform.Position;
        var p = Transform.Position;
        return MathF.Atan2(g.Y - p.Y, g.X - p.X) * MathUtil.Rad2Deg - 90f;
    }

    private float TurnAround()
    {
        gun = null;
        return Compass.EulerAngles.Z + 180f;
    }
}
