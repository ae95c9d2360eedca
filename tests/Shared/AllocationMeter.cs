namespace LaneShooter.Tests;

/// <summary>
/// Bytes a warm window of work allocates on the test's thread. The runtime's own work (code tiering, a timer) now and
/// then lands on that thread, so the window is measured up to three times and the least is kept: a real per-frame
/// allocation shows in every try, a stray one does not.
/// </summary>
internal static class AllocationMeter
{
    public const int Tries = 3;

    /// <param name="window">The work measured; warm it before, as the first pass of a loop allocates by design.</param>
    /// <param name="between">Work before each try that is not measured (a new bullet for the next hit).</param>
    public static long Least(Action window, Action? between = null)
    {
        ArgumentNullException.ThrowIfNull(window);
        long least = long.MaxValue;
        for (int i = 0; i < Tries && least > 0; i++)
        {
            between?.Invoke();
            long before = GC.GetAllocatedBytesForCurrentThread();
            window();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;
    }
}
