using System.Collections;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Engine.Routines;

/// <summary>
/// The handle of a running routine; yield it from another routine to wait for its end. A handle made ahead with
/// <see cref="Behaviour.CreateRoutine"/> can be started again and again, each start a run of its own.
/// </summary>
public sealed class Routine : Wait
{
    // The body running now; the bodies it was yielded from wait below it, in a stack made only when one nests.
    private IEnumerator? _top;
    private Stack<IEnumerator>? _below;
    internal WaitKind WaitingFor = WaitKind.NextFrame;
    internal double ResumeAt;
    internal int LastStepFrame;
    internal long LastStepPhysics;
    internal WaitUntil? Condition;
    internal Routine? Awaited;
    internal int AwaitedRun;
    internal IAwaitable? External;

    internal Routine(Behaviour? owner, IEnumerator steps)
    {
        Owner = owner;
        _top = steps;
    }

    // A handle made ahead: it runs nothing until it is started.
    internal Routine(Behaviour owner)
    {
        Owner = owner;
        IsRunning = false;
    }

    /// <summary>Counts the handle's starts; the scheduler's entry of an earlier start is stale.</summary>
    internal int Run { get; private set; }

    /// <summary>A fresh run of new steps, as a new handle would begin it.</summary>
    internal void Begin(IEnumerator steps)
    {
        Run++;
        _top = steps;
        _below?.Clear();
        WaitingFor = WaitKind.NextFrame;
        Condition = null;
        Awaited = null;
        External = null;
        Completed = false;
        IsRunning = true;
    }

    internal IEnumerator? Top => _top;

    internal void Push(IEnumerator nested)
    {
        if (_top is not null) (_below ??= new Stack<IEnumerator>(2)).Push(_top);
        _top = nested;
    }

    /// <summary>Ends the top body; answers false when it was the last.</summary>
    internal bool Pop()
    {
        _top = _below is { Count: > 0 } ? _below.Pop() : null;
        return _top is not null;
    }

    /// <summary>The behaviour that runs it; null for engine routines that belong to no object.</summary>
    public Behaviour? Owner { get; }
    public bool IsRunning { get; internal set; } = true;
    /// <summary>True when it ended by finishing its last step (not by being stopped).</summary>
    public bool Completed { get; internal set; }
    internal override WaitKind Kind => WaitKind.Routine;
}
