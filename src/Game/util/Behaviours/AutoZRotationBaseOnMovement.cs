using System.Collections;
using LaneShooter.Engine.Routines;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Util.Behaviours;

/// <summary>Banks the object with its own sideways motion: −12° toward +x, +12° toward −x, level when still.</summary>
public sealed class AutoZRotationBaseOnMovement : Behaviour
{
    public const float BankDegrees = 12f;

    public Transform? myTransform;
    /// <summary>The banking routine while the behaviour is on; null while it is off.</summary>
    public Routine? actionAutoZRotation;
    public float lastXPosition;
    private Routine? _bank;
    private IEnumerator? _bankSteps;
    private int _enabledFrame;

    protected override void Start() => myTransform = Transform;

    // A launcher switches the banking off and on for every burst: the one routine idles while it is off, so a burst
    // starts nothing. The routine stops with the object, so an activation starts it again, on the same handle and
    // steps: they stopped at a yield, which goes back to the top of the loop as a new start would.
    protected override void OnEnable()
    {
        _enabledFrame = Host.Time.FrameCount;
        if (_bank is not { IsRunning: true }) StartRoutine(_bank ??= CreateRoutine(), _bankSteps ??= Bank());
        actionAutoZRotation = _bank;
    }

    protected override void OnDisable() => actionAutoZRotation = null;

    private IEnumerator Bank()
    {
        while (true)
        {
            // Each frame it was switched on in only waits, so the first-frame set-up has run.
            if (!Enabled || Host.Time.FrameCount == _enabledFrame)
            {
                yield return null;
                continue;
            }
            var t = myTransform is not null && myTransform.IsAlive ? myTransform : Transform;
            float x = t.Position.X;
            float target = BankAngle.Approximately(x, lastXPosition) ? 0f : x > lastXPosition ? -BankDegrees : BankDegrees;
            BankAngle.EaseToward(t, target);
            lastXPosition = x;
            yield return null;
        }
    }
}
