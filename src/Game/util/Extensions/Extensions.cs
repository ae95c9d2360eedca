using System.Collections;
using LaneShooter.Engine.Routines;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Util.Extensions;

/// <summary>Delayed actions run as routines of a behaviour, so they die with its object.</summary>
public static class Extensions
{
    /// <summary>
    /// Runs <paramref name="action"/> after <paramref name="time"/> seconds of game time as a routine of
    /// <paramref name="behaviour"/>; stopping its routines or deactivating its object first cancels it.
    /// </summary>
    public static Routine Invoke(this Behaviour behaviour, Action action, float time) =>
        behaviour.StartRoutine(InvokeAfter(action, time));

    private static IEnumerator InvokeAfter(Action action, float time)
    {
        // A fresh wait, not the shared cache: callers pass arbitrary delays that would grow it without bound.
        yield return new WaitForSeconds(float.IsNaN(time) ? 0f : time);
        action();
    }
}
