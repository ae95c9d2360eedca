using System.Collections;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Engine.Routines;

/// <summary>The handle of a running routine; yield it from another routine to wait for its end.</summary>
public sealed class Routine : Wait
{
    internal readonly Stack<IEnumerator> Frames = new(2);
    internal WaitKind WaitingFor = WaitKind.NextFrame;
    internal double ResumeAt;
    internal int LastStepFrame;
    internal long LastStepPhysics;
    internal WaitUntil? Condition;
    internal Routine? Awaited;
    internal IAwaitable? External;

    internal Routine(Behaviour? owner, IEnumerator steps)
    {
        Owner = owner;
        Frames.Push(steps);
    }

    /// <summary>The behaviour that runs it; null for engine routines that belong to no object.</summary>
    public Behaviour? Owner { get; }
    public bool IsRunning { get; internal set; } = true;
    /// <summary>True when it ended by finishing its last step (not by being stopped).</summary>
    public bool Completed { get; internal set; }
    internal override WaitKind Kind => WaitKind.Routine;
}
