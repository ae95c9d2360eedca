using LaneShooter.Engine.Routines;

namespace LaneShooter.Game.Util.Waits;

/// <summary>A started routine whose end can be polled: <see cref="isFinish"/> turns true once it has ended.</summary>
public sealed class CheckableRoutine
{
    public Routine routine;
    public bool isFinish;

    public CheckableRoutine(Routine routine)
    {
        this.routine = routine;
        isFinish = false;
    }
}
