using System.Collections;
using LaneShooter.Engine.Routines;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Util.Behaviours;

/// <summary>Banks the object with its own sideways motion: −12° toward +x, +12° toward −x, level when still.</summary>
public sealed class AutoZRotationBaseOnMovement : Behaviour
{
    public const float BankDegrees = 12f;

    public Transform? myTransform;
    public Routine? actionAutoZRotation;
    public float lastXPosition;

    protected override void Start() => myTransform = Transform;

    protected override void OnEnable()
    {
        if (actionAutoZRotation is not null) StopRoutine(actionAutoZRotation);
        actionAutoZRotation = StartRoutine(Bank());
    }

    protected override void OnDisable()
    {
        StopRoutine(actionAutoZRotation);
        actionAutoZRotation = null;
    }

    private IEnumerator Bank()
    {
        // The first step only waits, so the first-frame set-up has run.
        yield return null;
        while (true)
        {
            var t = myTransform is not null && myTransform.IsAlive ? myTransform : Transform;
            float x = t.Position.X;
            float target = BankAngle.Approximately(x, lastXPosition) ? 0f : x > lastXPosition ? -BankDegrees : BankDegrees;
            BankAngle.EaseToward(t, target);
            lastXPosition = x;
            yield return null;
        }
    }
}
