using System.Collections;
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Routines;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Waits;

namespace LaneShooter.Game.Gameplay.World.Cameras;

/// <summary>
/// Raises and pulls back the gameplay camera as survivors join or leave the chain, and holds a fixed pose while the
/// helicopter flies. Its rest pose is the pose the camera has when it wakes.
/// </summary>
public sealed class CameraZoom : Behaviour
{
    private const float MaxSpeed = 10f;

    public bool isUsingHelicopter;
    public Vector3 positionWhenUseHelicopter = new(0f, 20f, -6f);
    public Vector3 rotationWhenUseHelicopter = new(60f, 0f, 0f);
    public Vector3 distanceAddPerDrone = new(0f, 0.5f, -0.3f);
    public float smoothTime = 0.5f;
    public int droneAmount;
    public Vector3 originPosition;
    public Quaternion originalRotation = Quaternion.Identity;

    private GamePlayEventManager? _events;
    private Routine? _move;
    private bool _heading;
    private Vector3 _position;
    private Quaternion _rotation = Quaternion.Identity;
    private float _yVelocity, _zVelocity;
    private readonly Action<int> _onChangeDroneAmount;
    private readonly Action _onBeginHelicopter;
    private readonly Action _onFinishedHelicopter;

    public CameraZoom()
    {
        _onChangeDroneAmount = OnChangeDroneAmount;
        _onBeginHelicopter = OnBeginHelicoper;
        _onFinishedHelicopter = OnFinishedHelicopter;
    }

    protected override void Awake()
    {
        droneAmount = 0;
        originPosition = Transform.Position;
        originalRotation = Transform.Rotation;
    }

    protected override void OnEnable()
    {
        Host.Log.Info("CameraZoom: listening to the survivor count and the helicopter");
        _events = GamePlayEventManager.singleton;
        if (_events is null) return;
        _events.callbackOnChangeSurvivorAmount += _onChangeDroneAmount;
        _events.onBeginHelicopter += _onBeginHelicopter;
        _events.onFinishedHelicopter += _onFinishedHelicopter;
        // Started idle as the camera wakes, so the first rescue starts nothing.
        if (_move is not { IsRunning: true }) _move = StartRoutine(BehaviourChangePosition());
    }

    protected override void OnDisable()
    {
        if (_events is null) return;
        _events.callbackOnChangeSurvivorAmount -= _onChangeDroneAmount;
        _events.onBeginHelicopter -= _onBeginHelicopter;
        _events.onFinishedHelicopter -= _onFinishedHelicopter;
        _events = null;
    }

    private void OnChangeDroneAmount(int newDroneAmount)
    {
        droneAmount = newDroneAmount;
        Restart();
    }

    private void OnBeginHelicoper()
    {
        isUsingHelicopter = true;
        Restart();
    }

    private void OnFinishedHelicopter()
    {
        isUsingHelicopter = false;
        Restart();
    }

    // One routine eases the camera: a change of heading sets where it goes and starts the easing from rest, so a
    // rescue or a survivor lost starts nothing new. Until the first change it leaves the camera alone.
    private void Restart()
    {
        (_position, _rotation) = Destination();
        _yVelocity = _zVelocity = 0f;
        _heading = true;
        if (_move is not { IsRunning: true }) _move = StartRoutine(BehaviourChangePosition());
    }

    /// <summary>Where the camera heads now: the helicopter pose, or the rest pose moved back per survivor.</summary>
    public (Vector3 position, Quaternion rotation) Destination() => isUsingHelicopter
        ? (positionWhenUseHelicopter, MathUtil.FromEulerDegrees(rotationWhenUseHelicopter))
        : (originPosition + distanceAddPerDrone * droneAmount, originalRotation);

    private IEnumerator BehaviourChangePosition()
    {
        while (true)
        {
            yield return Yielders.EndOfFrame;
            if (!_heading) continue;
            float dt = Host.Time.DeltaTime;
            var p = Transform.Position;
            float y = SmoothDamping.Step(p.Y, _position.Y, ref _yVelocity, smoothTime, dt, MaxSpeed);
            float z = SmoothDamping.Step(p.Z, _position.Z, ref _zVelocity, smoothTime, dt, MaxSpeed);
            Transform.Position = new Vector3(p.X, y, z);
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, _rotation, 0.5f);
        }
    }
}
