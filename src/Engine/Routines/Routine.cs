using System.Collections;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Engine.Routines;

/// <summary>The handle of a running routine; yield it from another routine to wait for its end.</summary>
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
    internal IAwaitable? External;
    /// <summary>Whether the scheduler's list holds it; a stopped one stays listed until the list is compacted.</summary>
    internal bool Listed;

    internal Routine(Behaviour? owner, IEnumerator steps)
    {
        Owner = owner;
        _top = steps;
    }

    internal IEnumerator? Top => _top;

    /// <summary>Makes a stopped handle run <paramref name="steps"/> from its first step, as a new one would.</summary>
    internal void Begin(IEnumerator steps)
    {
        _top = steps;
        _below?.Clear();
        WaitingFor = WaitKind.NextFrame;
        ResumeAt = 0;
        Condition = null;
        Awaited = null;
        External = null;
        Completed = false;
        IsRunning = true;
    }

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
