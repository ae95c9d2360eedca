using System.Collections;
using LaneShooter.Engine.Routines;

namespace LaneShooter.Game.Util.Waits;

/// <summary>Waits that routines nest or start, beyond the engine's own.</summary>
public static class RoutineUtilities
{
    /// <summary>
    /// A routine that ends once <paramref name="delay"/> seconds of real time have passed, checked frame by frame,
    /// whatever the time scale; a delay of zero or less (or NaN) ends on its first step.
    /// </summary>
    public static IEnumerator WaitForRealTime(float delay)
    {
        if (!(delay > 0f)) yield break;
        yield return new WaitForSecondsRealtime(delay);
    }
}
