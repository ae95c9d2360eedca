using System.Collections;

namespace LaneShooter.Engine.Routines;

/// <summary>
/// A routine made ahead with steps that rewind (their <see cref="IEnumerator.Reset"/> goes back to the first step):
/// each <see cref="Start"/> runs them from the first, as a new routine would, and makes nothing.
/// </summary>
public sealed class ReadyRoutine
{
    private readonly IEnumerator _steps;

    internal ReadyRoutine(Routine handle, IEnumerator steps) => (Handle, _steps) = (handle, steps);

    /// <summary>The handle each start runs on: yield it to wait for the run, or stop it.</summary>
    public Routine Handle { get; }

    /// <summary>Stops the run it has and starts the steps again from the first.</summary>
    public Routine Start()
    {
        _steps.Reset();
        return Handle.Owner!.StartRoutine(Handle, _steps);
    }
}
