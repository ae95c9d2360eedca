using System.Diagnostics;
using LaneShooter.Engine;
using LaneShooter.Game.Scenes;

namespace LaneShooter.Bench;

/// <summary>A whole headless run of the first scene: simulated frames per second and bytes allocated per frame.</summary>
public static class HeadlessRun
{
    private const float FrameTime = 1f / 60f;
    private const int WarmFrames = 120;

    public static int Run(int frames)
    {
        using var host = new EngineHost();
        GameScenes.RegisterAll(host);
        host.Scenes.Load(GameScenes.First);
        for (int i = 0; i < WarmFrames; i++) host.Tick(FrameTime);

        var clock = new Stopwatch();
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        clock.Start();
        for (int i = 0; i < frames; i++) host.Tick(FrameTime);
        clock.Stop();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;

        double seconds = Math.Max(clock.Elapsed.TotalSeconds, 1e-9);
        Console.WriteLine($"scene: {GameScenes.First}, frames: {frames} (after {WarmFrames} warm-up frames)");
        Console.WriteLine($"simulated frames per second: {frames / seconds:F0}");
        Console.WriteLine($"time per frame: {seconds * 1000 / frames:F4} ms");
        Console.WriteLine($"bytes allocated per frame: {(double)allocated / frames:F1}");
        Console.WriteLine($"draw commands in the last frame: {host.Frame.Commands.Count}");
        return 0;
    }
}
