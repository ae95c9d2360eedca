namespace LaneShooter.Engine.Routines;

/// <summary>Something a routine step can yield to say when it wants to run again. Instances may be shared.</summary>
public abstract class Wait
{
    internal abstract WaitKind Kind { get; }
}

// A byte, so the routine handle with its run counters stays as small as it was.
internal enum WaitKind : byte { NextFrame, GameSeconds, RealSeconds, Condition, EndOfFrame, PhysicsStep, Routine, External }

/// <summary>Waits a number of seconds of game time (scaled; stands still at time scale 0).</summary>
public sealed class WaitForSeconds : Wait
{
    public WaitForSeconds(float seconds) => Seconds = seconds;
    public float Seconds { get; }
    internal override WaitKind Kind => WaitKind.GameSeconds;
}

/// <summary>
/// A game-time wait whose length its owner sets before each yield: one object for a loop whose wait changes with
/// the game (a cadence under a power-up), where a shared wait per length would make one per new length.
/// </summary>
public sealed class WaitForSettableSeconds : Wait
{
    public float Seconds { get; set; }
    internal override WaitKind Kind => WaitKind.GameSeconds;
}

/// <summary>Waits a number of seconds of real time, whatever the time scale.</summary>
public sealed class WaitForSecondsRealtime : Wait
{
    public WaitForSecondsRealtime(float seconds) => Seconds = seconds;
    public float Seconds { get; }
    internal override WaitKind Kind => WaitKind.RealSeconds;
}

/// <summary>Waits, frame by frame, until the condition holds.</summary>
public sealed class WaitUntil : Wait
{
    public WaitUntil(Func<bool> condition) => Condition = condition;
    public Func<bool> Condition { get; }
    internal bool Negate { get; init; }
    internal override WaitKind Kind => WaitKind.Condition;
}

/// <summary>Waits, frame by frame, while the condition holds.</summary>
public static class WaitWhile
{
    public static WaitUntil Create(Func<bool> condition) => new(condition) { Negate = true };
}

/// <summary>Waits until the frame has been drawn.</summary>
public sealed class WaitForEndOfFrame : Wait
{
    public static readonly WaitForEndOfFrame Shared = new();
    internal override WaitKind Kind => WaitKind.EndOfFrame;
}

/// <summary>Waits for the next physics step.</summary>
public sealed class WaitForPhysicsStep : Wait
{
    public static readonly WaitForPhysicsStep Shared = new();
    internal override WaitKind Kind => WaitKind.PhysicsStep;
}

/// <summary>Waits for the next frame; the same as yielding null.</summary>
public sealed class WaitForNextFrame : Wait
{
    public static readonly WaitForNextFrame Shared = new();
    internal override WaitKind Kind => WaitKind.NextFrame;
}

/// <summary>Something outside the routine system (a scene load, a web answer) that a routine can wait on.</summary>
public interface IAwaitable
{
    bool IsDone { get; }
}
