using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Util.Behaviours;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Util.Shake;

/// <summary>
/// Jitters its object (the main camera in play) around the pose it had when it woke, for a time, then lets the
/// jitter die away step by step and puts the object back. Steps are paced in real time, so pause and slow motion
/// do not change their pace; the first step comes with the call, each later one at the end of a later frame, so a
/// shake starts no routine and allocates nothing.
/// </summary>
public sealed class ShakeController : Behaviour
{
    public enum State { none = 0, shake = 1 }

    /// <summary>Shake time meaning "until <see cref="SetUpStopShake"/>".</summary>
    public const float Endless = -1f;

    public State state;
    public float m_shakeIntensity = 0.5f;
    public float save_shakeIntensity;
    public float m_shakeDecay = 0.03f;
    public bool isChangePosition = true;
    public bool isChangeRotation;
    public bool canShake = true;
    public Vector3 m_originPosition;
    public Vector3 save_originPosition;
    public Vector3 save_localOriginPosition;
    public Quaternion m_originRotation = Quaternion.Identity;
    public Quaternion save_originRotation = Quaternion.Identity;
    public Quaternion save_localOriginRotation = Quaternion.Identity;
    public float fixedDeltaTime = 0.002f;
    public bool canDecay;
    public float timeShake;
    public float countTimeShake;

    private bool _local;
    private int _lastStepFrame;
    private double _nextStepAt;

    /// <summary>The shake controller on the main camera, or null when there is none; callers skip the shake then.</summary>
    public static ShakeController? FromMainCamera(EngineHost host) =>
        MainCameraTransform.Find(host)?.SceneObject.GetComponent<ShakeController>();

    protected override void Awake()
    {
        if (isChangePosition)
        {
            save_originPosition = Transform.Position;
            save_localOriginPosition = Transform.LocalPosition;
        }
        if (isChangeRotation)
        {
            save_originRotation = Transform.Rotation;
            save_localOriginRotation = Transform.LocalRotation;
        }
        Reset();
    }

    protected override void Start()
    {
        save_shakeIntensity = m_shakeIntensity;
        fixedDeltaTime = Host.Time.FixedDeltaTime / 10f;
    }

    /// <summary>Starts (or re-arms) a shake around the saved world pose; an intensity of 0 or less uses the default.</summary>
    public void SetUpShakeWorldPoint(float _timeShake, float _shakeIntensity)
    {
        if (!Arm(_timeShake, _shakeIntensity)) return;
        m_originPosition = save_originPosition;
        m_originRotation = save_originRotation;
        Run(local: false);
    }

    /// <summary>The same around the saved local pose.</summary>
    public void SetUpShakeLocalPoint(float _timeShake, float _shakeIntensity)
    {
        if (!Arm(_timeShake, _shakeIntensity)) return;
        m_originPosition = save_localOriginPosition;
        m_originRotation = save_localOriginRotation;
        Run(local: true);
    }

    /// <summary>Lets a running shake decay to rest; nothing when no shake runs.</summary>
    public void SetUpStopShake()
    {
        if (state == State.shake) canDecay = true;
    }

    public void SetTimeDelayToShake(float _time) => fixedDeltaTime = _time;

    /// <summary>Puts the object on its saved pose and clears the shake state.</summary>
    public void Reset()
    {
        state = State.none;
        timeShake = 0f;
        canDecay = false;
        if (isChangePosition)
        {
            Transform.Position = save_originPosition;
            Transform.LocalPosition = save_localOriginPosition;
        }
        if (isChangeRotation)
        {
            Transform.LocalRotation = save_localOriginRotation;
            Transform.Rotation = save_originRotation;
        }
    }

    protected override void OnDisable()
    {
        // A shake does not outlive its object's deactivation; the next one starts afresh.
        state = State.none;
        canDecay = false;
    }

    protected override void LateUpdate()
    {
        if (state != State.shake) return;
        var time = Host.Time;
        if (time.FrameCount <= _lastStepFrame || time.RealtimeSinceStartup < _nextStepAt) return;
        Step();
    }

    private void Run(bool local)
    {
        // An object that is off cannot shake; the call leaves it at rest.
        if (!IsActiveAndEnabled)
        {
            state = State.none;
            return;
        }
        _local = local;
        Step();
    }

    private void Step()
    {
        var time = Host.Time;
        _lastStepFrame = time.FrameCount;
        if (canShake && StepAndDecay(_local)) return;
        _nextStepAt = time.RealtimeSinceStartup + fixedDeltaTime;
    }

    // Returns true when a new shake has to start stepping; a running one just carries on with the new values.
    private bool Arm(float time, float intensity)
    {
        timeShake = float.IsNaN(time) ? 0f : time;
        canDecay = false;
        countTimeShake = 0f;
        m_shakeIntensity = intensity > 0f && float.IsFinite(intensity) ? intensity : save_shakeIntensity;
        if (state == State.shake) return false;
        state = State.shake;
        return true;
    }

    // One step of the routine; true when the decay has brought the object back to rest.
    private bool StepAndDecay(bool local)
    {
        Jitter(local);
        if (!canDecay)
        {
            if (timeShake == Endless) return false;
            countTimeShake += fixedDeltaTime;
            if (countTimeShake < timeShake) return false;
            canDecay = true;
        }
        m_shakeIntensity -= m_shakeDecay;
        if (m_shakeIntensity > 0f) return false;
        state = State.none;
        if (isChangePosition) SetPosition(local, m_originPosition);
        if (isChangeRotation) SetRotation(local, m_originRotation);
        canDecay = false;
        return true;
    }

    private void Jitter(bool local)
    {
        if (isChangePosition) SetPosition(local, m_originPosition + InsideUnitSphere() * m_shakeIntensity);
        if (!isChangeRotation) return;
        float s = m_shakeIntensity;
        var q = new Quaternion(
            m_originRotation.X + GameRandomSource.Range(-s, s) * 0.1f,
            m_originRotation.Y + GameRandomSource.Range(-s, s) * 0.1f,
            m_originRotation.Z + GameRandomSource.Range(-s, s) * 0.1f,
            m_originRotation.W + GameRandomSource.Range(-s, s) * 0.1f);
        if (q.LengthSquared() > 1e-12f) SetRotation(local, Quaternion.Normalize(q));
    }

    private void SetPosition(bool local, Vector3 p)
    {
        if (local) Transform.LocalPosition = p;
        else Transform.Position = p;
    }

    private void SetRotation(bool local, Quaternion q)
    {
        if (local) Transform.LocalRotation = q;
        else Transform.Rotation = q;
    }

    private static Vector3 InsideUnitSphere()
    {
        // Bounded, so a source that keeps drawing corners cannot hang the frame.
        for (int attempt = 0; attempt < 16; attempt++)
        {
            var p = new Vector3(GameRandomSource.Range(-1f, 1f), GameRandomSource.Range(-1f, 1f), GameRandomSource.Range(-1f, 1f));
            if (p.LengthSquared() <= 1f) return p;
        }
        return Vector3.Zero;
    }
}
