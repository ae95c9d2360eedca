using System.Collections.Concurrent;
using LaneShooter.Engine.Routines;

namespace LaneShooter.Game.Util.Waits;

/// <summary>
/// Shared wait objects for routines, so a routine that waits in a loop does not make a new wait per step. A wait only
/// names its length (the routine that yields it keeps the time), so every host shares the same ones.
/// </summary>
public static class Yielders
{
    /// <summary>Keys are equal only when they are equal as floats: 0.1 and 0.1000001 are two entries.</summary>
    public sealed class FloatComparer : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => x == y;
        public int GetHashCode(float obj) => obj.GetHashCode();
    }

    private static readonly ConcurrentDictionary<float, WaitForSeconds> _timeInterval = new(Environment.ProcessorCount, 100, new FloatComparer());
    private static readonly WaitForEndOfFrame _endOfFrame = WaitForEndOfFrame.Shared;
    private static readonly WaitForPhysicsStep _physicsStep = WaitForPhysicsStep.Shared;

    /// <summary>The shared end-of-frame wait.</summary>
    public static WaitForEndOfFrame EndOfFrame => _endOfFrame;

    /// <summary>The shared next-physics-step wait.</summary>
    public static WaitForPhysicsStep PhysicsStep => _physicsStep;

    /// <summary>The same as <see cref="EndOfFrame"/>, under the name some screens use.</summary>
    public static WaitForEndOfFrame endOfFrame => _endOfFrame;

    /// <summary>The same as <see cref="PhysicsStep"/>, under the name some screens use.</summary>
    public static WaitForPhysicsStep fixedUpdate => _physicsStep;

    /// <summary>Number of distinct second values requested so far; the cache is never evicted.</summary>
    public static int CachedCount => _timeInterval.Count;

    /// <summary>The one shared wait of exactly <paramref name="seconds"/> of game time.</summary>
    public static WaitForSeconds Get(float seconds)
    {
        // NaN equals nothing, so it would add a new entry per call and the wait would never end.
        if (float.IsNaN(seconds)) seconds = 0f;
        return _timeInterval.GetOrAdd(seconds, static s => new WaitForSeconds(s));
    }
}
