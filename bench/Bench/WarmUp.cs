using System.Diagnostics;
using System.Runtime;
using LaneShooter.Engine;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.CommandLine;

namespace LaneShooter.Bench;

/// <summary>
/// The whole-run benchmarks' game and their rehearsal. The tiered compiler swaps in optimised code only after a quiet
/// spell with no new code compiled, ten times as long on one core (taskset), so a fixed warm-up left a pinned run
/// measuring first-tier code at three to five times the cost. A rehearsal plays the same scene in a throwaway host
/// until compiling stops; the measured host then starts fresh, so it measures the same moments of the game.
/// </summary>
public static class WarmUp
{
    public const float FrameTime = 1f / 60f;
    private const double QuietSeconds = 3.0;
    private const double MaxSeconds = 90.0;

    /// <summary>A new host with the game booted as the scripted player plays it headless, seed 1, in a fresh data folder.</summary>
    public static EngineHost Boot()
    {
        var data = Path.Combine(Path.GetTempPath(), "laneshooter-bench-" + Guid.NewGuid().ToString("N"));
        var host = new EngineHost(new EngineOptions { DataDirectory = data, Seed = 1 });
        LaunchOptions.Current = new LaunchOptions { Headless = true, Autoplay = true, DataDirectory = data };
        GameBoot.Start(host);
        return host;
    }

    /// <summary>
    /// Sets a throwaway host up as <paramref name="setUp"/> does and plays <paramref name="frame"/> on it until no
    /// code was compiled for a few seconds; answers the frames played.
    /// </summary>
    public static int Rehearse(Action<EngineHost> setUp, Action<EngineHost> frame)
    {
        using var host = Boot();
        setUp(host);
        int frames = 0;
        var clock = Stopwatch.StartNew();
        var quiet = Stopwatch.StartNew();
        long compiled = JitInfo.GetCompiledMethodCount();
        while (quiet.Elapsed.TotalSeconds < QuietSeconds && clock.Elapsed.TotalSeconds < MaxSeconds)
        {
            frame(host);
            frames++;
            long now = JitInfo.GetCompiledMethodCount();
            if (now != compiled) quiet.Restart();
            compiled = now;
        }
        return frames;
    }
}
