/*
 * Drives enumerators as routines, resuming each when the wait it last yielded is over. Start,
 * Restart and StartDetached go through Add, which runs the first step before they return. RunPhase
 * then walks the list at each point of the frame, asks IsReady and calls Step, which advances the
 * body and has Interpret record the yielded wait on the routine. Stopping only clears IsRunning
 * and leaves the routine listed, because a phase may be walking the list; Compact drops it later.
 * The Frame phase also runs the delayed calls, after the routines.
 */
using System.Collections;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Engine.Routines;

/// <summary>Runs routines: the first step at once, each later step after the wait the previous one yielded.</summary>
public sealed class RoutineScheduler
{
    private readonly EngineHost _host;
    private readonly List<Routine> _routines = new(512);
    /// <summary>
    /// Depth of RunPhase calls in progress; the list is compacted only at zero, so indexes hold
    /// during a walk.
    /// </summary>
    private int _iterating;
    private int _stoppedSinceCompact;

    internal RoutineScheduler(EngineHost host)
    {
        _host = host;
        Delayed = new DelayedCalls(host);
    }

    internal DelayedCalls Delayed { get; }
    public int RunningCount { get; private set; }

    /// <summary>Starts a routine owned by <paramref name="owner"/>; it stops when the owner's object is deactivated.</summary>
    public Routine Start(Behaviour owner, IEnumerator steps)
    {
        ArgumentNullException.ThrowIfNull(steps);
        var r = new Routine(owner, steps);
        if (!owner.IsAlive || !owner.SceneObject.ActiveInHierarchy)
        {
            _host.Log.Warning($"Routine not started: \"{owner.SceneObject.Name}\" is inactive.");
            // The handle goes back stopped and unlisted, so a routine that yields it is not held
            // up beyond the next frame.
            r.IsRunning = false;
            return r;
        }
        (owner.RunningRoutines ??= new List<Routine>(2)).Add(r);
        // The owner's list already has the routine here, so a StopAll made from inside its first
        // step finds it.
        Add(r);
        return r;
    }

    /// <summary>
    /// Runs <paramref name="steps"/> on <paramref name="handle"/> when it is a stopped routine of the same owner, so a
    /// behaviour that starts the same routine at every activation makes no new handle; otherwise it is
    /// <see cref="Start"/>. Steps kept from an earlier run go on from the yield they stopped at.
    /// </summary>
    public Routine Restart(Routine? handle, Behaviour owner, IEnumerator steps)
    {
        // A handle that is still running is left to run, and the steps get a new handle beside it.
        if (handle is null || handle.IsRunning || handle.Owner != owner) return Start(owner, steps);
        ArgumentNullException.ThrowIfNull(steps);
        if (!owner.IsAlive || !owner.SceneObject.ActiveInHierarchy)
        {
            _host.Log.Warning($"Routine not started: \"{owner.SceneObject.Name}\" is inactive.");
            return handle;
        }
        handle.Begin(steps);
        (owner.RunningRoutines ??= new List<Routine>(2)).Add(handle);
        Add(handle);
        return handle;
    }

    /// <summary>Starts a routine that belongs to no object (engine services, scene loads).</summary>
    public Routine StartDetached(IEnumerator steps)
    {
        // Without an owner StopAll cannot reach it, so stopping it early takes the returned
        // handle.
        var r = new Routine(null, steps);
        Add(r);
        return r;
    }

    private void Add(Routine r)
    {
        // A handle started again before the list was compacted is still in it.
        if (!r.Listed) _routines.Add(r);
        r.Listed = true;
        RunningCount++;
        Step(r);
    }

    public void Stop(Routine r)
    {
        if (!r.IsRunning) return;
        r.IsRunning = false;
        RunningCount--;
        _stoppedSinceCompact++;
        r.Owner?.RunningRoutines?.Remove(r);
    }

    public void StopAll(Behaviour owner)
    {
        var list = owner.RunningRoutines;
        if (list is null) return;
        // Going from the end, each removal takes the last item and shifts none.
        for (int i = list.Count - 1; i >= 0; i--)
        {
            var r = list[i];
            list.RemoveAt(i);
            if (!r.IsRunning) continue;
            r.IsRunning = false;
            RunningCount--;
            _stoppedSinceCompact++;
        }
    }

    internal void RunPhase(RoutinePhase phase)
    {
        _iterating++;
        // Routines started during the walk land beyond this count; they have had their first step
        // and wait for a later phase.
        int count = _routines.Count;
        for (int i = 0; i < count; i++)
        {
            var r = _routines[i];
            if (r.IsRunning && IsReady(r, phase)) Step(r);
        }
        _iterating--;
        if (phase == RoutinePhase.Frame) Delayed.Run();
        if (_iterating == 0 && _stoppedSinceCompact > 0) Compact();
    }

    private bool IsReady(Routine r, RoutinePhase phase)
    {
        var time = _host.Time;
        switch (phase)
        {
            case RoutinePhase.PhysicsStep:
                // The step count must have moved on, or a routine started during a physics step
                // could be resumed again within it.
                return r.WaitingFor == WaitKind.PhysicsStep && time.FixedStepCount > r.LastStepPhysics;
            case RoutinePhase.EndOfFrame:
                return r.WaitingFor == WaitKind.EndOfFrame;
        }
        // A routine that has already stepped in this frame waits for the next one, even with a
        // wait of zero seconds or a condition that is already true.
        if (time.FrameCount <= r.LastStepFrame) return false;
        // A condition is ready when it differs from Negate: WaitUntil goes on at true, WaitWhile
        // at false. An awaited routine frees its waiter whether it finished or was stopped; if it
        // stands later in the list and ends in this walk, the waiter goes on a frame later.
        return r.WaitingFor switch
        {
            WaitKind.NextFrame => true,
            WaitKind.GameSeconds => time.GameTime >= r.ResumeAt,
            WaitKind.RealSeconds => time.RealtimeSinceStartup >= r.ResumeAt,
            WaitKind.Condition => r.Condition!.Condition() != r.Condition.Negate,
            WaitKind.Routine => !r.Awaited!.IsRunning,
            WaitKind.External => r.External!.IsDone,
            _ => false,
        };
    }

    private void Step(Routine r)
    {
        var time = _host.Time;
        r.LastStepFrame = time.FrameCount;
        r.LastStepPhysics = time.FixedStepCount;
        // Loops so that nesting costs no frame: a nested body starts in the step that yielded it,
        // and when it ends the body below goes on at once.
        while (r.IsRunning)
        {
            var top = r.Top!;
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                _host.Log.Exception(e, $"Routine of \"{r.Owner?.SceneObject.Name ?? "engine"}\" failed");
                // An exception ends the whole routine, including outer bodies waiting below, which
                // do not get to catch it.
                Finish(r, completed: false);
                return;
            }
            if (!moved)
            {
                if (!r.Pop())
                {
                    Finish(r, completed: true);
                    return;
                }
                continue;
            }
            // The body may have stopped its own routine before yielding, and then the value no
            // longer matters.
            if (!r.IsRunning) return;
            if (Interpret(r, top.Current)) continue;
            return;
        }
    }

    // Returns true when the yielded value asks to go on in the same step (a nested routine body).
    private bool Interpret(Routine r, object? yielded)
    {
        var time = _host.Time;
        r.Condition = null;
        r.Awaited = null;
        r.External = null;
        // Order counts here: Routine is itself a Wait and needs its own case first, and an object
        // that is both an enumerator and an IAwaitable runs as a nested body.
        switch (yielded)
        {
            case null:
                r.WaitingFor = WaitKind.NextFrame;
                return false;
            case WaitForSeconds s:
                r.WaitingFor = WaitKind.GameSeconds;
                r.ResumeAt = time.GameTime + s.Seconds;
                return false;
            case WaitForSettableSeconds ss:
                r.WaitingFor = WaitKind.GameSeconds;
                // The end is fixed at the yield: at game time 10 with 0.5 seconds it is 10.5, and
                // setting Seconds afterwards does not move it. That lets one object serve many
                // yields.
                r.ResumeAt = time.GameTime + ss.Seconds;
                return false;
            case WaitForSecondsRealtime rs:
                r.WaitingFor = WaitKind.RealSeconds;
                r.ResumeAt = time.RealtimeSinceStartup + rs.Seconds;
                return false;
            case WaitUntil c:
                r.WaitingFor = WaitKind.Condition;
                r.Condition = c;
                return false;
            case Routine other:
                r.WaitingFor = WaitKind.Routine;
                r.Awaited = other;
                return false;
            case Wait w:
                // Reached by the end-of-frame, physics-step and next-frame waits, which need
                // nothing but their kind.
                r.WaitingFor = w.Kind;
                return false;
            case IEnumerator nested:
                r.Push(nested);
                return true;
            case IAwaitable a:
                r.WaitingFor = WaitKind.External;
                r.External = a;
                return false;
            default:
                // A value of no known type, such as a number, waits one frame as null does.
                r.WaitingFor = WaitKind.NextFrame;
                return false;
        }
    }

    private void Finish(Routine r, bool completed)
    {
        r.Completed = completed;
        Stop(r);
    }

    private void Compact()
    {
        _routines.RemoveAll(static r =>
        {
            if (r.IsRunning) return false;
            // Cleared so that a later restart lists the handle again; one restarted since its stop
            // is running and keeps its place.
            r.Listed = false;
            return true;
        });
        _stoppedSinceCompact = 0;
    }
}
