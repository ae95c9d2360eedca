/*
 * Times run frames in a plain loop and prints averages to the console. Run first lets
 * WarmUp.Rehearse play the scene in a throwaway host, then boots a fresh one, repeats SetUp on it
 * and measures the requested frames. FullChain.Keep comes before each chain frame, outside both
 * the timed and the byte-counted span.
 */
using System.Diagnostics;
using LaneShooter.Engine;
using LaneShooter.Game.Templates.Survivors;

namespace LaneShooter.Bench;

/// <summary>
/// Run frames with a full chain behind the ship, one survivor of every kind that fires, the missile and grenade
/// throwers attacking every second: time and bytes allocated per frame once the pools are warm.
/// </summary>
public static class SurvivorChainRun
{
    private const int WarmFrames = 600;
    private const int ChainWarmFrames = 600;

    /// <summary>
    /// Expects at least one frame, because the averages divide by the count; Program refuses less.
    /// </summary>
    public static int Run(int frames)
    {
        int rehearsed = WarmUp.Rehearse(SetUp, Frame);
        using var host = WarmUp.Boot();
        SetUp(host);

        var clock = new Stopwatch();
        var allocating = new List<(int Frame, long Bytes)>(16);
        long allocated = 0;
        int survivors = 0, missiles = 0;
        for (int i = 0; i < frames; i++)
        {
            FullChain.Keep();
            // Counts this thread's allocations alone, so work the tick hands to other threads does
            // not show.
            long before = GC.GetAllocatedBytesForCurrentThread();
            clock.Start();
            host.Tick(WarmUp.FrameTime);
            clock.Stop();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            allocated += bytes;
            // The capacity doubles as the limit: after 16 entries nothing more is added, so the
            // list never grows while frames are measured.
            if (bytes > 0 && allocating.Count < allocating.Capacity) allocating.Add((i, bytes));
            survivors += FullChain.Chain?.Count ?? 0;
            missiles += host.Pools.SpawnedCount(SurvivorProjectileTemplates.MissilePool);
        }

        double seconds = Math.Max(clock.Elapsed.TotalSeconds, 1e-9);
        Console.WriteLine($"frames: {frames} with the chain full (after {WarmFrames + ChainWarmFrames} warm-up frames; rehearsed {rehearsed} frames until compiled)");
        Console.WriteLine($"survivors in the chain on average: {(double)survivors / frames:F1}; missiles in flight on average: {(double)missiles / frames:F1}");
        Console.WriteLine($"time per frame: {seconds * 1000 / frames:F4} ms");
        Console.WriteLine($"bytes allocated per frame: {(double)allocated / frames:F1}");
        foreach (var (frame, bytes) in allocating) Console.WriteLine($"frame {frame} allocated {bytes} bytes");
        return 0;
    }

    private static void SetUp(EngineHost host)
    {
        // Two stretches of ten game seconds: the run on its own first, then with the chain kept
        // full.
        for (int i = 0; i < WarmFrames; i++) host.Tick(WarmUp.FrameTime);
        for (int i = 0; i < ChainWarmFrames; i++) Frame(host);
    }

    private static void Frame(EngineHost host)
    {
        FullChain.Keep();
        host.Tick(WarmUp.FrameTime);
    }
}
