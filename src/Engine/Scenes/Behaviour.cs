using System.Collections;
using LaneShooter.Engine.Routines;

namespace LaneShooter.Engine.Scenes;

/// <summary>
/// A component with lifecycle hooks (wake, enable, start, per-frame, physics-step, late, disable, destroy),
/// contact and application hooks, routines and delayed calls.
/// </summary>
public abstract class Behaviour : Component
{
    private bool _enabled = true;
    internal bool Awoken;
    internal bool Started;
    internal bool EnabledCalled;
    internal List<Routine>? RunningRoutines;
    internal int RegistryIndex = -1;

    /// <summary>Whether the behaviour takes part in per-frame calls. Disabling does not stop its routines.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (IsDestroyed) return;
            if (value && SceneObject.ActiveInHierarchy) Host.Behaviours.Enable(this);
            else if (!value && EnabledCalled) Host.Behaviours.Disable(this);
        }
    }

    public bool IsActiveAndEnabled => !IsDestroyed && _enabled && SceneObject.ActiveInHierarchy;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnApplicationPause(bool paused) { }
    protected internal virtual void OnApplicationQuit() { }

    /// <summary>A trigger collider of this object (or of the other) began touching another collider.</summary>
    protected internal virtual void OnTriggerEnter(Physics.Collider other) { }
    protected internal virtual void OnTriggerStay(Physics.Collider other) { }
    protected internal virtual void OnTriggerExit(Physics.Collider other) { }
    protected internal virtual void OnCollisionEnter(Physics.Collision collision) { }

    /// <summary>The object was taken from its pool.</summary>
    protected internal virtual void OnSpawned() { }
    /// <summary>The object went back to its pool.</summary>
    protected internal virtual void OnDespawned() { }

    /// <summary>Starts a routine; its first step runs at once.</summary>
    public Routine StartRoutine(IEnumerator steps) => Host.Routines.Start(this, steps);

    /// <summary>A routine handle of this behaviour that runs nothing yet; made ahead, it lets a routine that comes back start without allocating.</summary>
    public Routine CreateRoutine() => Host.Routines.Create(this);

    /// <summary>A routine of this behaviour made ahead with <paramref name="steps"/>, which rewind; each start runs them from the first.</summary>
    public ReadyRoutine CreateRoutine(IEnumerator steps)
    {
        ArgumentNullException.ThrowIfNull(steps);
        return new ReadyRoutine(CreateRoutine(), steps);
    }

    /// <summary>Starts <paramref name="steps"/> on a handle from <see cref="CreateRoutine"/>, stopping the run it has; its first step runs at once.</summary>
    public Routine StartRoutine(Routine routine, IEnumerator steps)
    {
        ArgumentNullException.ThrowIfNull(routine);
        if (routine.Owner != this) throw new ArgumentException($"The routine belongs to another behaviour than \"{SceneObject.Name}\"'s.", nameof(routine));
        return Host.Routines.Start(routine, steps);
    }

    public void StopRoutine(Routine? routine)
    {
        if (routine is not null) Host.Routines.Stop(routine);
    }

    public void StopAllRoutines() => Host.Routines.StopAll(this);

    /// <summary>Calls the named method of this behaviour after <paramref name="delay"/> seconds of game time.</summary>
    public void Invoke(string methodName, float delay) => Host.Routines.Delayed.Schedule(this, methodName, delay, -1);

    /// <summary>Calls the named method after <paramref name="delay"/> seconds and then every <paramref name="repeat"/> seconds.</summary>
    public void InvokeRepeating(string methodName, float delay, float repeat) =>
        Host.Routines.Delayed.Schedule(this, methodName, delay, repeat);

    /// <summary>Runs an action after <paramref name="delay"/> seconds of game time.</summary>
    public void InvokeAction(Action action, float delay) => Host.Routines.Delayed.Schedule(this, action, delay);

    public void CancelInvoke() => Host.Routines.Delayed.Cancel(this, null);
    public void CancelInvoke(string methodName) => Host.Routines.Delayed.Cancel(this, methodName);
    public bool IsInvoking(string methodName) => Host.Routines.Delayed.IsPending(this, methodName);

    internal override void OnHierarchyActiveChanged(bool active)
    {
        if (active)
        {
            if (!Awoken)
            {
                Awoken = true;
                Awake();
                if (IsDestroyed || !SceneObject.ActiveInHierarchy) return;
            }
            if (_enabled) Host.Behaviours.Enable(this);
        }
        else
        {
            if (EnabledCalled) Host.Behaviours.Disable(this);
            Host.Routines.StopAll(this);
        }
    }

    internal override void OnRemoved()
    {
        if (EnabledCalled) Host.Behaviours.Disable(this);
        Host.Routines.StopAll(this);
        Host.Routines.Delayed.Cancel(this, null);
        if (Awoken) OnDestroy();
    }
}
