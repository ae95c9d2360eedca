using System.Diagnostics;
using LaneShooter.Engine;

namespace LaneShooter.Bench;

/// <summary>A whole headless run of the game as the scripted player plays it: simulated frames per second and bytes allocated per frame.</summary>
public static class HeadlessRun
{
    // Sign-in, the loading screen and the first seconds of play happen in the warm-up.
    private const int WarmFrames = 600;

    public static int Run(int frames)
    {
        int rehearsed = WarmUp.Rehearse(SetUp, static h => h.Tick(WarmUp.FrameTime));
        using var host = WarmUp.Boot();
        SetUp(host);

        var clock = new Stopwatch();
        // The frames that allocated, so a regression can be found by its frame; measured apart from the timing.
        var allocating = new List<(int Frame, long Bytes)>(16);
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        clock.Start();
        for (int i = 0; i < frames; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.Tick(WarmUp.FrameTime);
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (bytes > 0 && allocating.Count < allocating.Capacity) allocating.Add((WarmFrames + i, bytes));
        }
        clock.Stop();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;

        double seconds = Math.Max(clock.Elapsed.TotalSeconds, 1e-9);
        Console.WriteLine($"scene: {host.Scenes.ActiveSceneName}, frames: {frames} (after {WarmFrames} warm-up frames; rehearsed {rehearsed} frames until compiled)");
        Console.WriteLine($"simulated frames per second: {frames / seconds:F0}");
        Console.WriteLine($"time per frame: {seconds * 1000 / frames:F4} ms");
        Console.WriteLine($"bytes allocated per frame: {(double)allocated / frames:F1}");
        Console.WriteLine($"draw commands in the last frame: {host.Frame.Commands.Count}");
        foreach (var (frame, bytes) in allocating) Console.WriteLine($"frame {frame} allocated {bytes} bytes");
        return 0;
    }

    private static void SetUp(EngineHost host)
    {
        for (int i = 0; i < WarmFrames; i++) host.Tick(WarmUp.FrameTime);
    }
}
