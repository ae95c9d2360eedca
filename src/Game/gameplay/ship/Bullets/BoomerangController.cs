/*
 * Moves a bullet out with a tween and back in hand-written physics steps. SetUpMove starts the
 * tween; its end calls SetUpReturn, after which each FixedUpdate runs one StepReturn through
 * coasting, turning, accelerating and homing. The compass, or the bullet's own transform if there
 * is none, holds the heading that Fly moves along. The way back ends when the catch area meets the
 * gun's or, once the gun is gone, when the bullet leaves the camera.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Tweens;
using LaneShooter.Game.Gameplay.Ship.Guns;

namespace LaneShooter.Game.Gameplay.Ship.Bullets;

/// <summary>A bullet that flies out to its destination, coasts to a stop, turns and homes back to its gun in the x-y plane.</summary>
public class BoomerangController : BulletControler
{
    public enum SubState { none = 0, returning = 1 }

    private enum ReturnPhase { none, coasting, turning, accelerating, homing }

    private const float TurnPause = 0.1f;
    private static readonly Vector3 ReturnOutOfCameraMargin = new(2f, 0f, 2f);
    private Action? _onOutwardDone;
    private ReturnPhase _phase;
    private float _workingSpeed;
    private double _turnEndsAt;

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
        // Only x and y count for the duration, so a difference in z doesn't lengthen the flight.
        timeToMove = TravelTime(Vector2.Distance(new Vector2(p.X, p.Y), new Vector2(destination.X, destination.Y)));
        moveTween = Transform.MoveTo(destination, timeToMove).OnComplete(_onOutwardDone);
        if (ease != Ease.None) moveTween.SetEase(ease);
    }

    public virtual void SetUpReturn()
    {
        // Only a moving bullet that isn't already on its way back may return, so a second call
        // can't restart the coasting.
        if (!isInstalled || state != State.move || currentSubState == SubState.returning) return;
        currentSubState = SubState.returning;
        _workingSpeed = speed;
        _phase = ReturnPhase.coasting;
        StepReturn();
    }

    public override void ResetData()
    {
        base.ResetData();
        styleMove = StyleMove.normal;
        currentSubState = SubState.none;
        moveTween = default;
        _phase = ReturnPhase.none;
    }

    protected override void FixedUpdate()
    {
        base.FixedUpdate();
        if (_phase != ReturnPhase.none) StepReturn();
    }

    private void OnOutwardDone()
    {
        moveTween = default;
        SetUpReturn();
    }

    private Transform Compass => SceneObject.Exists(compass) ? compass!.Transform : Transform;

    private bool GunIsLive => gun is not null && gun.IsAlive && gun.SceneObject.ActiveInHierarchy;

    // One physics step of the way back: coast to a stop, turn, pause, speed up again, then home on the gun.
    private void StepReturn()
    {
        // A thirtieth of the speed per step, so braking and speeding up take about 30 steps each
        // at any speed: at speed 60 it changes by 2 per step.
        float change = speed / 30f;
        switch (_phase)
        {
            case ReturnPhase.coasting:
                if (!(_workingSpeed > 0f))
                {
                    Turn();
                    return;
                }
                Fly(_workingSpeed);
                _workingSpeed -= change;
                return;
            case ReturnPhase.turning:
                // The bullet stands still until the pause of 0.1 s is over, then begins to speed
                // up in the same step.
                if (Host.Time.GameTime < _turnEndsAt) return;
                _phase = ReturnPhase.accelerating;
                goto case ReturnPhase.accelerating;
            case ReturnPhase.accelerating:
                if (!(_workingSpeed < speed))
                {
                    _phase = ReturnPhase.homing;
                    goto case ReturnPhase.homing;
                }
                Fly(_workingSpeed);
                _workingSpeed += change;
                return;
            case ReturnPhase.homing:
                StepHomingBack();
                return;
        }
    }

    private void Turn()
    {
        zAngle = GunIsLive ? AngleToGun() : TurnAround();
        Compass.Rotation = MathUtil.FromEulerDegrees(0f, 0f, zAngle);
        _turnEndsAt = Host.Time.GameTime + TurnPause;
        _phase = ReturnPhase.turning;
    }

    private void StepHomingBack()
    {
        if (state != State.move || currentSubState != SubState.returning)
        {
            _phase = ReturnPhase.none;
            return;
        }
        bool live = GunIsLive;
        // A lost gun is dropped, so one that becomes active again later doesn't draw the bullet
        // back by itself.
        if (!live) gun = null;
        // zAngle still holds the heading chosen in Turn, so a bullet without a live gun steers to
        // that direction and flies on.
        var wanted = MathUtil.FromEulerDegrees(0f, 0f, live ? AngleToGun() : zAngle);
        // The heading turns by a limited angle per step, which makes the path a curve: 360 degrees
        // a second with a step of 0.02 s gives at most 7.2 degrees.
        Compass.Rotation = MathUtil.RotateTowards(Compass.Rotation, wanted, rotSpeed * Host.Time.FixedDeltaTime);
        Fly(speed);
        if (live ? World.IsOverLap(myCollider, gun!.myCollider) : IsOutOfCamera(ReturnOutOfCameraMargin))
        {
            // The phase is cleared before the bullet is destroyed, so no further return step runs
            // on it.
            _phase = ReturnPhase.none;
            DestroyBullet();
        }
    }

    private void Fly(float s) =>
        Transform.Position += Vector3.Transform(new Vector3(0f, s * Host.Time.FixedDeltaTime, 0f), Compass.Rotation);

    private float AngleToGun()
    {
        var g = gun!.Transform.Position;
        var p = Transform.Position;
        // Atan2 measures from +x but heading 0 flies along +y, hence the 90 taken off: a gun
        // straight to the right gives 0 - 90 = -90, one straight above 90 - 90 = 0.
        return MathF.Atan2(g.Y - p.Y, g.X - p.X) * MathUtil.Rad2Deg - 90f;
    }

    private float TurnAround()
    {
        gun = null;
        return Compass.EulerAngles.Z + 180f;
    }
}
